/*
 * Covers the roadside props that react to a car or simply animate: fireworks, barrel, boulder,
 * cone, police light, buoy and spawned effects. Most tests let a prop stand untouched for a while,
 * then bring in a car and look for the change, so that the first wait rules out a prop that goes
 * off by itself. Times and distances are chosen from the speeds given to PropStage.Car. The stage
 * must exist before anything is placed, and it advances only through Run and RunUntil.
 */
using Brisko.Content.Props;
using Brisko.Engine.Audio;
using Brisko.Engine.Physics;
using Brisko.Game.Levels.Props;

namespace Brisko.Game.Tests.Props;

public class DecorationTests
{
    [Fact]
    public void A_car_passing_the_fireworks_sets_them_off_once()
    {
        using var stage = new PropStage();
        var fireworks = PropCatalog.Place(PropNames.Fireworks, new Vector3(5, 0, 0));
        var show = fireworks.Require<FireworskHandler>();
        stage.Run(0.1f);
        Assert.False(show.TheFireworksparticlesystem!.IsEmitting);

        // From x = -3 at 10 units a second the car passes the fireworks at x = 5 after about 0.8
        // s.
        PropStage.Car(new Vector3(-3, 1, 0), new Vector3(10, 0, 0));
        stage.Run(1);

        Assert.True(show.TheFireworksparticlesystem.IsEmitting);
        Assert.True(show.TheAudio!.IsPlaying);
        // Waiting a second beyond the show's length, with the car gone by, shows that it ends and
        // is not started again.
        stage.Run(Fireworks.ShowSeconds + 1);
        Assert.False(show.TheFireworksparticlesystem.IsEmitting);
    }

    [Fact]
    public void A_car_frees_the_frozen_barrel_which_bursts_against_a_rolling_rock_and_throws_it()
    {
        using var stage = new PropStage();
        PropStage.Floor();
        var barrel = PropCatalog.Place(PropNames.RollingBarrel, new Vector3(0, 3, 0));
        var body = barrel.Require<Rigidbody>();
        // The barrel hangs 3 units above the floor with nothing under it; an unchanged height
        // means its constraints hold it.
        stage.Run(0.5f);
        Assert.Equal(3, barrel.Transform.Position.Y, 0.001f);

        PropStage.Car(new Vector3(-4, 3, 0), new Vector3(6, 0, 0));
        stage.RunUntil(() => body.Constraints == RigidbodyConstraints.None, 1);
        // The rock is added only after the barrel is free, and at its own radius above the floor
        // so that it starts resting on it.
        var rock = PropCatalog.Place(PropNames.RollingRock, new Vector3(10, RollingRock.Radius, 0));
        var rockBody = rock.Require<Rigidbody>();
        // The car is within the boulder's reach, so it is let go at once.
        stage.RunUntil(() => rockBody.Constraints == RigidbodyConstraints.None, 0.5f);
        // The speed is set after the release because a body with frozen position would not travel.
        rockBody.Velocity = new Vector3(-8, 0, 0);
        stage.RunUntil(() => barrel.IsDestroyed, 3);
        stage.Run(0.1f);

        // It was rolling at the barrel; the blast throws it back the way it came.
        Assert.True(rockBody.Velocity.X > 3, $"the rock was thrown back, at {rockBody.Velocity}");
    }

    [Fact]
    public void A_boulder_holds_still_on_a_slope_until_a_car_comes_within_its_reach()
    {
        using var stage = new PropStage();
        PropStage.Floor();
        // Four units above its resting height, so that letting go shows as a clear fall.
        var rock = PropCatalog.Place(PropNames.RollingRock, new Vector3(0, RollingRock.Radius + 4, 0));
        var body = rock.Require<Rigidbody>();
        stage.Run(2);
        Assert.Equal(RigidbodyConstraints.FreezeAll, body.Constraints);
        Assert.Equal(RollingRock.Radius + 4, rock.Transform.Position.Y, 0.001f);

        // The car stands still 10 units inside the reach, so nearness alone must free the boulder,
        // without contact.
        PropStage.Car(new Vector3(-RollingRock.Reach + 10, 1, 0), Vector3.Zero);
        stage.RunUntil(() => body.Constraints == RigidbodyConstraints.None, 1);
        stage.Run(0.5f);
        Assert.True(rock.Transform.Position.Y < RollingRock.Radius + 3, $"The boulder did not fall: {rock.Transform.Position}.");
    }

    [Fact]
    public void A_cone_is_knocked_away_from_where_the_car_touched_it()
    {
        using var stage = new PropStage();
        PropStage.Floor();
        var cone = PropCatalog.Place(PropNames.Cone, new Vector3(3, 0, 0));
        // Without a knock the cone would stay at x = 3; the test wants it more than 2 units
        // further along the car's heading.
        PropStage.Car(new Vector3(-2, 0.8f, 0), new Vector3(6, 0, 0));

        stage.Run(1.5f);

        Assert.True(cone.Transform.Position.X > 5, $"the cone flew on ahead, to {cone.Transform.Position}");
    }

    [Fact]
    public void A_police_light_fades_out_and_in_four_times_a_second_and_swells_as_it_brightens()
    {
        using var stage = new PropStage();
        var light = PropCatalog.Place(PropNames.PoliceLightBlue, Vector3.Zero).Child("Glow")!;
        var flash = light.Require<PoliceFlash>();
        stage.Run(0.1f);
        var readings = new List<(float Opacity, float Scale, float Alpha)>();

        // Thirty frames of 1/60 s make half a second, or two full fades at four a second, so both
        // the darkest and the brightest moments are sampled.
        for (int i = 0; i < 30; i++)
        {
            stage.Run(1f / 60);
            readings.Add((flash.Opacity, light.Transform.LocalScale.X, light.Require<Billboard>().Color.A));
        }

        Assert.Equal(0, readings.Min(each => each.Opacity), 0.001f);
        Assert.Equal(1, readings.Max(each => each.Opacity), 0.001f);
        // Scale follows opacity in a straight line: 0 gives 1, 0.5 gives 1.75 and 1 gives 2.5.
        Assert.All(readings, each => Assert.Equal(1 + 1.5f * each.Opacity, each.Scale, 0.001f));
        Assert.All(readings, each => Assert.Equal(each.Opacity, each.Alpha, 0.001f));
    }

    [Fact]
    public void A_buoy_bobs_one_unit_after_its_delay_and_comes_back()
    {
        using var stage = new PropStage();
        var buoy = Buoy.Make(0.5f).Instantiate(new Vector3(0, 2, 0));
        // This stops 0.05 s short of the 0.5 s delay, so the buoy must not have moved yet.
        stage.Run(0.45f);
        Assert.Equal(2, buoy.Transform.Position.Y, 0.001f);
        // Now 1.05 s in, about half a second after the delay ended, the buoy is at the top of its
        // one-unit rise.
        stage.Run(0.6f);
        Assert.Equal(3, buoy.Transform.Position.Y, 0.02f);
        // At 1.65 s it is back at its starting height.
        stage.Run(0.6f);

        Assert.Equal(2, buoy.Transform.Position.Y, 0.02f);
    }

    [Fact]
    public void A_spawned_effect_sounds_and_is_gone_once_spent()
    {
        using var stage = new PropStage();
        var blast = Effects.Explosion.Instantiate(Vector3.Zero);
        stage.Run(0.1f);
        Assert.True(blast.GetInChildren<AudioSource>()!.IsPlaying);
        Assert.True(blast.GetInChildren<ParticleEmitter>()!.IsAlive);

        // Nothing in the test destroys the blast, so its disappearance is its own doing.
        stage.Run(5);

        Assert.True(blast.IsDestroyed);
    }
}
