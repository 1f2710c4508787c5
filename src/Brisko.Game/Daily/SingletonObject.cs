namespace Brisko.Game.Daily;

/// <summary>Finds or makes a component that lives alone on a kept object of its own, one per game.</summary>
internal static class SingletonObject
{
    public static T Of<T>(string objectName) where T : Component, new()
    {
        var runtime = Runtime.Current;
        if (runtime.Singleton<T>() is { } existing)
            return existing;
        var holder = new SceneObject(objectName) { KeepAcrossScenes = true };
        var component = new T();
        runtime.SetSingleton(component);
        holder.Add(component);
        return component;
    }
}
