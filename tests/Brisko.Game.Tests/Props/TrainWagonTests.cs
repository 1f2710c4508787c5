/*
 * Drives a box car at a train wagon for one second of game time and checks, through a Recorder on
 * the car, that the two collide.
 */
using Brisko.Content.Props;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Game.Tests.Props;

public sealed class TrainWagonTests
{
    [Fact]
    public void A_low_car_that_drives_at_a_wagon_meets_it_rather_than_slipping_under_its_floor()
    {
        using var stage = new PropStage();
        var train = PropCatalog.Place(PropNames.Train, Vector3.Zero);
        train.Require<TrainForceScript>().DefaultHighspeed = 0;
        var wagon = train.Child("Wagon 1")!;
        // The car's body spans −0.15 to 1.25 above the rails: under the wagon's deck, level with its bogies.
        var car = PropStage.Car(new Vector3(-8, 0.55f, wagon.Transform.Position.Z), new Vector3(15, 0, 0));
        var ears = car.Object.Add<Recorder>();

        stage.Run(1);

        Assert.Contains(ears.Collisions, each => each.Object.Tag == Tags.Train);
        // From x = -8 at 15 units a second the car would reach x = 7 if nothing stopped it.
        Assert.True(car.Object.Transform.Position.X < 0, "The car passed under the wagon.");
    }
}
