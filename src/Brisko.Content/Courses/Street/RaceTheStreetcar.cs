using Brisko.Content.Courses.Trains;
using Brisko.Content.Props;
using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 11: a streetcar on its own track along the far pavement waits a little ahead of the start and pulls
/// away with the car, and whichever reaches the finish first wins. It crosses the canals on its girders at an even
/// pace while the car must hop each one off a kicker, so every landing flown badly hands it the lead; the climax
/// is the widest canal just before the line, with the streetcar running alongside.
/// </summary>
public static class RaceTheStreetcar
{
    public const int Index = 10;

    private const int Seed = 3111;

    /// <summary>Flat out the streetcar loses to a par car by half a second, and beats a car a second slower.</summary>
    private const float StreetcarSpeed = 67;

    /// <summary>It waits this far ahead of the car's start, so that it leads, in view, until the car catches it.</summary>
    private const float HeadStart = 30;

    /// <summary>The car sets it off as it pulls away, this far past its start.</summary>
    private const float LaunchAhead = 6;

    private const float TrackReach = 200;

    // Racing the streetcar, the car goes flat out as it does when chased.
    public static Course Course { get; } = StreetPolice.Chased(new CourseBuilder("Race the streetcar", Vector2.Zero)
        .Gas(60)
        .Flat(190).Coins(9, 16, ahead: -160)
        .Ramp(10, 12, speed: 60).Coins(3, 6, ahead: 2)
        .Gap(20, 0)
        .Flat(130).Coins(6, 14, ahead: -100)
        .Ramp(10, 12, speed: 64).Coins(3, 7, ahead: 2)
        .Gap(24, 0)
        .Flat(170).Coins(7, 16, ahead: -130)
        .Ramp(12, 14, speed: 76).Coins(4, 8, ahead: 2)
        .Gap(32, 0)
        .Flat(80).Coins(4, 10, ahead: -34)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(700, 30, -80), new(640, 2, 0))
        .FlyThrough(new(330, 26, -60), new(300, 2, 0))
        .FlyThrough(new(20, 7, -24), new(40, 2, 3))
        .Build());

    public static float FinishX => Course.Finish.Position.X;

    private static float Rails => Course.Start.Position.Y - 1 + StreetcarTrack.RailTop;

    public static TrainLine Streetcar { get; } =
        TrainLine.Beside(Course.Start.Position.X + HeadStart, StreetcarTrack.Depth, Rails, StreetcarSpeed, launchX: Course.Start.Position.X + LaunchAhead) with { Prop = PropNames.RacingStreetcar };

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build)
    {
        RacesAStreetcar = true,
        Moments = [30, 150, 170, 300, 450, 470, 560, 640],
    };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());
        StreetcarTrack.Place(Course, Scenery, Course.StartX - TrackReach, Course.EndX + TrackReach);
        TrainScene.Place(Course, [Streetcar], TrainRaceFinish.Across(FinishX, Course.Finish.Position.Y, StreetcarTrack.Depth + 2));
    }

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed));
}
