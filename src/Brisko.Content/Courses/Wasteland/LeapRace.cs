using Brisko.Content.Scenery.Wasteland;

namespace Brisko.Content.Courses.Wasteland;

/// <summary>
/// Wasteland 6: a race where whole stretches of the highway are gone. Every break is wider than the last: a long
/// jump, a leap down off a climb, a quick hop and a sunken section, then the climb to the highest deck of the theme.
/// The climax is the widest leap of all, with air for a flip, down to the low highway where the race is decided.
/// </summary>
public static class LeapRace
{
    public const int Index = 5;

    private const int Seed = 4606;

    /// <summary>The opponent starts beside the car, further from the camera, so that both are seen from the start.</summary>
    private const float OpponentDepth = 2;

    private const float Climb = 12, HighDeck = 20;

    /// <summary>Where the drums burn, on the far carriageway.</summary>
    private static readonly float[] Drums = [40, 180, 330, 520, 700, 930, 1000, 1150];

    public static Course Course { get; } = new CourseBuilder("Leap race", Vector2.Zero)
        .Opponent(OpponentDepth)
        .Gas(52)
        .Flat(90).Coins(5, 8, ahead: -60)
        .Ramp(14, 22, speed: 50).Coins(5, 7, ahead: 3)
        .Gap(34, 0)
        .Flat(70).Coins(3, 8, ahead: -36)
        .Slope(60, Climb).Coins(3, 10, ahead: -50)
        .Flat(70).Coins(4, 8, ahead: -50)
        .Ramp(16, 26, speed: 54).Coins(6, 8, ahead: 4)
        .Gap(46, -Climb)
        .Landing(60, 4)
        .Flat(14).Checkpoint()
        .Flat(80).Coins(4, 8, ahead: -50)
        .Ramp(12, 20, speed: 46).Coins(3, 6, ahead: 3)
        .Gap(28, 0)
        .Flat(60).Coins(3, 8, ahead: -30)
        .Drop(8)
        .Flat(70).Coins(3, 8, ahead: -22)
        .Slope(70, HighDeck).Coins(3, 12, ahead: -55)
        .Flat(120).Coins(5, 9, ahead: -56)
        .Gas(58)
        .Ramp(18, 30, speed: 58).Coins(6, 8, ahead: 4)
        .Gap(56, -HighDeck, flip: true)
        .Landing(80, 4)
        .Flat(30).Coins(3, 8, ahead: -20)
        .Flat(20).Finish()
        .Flat(60)
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static WastelandScenery Scenery => scenery.Value;

    public static WastelandLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [60, 100, 125, 240, 345, 375, 420, 560, 580, 660, 760, 900, 935, 975, 1030] };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, WastelandScenery.Atmosphere());
        BurningDrums.Place(Scenery, Drums);
    }

    private static readonly RecentScenery<WastelandScenery> scenery = new(() => new WastelandScenery(Course, Seed));
}
