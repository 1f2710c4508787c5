using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 15: the old town's streets, built up in terraces like a pyramid. A small one first, taken steadily:
/// three steep ramps of street up to its summit, then three steps down that the car drops off one after another.
/// The checkpoint stands at the foot of the second, taller one, whose ramps throw a car at speed over its terraces;
/// the climax is its summit, where a kicker throws the car off the top clear over the whole far side, down to the
/// street beyond.
/// </summary>
public static class Pyramid
{
    public const int Index = 14;

    private const int Seed = 2715;

    public static Course Course { get; } = new CourseBuilder("Pyramid", Vector2.Zero)
        .Gas(60)
        .Flat(100).Coins(6, 12, ahead: -80)
        .Steady(34, steps => steps
            .Slope(26, 6).Flat(36).Coins(3, 10, ahead: -30).Slope(26, 6).Flat(30).Coins(3, 9, ahead: -26).Slope(26, 6)
            .Flat(26).Coins(2, 10, ahead: -20)
            .Drop(6).Flat(32).Coins(2, 7, ahead: -10).Drop(6).Flat(32).Coins(2, 7, ahead: -10).Drop(6))
        .Flat(80).Coins(4, 14, ahead: -50)
        .Flat(80).Coins(5, 14, ahead: -70).Checkpoint()
        .Slope(30, 8).Flat(30).Slope(30, 8).Flat(26).Coins(2, 6, ahead: -9).Slope(30, 8).Flat(22).Coins(2, 5, ahead: -8).Slope(30, 8)
        .Flat(60).Coins(4, 12, ahead: -50)
        .Ramp(12, 16, speed: 48).Coins(5, 10, ahead: 4)
        .Gap(56, -32)
        .Landing(110, 10)
        .Flat(90).Coins(5, 14, ahead: -80)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(900, 30, -80), new(850, 0, 0))
        .FlyThrough(new(640, 60, -100), new(620, 20, 0))
        .FlyThrough(new(220, 30, -70), new(210, 8, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [90, 140, 230, 280, 480, 560, 650, 705, 730, 800] };

    public static void Build() => CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed));
}
