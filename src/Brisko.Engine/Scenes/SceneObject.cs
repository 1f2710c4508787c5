using System.Reflection;

namespace Brisko.Engine.Scenes;

/// <summary>A node of the scene: a name, a tag, a transform and components.</summary>
public sealed class SceneObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> components = [];
    private bool active = true;

    /// <summary>Creates the object in the current scene, at its parent's origin.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        Runtime = parent?.Runtime ?? Runtime.Current;
        ActiveInScene = parent?.ActiveInScene ?? true;
        Transform = new Transform(this, parent?.Transform);
        Runtime.Scenes.Register(this);
    }

    public Runtime Runtime { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = Untagged;

    /// <summary>0 to 31. Cameras and rays select objects by a mask of layers.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    public SceneObject? Parent => Transform.Parent?.Object;

    public SceneObject Root => Parent?.Root ?? this;

    public int ChildCount => Transform.Children.Count;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The names from the root down, for logs and tests.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch; see also <see cref="ActiveInScene"/>.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value)
                return;
            active = value;
            RefreshActivity();
        }
    }

    /// <summary>The object and all its ancestors are active.</summary>
    public bool ActiveInScene { get; private set; }

    /// <summary>On a root object: it survives scene loads.</summary>
    public bool KeepAcrossScenes { get; set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsDoomed { get; private set; }

    public SceneObject AddChild(string name, Vector3 localPosition = default)
    {
        var child = new SceneObject(name, this);
        child.Transform.LocalPosition = localPosition;
        return child;
    }

    public SceneObject Child(int index) => Transform.Children[index].Object;

    /// <summary>The first direct child of that name, active or not.</summary>
    public SceneObject? Child(string name)
    {
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Object.Name == name)
                return children[i].Object;
        }
        return null;
    }

    /// <summary>This object and all below it, depth first, active or not.</summary>
    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        // One stack for the whole walk, where nested queries would make an iterator for every object.
        var pending = new Stack<SceneObject>();
        pending.Push(this);
        while (pending.Count > 0)
        {
            var each = pending.Pop();
            yield return each;
            var children = each.Transform.Children;
            for (int i = children.Count - 1; i >= 0; i--)
                pending.Push(children[i].Object);
        }
    }

    /// <summary>Outside a scene or template build, the component's creation callback runs inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Object = this;
        components.Add(component);
        Runtime.Lifecycle.Refresh(component);
        return component;
    }

    /// <inheritdoc cref="Add{T}(T)"/>
    public T Add<T>() where T : Component, new() => Add(new T());

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>For a component whose absence is a fault of the content.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>Searches this object and those below it, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !ActiveInScene)
            return null;
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Object.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <inheritdoc cref="GetInChildren{T}"/>
    public List<T> AllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Walks by hand rather than by query, as the game asks for parts of its cars every frame.</summary>
    private void Collect<T>(List<T> found, bool includeInactive) where T : class
    {
        // Below an object that is not active in the scene nothing is.
        if (!includeInactive && !ActiveInScene)
            return;
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        var children = Transform.Children;
        for (int i = 0; i < children.Count; i++)
            children[i].Object.Collect(found, includeInactive);
    }

    /// <summary>Calls the public method of that name on every component that has one. An inactive object hears nothing.</summary>
    public void SendMessage(string name, object? argument = null)
    {
        for (int i = 0; ActiveInScene && i < components.Count; i++)
        {
            var component = components[i];
            if (ComponentTraits.Of(component).Message(name) is not { } method)
                continue;
            object?[] arguments = method.GetParameters().Length == 0 ? [] : [argument];
            Runtime.Guard(() => method.Invoke(component, BindingFlags.DoNotWrapExceptions, null, arguments, null), this);
        }
    }

    /// <summary>Destroys the object and all below it at the end of this frame or physics step.</summary>
    public void Destroy()
    {
        if (IsDoomed || IsDestroyed)
            return;
        IsDoomed = true;
        Runtime.Lifecycle.Doom(this);
    }

    public override string ToString() => Name;

    internal void Remove(Component component)
    {
        Runtime.Lifecycle.Destroy(component);
        components.Remove(component);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        for (int i = 0; i < components.Count; i++)
            Runtime.Lifecycle.Destroy(components[i]);
        foreach (var child in Transform.Children.ToArray())
            child.Object.DestroyNow();
        ActiveInScene = false;
        Transform.Unlink();
        Runtime.Scenes.NoteDestroyed();
    }

    internal void RefreshActivity()
    {
        if (!PropagateActivity())
            return;
        if (!ActiveInScene)
            Runtime.Lifecycle.StopRoutinesOfInactiveObjects();
        RefreshComponents();
    }

    private bool PropagateActivity()
    {
        bool activeInScene = active && !IsDestroyed && (Parent?.ActiveInScene ?? true);
        if (activeInScene == ActiveInScene)
            return false;
        ActiveInScene = activeInScene;
        for (int i = 0; i < ChildCount; i++)
            Child(i).PropagateActivity();
        return true;
    }

    private void RefreshComponents()
    {
        for (int i = 0; i < components.Count; i++)
            Runtime.Lifecycle.Refresh(components[i]);
        for (int i = 0; i < ChildCount; i++)
        {
            if (Child(i).active)
                Child(i).RefreshComponents();
        }
    }
}
