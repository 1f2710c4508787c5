using Brisko.Content.Scenery;

namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 21: a short track over broken rock that never lies flat for long. A washboard to shake the car, a
/// ledge to drop off, then rock humps that throw a fast car into the air and over the coins in their hollows; a
/// kicker over a gully, a second field of humps, taller, and a last rock step to leap off down to the finish.
/// </summary>
public static class RockyRoad
{
    public const int Index = 20;

    private const int Seed = 2101;

    /// <summary>The hollows' coins lie low, where only a car that keeps its wheels on the rock takes them.</summary>
    private const float InTheHollow = 0.9f;

    /// <summary>Over the humps no faster than this, or the car takes off from one and flies over the next hollow.</summary>
    private const float HumpSpeed = 30;

    private const float RockFromStart = 20;

    /// <summary>Off the last rock step no faster than this, or the car flies over the coins where it should land.</summary>
    private const float StepSpeed = 32;

    public static Course Course { get; } = new CourseBuilder("Rocky Road", Vector2.Zero)
        .Gas(45)
        .Flat(40).Coins(4, 7, ahead: -24)
        .Hill(10, 0.6f).Hill(10, 0.6f).Hill(10, 0.6f).Hill(10, 0.6f)
        .Flat(10)
        .Steady(HumpSpeed, rock => Humps(rock.Drop(3).Flat(30).Coins(2, 5, ahead: -18), 3, 24, 0.9f))
        .Flat(24).Coins(3, 6, ahead: -18)
        .Ramp(8, 16, speed: 34).Coins(3, 5, ahead: 2)
        .Gap(12, -2)
        .Landing(30, 3)
        .Flat(10).Coins(2, 7, ahead: -6)
        .Hill(28, 1.3f).Hill(28, 1.3f)
        .Slope(24, 5).Coins(3, 6, ahead: -16)
        .Steady(StepSpeed, rock => rock.Flat(30).Drop(6).Landing(30, 2).Coins(3, 4, ahead: -8))
        .Flat(16).Finish()
        .Flat(60)
        .Build();

    /// <summary>From just past the start to the finish the road runs over broken rock.</summary>
    public static ArizonaLayout Layout { get; } = new(Index, Course, () => new ArizonaScenery(Course, Seed, rocky: [(Course.Start.Position.X + RockFromStart, Course.Finish.Position.X)]))
    {
        Moments = [60, 96, 150, 252, 320, 414, 470],
    };

    /// <summary>Humps of rock, each followed by its hollow with a coin low in it, and one more hump to leave by.</summary>
    private static CourseBuilder Humps(CourseBuilder road, int hollows, float length, float height)
    {
        for (int i = 0; i < hollows; i++)
            road.Hill(length, height).Coins(1, 0, height: InTheHollow);
        return road.Hill(length, height);
    }
}
