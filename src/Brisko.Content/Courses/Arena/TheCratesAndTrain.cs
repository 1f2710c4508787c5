using Brisko.Content.Courses.Port;
using Brisko.Content.Courses.Trains;
using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;
using static Brisko.Content.Courses.Port.CrateStacks;

namespace Brisko.Content.Courses.Arena;

/// <summary>
/// Arena track 7, a short sprint down a rail quay: first through walls of loose crates, a low one and then one
/// two high, then a hop over a basin that lands the cars straight into a third wall. The climax is the railway: as
/// the cars come down the quay a freight train comes across from the yard, and a kicker before the crossing throws
/// them over its roof, so whoever keeps the speed through the crates flies the train and wins.
/// </summary>
public static class TheCratesAndTrain
{
    public const int Arena = 6;

    private const int Seed = 6201;

    /// <summary>Crates side by side in a wall, enough to close both lanes.</summary>
    private const int WallAcross = 4;

    /// <summary>The kicker's foot on the quay before the railway, and the rails this far past its lip, where the car's arc is near its top.</summary>
    private const float KickerX = 520, RailsPastLip = 10;

    public const float CrossingX = KickerX + Ramp.Length + RailsPastLip;

    /// <summary>
    /// The train sets off as the car comes down the quay and reaches the road as the car reaches the kicker: a car
    /// at speed is over it, one that came slow finds it still crossing, and one that came fast has passed before it.
    /// </summary>
    private const float TrainLead = 46, TrainSpeed = 26, LaunchBack = 120;

    private const float Rails = 0.12f;

    private const float TrackInFront = 16;

    public static Course Course { get; } = new CourseBuilder("The Crates and Train", Vector2.Zero)
        .Opponent(CourseBuilder.AnyOpponentDepth)
        .Gas(60)
        .Flat(140).Coins(5, 10, ahead: -120)
        .Flat(100).Coins(4, 10, ahead: -60)
        .Ramp(12, 18, speed: 36).Coins(3, 5, ahead: 2)
        .Gap(16, 0)
        .Flat(110).Coins(3, 8, ahead: -60)
        .FlatTo(CrossingX).Crossing(waitBefore: 0).Coins(4, 8, ahead: -160)
        .Flat(60)
        .Flat(10).Finish()
        .Flat(80)
        .Build();

    /// <summary>The walls of crates across the quay, each bigger than the last; the third stands where the hop over the basin comes down.</summary>
    public static IReadOnlyList<Stack> Crates { get; } = [new(90, 1, 1, WallAcross), new(190, 1, 2, WallAcross), new(298, 2, 2, WallAcross)];

    public static TrainLine Train { get; } =
        TrainLine.Crossing(CrossingX, Rails, TrainLead, TrainSpeed, launchX: CrossingX - LaunchBack, inFront: TrackInFront);

    public static PortScenery Scenery => scenery.Value;


    /// <summary>The crates, the kicker and the train, on the course the scene has built.</summary>
    public static void Dress()
    {
        CrateStacks.Place(Course, Crates);
        PropCatalog.Place(PropNames.Ramp, new Vector3(KickerX, Course.RoadHeightAt(KickerX)!.Value, 0));
        TrainScene.Place(Course, [Train], null);
    }

    public static ArenaLayout Layout { get; } = new(Arena, Course, () => Scenery, PortScenery.Atmosphere, Dress) { Moments = [20, 88, 188, 250, 296, KickerX - 20, CrossingX, CrossingX + 20] };

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed, trains: [Train]));
}
