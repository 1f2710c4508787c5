namespace Brisko.Engine.Animation;

/// <summary>What a track of a clip moves.</summary>
public enum AnimatedProperty
{
    /// <summary>The anchored position for an interface object, else the local position.</summary>
    PositionX,
    PositionY,
    ScaleX,
    ScaleY,

    /// <summary>Both scales at once.</summary>
    Scale,

    /// <summary>Degrees about the local z axis.</summary>
    Rotation,

    /// <summary>A canvas group's alpha when the object has one, else its graphic's.</summary>
    Alpha,

    /// <summary>Active above 0.5.</summary>
    Active,
}

/// <summary>A value at a time; <see cref="Ease"/> shapes the way into it from the key before.</summary>
public readonly record struct Keyframe(float Time, float Value, Ease Ease = Ease.Linear);

/// <summary>One property of one object, keyed over time.</summary>
/// <param name="Path">Child names from the animator's object down, joined by "/"; empty for the object itself.</param>
public sealed record AnimationTrack(string Path, AnimatedProperty Property, IReadOnlyList<Keyframe> Keys)
{
    public float Sample(float time)
    {
        if (Keys.Count == 0)
            return 0;
        if (time <= Keys[0].Time)
            return Keys[0].Value;
        for (int i = 1; i < Keys.Count; i++)
        {
            if (time <= Keys[i].Time)
            {
                var (from, to) = (Keys[i - 1], Keys[i]);
                float t = to.Time > from.Time ? (time - from.Time) / (to.Time - from.Time) : 1;
                return from.Value + (to.Value - from.Value) * Easing.Apply(to.Ease, t);
            }
        }
        return Keys[^1].Value;
    }
}

/// <summary>A named message sent to the animator's object when the clip passes a time.</summary>
public readonly record struct AnimationEvent(float Time, string Message);

/// <summary>A motion of an object and its children, as data.</summary>
public sealed record AnimationClip(string Name, float Length, IReadOnlyList<AnimationTrack> Tracks)
{
    public bool Loop { get; init; }

    public IReadOnlyList<AnimationEvent> Events { get; init; } = [];
}
