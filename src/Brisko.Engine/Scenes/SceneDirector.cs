using Microsoft.Extensions.Logging;

namespace Brisko.Engine.Scenes;

/// <summary>Loads scenes and finds objects in the loaded one. Look-ups see active objects only, in creation order.</summary>
public sealed class SceneDirector
{
    public const int NoScene = -1;

    private readonly Runtime runtime;
    private readonly IReadOnlyList<SceneDefinition> scenes;
    private readonly List<SceneObject> objects = [];
    private SceneLoad? pending;
    private bool holdsDestroyed;

    internal SceneDirector(Runtime runtime, IReadOnlyList<SceneDefinition> scenes)
    {
        this.runtime = runtime;
        this.scenes = scenes;
    }

    /// <summary>The old scene's objects are gone and the new one's are not yet built.</summary>
    public event Action? Unloaded;

    /// <summary>The new scene's objects are created and not yet started.</summary>
    public event Action? Loaded;

    public int LoadedNumber { get; private set; } = NoScene;

    public string LoadedName => LoadedNumber == NoScene ? "" : scenes[LoadedNumber].Name;

    public bool IsLoading => pending is not null;

    /// <summary>How many scenes the game has; they are numbered from 0.</summary>
    public int Count => scenes.Count;

    /// <summary>The number of the scene with that name or path, or <see cref="NoScene"/>.</summary>
    public int NumberOf(string nameOrPath)
    {
        for (int number = 0; number < scenes.Count; number++)
        {
            if (scenes[number].Name == nameOrPath || scenes[number].Path == nameOrPath)
                return number;
        }
        return NoScene;
    }

    /// <summary>Replaces the scene at the start of the next frame. An unknown scene is logged, and the present one stays.</summary>
    public void Load(int number)
    {
        if (IsKnown(number, number))
            pending = new SceneLoad(number, []);
    }

    /// <inheritdoc cref="Load(int)"/>
    public void Load(string nameOrPath)
    {
        if (IsKnown(NumberOf(nameOrPath), nameOrPath))
            Load(NumberOf(nameOrPath));
    }

    /// <summary>Prepares the scene over several frames, then replaces the present one. Null for an unknown scene.</summary>
    public SceneLoad? LoadGradually(int number) =>
        IsKnown(number, number) ? pending = new SceneLoad(number, scenes[number].Preparation?.Invoke() ?? []) : null;

    public SceneObject? Find(string name)
    {
        foreach (var each in objects)
        {
            if (each.ActiveInScene && each.Name == name)
                return each;
        }
        return null;
    }

    public SceneObject? FindWithTag(string tag)
    {
        foreach (var each in objects)
        {
            if (each.ActiveInScene && each.Tag == tag)
                return each;
        }
        return null;
    }

    public SceneObject? FindLastWithTag(string tag)
    {
        for (int i = objects.Count - 1; i >= 0; i--)
        {
            if (objects[i].ActiveInScene && objects[i].Tag == tag)
                return objects[i];
        }
        return null;
    }

    public List<SceneObject> FindAllWithTag(string tag) => objects.FindAll(each => each.ActiveInScene && each.Tag == tag);

    /// <summary>Fills the list with the active objects of the tag, for a caller that asks every frame.</summary>
    public void FindAllWithTag(string tag, List<SceneObject> into)
    {
        into.Clear();
        foreach (var each in objects)
        {
            if (each.ActiveInScene && each.Tag == tag)
                into.Add(each);
        }
    }

    public T? Find<T>() where T : class
    {
        foreach (var each in objects)
        {
            if (each.ActiveInScene && each.Get<T>() is { } match)
                return match;
        }
        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. objects.Where(each => each.ActiveInScene || (includeInactive && !each.IsDestroyed)).SelectMany(each => each.Components.OfType<T>())];

    internal void Register(SceneObject sceneObject) => objects.Add(sceneObject);

    internal void NoteDestroyed() => holdsDestroyed = true;

    internal void BeginFrame()
    {
        if (pending?.NextPiece() is { } piece)
            runtime.Guard(piece);
        else if (pending is not null)
            Switch(pending);

        if (holdsDestroyed)
            objects.RemoveAll(static each => each.IsDestroyed);
        holdsDestroyed = false;
    }

    internal void DestroyAll() => DestroyRoots(_ => true);

    private void Switch(SceneLoad load)
    {
        pending = null;
        DestroyRoots(root => !root.KeepAcrossScenes);
        Unloaded?.Invoke();
        LoadedNumber = load.Number;
        runtime.Clock.BeginScene();
        runtime.Guard(() => runtime.Lifecycle.Build(scenes[load.Number].Build));
        runtime.Lifecycle.DestroyDoomed();
        load.IsDone = true;
        runtime.Guard(() => Loaded?.Invoke());
    }

    private void DestroyRoots(Predicate<SceneObject> chosen)
    {
        foreach (var root in objects.FindAll(each => each.Parent is null && chosen(each)))
            root.DestroyNow();
    }

    private bool IsKnown(int number, object askedFor)
    {
        bool known = number >= 0 && number < scenes.Count;
        if (!known)
            runtime.Log.LogError("There is no scene {Scene}", askedFor);
        return known;
    }
}
