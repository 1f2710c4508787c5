using Brisko.Content.Courses;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle;

namespace Brisko.Tools.Record;

/// <summary>
/// A showier driver: the autopilot's drive, but over each gap that the course marks as long enough for a flip it turns
/// one backflip after take-off, then hands the landing back to the autopilot.
/// </summary>
public sealed class FlippingPilot(Course course, Autopilot.Autopilot autopilot)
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
        if (drivetrain.BackFlips > flipsAtTakeOff || !OverFlipGap(car.Transform.Position.X))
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
