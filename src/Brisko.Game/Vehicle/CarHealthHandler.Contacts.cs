/*
 * Turns collisions and trigger hits into a wreck, a finish or a checkpoint, with separate branches
 * for the player's car and for opponents, chosen by AmIPoliceCar. A deadly contact only sets the
 * health to 0 and a fail reason and shows the wreck; the frame step then counts the time spent
 * dead and opens the failure screen. A finish sets ReachedGoal, which keeps ordinary contacts and
 * the frame step from failing the run afterwards. A finish line is used up by clearing its tag, so
 * one car's crossing can decide whether another car still finds a line there.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Vehicle;

/// <summary>What the car's colliders meet: deadly contacts, the finish line, out of bounds and checkpoints.</summary>
public sealed partial class CarHealthHandler
{
    protected override void OnCollisionEnter(Collision collision)
    {
        // A head hit counts for player and opponent alike. Die sets the health to 0, so
        // PlayerContacts is then skipped, and a reason still at ENone is left for
        // CountTowardFailure to fill in.
        if (collision.Contacts.Any(contact => contact.ThisCollider.Object.Tag == Tags.Head))
        {
            Log.LogDebug("HEAD IMPACT - REMOVE THE RIDER");
            Die(attached: true);
        }
        if (AmIPoliceCar)
            OpponentContacts(collision);
        else if (CarHealth > 0 && !ReachedGoal)
            PlayerContacts(collision);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (AmIPoliceCar)
            OpponentTrigger(other.Object);
        else
            PlayerTrigger(other.Object);
    }

    private void OpponentContacts(Collision collision)
    {
        // The loop only marks the hit and Die runs once after it, so that several contacts with
        // one train make one explosion. The constraints are lifted even on a car that is already
        // dead.
        bool deadly = false;
        foreach (var contact in collision.Contacts)
        {
            if (OtherTag(contact) is not (Tags.Train or Tags.ExplodingBarrel))
                continue;
            Object.Get<Rigidbody>()?.Constraints = RigidbodyConstraints.None;
            deadly = true;
        }
        if (deadly && CarHealth > 0)
            Die(attached: true);
    }

    private void PlayerContacts(Collision collision)
    {
        bool crash = false, barrel = false;
        foreach (var contact in collision.Contacts)
        {
            string other = OtherTag(contact);
            // A roof crash needs the main frame as the touching part, an UpsideDownValue strictly
            // between 37 and 41, and no bigger wheel on the ground; without a Car the wheel test
            // passes. Ramps are exempt.
            if (contact.ThisCollider.Object.Tag == Tags.CarMainFrame && IsInRoofWindow && Car?.WouldBiggerWheelBeOnGround() != true && other != Tags.Ramp)
                crash = Crash(crash, Engine.SetCarOnRoofCrash);
            if (other == Tags.CableCar)
                Log.LogDebug("Cablecar hit!");
            if (other == Tags.ExplodingBarrel)
                (contact.OtherCollider.Enabled, barrel) = (false, true);
            if (other == Tags.OutOfBounds)
                crash = true;
            if (other == Tags.Train)
                crash = Crash(crash, Engine.SetTrainHit);
        }
        if (crash || barrel)
        {
            // Zero health is what makes the block below run Die. A barrel outranks the rest when
            // both come in one collision; roof, train and out-of-bounds contacts share EHitTrain.
            CarHealth = 0;
            RemoveTheRider();
            Engine.Failreason = barrel ? FailReason.EHitExplosion : FailReason.EHitTrain;
        }
        if (CarHealth <= 0)
        {
            Die(attached: true);
            if (Engine.Failreason == FailReason.ENone)
                Engine.Failreason = FailReason.EHealth;
        }
        HealthSlider?.ShowHealth(CarHealth);
    }

    /// <summary>Only the first crash of a collision raises its event; every one frees the body.</summary>
    private bool Crash(bool crashed, Action raise)
    {
        if (!crashed)
            raise();
        Object.Get<Rigidbody>()?.Constraints = RigidbodyConstraints.None;
        return true;
    }

    private static string OtherTag(ContactPoint contact) => contact.OtherCollider.Object.Tag;

    private void PlayerTrigger(SceneObject trigger)
    {
        switch (trigger.Tag)
        {
            // A car already dead gets no second explosion, but EOutOfBounds still replaces its
            // earlier reason.
            case Tags.OutOfBounds when !ReachedGoal:
                if (CarHealth > 0)
                    Die(attached: false);
                Engine.Failreason = FailReason.EOutOfBounds;
                break;
            case Tags.FinishLine when CarHealth > 0:
                // Without its tag the line matches neither this car nor an opponent again, even
                // when Finish is not called.
                trigger.Tag = SceneObject.Untagged;
                if (!ReachedGoal && Engine.Failreason == FailReason.ENone)
                    Finish();
                break;
            case Tags.Checkpoint when CarHealth > 0:
                ReachCheckpoint(trigger);
                break;
        }
    }

    private void Finish()
    {
        // Set before the screens open, because OnFrame and PlayerContacts read it to stop failing
        // the run.
        ReachedGoal = true;
        Engine.RecordWinnerTime();
        if (Engine.IsItArenaLevel())
        {
            if (ArenaFinishedScript is not { } arena)
                return;
            // FindArenaScreen leaves a newly made screen inactive, so it is switched on before
            // GameWon.
            if (arena is Component screen)
                screen.Object.Active = true;
            arena.GameWon();
        }
        else if (Daily.DailyEvent.Instance.IsThisDailyEventGame)
        {
            Hub.Resources.Canvas(DailyEventResultCanvas)?.Instantiate().Get<IDailyEventResult>()?.SetGameEnded();
        }
        else
        {
            GameSuccessScript?.ShowGameSucceeded();
        }
    }

    private void ReachCheckpoint(SceneObject checkpoint)
    {
        // Compared before the fields are overwritten. CheckpointPosition begins as the car's start
        // position, so Checkpointreached is needed to tell a real earlier checkpoint from it.
        // Touching the same one again shows no text.
        bool same = Checkpointreached && CheckpointPosition == checkpoint.Transform.Position;
        Checkpointreached = Hub.CheckpointReached = true;
        CheckpointPosition = checkpoint.Transform.Position;
        if (same)
            return;
        foreach (var text in Scenes.FindAllWithTag(Tags.CheckpointText))
        {
            text.SendMessage(Messages.ShowCheckPointText);
            Log.LogDebug("{Name}", text.Name);
        }
    }

    private void OpponentTrigger(SceneObject trigger)
    {
        if (trigger.Tag != Tags.FinishLine)
            return;
        if (Engine.IsItArenaLevel())
        {
            // Only the first opponent's time is kept. The line keeps its tag here, so the player
            // can still finish.
            if (ArenaFinishedScript is { OpponentAlreadyFinished: false } arena)
            {
                Log.LogDebug("Opponent finished at {Seconds}s!", Engine.SecondsSinceRaceStart);
                (arena.OpponentTime, arena.OpponentAlreadyFinished) = (Engine.SecondsSinceRaceStart, true);
            }
            return;
        }
        if (CarHealth > 0)
            OpponentFinishedFirst(trigger);
    }

    /// <summary>A racing opponent or police car at the line first makes the player lose, with no continuing.</summary>
    private void OpponentFinishedFirst(SceneObject trigger)
    {
        Log.LogDebug("CROSSED THE FINISHLINE!!!");
        if (GameSuccessScript?.IsGameSucceeded() == true)
            return;
        trigger.Tag = SceneObject.Untagged;
        // The screen is toggled, not shown, so one that is already up must not get a second call.
        if (GameFailedScript?.IsVisible() == true || CalledFailedCanvas)
            return;
        var engine = Engine;
        engine.PressingForwardButton = engine.PressingBackwardButton = false;
        engine.PressingFlipforwardButton = engine.PressingFlipbackwardButton = engine.PressingNitroButton = false;
        Hub.CheckpointReached = false;
        GameFailedScript?.ToggleFailedCanvas();
        CalledFailedCanvas = true;
    }
}
