using Brisko.Content.Scenery.CopChase;

namespace Brisko.Content.Courses.CopChase;

/// <summary>
/// Cop Chase 12: stingers. The police have laid spike strips across the car's carriageway just beyond each broken
/// span, so that a car that lands short loses its tyres and the run; the hops widen and a strip lies further out each
/// time, while a quick pair chases and a cruiser cuts across into the third hole. At the end the car leads the chase
/// into their own trap: the last strip is laid across both lanes, and the car flies over it while the chasers run onto it.
/// </summary>
public static class Stingers
{
    public const int Index = 11;

    private const int Seed = 1012;

    private const float Drag = 0.17f;
    private const float CutReach = 120;

    /// <summary>How far past each far rim its strip lies, in the order of the spans.</summary>
    private static readonly float[] StripPast = [4, 6, 8, 10];

    public static Course Course { get; } = new CourseBuilder("Cop chase 12", Vector2.Zero)
        .Gas(70)
        .Flat(200).Coins(6, 10, ahead: -80)
        .Ramp(12, 14, speed: 44).Coins(3, 5, ahead: 2)
        .Gap(16, 0)
        .Flat(150).Coins(5, 10, ahead: -60)
        .Ramp(14, 16, speed: 48).Coins(3, 6, ahead: 2)
        .Gap(20, 0)
        .Flat(100).Checkpoint()
        .Flat(60).Coins(4, 10, ahead: -50)
        .Slope(120, 12).Coins(5, 10, ahead: -90)
        .Flat(60)
        .Ramp(14, 18, speed: 50).Coins(3, 6, ahead: 2)
        .Gap(24, 0)
        .Flat(140).Coins(5, 10, ahead: -70)
        .Slope(120, -12).Coins(5, 10, ahead: -90)
        .Flat(180).Coins(6, 10, ahead: -90)
        .Ramp(16, 20, speed: 54).Coins(3, 7, ahead: 2)
        .Gap(30, 0)
        .Landing(60, 0)
        .Flat(100).Coins(4, 10, ahead: -60).Finish()
        .Flat(80)
        .Build();

    /// <summary>Where each strip on the carriageway lies, one beyond each span.</summary>
    public static IReadOnlyList<float> Strips { get; } = [.. Course.Gaps.Select((gap, i) => gap.ToX + StripPast[i])];

    public static IReadOnlyList<PolicePlacement> Police { get; } =
    [
        PolicePlacement.Chaser(-20, Drag),
        PolicePlacement.Chaser(-50, Drag),
        PolicePlacement.FromTheSide((Course.Gaps[2].FromX + Course.Gaps[2].ToX) / 2, CutReach),
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static CopChaseScenery Scenery => scenery.Value;

    public static CopChaseLayout Layout { get; } = new(Index, Course, () => Scenery, Police)
    {
        Moments = [60, Strips[0] - 20, Strips[1] - 10, Strips[2] - 30, Strips[3] - 40, Strips[3] + 20],
        Extras = () =>
        {
            foreach (float x in Strips)
                SpikeStrips.OnTheRoad(Course, x);
            RoadblockLights.Place(Scenery, Strips);
            SpikeStrips.AcrossLane(Scenery, Strips[^1]);
        },
    };

    private static readonly RecentScenery<CopChaseScenery> scenery = new(() => new CopChaseScenery(Course, Seed));
}
