using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// Street 12: the longest chase yet, with timber loops built across the street. A police car chases from the start
/// and the car must keep its lead through each loop, where a car that comes in slow falls off the top; a first
/// loop alone, then a canal hop and a hill with a loop at its foot, then past the second checkpoint two loops back
/// to back. The climax is a police car pulling out of a side street just past the last loop, where only a car
/// that kept its speed round it is through before the corner closes.
/// </summary>
public static class LoopsAndCops
{
    public const int Index = 11;

    private const int Seed = 3212;

    private const float LoopRadius = 7;

    /// <summary>The police car on the street waits this far behind the car's start.</summary>
    private const float PoliceBehind = 80;

    /// <summary>How far back in its side street the last police car waits.</summary>
    private const float WaitBack = 18;

    public static Course Course { get; } = StreetPolice.Chased(new CourseBuilder("Loops and cops", Vector2.Zero)
        .Gas(60)
        .Flat(180).Coins(10, 14, ahead: -150)
        .Loop(LoopRadius, coins: 5)
        .Flat(160).Coins(6, 16, ahead: -120)
        .Ramp(10, 12, speed: 60).Coins(3, 6, ahead: 2)
        .Gap(22, 0)
        .Flat(140).Coins(6, 16, ahead: -110).Checkpoint()
        .Flat(80).Coins(4, 14, ahead: -60)
        .Slope(100, 16).Coins(5, 16, ahead: -86)
        .Flat(60).Coins(3, 14, ahead: -22)
        .Slope(100, -16)
        .Flat(90).Coins(4, 14, ahead: -70)
        .Loop(LoopRadius, coins: 5)
        .Flat(160).Coins(6, 16, ahead: -120)
        .Ramp(12, 14, speed: 66).Coins(4, 7, ahead: 2)
        .Gap(30, 0)
        .Flat(140).Coins(6, 16, ahead: -110).Checkpoint()
        .Flat(100).Coins(5, 14, ahead: -80)
        .Loop(LoopRadius, coins: 5)
        .Flat(40).Coins(2, 12, ahead: -30)
        .Loop(LoopRadius, coins: 5)
        .Flat(200).Coins(8, 16, ahead: -150)
        .Flat(20).Finish()
        .Flat(60)
        .FlyThrough(new(1900, 30, -80), new(1840, -6, 0))
        .FlyThrough(new(1620, 30, -70), new(1580, 6, 0))
        .FlyThrough(new(200, 24, -50), new(190, 6, 0))
        .FlyThrough(new(-30, 6, -26), new(-20, 1, 0))
        .Build());

    /// <summary>The side street just past the last loop, and how near the car must come to set its police car off.</summary>
    public static (float X, float Reach) Corner { get; } = (Course.EndX - 60 - 20 - 110, 110);

    public static IReadOnlyList<PoliceStart> Police { get; } =
    [
        new(new Vector3(Course.Start.Position.X - PoliceBehind, Course.Start.Position.Y + 0.5f, 0)),
        new(new Vector3(Corner.X, Course.RoadHeightAt(Corner.X)!.Value + 1, WaitBack), FromSideStreet: true, Reach: Corner.Reach),
    ];

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static StreetScenery Scenery => scenery.Value;

    public static StreetLayout Layout { get; } = new(Index, Course, () => Scenery, Build)
    {
        Police = Police,
        Moments = [40, 164, 352, 520, 700, 926, 1110, 1300, 1368, 1404, 1500, 1600],
    };

    public static void Build()
    {
        CourseScene.Build(Course, Scenery, StreetScenery.Atmosphere());
        StreetPolice.Place(Course, Police);
    }

    private static readonly RecentScenery<StreetScenery> scenery = new(() => new StreetScenery(Course, Seed, [Corner.X]));
}
