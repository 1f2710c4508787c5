namespace Brisko.Engine.Animation;

/// <summary>A parameter that a transition asks for: a trigger when <see cref="Value"/> is true, or a boolean's value.</summary>
public readonly record struct AnimatorCondition(string Parameter, bool Value = true);

/// <summary>
/// A way from one state to another. It is taken when every condition holds, and, with <see cref="AtEnd"/>, only
/// once the state's clip has played to its end. The triggers that it asked for are used up.
/// </summary>
/// <param name="From">The state that it leaves; null leaves any other state.</param>
public sealed record AnimatorTransition(string? From, string To, params AnimatorCondition[] Conditions)
{
    public bool AtEnd { get; init; }
}

/// <summary>The states of an animator, each with its clip, and the transitions between them.</summary>
public sealed class AnimatorController(string defaultState)
{
    private readonly Dictionary<string, AnimationClip?> states = new() { [defaultState] = null };

    public string DefaultState => defaultState;

    public List<AnimatorTransition> Transitions { get; } = [];

    public IReadOnlyDictionary<string, AnimationClip?> States => states;

    /// <summary>Adds a state; a state without a clip holds whatever the last one left.</summary>
    public AnimatorController State(string name, AnimationClip? clip = null)
    {
        states[name] = clip;
        return this;
    }

    public AnimatorController Transition(string? from, string to, params AnimatorCondition[] conditions)
    {
        Transitions.Add(new AnimatorTransition(from, to, conditions));
        return this;
    }

    /// <summary>A transition that waits for the clip of <paramref name="from"/> to end.</summary>
    public AnimatorController TransitionAtEnd(string from, string to, params AnimatorCondition[] conditions)
    {
        Transitions.Add(new AnimatorTransition(from, to, conditions) { AtEnd = true });
        return this;
    }
}
