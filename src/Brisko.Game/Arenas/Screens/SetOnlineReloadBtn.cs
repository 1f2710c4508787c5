namespace Brisko.Game.Arenas.Screens;

/// <summary>Keeps a reload button shown: whatever hides it, it is back the next frame.</summary>
public sealed class SetOnlineReloadBtn : Component
{
    public SceneObject? TheRefreshingObject { get; set; }

    protected override void OnFrame()
    {
        if (TheRefreshingObject is { Active: false } hidden)
            hidden.Active = true;
    }
}
