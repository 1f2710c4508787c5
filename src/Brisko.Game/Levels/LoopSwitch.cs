using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Levels;

/// <summary>
/// Seen from the side, a loop's way out crosses its way in: the half that comes down to the bottom lies across the
/// road that leads in, and the half that climbs from the bottom lies across the road that leads out. So only the half
/// the player's car needs is solid: the way in until the car is up in the loop, both while it is in the upper half,
/// and the way out once it has come over the top. Away from the loop the car's side of it decides, which also holds
/// for a car put back at a checkpoint.
/// </summary>
public sealed class LoopSwitch : Component
{
    /// <summary>Past the loop's sides by this much, the car is clearly before or after it.</summary>
    private const float Clear = 3;

    /// <summary>The loop's centre in the X-Y plane.</summary>
    public Vector2 Centre { get; set; }

    public float Radius { get; set; }

    /// <summary>The half from the bottom up over the top, on the far side from where the car comes in.</summary>
    public Collider? WayIn { get; set; }

    /// <summary>The half from the top back down to the bottom, over the road that leads in.</summary>
    public Collider? WayOut { get; set; }

    /// <summary>The car has come over the top and is on its way out.</summary>
    public bool Leaving { get; private set; }

    private SceneObject? car;
    private bool wasUpper;

    protected override void OnStart() => Apply(inUpperHalf: false);

    protected override void OnPhysicsStep()
    {
        if (car is not { ActiveInScene: true } || car.Tag != Tags.Car)
            car = Scenes.FindWithTag(Tags.Car);
        if (car is null)
            return;
        var at = car.Transform.Position;
        bool before = at.X < Centre.X - Radius - Clear, after = at.X > Centre.X + Radius + Clear;
        bool upper = !before && !after && at.Y > Centre.Y;
        if (before || after)
            Leaving = after;
        else if (!upper && wasUpper)
            Leaving = at.X < Centre.X;
        wasUpper = upper;
        Apply(upper);
    }

    private void Apply(bool inUpperHalf)
    {
        Switch(WayIn, inUpperHalf || !Leaving);
        Switch(WayOut, inUpperHalf || Leaving);
    }

    private static void Switch(Collider? half, bool solid)
    {
        if (half is not null && half.Enabled != solid)
            half.Enabled = solid;
    }
}
