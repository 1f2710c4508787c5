/*
 * Turns touches, pointer clicks or button flags into a gas and brake pair. ScreenHalves first has
 * ReadScreenHalves store the touch state in MobileAccel and MobileBrake, which last between calls,
 * while Buttons reads flags already set on the engine. Both give the drivetrain the driver's raw
 * wish and return the pair after InvertInReverse. Until a countdown level's race has started, both
 * hand back the pair they were given.
 */
using Brisko.Engine.Input;
using Brisko.Game.Levels;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Vehicle;

/// <summary>The two control layouts of the player's car: screen halves (the old controls) and the driving buttons.</summary>
public sealed partial class CarController
{
    private const float Held = 1, Released = -1;

    private (bool Gas, bool Brake) ScreenHalves(GameEngine engine, Drivetrain drivetrain, bool gas, bool brake)
    {
        ReadScreenHalves();
        bool countdownLevel = engine.IsItArenaLevel() || engine.IsItRacingLevel();
        if (!engine.RaceStarted && countdownLevel)
        {
            // Taken afresh on every call of the countdown, so a right half held at the last one
            // still counts as gas on the first call after the start, even if the finger has lifted
            // by then.
            StartWithFullscreenForward = MobileAccel > 0;
            return (gas, brake);
        }
        gas = MobileAccel > 0 || StartWithFullscreenForward;
        if (gas)
        {
            StartWithFullscreenForward = false;
            ReleaseAndStart(engine);
        }
        // Brake alone does not reach ReleaseAndStart here; in Buttons either pedal does.
        brake = MobileBrake > 0;
        (drivetrain.UserForward, drivetrain.UserBackward) = (gas, brake);
        (gas, brake) = InvertInReverse(drivetrain, gas, brake);
        (engine.PressingForwardButton, engine.PressingBackwardButton) = (gas, brake);
        return (gas, brake);
    }

    private (bool Gas, bool Brake) Buttons(GameEngine engine, Drivetrain drivetrain, bool gas, bool brake)
    {
        bool countdownLevel = engine.IsItArenaLevel() || engine.IsItRacingLevel();
        if (!engine.RaceStarted && countdownLevel)
            return (gas, brake);
        // After the countdown the car is let go without a press; in other levels ReleaseAndStart
        // does it.
        if (countdownLevel)
            KeepStillUntilStart = false;
        gas = engine.PressingForwardButton;
        if (gas)
        {
            ReleaseAndStart(engine);
            brake = false;
        }
        // Backward wins: with both buttons held the pair is (false, true) before any inversion.
        if (engine.PressingBackwardButton)
        {
            (gas, brake) = (false, true);
            ReleaseAndStart(engine);
        }
        else
        {
            brake = false;
        }
        (drivetrain.UserForward, drivetrain.UserBackward) = (gas, brake);
        return InvertInReverse(drivetrain, gas, brake);
    }

    /// <summary>The first press lets the car go and, in a level without countdown, starts the race.</summary>
    private void ReleaseAndStart(GameEngine engine)
    {
        KeepStillUntilStart = false;
        if (!engine.RaceStarted)
            engine.StartTheRace();
    }

    /// <summary>In reverse of an automatic gearbox each flag flips, so with neither held both are on and the brake wins.</summary>
    private static (bool Gas, bool Brake) InvertInReverse(Drivetrain drivetrain, bool gas, bool brake) =>
        drivetrain.Automatic && drivetrain.Gear == 0 ? (!gas, !brake) : (gas, brake);

    private void ReadScreenHalves()
    {
        float middle = Runtime.Display.Width / 2f;
        foreach (var touch in Input.Touches)
            NoteTouch(touch.Phase, touch.Position.X > middle);
        if (OnPhoneOrTablet)
            return;
        if (Input.PointerPressed)
            NoteTouch(TouchPhase.Began, Input.PointerPosition.X > middle);
        if (Input.PointerReleased)
            NoteTouch(TouchPhase.Ended, Input.PointerPosition.X > middle);
    }

    private void NoteTouch(TouchPhase phase, bool right)
    {
        // A new press takes over from the other half: with gas held, a press on the left gives
        // accel -1 and brake 1. Phases other than Began and Ended change nothing, so a resting
        // finger keeps its pedal.
        if (phase == TouchPhase.Began)
        {
            (MobileAccel, MobileBrake) = right ? (Held, Released) : (Released, Held);
            if (right)
                Log.LogDebug("Calling HITTHEGAS!!!!");
        }
        else if (phase == TouchPhase.Ended && right)
        {
            MobileAccel = Released;
            Log.LogDebug("Calling HITTHEGAS!!!!");
        }
        else if (phase == TouchPhase.Ended)
        {
            MobileBrake = Released;
        }
    }

    private bool OnPhoneOrTablet => Runtime.Service<IPlatform>().Kind is PlatformKind.Android or PlatformKind.IPhone;
}
