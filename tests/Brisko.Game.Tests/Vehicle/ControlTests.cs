using Brisko.Game.Vehicle;

namespace Brisko.Game.Tests.Vehicle;

/// <summary>The driver's buttons as the car takes them: held at the start, ramps, and the race start.</summary>
[Collection(DrivingCollection.Name)]
public sealed class ControlTests
{
    [Fact]
    public void The_car_waits_at_the_start_line_until_the_first_press_which_starts_the_race()
    {
        using var rig = new DriveRig(Parts.Stock);
        rig.Run(0.5f);
        float start = rig.Position.X;
        rig.Run(2);
        Assert.Equal(start, rig.Position.X, 4);
        Assert.False(rig.Engine.RaceStarted);

        rig.Brake = true;
        rig.Run(0.1f);

        Assert.True(rig.Engine.RaceStarted, "the brake button starts the race as well");
        Assert.False(rig.Car.Require<CarController>().KeepStillUntilStart);
        rig.Run(1);
        Assert.True(rig.Position.X < start - 0.1f, "the brake at a standstill backs the car up");
    }

    [Fact]
    public void The_throttle_ramps_up_over_a_second_and_the_brake_cuts_it_at_once()
    {
        using var rig = new DriveRig(Parts.Stock);
        rig.Run(1);
        var controller = rig.Car.Require<CarController>();
        rig.Gas = true;

        rig.Run(0.5f);
        Assert.InRange(controller.Throttle, 0.4f, 0.6f);
        rig.Run(0.6f);
        Assert.Equal(1, controller.Throttle);

        rig.Brake = true;
        rig.Run(1 / 60f);
        Assert.Equal(0, controller.Throttle);
        Assert.True(controller.Brake > 0);
        Assert.True(rig.Drivetrain.UserBackward && !rig.Drivetrain.UserForward, "the brake button wins over the gas");
    }
}
