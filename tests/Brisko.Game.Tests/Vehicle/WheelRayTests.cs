using Brisko.Content.Cars;
using Brisko.Engine.Physics;
using Brisko.Game.Tests.Vehicle.Visuals;
using Brisko.Game.Vehicle;

namespace Brisko.Game.Tests.Vehicle;

[Collection(DrivingCollection.Name)]
public sealed class WheelRayTests
{
    private static readonly int Chopper = CarModels.Designs.ToList().FindIndex(design => design.Name == "Chopper");

    /// <summary>
    /// The chopper's bump stops and underbody sit right under its wheels' rays. Its rays see past them: high up
    /// no wheel touches, would touch if bigger, or has ground within reach, and once down on the ground it does.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(9)]
    public void A_wheels_rays_see_past_its_own_car(int tires)
    {
        using var rig = new EffectsRig(EffectsRig.LevelScene, data => data.PlayerDataManager.SelectedTires = tires, template: Chopper);
        var controller = rig.Car.Require<CarController>();
        var wheels = controller.Wheels;
        rig.Run(1.5f);
        Assert.All(wheels, wheel => Assert.True(wheel.IsOnGround));
        Assert.False(controller.IsCarWellInTheAir());
        Assert.DoesNotContain(wheels, wheel => wheel.WellInAir);

        rig.Set(_ =>
        {
            rig.Car.Transform.Position += new Vector3(0, 30, 0);
            rig.Car.Require<Rigidbody>().Velocity = Vector3.Zero;
        });
        rig.Run(2 / 60f);
        Assert.True(controller.IsCarWellInTheAir());
        Assert.All(wheels, wheel => Assert.False(wheel.IsOnGround || wheel.WouldBiggerWheelBeOnGround()));
    }
}
