/*
 * Follows one bike through a wreck, a continue and a release by key, in that order, since each
 * stage starts from the state left by the one before. At each throw the seated rider is hidden and
 * a separate loose figure appears in BikeDriverDummy.
 */
using Brisko.Content.Cars;
using Brisko.Engine.Input;
using Brisko.Game.Core;
using Brisko.Game.Vehicle;

namespace Brisko.Game.Tests.Vehicle.Visuals;

/// <summary>The chopper's rider comes off when the bike is wrecked or let go, and climbs back on when the run goes on.</summary>
public sealed class RiderTests
{
    /// <summary>
    /// Index into CarTemplates.All, so it must change if the templates are reordered.
    /// </summary>
    private const int ChopperTemplate = 13;

    [Fact]
    public void A_wreck_or_the_release_key_throws_the_rider_off_clear_of_the_bike_and_continuing_puts_him_back()
    {
        using var rig = new EffectsRig(EffectsRig.LevelScene, template: ChopperTemplate);
        var rider = rig.Car.Child(CarParts.Rider)!;
        var controller = rig.Car.Require<CarController>();
        rig.Run(0.5f);
        Assert.True(rider.Active);

        rig.Set(_ => rig.Car.Require<CarHealthHandler>().SpikesHit());
        rig.Run(0.5f);
        Assert.False(rider.Active);
        var loose = controller.BikeDriverDummy;
        Assert.NotNull(loose);
        Assert.Equal(Rider.LooseName + "(Clone)", loose.Name);

        rig.Set(_ => rig.Car.SendMessage(Messages.StartFromCheckPoint));
        rig.Run(0.2f);
        Assert.True(rider.Active);
        // The old figure must be destroyed, or a second rider would stay on the track.
        Assert.True(loose.IsDestroyed);

        rig.Game.Runtime.Input.ReportKey(Key.Q, down: true);
        rig.Run(0.5f);
        Assert.False(rider.Active);
        Assert.NotNull(controller.BikeDriverDummy);
        // Full health shows that the key threw the rider off without wrecking the bike.
        Assert.Equal(1, rig.Car.Require<CarHealthHandler>().CarHealth);
    }
}
