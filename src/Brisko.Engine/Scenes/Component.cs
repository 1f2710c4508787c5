using Brisko.Engine.Input;
using Brisko.Engine.Physics;
using Microsoft.Extensions.Logging;

namespace Brisko.Engine.Scenes;

/// <summary>
/// A piece of behaviour or data on a scene object. Its callbacks run in this order: <see cref="OnCreate"/> when its
/// object is first active, <see cref="OnEnable"/>, <see cref="OnStart"/> before its first frame or step, the frame
/// and step callbacks, <see cref="OnDisable"/>, <see cref="OnDestroy"/>. Components take turns in creation order.
/// </summary>
public abstract class Component
{
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            // An object initializer sets this before the component has an object.
            Object?.Runtime.Lifecycle.Refresh(this);
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsLive { get; internal set; }

    public bool IsDestroyed { get; internal set; }

    internal bool IsCreated { get; set; }

    internal bool IsStarted { get; set; }

    protected Runtime Runtime => Object.Runtime;

    protected Clock Clock => Runtime.Clock;

    protected InputState Input => Runtime.Input;

    protected SceneDirector Scenes => Runtime.Scenes;

    protected ILogger Log => Runtime.Log;

    /// <summary>Runs the routine up to its first wait. It ends when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Runtime.Lifecycle.StartRoutine(this, steps);

    /// <summary>Runs the action after so many seconds of game time, unless the object is deactivated first.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Runs the action now and then once per period of game time, for as long as the object is active.</summary>
    public Routine Every(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            while (true)
            {
                action();
                yield return Wait.Seconds(seconds);
            }
        }
    }

    public void StopRoutines() => Runtime.Lifecycle.StopRoutines(this);

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove() => Object.Remove(this);

    protected internal virtual void OnCreate() { }

    protected internal virtual void OnEnable() { }

    protected internal virtual void OnStart() { }

    /// <summary>Runs before the physics world steps.</summary>
    protected internal virtual void OnPhysicsStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Runs after every component's <see cref="OnFrame"/> and after routines and tweens.</summary>
    protected internal virtual void OnLateFrame() { }

    protected internal virtual void OnApplicationPause(bool paused) { }

    protected internal virtual void OnDisable() { }

    protected internal virtual void OnDestroy() { }

    /// <summary>
    /// After a physics step: a collider of this object, or of this object's body, began to touch a trigger, or this
    /// trigger was entered by another object's collider. Each pair of colliders reports once.
    /// </summary>
    protected internal virtual void OnTriggerEnter(Collider other) { }

    /// <summary>After a physics step, or after the other collider went away: the pair of <see cref="OnTriggerEnter"/> parted.</summary>
    protected internal virtual void OnTriggerExit(Collider other) { }

    /// <summary>After a physics step: a collider of this object, or of this object's body, began to touch a solid one.</summary>
    protected internal virtual void OnCollisionEnter(Collision collision) { }
}
