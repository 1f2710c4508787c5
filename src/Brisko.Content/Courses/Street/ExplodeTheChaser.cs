using Brisko.Content.Props;
using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 16: two police cars on the car's tail, and bascule bridges that turn them against each other's luck. A
/// leaf tips up under the car and throws it clear over the canal; the police car behind meets it steeper, is thrown
/// high and short, and comes down on the row of fuel drums left on the far bank, which the car flew over. The first
/// canal shows it; the second, wider, catches the other police car, and the climax is the widest canal off a leaf
/// at full speed onto a falling street, with drums at its foot in case a chaser is still coming.
/// </summary>
public static class ExplodeTheChaser
{
    public const int Index = 15;

    private const int Seed = 2816;

    /// <summary>
    /// How far past the far bank of each of the first two canals the drums stand: where a police car thrown by a steep
    /// leaf comes down, short of where the car lands and under its flight.
    /// </summary>
    private static readonly float[][] DrumsPast = [[16, 21, 26], [4, 8, 12]];

    public static Course Course { get; } = StreetPolice.Chased(new CourseBuilder("Explode the chaser", Vector2.Zero)
        .Gas(60)
        .Flat(130).Coins(8, 12, ahead: -100)
        .Gap(28, 0)
        .Flat(140).Coins(4, 12, ahead: -94).Coins(3, 12, ahead: -40)
        .Gap(34, 0)
        .Flat(120).Coins(3, 12, ahead: -72).Coins(2, 12, ahead: -30)
        .Gap(44, -4)
        .Landing(80, 6)
        .Flat(60).Coins(4, 12, ahead: -50)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(640, 30, -80), new(590, -6, 0))
        .FlyThrough(new(330, 30, -70), new(300, 2, 0))
        .FlyThrough(new(170, 20, -50), new(150, 2, 0))
        .FlyThrough(new(-10, 6, -22), new(-6, 1, 0))
        .Build());

    /// <summary>Where each canal starts, with its leaf on the near bank.</summary>
    public static IReadOnlyList<float> Bridges { get; } = [.. Course.Gaps.Where(gap => !gap.IsDrop).Select(gap => gap.FromX)];

    /// <summary>Every fuel drum along X: a row past each of the first two canals' far banks.</summary>
    public static IReadOnlyList<float> Drums { get; } = [.. Course.Gaps.Where(gap => !gap.IsDrop).Zip(DrumsPast).SelectMany(canal => canal.Second.Select(past => canal.First.ToX + past))];

    public static IReadOnlyList<PoliceStart> Police { get; } =
        [.. ((float[])[40, 110]).Select(behind => new PoliceStart(new Vector3(Course.Start.Position.X - behind, Course.Start.Position.Y + 0.5f, 0)))];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build)
    {
        Police = Police,
        Moments = [60, 126, 150, 170, 316, 340, 500, 520, 600],
    };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());
        BasculeLeaves.Place(Course, Bridges);
        foreach (float x in Drums)
            PropCatalog.Place(PropNames.ExplodingBarrel, new Vector3(x, Course.RoadHeightAt(x)!.Value, 0));
        StreetPolice.Place(Course, Police);
    }

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed));
}
