/*
 * Checks how button flags become car controls: the hold at the start line, the throttle ramp, the
 * brake's priority over the gas, nitro use, and the automatic gas of a police car. Each test sets
 * flags on a DriveRig, runs a short, exact time and reads the controller, drivetrain or player
 * data. The times are chosen to fall inside a ramp or just past its end, so changing a ramp rate
 * means changing them too.
 */
using Brisko.Game.Core;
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
        // The first half second lets the car drop onto its wheels; only then must x hold to four
        // decimals.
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
        // Half a second into a one-second ramp the throttle is near 0.5. After 0.6 s more, 1.1 s
        // in all, it must stand at exactly 1.
        Assert.InRange(controller.Throttle, 0.4f, 0.6f);
        rig.Run(0.6f);
        Assert.Equal(1, controller.Throttle);

        rig.Brake = true;
        // One sixtieth of a second rounds to a single frame, which is what "at once" means here.
        rig.Run(1 / 60f);
        Assert.Equal(0, controller.Throttle);
        Assert.True(controller.Brake > 0);
        Assert.True(rig.Drivetrain.UserBackward && !rig.Drivetrain.UserForward, "the brake button wins over the gas");
    }

    [Fact]
    public void Nitro_drives_the_car_and_burns_a_tank_in_five_seconds()
    {
        // A tank in five seconds is 0.2 a second: from 0.5 the level is about 0.3 after one
        // second, and two more would need 0.4, so it ends at exactly 0.
        using var rig = new DriveRig(Parts.Stock, prepare: hub => hub.PlayerDataManager.NitroLevel = 0.5f);
        rig.Run(1);
        rig.Runtime.MakeCurrent();
        (rig.Engine.PressingNitroButton, rig.Engine.PressingForwardButton) = (true, true);

        rig.Run(1);
        float left = GameData.Data!.PlayerDataManager.NitroLevel;
        rig.Run(2);

        Assert.InRange(left, 0.28f, 0.32f);
        Assert.Equal(0, GameData.Data!.PlayerDataManager.NitroLevel);
        Assert.True(rig.Drivetrain.UserForward);
    }

    [Fact]
    public void A_police_car_chases_the_players_car_until_it_is_ahead()
    {
        CarController police = null!;
        using var rig = new DriveRig(Parts.Stock, () =>
        {
            TestTrack.Flat();
            // Starts 20 units behind the player's car and 5 to its side, so that it can overtake
            // without running into it.
            var car = CarBuilder.Build(new CarPhysicalData(), new Vector3(-20, DriveRig.StartHeight, 2.5f), PlayerDataManager.GetTireValue(0), "Police");
            car.Tag = Tags.PoliceCar;
            police = car.Require<CarController>();
            police.AutomaticGasControl = true;
        }, start: new Vector3(0, DriveRig.StartHeight, -2.5f));

        rig.Run(0.5f);
        Assert.True(police.Gas, "the police car gives gas while behind");

        Assert.True(rig.RunUntil(() => police.Transform.Position.X > rig.Position.X + 1, 10));
        // Gives the controller a few frames to react once the police car is ahead.
        rig.Run(0.1f);
        Assert.False(police.Gas, "ahead of its target it lets go of the gas");
    }
}
