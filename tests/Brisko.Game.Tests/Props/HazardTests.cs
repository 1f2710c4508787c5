/*
 * Drives cars, loads and trains into dangerous props and checks who may set them off and what is
 * left afterwards. Outcomes are read from the prop itself (destroyed, inactive or retagged), from
 * the speed of the car, and from EffectTimer objects found by their clone names. Tags decide most
 * reactions, so several tests change only a tag or the kind of vehicle and expect a different
 * result from the same crash. Gaps and speeds are set so that contact falls inside the simulated
 * time.
 */
using Brisko.Content.Props;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Game.Tests.Props;

public class HazardTests
{
    [Theory]
    [InlineData(Tags.CarFront, true)]
    [InlineData(Tags.CarBack, false)]
    public void An_exploding_barrel_blows_up_once_when_the_front_of_the_car_touches_it(string noseTag, bool explodes)
    {
        using var stage = new PropStage();
        PropStage.Floor();
        var barrel = PropCatalog.Place(PropNames.ExplodingBarrel, new Vector3(4, 0, 0));
        var car = PropStage.Car(new Vector3(-2, 1, 0), new Vector3(8, 0, 0));
        // Both cases have the same crash; only the tag on the nose differs, so the barrel must be
        // judging by tag.
        car.Object.Child("Front")!.Tag = noseTag;
        // The body is halved in length so that the nose sticks out ahead of it and is what meets
        // the barrel.
        car.Object.Child("Body")!.Transform.LocalScale = new Vector3(0.5f, 1, 1);

        stage.Run(1);

        Assert.Equal(explodes, barrel.IsDestroyed);
        // Spawned copies get "(Clone)" after the template's name; counting them catches a barrel
        // that goes off twice.
        Assert.Equal(explodes ? 1 : 0, stage.Runtime.Scenes.FindAll<EffectTimer>().Count(each => each.Object.Name == "Explosion(Clone)"));
    }

    [Fact]
    public void A_blast_barrel_stops_the_car_dead_and_throws_it_back()
    {
        using var stage = new PropStage();
        var barrel = PropCatalog.Place(PropNames.BlastBarrel, new Vector3(4, 0, 0));
        var car = PropStage.Car(new Vector3(-2, 1, 0), new Vector3(8, 0, 0));

        stage.Run(1);

        Assert.True(barrel.IsDestroyed);
        // The car came in at +8 along x, so a speed below -1 means it was reversed and not merely
        // stopped.
        Assert.True(car.Body.Velocity.X < -1, $"the car was thrown back, at {car.Body.Velocity}");
    }

    [Fact]
    public void A_seesaw_tips_over_under_a_heavy_load_past_its_pivot()
    {
        using var stage = new PropStage();
        PropStage.Floor();
        var seesaw = PropCatalog.Place(PropNames.Seesaw, Vector3.Zero);
        var plank = seesaw.Child("Plank")!;
        // The plank settles first, so that the resting angle is measured before any load.
        stage.Run(0.5f);
        float resting = plank.Transform.EulerAngles.Z;
        var load = new SceneObject("Load");
        // Dropped from just above the plank at x = 5, on the side that starts high.
        load.Transform.Position = new Vector3(5, 3.5f, 0);
        load.Add(new BoxCollider { Size = new Vector3(2, 1, 2) });
        load.Add(new Rigidbody { Mass = 1500 });

        stage.Run(3);

        // It started with its near end down, and ends with its far end down.
        Assert.InRange(resting, Seesaw.RestAngle - 2, Seesaw.RestAngle + 2);
        // Euler angles read from 0 to 360, so a tilt of minus RestAngle shows up as 360 -
        // RestAngle.
        Assert.InRange(plank.Transform.EulerAngles.Z, 360 - Seesaw.RestAngle - 3, 360 - Seesaw.RestAngle + 3);
        // The plank may turn but not wander: its centre stays at the pivot's height.
        Assert.Equal(Seesaw.PivotHeight, plank.Transform.Position.Y, 0.05f);
    }

    [Fact]
    public void A_train_smashes_a_ramp_and_sweeps_a_barrier_away_but_only_a_train()
    {
        using var stage = new PropStage();
        var ramp = PropCatalog.Place(PropNames.Ramp, new Vector3(20, 0, 0));
        var barrier = PropCatalog.Place(PropNames.RailwayBarrier, new Vector3(50, 0, 0));
        // This second ramp stands 40 units aside, out of the train's path, and is driven at by a
        // car to show that a car does not smash it.
        var otherRamp = PropCatalog.Place(PropNames.Ramp, new Vector3(20, 0, 40));
        PropStage.Car(new Vector3(10, 1, 40), new Vector3(15, 0, 0));
        // Trains run along their own z, so the rotation points this one along x at the ramp and
        // then the barrier.
        PropCatalog.Place(PropNames.Train, new Vector3(0, 0, 0), Rotations.Look(Vector3.UnitX));

        stage.RunUntil(() => !ramp.Active, 2);
        // The debris is looked for right after the smash, before its timer can remove it.
        Assert.Contains(stage.Runtime.Scenes.FindAll<EffectTimer>(), each => each.Object.Name == "Ramp debris(Clone)");
        stage.Run(2);

        Assert.False(barrier.Active);
        Assert.True(otherRamp.Active);
    }

    [Fact]
    public void A_car_in_the_empty_wagon_marks_it_as_passed()
    {
        using var stage = new PropStage();
        var train = PropCatalog.Place(PropNames.WagonTrain, new Vector3(0, 0, 0), Rotations.Look(Vector3.UnitX));
        // With no speed the train stays put, and the car dropped from above lands in the wagon.
        train.Require<TrainForceScript>().DefaultHighspeed = 0;
        var wagon = train.Child("Empty wagon")!;
        Assert.Equal(Tags.EmptyWagon, wagon.Tag);

        PropStage.Car(wagon.Transform.Position + new Vector3(0, 6, 0), new Vector3(0, -6, 0));
        stage.Run(1);

        Assert.Equal(Tags.PassedWagon, wagon.Tag);
    }
}
