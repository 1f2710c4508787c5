/*
 * Keeps each component's created, live and started flags in step with its object's state and sends
 * the matching callbacks. Refresh is the entry point after a change: it creates the component if
 * needed, then compares the wanted live state with the recorded one. Newly live components wait in
 * a queue until StartNewComponents, which Run calls before each recurring callback. Callbacks may
 * create, disable or destroy components while a pass is under way, so flags are set before the
 * calls and lists that can grow are walked by index.
 */
namespace Brisko.Engine.Scenes;

/// <summary>Takes components through their callbacks, and runs their routines.</summary>
internal sealed class Lifecycle(Runtime runtime)
{
    private readonly Dictionary<Callbacks, List<Component>> recurring = new()
    {
        [Callbacks.PhysicsStep] = [],
        [Callbacks.Frame] = [],
        [Callbacks.LateFrame] = [],
    };

    private readonly Queue<Component> unstarted = new();
    private readonly Queue<SceneObject> doomed = new();
    private readonly List<Routine> routines = [];
    /// <summary>
    /// Null except while a build delegate runs; Refresh then collects uncreated components here.
    /// </summary>
    private List<Component>? underConstruction;

    /// <summary>Holds creation callbacks back until the outermost build ends, so that they find all wired.</summary>
    public void Build(Action build)
    {
        // A nested build adds to the outer list, so its components also wait for the outermost
        // build.
        if (underConstruction is not null)
        {
            build();
            return;
        }

        var built = underConstruction = [];
        try
        {
            build();
        }
        finally
        {
            // Must be cleared before the loop below, or Refresh would add to the list again
            // instead of creating. If the build throws, the loop is skipped.
            underConstruction = null;
        }
        foreach (var component in built)
            Refresh(component);
    }

    /// <summary>Sends the callbacks that the component's and its object's present state call for.</summary>
    public void Refresh(Component component)
    {
        if (component.IsDestroyed)
            return;
        if (!component.IsCreated)
        {
            if (underConstruction is not null)
            {
                underConstruction.Add(component);
                return;
            }
            // Left uncreated; a later Refresh, once the object is active, creates it.
            if (!component.Object.ActiveInScene)
                return;
            Create(component);
        }

        // Read after Create, because OnCreate may have disabled or destroyed the component.
        bool live = component.Enabled && component.Object.ActiveInScene && !component.IsDestroyed;
        if (live == component.IsLive)
            return;
        // Recorded before the callback, so a Refresh from inside OnEnable or OnDisable compares
        // with the new state.
        component.IsLive = live;
        // Switching off and on before the start queues the component twice; StartNewComponents
        // skips the second entry.
        if (live && !component.IsStarted)
            unstarted.Enqueue(component);
        Invoke(component, live ? Callbacks.Enable : Callbacks.Disable);
    }

    public void Destroy(Component component)
    {
        if (component.IsDestroyed)
            return;
        // Set first, so a repeated Destroy or a Refresh from the callbacks below returns at once.
        component.IsDestroyed = true;
        if (component.IsLive)
        {
            component.IsLive = false;
            Invoke(component, Callbacks.Disable);
        }
        // A component that never had OnCreate gets no OnDestroy.
        if (component.IsCreated)
            Invoke(component, Callbacks.Destroy);
    }

    public void Doom(SceneObject sceneObject) => doomed.Enqueue(sceneObject);

    public void DestroyDoomed()
    {
        // Also takes objects doomed by callbacks during this loop.
        while (doomed.TryDequeue(out var sceneObject))
            sceneObject.DestroyNow();
    }

    public void StartNewComponents()
    {
        while (unstarted.TryDequeue(out var component))
        {
            // The entry may be stale: already started, switched off since, or on a doomed object.
            // A component switched off is queued again when it next goes live.
            if (component.IsStarted || !component.IsLive || component.Object.IsDoomed)
                continue;
            component.IsStarted = true;
            Invoke(component, Callbacks.Start);
        }
    }

    public void Run(Callbacks callback)
    {
        StartNewComponents();
        var components = recurring[callback];
        components.RemoveAll(static component => component.IsDestroyed);
        // A callback may append components to this list, which would break a foreach. Those are
        // not started yet, so this pass skips them. Destroyed ones stay until the next pass, so
        // indexes do not shift.
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is { IsLive: true, IsStarted: true } component)
                Invoke(component, callback);
        }
    }

    public void NotifyApplicationPause(bool paused)
    {
        foreach (var component in runtime.Scenes.FindAll<Component>())
        {
            if (component.IsCreated)
                runtime.Guard(() => component.OnApplicationPause(paused), component.Object);
        }
    }

    /// <summary>Hands a physics report to the object's live components, under the fault rule.</summary>
    public void Dispatch<T>(SceneObject target, T report, Action<Component, T> callback)
    {
        var components = target.Components;
        // Activity is checked again each turn, so a callback that deactivates the object ends the
        // dispatch.
        for (int i = 0; target.ActiveInScene && i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsLive)
                continue;
            try
            {
                callback(component, report);
            }
            catch (Exception exception) when (runtime.Survives(exception, target))
            {
            }
        }
    }

    public Routine StartRoutine(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        // The caller still gets a routine, already stopped, and none of its steps run.
        if (owner.IsDestroyed || !owner.Object.ActiveInScene)
        {
            routine.Stop();
            return routine;
        }
        // Added before the first steps run, so that a StopRoutines call from within them finds it.
        routines.Add(routine);
        routine.Resume(runtime.Clock);
        return routine;
    }

    public void RunRoutines()
    {
        routines.RemoveAll(static routine => !routine.IsRunning || routine.Owner.IsDestroyed);
        // Routines started during this pass join the list, but Advance ignores them until a later
        // frame.
        for (int i = 0; i < routines.Count; i++)
        {
            if (!routines[i].Owner.IsDestroyed)
                routines[i].Advance(runtime.Clock);
        }
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    /// <summary>
    /// Looks at the object alone, so disabling just the component leaves its routines running.
    /// </summary>
    public void StopRoutinesOfInactiveObjects()
    {
        foreach (var routine in routines)
        {
            if (!routine.Owner.Object.ActiveInScene)
                routine.Stop();
        }
    }

    private void Create(Component component)
    {
        component.IsCreated = true;
        // Registration happens at creation, which makes list order, and so turn order, creation
        // order.
        foreach (var callback in ComponentTraits.Of(component).Recurring)
            recurring[callback].Add(component);
        Invoke(component, Callbacks.Create);
    }

    private void Invoke(Component component, Callbacks callback)
    {
        try
        {
            switch (callback)
            {
                case Callbacks.Create: component.OnCreate(); break;
                case Callbacks.Enable: component.OnEnable(); break;
                case Callbacks.Start: component.OnStart(); break;
                case Callbacks.PhysicsStep: component.OnPhysicsStep(); break;
                case Callbacks.Frame: component.OnFrame(); break;
                case Callbacks.LateFrame: component.OnLateFrame(); break;
                case Callbacks.Disable: component.OnDisable(); break;
                case Callbacks.Destroy: component.OnDestroy(); break;
            }
        }
        catch (Exception exception) when (runtime.Survives(exception, component.Object))
        {
        }
    }
}
