using Brisko.Engine.Physics;
using Brisko.Game.Vehicle;

namespace Brisko.Game.Levels.Props;

/// <summary>
/// Throws a police car that has died out of its lane: off to the side, away from the player's lane, with a tumble,
/// so that the wreck falls clear rather than stand in the road to be shoved along by the cars behind it.
/// </summary>
public sealed class PoliceWreck : Component
{
    /// <summary>Speeds given to the wreck when it goes: up, aside (+Z, away from the camera and the player's lane), and its tumble.</summary>
    public const float Lift = 14, Aside = 16, Tumble = 4;

    private CarController? controller;
    private CarHealthHandler? health;
    private Rigidbody? body;

    public bool Thrown { get; private set; }

    protected override void OnStart()
    {
        controller = Object.Get<CarController>();
        health = Object.Get<CarHealthHandler>();
        body = Object.Get<Rigidbody>();
    }

    protected override void OnFrame()
    {
        if (Thrown || health is not { CarHealth: <= 0 } || body is null)
            return;
        Thrown = true;
        // The controller holds a police car's constraints as they started, except for one that came from the side.
        controller?.PoliceSideways = true;
        body.Constraints = RigidbodyConstraints.None;
        body.Velocity += new Vector3(0, Lift, Aside);
        body.AngularVelocity += new Vector3(Tumble, 0, Tumble);
    }
}
