using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 9: the river splits into arms with narrow islands between them, and streetcars ferry the car from one to
/// the next. The first two rides come back to back, with only a short island to stop again on; then the street
/// runs on to a hop over a canal and the checkpoint; the climax is the longest ride of all, over the river's main
/// arm, reached down a street where braking late rolls the car off the roof's front into the water.
/// </summary>
public static class RideAndRideTheStreetcars
{
    public const int Index = 8;

    private const int Seed = 2909;

    public static Course Course { get; } = new CourseBuilder("Ride and ride the streetcars", Vector2.Zero)
        .Gas(60)
        .Flat(70).Coins(4, 12, ahead: -48)
        .Lift(16, 0)
        .Flat(26).Coins(2, 8, ahead: -18)
        .Lift(22, 0)
        .Flat(54).Coins(3, 12, ahead: -44)
        .Ramp(10, 14, speed: 42).Coins(3, 5, ahead: 2)
        .Gap(20, 0)
        .Flat(40).Coins(2, 10, ahead: -30).Checkpoint()
        .Slope(50, -6).Coins(3, 12, ahead: -40)
        .Flat(50).Coins(3, 12, ahead: -42)
        .Lift(36, 0)
        .Flat(40).Coins(3, 10, ahead: -32)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(520, 30, -80), new(470, -6, 0))
        .FlyThrough(new(140, 26, -60), new(110, 2, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [50, 76, 110, 128, 212, 260, 360, 384, 450] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());
        StreetcarRides.Place(Course, Scenery);
    }

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed));
}
