using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 1: the first police car. It waits on the street just behind the start and chases as soon as the car
/// pulls away; it reaches the finish first unless the car keeps its lead. The street rolls along the river over
/// a first canal hop and a steep climb up and over a hill of houses; the climax is a long leap off a ramp over the
/// widest canal, where a flight flown badly hands the police its chance.
/// </summary>
public static class EscapeTheCop
{
    public const int Index = 0;

    private const int Seed = 2101;

    /// <summary>The police car waits this far behind the car's start, close enough to be seen in the mirror of the camera.</summary>
    private const float PoliceBehind = 40;

    public static Course Course { get; } = StreetPolice.Chased(new CourseBuilder("Escape the cop", Vector2.Zero)
        .Gas(60)
        .Flat(150).Coins(7, 10, ahead: -100)
        .Hill(60, 4).Coins(4, 10, ahead: -50)
        .Flat(80).Coins(4, 12, ahead: -70)
        .Ramp(10, 12, speed: 50)
        .Gap(16, 0)
        .Flat(150).Coins(5, 12, ahead: -70)
        .Slope(120, 26).Coins(6, 16, ahead: -100)
        .Flat(60).Coins(3, 10, ahead: -50).Checkpoint()
        .Hill(40, 2)
        .Flat(40).Coins(2, 10, ahead: -30)
        .Slope(120, -26).Coins(6, 16, ahead: -100)
        .Flat(120).Coins(5, 12, ahead: -90)
        .Ramp(10, 12, speed: 50)
        .Gap(18, 0)
        .Flat(140).Coins(5, 12, ahead: -70)
        .Hill(60, 4).Coins(3, 12, ahead: -45)
        .Flat(80).Coins(4, 12, ahead: -70)
        .Ramp(16, 18, speed: 50)
        .Gap(32, 0)
        .Landing(110, 8).Coins(4, 10, ahead: -40)
        .Flat(60).Coins(3, 10, ahead: -40)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(1540, 40, -80), new(1480, 4, 0))
        .FlyThrough(new(900, 44, -70), new(700, 24, 0))
        .FlyThrough(new(300, 24, -50), new(270, 4, 0))
        .FlyThrough(new(-10, 6, -22), new(-6, 1, 0))
        .Build());

    public static IReadOnlyList<PoliceStart> Police { get; } = [new(new Vector3(Course.Start.Position.X - PoliceBehind, Course.Start.Position.Y + 0.5f, 0))];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build)
    {
        Police = Police,
        Moments = [40, 280, 308, 520, 780, 980, 1280, 1300, 1500],
    };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());
        StreetPolice.Place(Course, Police);
    }

    private static readonly Lazy<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed));
}
