using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Vehicle;

/// <summary>The wheel's physics step: find the ground, push the body, report what it touched.</summary>
public sealed partial class Wheel
{
    /// <summary>How far below a wheel the ground may be before the car counts as well in the air.</summary>
    private const float WellInAirHeight = 10;

    /// <summary>The forces are tuned for steps of this length.</summary>
    private const float TunedStep = 0.02f;

    /// <summary>Below this speed a wheel model stops turning.</summary>
    private const float StillSpeed = 0.1f;

    /// <summary>Tyres of these parts break crates.</summary>
    private static readonly int[] CrateBreakingTires = [5, 6, 9];

    private void StepWheel(float dt)
    {
        var position = Transform.Position;
        up = Transform.Up;
        float reach = Radius + SuspensionTravel;
        bool found = CastPastOwnCar(position, -up, reach, out var hit);
        WellInAir = !CastPastOwnCar(position, -Vector3.UnitY, WellInAirHeight, out _);
        string tag = found ? hit.Tag : "";
        NoteSpikes(tag);
        if (found && tag == Tags.Box)
            BreakCrate(hit.Object);
        if (found && hit.IsTrigger)
            found = NearestSolid(position, reach, out hit);
        if (found)
            TouchGround(hit, tag == Tags.Seesaw, position, dt);
        else
            LeaveGround(dt);
        IsRampHit = found && tag is Tags.Ramp or Tags.PowerRamp;
        LaySkidMark(found, hit);
        Compression = Maths.Clamp01(Compression);
        if (body!.Velocity.Length() > StillSpeed)
            Rotation += AngularVelocity * dt;
        PlaceModel();
    }

    /// <summary>On lasting contact the message goes out every second step, as the flag flips back.</summary>
    private void NoteSpikes(string tag)
    {
        if (tag == Tags.Spikes && !IsSpikeHit)
        {
            IsSpikeHit = true;
            Object.Parent?.SendMessage(Messages.SpikesHit);
            return;
        }
        IsSpikeHit = false;
    }

    private void BreakCrate(SceneObject crate)
    {
        var player = Hub.PlayerDataManager;
        int tire = player.UseTemporaryPart && player.TemporaryPartType == PartKind.Tires ? player.TemporaryPart : player.SelectedTires;
        if (collisionHandler is { } breaker && CrateBreakingTires.Contains(tire))
            breaker.ShatterTheBox(crate, body!.Velocity.Length());
    }

    private bool IsOwn(RaycastHit hit) => hit.Collider.AttachedRigidbody is { } owner && owner == body;

    /// <summary>
    /// The nearest collider along the ray that is not this car's own. A wheel's rays leave from inside its car and
    /// may pass the car's bump stops or underbody, such as a bike's right under its wheels; the car is never ground.
    /// </summary>
    private bool CastPastOwnCar(Vector3 origin, Vector3 direction, float reach, out RaycastHit hit)
    {
        var physics = Runtime.Physics;
        bool found = physics.Raycast(origin, direction, out hit, reach);
        if (!found || !IsOwn(hit))
            return found;
        physics.RaycastAll(origin, direction, hits, reach);
        foreach (var each in hits)
        {
            if (!IsOwn(each))
            {
                hit = each;
                return true;
            }
        }
        hit = default;
        return false;
    }

    /// <summary>The ray's hits of this step, in one list for the wheel's life.</summary>
    private readonly List<RaycastHit> hits = [];

    /// <summary>The ray met a trigger: the nearest solid collider, not the car's own, on the same ray, the later of equals.</summary>
    private bool NearestSolid(Vector3 position, float reach, out RaycastHit nearest)
    {
        nearest = default;
        bool found = false;
        float best = reach;
        Runtime.Physics.RaycastAll(position, -up, hits, reach);
        foreach (var each in hits)
        {
            if (each.IsTrigger || IsOwn(each) || each.Distance > best)
                continue;
            (nearest, best, found) = (each, each.Distance, true);
        }
        return found;
    }

    private void TouchGround(RaycastHit hit, bool onSeesaw, Vector3 position, float dt)
    {
        GroundNormal = Transform.ToLocalDirection(inverseLocalRotation.Rotate(hit.Normal));
        Compression = 1 - (hit.Distance - Radius) / SuspensionTravel;
        WheelVelo = body!.GetPointVelocity(position);
        LocalVelo = Transform.ToLocalDirection(inverseLocalRotation.Rotate(WheelVelo));
        SuspensionForce = CalcSuspensionForce();
        RoadForce = CalcRoadForce(dt);
        var force = (RoadForce + SuspensionForce) * dt / TunedStep;
        body.AddForceAtPosition(force, position);
        if (onSeesaw && hit.Rigidbody is { } seesaw)
            seesaw.AddForceAtPosition(-force, position);
        IsOnGround = true;
    }

    private void LeaveGround(float dt)
    {
        Compression = 0;
        SuspensionForce = RoadForce = Vector3.Zero;
        SpinInTheAir(dt);
        SlipRatio = SlipVelo = 0;
        IsOnGround = false;
    }

    private void PlaceModel()
    {
        if (Model is not { IsDestroyed: false } model)
            return;
        model.Transform.LocalPosition = new Vector3(0, (Compression - 1) * SuspensionTravel, 0);
        if (Hub.GameEngine.SecondsSinceRaceStart > 0 && Scenes.LoadedNumber != GameData.MainMenuScene)
            model.Transform.LocalRotation = Rotations.Euler(Rotation * Maths.RadToDeg, MaxSteeringAngle * Steering, 0);
    }
}
