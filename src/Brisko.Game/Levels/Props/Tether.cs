namespace Brisko.Game.Levels.Props;

/// <summary>
/// Stretches its object, a cable or rope modelled one unit long along its own y axis, from the object's place to an
/// anchor, so that a hoisted load always hangs from its crane.
/// </summary>
public sealed class Tether : Component
{
    /// <summary>Where the cable's far end is held.</summary>
    public SceneObject? Anchor { get; set; }

    protected override void OnLateFrame()
    {
        if (Anchor is not { IsDestroyed: false } anchor)
            return;
        var span = anchor.Transform.Position - Transform.Position;
        float length = span.Length();
        if (length < 1e-3f)
            return;
        Transform.Rotation = Rotations.Look(span, Vector3.UnitZ) * Rotations.Euler(90, 0, 0);
        var scale = Transform.LocalScale;
        Transform.LocalScale = scale with { Y = length / (Transform.Parent?.Object.Transform.Scale.Y ?? 1) };
    }
}
