using Brisko.Content.Courses;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle;

namespace Brisko.Tools.Record;

/// <summary>
/// A showier driver: the autopilot's drive, but after take-off it turns one backflip, then hands the landing back to
/// the autopilot. It flips over the gaps that the course marks as long enough for one; with
/// <paramref name="everyJump"/> it flips through every air time and never hands back.
/// </summary>
public sealed class FlippingPilot(Course course, Autopilot.Autopilot autopilot, bool everyJump = false)
{
    private int flipsAtTakeOff;

    public void Drive(GameEngine engine, SceneObject car)
    {
        autopilot.Drive(engine, car);
        if (car.Get<Drivetrain>() is not { } drivetrain)
            return;
        if (car.AllInChildren<Wheel>().Any(wheel => wheel.IsOnGround))
        {
            flipsAtTakeOff = drivetrain.BackFlips;
            return;
        }
        if (!everyJump && (drivetrain.BackFlips > flipsAtTakeOff || !OverFlipGap(car.Transform.Position.X)))
            return;
        engine.PressingFlipbackwardButton = true;
        engine.PressingFlipforwardButton = false;
    }

    private bool OverFlipGap(float x)
    {
        foreach (var hint in course.Hints)
        {
            if (hint.Kind == HintKind.Flip && x >= hint.FromX && x < hint.ToX)
                return true;
        }
        return false;
    }
}
