/*
 * Runs a small state machine whose states are clips, and writes the sampled values into the object
 * and its children. While enabled it is registered with the runtime's tweens. Each Advance takes
 * at most one transition, moves the state's time on, applies the clip's pose and then sends the
 * events that were passed. Entering a state, whether by assigning a controller, by Play or by a
 * transition, resets the time and applies the first pose at once.
 */
using Brisko.Engine.Ui;

namespace Brisko.Engine.Animation;

/// <summary>
/// Plays the clips of a controller's states, moving between them on named triggers and booleans. A trigger stays
/// set until a transition uses it. It advances with the tweens, on game time unless <see cref="UnscaledTime"/>.
/// </summary>
public sealed class Animator : Component
{
    private readonly HashSet<string> triggers = [];
    /// <summary>
    /// A name stored here is treated as a boolean by conditions, even if a trigger of the same name
    /// is set.
    /// </summary>
    private readonly Dictionary<string, bool> booleans = [];
    private AnimatorController? controller;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            // Stored before Enter, which reads it. Null stops further advancing but leaves the
            // state, its time and the current pose as they are; triggers and booleans outlive a
            // change of controller.
            controller = value;
            if (value is not null)
                Enter(value.DefaultState);
        }
    }

    public bool UnscaledTime { get; set; }

    /// <summary>
    /// Scales clip time only; at 0 the pose stands still, but transitions are still taken.
    /// </summary>
    public float Speed { get; set; } = 1;

    public string State { get; private set; } = "";

    /// <summary>Seconds since the state was entered, at <see cref="Speed"/>.</summary>
    public float StateTime { get; private set; }

    public void SetTrigger(string name) => triggers.Add(name);

    public void ResetTrigger(string name) => triggers.Remove(name);

    public bool IsTriggerSet(string name) => triggers.Contains(name);

    public void SetBool(string name, bool value) => booleans[name] = value;

    public bool GetBool(string name) => booleans.GetValueOrDefault(name);

    /// <summary>Jumps to a state and plays its clip from the start.</summary>
    public void Play(string state)
    {
        // An unknown state is ignored. Playing the current state restarts it.
        if (controller?.States.ContainsKey(state) == true)
            Enter(state);
    }

    internal void Advance(float seconds)
    {
        if (controller is null)
            return;
        // Taken before time moves, so a newly entered state receives this step's seconds, and an
        // end-of-clip transition sees the time reached by the previous step.
        TakeTransition();
        var clip = controller.States.GetValueOrDefault(State);
        float before = StateTime;
        StateTime += seconds * Speed;
        // A state without a clip still counts its time, but has nothing to apply or send.
        if (clip is null)
            return;
        Apply(clip, ClipTime(clip, StateTime));
        // Sent after the pose is applied, so receivers see the object as it stands at the new
        // time. The clip and both times are passed as arguments, so a receiver that calls Play
        // does not disturb the events still to be sent.
        SendEvents(clip, before, StateTime);
    }

    protected internal override void OnEnable() => Runtime.Tweens.Register(this);

    protected internal override void OnDisable() => Runtime.Tweens.Unregister(this);

    /// <summary>
    /// A clip that does not loop holds its last pose. A looping clip of zero length is treated the
    /// same way, since there is nothing to wrap around.
    /// </summary>
    private static float ClipTime(AnimationClip clip, float time) =>
        clip.Loop && clip.Length > 0 ? Maths.Repeat(time, clip.Length) : Math.Min(time, clip.Length);

    private void TakeTransition()
    {
        var clip = controller!.States.GetValueOrDefault(State);
        // The order of the list is the priority: the first transition that fits wins.
        foreach (var transition in controller.Transitions)
        {
            // A transition without a source state applies from any state except its own target, or
            // it could re-enter that state on every step. One that names its source may lead back
            // to itself.
            if ((transition.From is not null && transition.From != State) || (transition.From is null && transition.To == State))
                continue;
            // StateTime is not wrapped, so for a looping clip this means after the first full
            // pass. A state without a clip has no end to wait for.
            if (transition.AtEnd && clip is not null && StateTime < clip.Length)
                continue;
            // An empty list of conditions holds, so such a transition is taken as soon as the
            // checks above allow it.
            if (!transition.Conditions.All(Holds))
                continue;
            // Triggers are used up only once every condition holds; a transition that fails leaves
            // them set for later steps. Booleans keep their values.
            foreach (var condition in transition.Conditions)
                triggers.Remove(condition.Parameter);
            Enter(transition.To);
            return;
        }
    }

    /// <summary>
    /// A name without a stored boolean counts as a trigger, which can only satisfy a condition that
    /// wants true.
    /// </summary>
    private bool Holds(AnimatorCondition condition) =>
        booleans.TryGetValue(condition.Parameter, out bool value) ? value == condition.Value : condition.Value && triggers.Contains(condition.Parameter);

    private void Enter(string state)
    {
        (State, StateTime) = (state, 0);
        // The object may still be missing when a controller is assigned; the pose then waits for
        // the first Advance.
        if (Object is not null && controller!.States.GetValueOrDefault(state) is { } clip)
            Apply(clip, 0);
    }

    private void SendEvents(AnimationClip clip, float from, float to)
    {
        foreach (var clipEvent in clip.Events)
        {
            if (Passed(clip, clipEvent.Time, from, to))
                Object.SendMessage(clipEvent.Message);
        }
    }

    /// <summary>Whether the time lies in (from, to], counting every pass of a looping clip.</summary>
    private static bool Passed(AnimationClip clip, float time, float from, float to)
    {
        // The range leaves out its start, so an event at time 0 needs its own test to fire on the
        // first step after entering.
        if (!clip.Loop || clip.Length <= 0)
            return time > from && time <= to || (from == 0 && time == 0 && to > 0);
        // Starts at the pass that contains the earlier time. For a length of 2, an event at 0.5
        // and a step from 3.9 to 4.6, it tries 2.5 and then 4.5, which fits. A step spanning
        // several passes still sends the event once.
        for (float start = MathF.Floor(from / clip.Length) * clip.Length; start <= to; start += clip.Length)
        {
            float at = start + time;
            if (at > from && at <= to || (from == 0 && at == 0 && to > 0))
                return true;
        }
        return false;
    }

    private void Apply(AnimationClip clip, float time)
    {
        foreach (var track in clip.Tracks)
        {
            // Targets are looked up by name on every call, so children added or renamed later are
            // found; a path that leads nowhere is skipped.
            if (Find(track.Path) is { } target)
                Set(target, track.Property, track.Sample(time));
        }
    }

    private SceneObject? Find(string path)
    {
        var node = Object;
        // Dropping empty parts makes an empty path yield no names, which leaves the animator's own
        // object as the target.
        foreach (var name in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            node = node.Child(name);
            if (node is null)
                return null;
        }
        return node;
    }

    private static void Set(SceneObject target, AnimatedProperty property, float value)
    {
        var transform = target.Transform;
        var rect = target.Get<RectTransform>();
        switch (property)
        {
            // The guarded cases must stay above the plain ones, so that interface objects move by
            // anchored position and the rest by local position.
            case AnimatedProperty.PositionX when rect is not null: rect.AnchoredPosition = rect.AnchoredPosition with { X = value }; break;
            case AnimatedProperty.PositionY when rect is not null: rect.AnchoredPosition = rect.AnchoredPosition with { Y = value }; break;
            case AnimatedProperty.PositionX: transform.LocalPosition = transform.LocalPosition with { X = value }; break;
            case AnimatedProperty.PositionY: transform.LocalPosition = transform.LocalPosition with { Y = value }; break;
            case AnimatedProperty.ScaleX: transform.LocalScale = transform.LocalScale with { X = value }; break;
            case AnimatedProperty.ScaleY: transform.LocalScale = transform.LocalScale with { Y = value }; break;
            case AnimatedProperty.Scale: transform.LocalScale = new Vector3(value, value, transform.LocalScale.Z); break;
            case AnimatedProperty.Rotation: transform.LocalEulerAngles = transform.LocalEulerAngles with { Z = value }; break;
            // A canvas group takes precedence over a graphic on the same object; with neither, the
            // track has no effect.
            case AnimatedProperty.Alpha when target.Get<CanvasGroup>() is { } group: group.Alpha = value; break;
            case AnimatedProperty.Alpha when target.Get<Graphic>() is { } graphic: graphic.Alpha = value; break;
            case AnimatedProperty.Active: target.Active = value > 0.5f; break;
        }
    }
}
