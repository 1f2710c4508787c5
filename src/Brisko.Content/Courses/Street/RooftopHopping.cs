using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 7: the street climbs to the top of the town and runs out onto the roofs of the tall houses along the
/// river, and the car hops from roof to roof over the canals between them, off plank kickers at each roof's edge.
/// The hops widen and the roofs step up and down; past the checkpoint on the longest roof comes the widest canal,
/// and the climax is the leap off the last roof down to the street far below, where a car that flies too flat
/// lands short in the water.
/// </summary>
public static class RooftopHopping
{
    public const int Index = 6;

    private const int Seed = 2707;

    public static Course Course { get; } = new CourseBuilder("Rooftop hopping", Vector2.Zero)
        .Gas(60)
        .Flat(130).Coins(8, 12, ahead: -110)
        .Slope(60, 9).Coins(4, 12, ahead: -50)
        .Flat(30).Coins(2, 10, ahead: -24)
        .Ramp(8, 12, speed: 44).Coins(3, 5, ahead: 2)
        .Gap(16, 0)
        .Flat(50).Coins(3, 10, ahead: -40)
        .Ramp(8, 12, speed: 44).Coins(3, 6, ahead: 2)
        .Gap(20, -2)
        .Flat(30).Coins(2, 10, ahead: -24).Checkpoint()
        .Flat(80).Coins(5, 12, ahead: -66)
        .Ramp(10, 16, speed: 48).Coins(4, 6, ahead: 2)
        .Gap(22, 1)
        .Flat(50).Coins(3, 10, ahead: -40)
        .Ramp(10, 16, speed: 50).Coins(4, 7, ahead: 2)
        .Gap(28, -1)
        .Flat(40).Coins(2, 10, ahead: -30)
        .Ramp(10, 15, speed: 50).Coins(4, 7, ahead: 2)
        .Gap(26, 0)
        .Flat(50).Coins(3, 10, ahead: -40)
        .Ramp(12, 18, speed: 52).Coins(5, 8, ahead: 2)
        .Gap(44, -10)
        .Landing(70, 4)
        .Flat(40).Coins(3, 10, ahead: -30)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(900, 30, -80), new(840, -6, 0))
        .FlyThrough(new(560, 40, -70), new(500, 10, 0))
        .FlyThrough(new(260, 30, -60), new(230, 8, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The roofs: from the far bank of each canal between the houses to the near bank of the next.</summary>
    public static IReadOnlyList<(float From, float To)> Roofs { get; } =
        [.. Course.Gaps.Zip(Course.Gaps.Skip(1), (canal, next) => (canal.ToX, next.FromX))];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [180, 232, 270, 310, 450, 540, 610, 660, 700, 760] };

    public static void Build() => CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed, rooftops: Roofs));
}
