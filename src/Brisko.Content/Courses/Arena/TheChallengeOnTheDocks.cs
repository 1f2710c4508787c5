using Brisko.Content.Props;
using Brisko.Content.Scenery.Port;

namespace Brisko.Content.Courses.Arena;

/// <summary>
/// Arena track 9, every obstacle of a working port in one race. The cars hop up onto a row of containers and up
/// again onto a row stacked two high, come down the far side in two steps, and jump two basins of the harbour,
/// the second wider than the first. A timber wharf carries them up over the quay and down; then they climb the
/// stacks once more, a tier at a time, and the climax is the leap off the top over the dock's entrance, with
/// air for a flip, down onto the quay and the finish.
/// </summary>
public static class TheChallengeOnTheDocks
{
    public const int Arena = 8;

    private const int Seed = 6401;

    private const float Level = ShippingContainer.Height;

    /// <summary>The quay under the wharf, where its trestles stand.</summary>
    private const float Quay = 0;

    private const float Wharf = 8;

    public static Course Course { get; } = new CourseBuilder("The Challenge on the Docks", Vector2.Zero)
        .Opponent(CourseBuilder.AnyOpponentDepth)
        .Gas(60)
        .Flat(200).Coins(7, 12, ahead: -170)
        .Ramp(10, 18, speed: 36).Coins(2, 5, ahead: 2)
        .Gap(13, Level)
        .Flat(70).Coins(4, 12, ahead: -56)
        .Ramp(10, 18, speed: 36).Coins(2, 5, ahead: 2)
        .Gap(13, Level)
        .Flat(60).Coins(3, 12, ahead: -44)
        .Drop(Level)
        .Flat(40).Coins(2, 8, ahead: -16)
        .Drop(Level)
        .Flat(110).Coins(5, 12, ahead: -90)
        .Ramp(12, 20, speed: 38).Coins(2, 6, ahead: 3)
        .Gap(22, 0)
        .Flat(80).Coins(4, 12, ahead: -56)
        .Ramp(12, 22, speed: 40).Coins(2, 7, ahead: 3)
        .Gap(28, 0)
        .Flat(100).Coins(4, 12, ahead: -70)
        .Climb(60, Wharf).Coins(3, 12, ahead: -44, height: 2)
        .Climb(90, 0, standsOn: Quay).Coins(5, 12, ahead: -70)
        .Climb(60, -Wharf)
        .Flat(160).Coins(5, 14, ahead: -130)
        .Ramp(10, 18, speed: 36).Coins(2, 5, ahead: 2)
        .Gap(13, Level)
        .Flat(40)
        .Ramp(10, 18, speed: 36)
        .Gap(13, Level)
        .Flat(40)
        .Ramp(10, 18, speed: 36)
        .Gap(13, Level)
        .Flat(80).Coins(4, 12, ahead: -60)
        .Ramp(16, 26, speed: 44).Coins(2, 6, ahead: 3, height: 0.5f)
        .Gap(42, -3 * Level, flip: true)
        .Landing(60, 0)
        .Flat(80).Coins(4, 12, ahead: -60)
        .Flat(10).Finish()
        .Flat(80)
        .Build();

    public static PortScenery Scenery => scenery.Value;


    /// <summary>Every stretch of road on top of containers, cut where a slip opens between two stacks.</summary>
    public static IReadOnlyList<(float FromX, float ToX)> Stacks() => RaisedRoad.Stretches(Course, Level / 2);

    public static ArenaLayout Layout { get; } = new(Arena, Course, () => Scenery, PortScenery.Atmosphere) { Moments = [20, 205, 260, 340, 400, 545, 665, 810, 900, 1165, 1230, 1290, 1400, 1420, 1530] };

    private static readonly RecentScenery<PortScenery> scenery = new(() => new PortScenery(Course, Seed, stacks: Stacks()));
}
