using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 1: the first police car. It waits on the street just behind the start and chases as soon as the car
/// pulls away; it reaches the finish first unless the car keeps its lead. The street rolls along the river over
/// a first canal hop and a steep climb up a hill of houses, whose crest drops away so steeply that only a car that
/// eases off over it keeps to the street and its coins; the climax is a long leap off a ramp over the
/// widest canal, where a flight flown badly hands the police its chance.
/// </summary>
public static class EscapeTheCop
{
    public const int Index = 0;

    private const int Seed = 2101;

    /// <summary>The police car waits this far behind the car's start, close enough to be seen in the mirror of the camera.</summary>
    private const float PoliceBehind = 90;

    public static Course Course { get; } = StreetPolice.Chased(new CourseBuilder("Escape the cop", Vector2.Zero)
        .Gas(60)
        .Flat(160).Coins(8, 12, ahead: -120)
        .Slope(80, 6).Coins(4, 16, ahead: -70)
        .Flat(100).Coins(4, 14, ahead: -80)
        .Ramp(10, 12, speed: 70)
        .Gap(18, 0)
        .Flat(180).Coins(6, 12, ahead: -90)
        .Slope(120, 20).Coins(5, 20, ahead: -100)
        .Steady(42, crest => crest.Slope(90, 28).Coins(4, 18, ahead: -72).Flat(70).Coins(4, 14, ahead: -56).Checkpoint().Slope(60, -12).Coins(3, 14, ahead: -44))
        .Slope(110, -36)
        .Flat(160).Coins(6, 14, ahead: -120)
        .Ramp(10, 12, speed: 70)
        .Gap(20, 0)
        .Flat(200).Coins(6, 14, ahead: -110)
        .Slope(100, -10).Coins(4, 20, ahead: -80)
        .Flat(120).Coins(5, 14, ahead: -100)
        .Ramp(16, 18, speed: 80)
        .Gap(34, 0)
        .Landing(120, 8)
        .Flat(80).Coins(4, 14, ahead: -70)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(1880, 30, -80), new(1820, -4, 0))
        .FlyThrough(new(980, 70, -90), new(760, 44, 0))
        .FlyThrough(new(380, 24, -50), new(350, 4, 0))
        .FlyThrough(new(-10, 6, -22), new(-6, 1, 0))
        .Build());

    public static IReadOnlyList<PoliceStart> Police { get; } = [new(new Vector3(Course.Start.Position.X - PoliceBehind, Course.Start.Position.Y + 0.5f, 0))];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build)
    {
        Police = Police,
        Moments = [40, 330, 352, 640, 770, 805, 1130, 1560, 1600, 1810],
    };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());
        StreetPolice.Place(Course, Police);
    }

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed));
}
