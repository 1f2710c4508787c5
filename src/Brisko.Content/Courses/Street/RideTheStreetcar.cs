using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 6: the canals grow too wide to jump, and streetcars carry the car over them on their roofs. A canal hop
/// to start; then the first streetcar, waiting with its roof level with the street, a short ride over a narrow
/// canal; a harder hop past the checkpoint, off a kicker; the climax is the river's widest arm, crossed on the roof
/// of a second streetcar after a run downhill that a car must brake hard at the end of to stop on it. A car that
/// does not stop rolls off the roof's front into the water.
/// </summary>
public static class RideTheStreetcar
{
    public const int Index = 5;

    private const int Seed = 2606;

    public static Course Course { get; } = new CourseBuilder("Ride the streetcar", Vector2.Zero)
        .Gas(60)
        .Flat(70).Coins(5, 11, ahead: -48)
        .Ramp(10, 12, speed: 44).Coins(3, 5, ahead: 2)
        .Gap(18, 0)
        .Flat(60).Coins(4, 10, ahead: -50)
        .Lift(18, 0)
        .Flat(44).Coins(3, 10, ahead: -34).Checkpoint()
        .Flat(40).Coins(3, 10, ahead: -30)
        .Ramp(12, 16, speed: 40).Coins(4, 5, ahead: 2)
        .Gap(22, 0)
        .Flat(44).Coins(3, 10, ahead: -30)
        .Slope(70, -8).Coins(4, 12, ahead: -60)
        .Flat(50).Coins(3, 10, ahead: -46)
        .Lift(30, 0)
        .Flat(40).Coins(3, 10, ahead: -32)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(640, 30, -80), new(580, -6, 0))
        .FlyThrough(new(300, 26, -60), new(250, 2, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [60, 150, 164, 276, 296, 440, 474, 530] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());
        StreetcarRides.Place(Course, Scenery);
    }

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed));
}
