using Brisko.Engine.Physics;
using Brisko.Game.Levels;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Vehicle;

/// <summary>How opponents drive: police cars chase the player's car by a few rules; replaying cars follow a drive.</summary>
public sealed partial class CarController
{
    /// <summary>The share of the remaining lane gap a police car closes per second.</summary>
    private const float LaneChangeRate = 8;

    /// <summary>Scales the body's velocity toward a destination, or away from overshooting it. Nothing calls it.</summary>
    public void CalculateVelocity(Vector2 destination, float timeToDestination)
    {
        var body = ThisCarRigidbody!;
        float distance = Vector2.Distance(destination, Transform.Position.XY());
        float covered = body.Velocity.Length() * timeToDestination;
        body.Velocity *= distance >= covered ? 1 + DeltaSpeed : 1 - DeltaSpeed;
    }

    public bool GhostGivingGas() => Gas;

    protected override void OnPhysicsStep()
    {
        RideTheElevator();
        if (!AutomaticGasControl || CarToChase is not { } target || !PoliceLaneChanger)
            return;
        var (own, chased) = (Transform.Position, target.Transform.Position);
        if (chased.X < own.X - WhenToChangeLanes && own.Z != chased.Z)
            Transform.Position = own with { Z = own.Z + (chased.Z - own.Z) * Maths.Clamp01(LaneChangeRate * Clock.PhysicsStep) };
    }

    private (bool Gas, bool Brake) OpponentFlags(GameEngine engine)
    {
        bool gas = false, brake = false;
        if (CarToChase is { } target && !IsRaceCarOpponent)
            gas = ChaseGas(target);
        if (engine.RaceStarted)
            (gas, brake) = TryToControlTheOpponentCarFromDataNew(gas, brake);
        else if (ReplayHeldAfterTheRace(engine))
            _ = TryToControlTheOpponentCarFromDataNew(false, false);
        if (gas && !PreviousAccelKey)
            Log.LogDebug("Hitting the gas!");
        Gas = PreviousAccelKey = gas;
        (Drivetrain!.UserForward, Drivetrain.UserBackward) = (gas, brake);
        return (gas, brake);
    }

    /// <summary>
    /// Once the race is over its clock stands still, so a replaying car that goes on following its drive pulls up at
    /// the place the drive had reached, with its pedals up. Left to itself it would fly on from wherever it was,
    /// off the course and into the void, which is where the photo finish would then find it.
    /// </summary>
    private bool ReplayHeldAfterTheRace(GameEngine engine) =>
        IsRaceCarOpponent && !KeepStillUntilStart && MDriveData.Count > 0 && engine.SecondsSinceRaceStart > 0;

    private bool ChaseGas(SceneObject target)
    {
        var (own, chased) = (Transform.Position, target.Transform.Position);
        bool gas;
        if (PoliceSideways && own.X - chased.X < PoliceWhenToChase)
        {
            if (chased.X < own.X)
                StartSidewaysChase();
            else
                IsChasingCar = false;
            gas = !(own.Z < chased.Z);
        }
        else
        {
            gas = !(chased.X < own.X);
        }
        if (Wheels.Count < 2 || !Wheels[0].IsOnGround || !Wheels[1].IsOnGround)
            gas = false;
        PreviousAccelKey = gas;
        return gas && (CarHealthHandler?.CarHealth ?? 1) > 0;
    }

    private void StartSidewaysChase()
    {
        if (!IsChasingCar)
        {
            ThisCarRigidbody!.Constraints = RigidbodyConstraints.None;
            ThisCarRigidbody.Constraints = RigidbodyConstraints.FreezePositionX;
        }
        IsChasingCar = true;
    }
}
