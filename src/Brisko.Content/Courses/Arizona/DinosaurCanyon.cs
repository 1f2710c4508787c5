using Brisko.Content.Scenery;

namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 15: down into the canyon where the great bones lie. The road steps down off the rim in two cliffs,
/// crosses the canyon floor on trestles over its gorges past skeletons half out of the rock, and climbs out up
/// the far wall; at the top a ramp throws the car back across the canyon's widest gorge, over the biggest
/// skeleton of all, with air for a flip.
/// </summary>
public static class DinosaurCanyon
{
    public const int Index = 14;

    private const int Seed = 1501;

    /// <summary>Where the skeletons lie, by X: beside the road on the way down, under both trestles, on the climb out, under the great leap and past it.</summary>
    private static readonly float[] Skeletons = [110, 260, 427, 600, 726, 787];

    public static Course Course { get; } = new CourseBuilder("Dinosaur Canyon", Vector2.Zero)
        .Gas(46)
        .Flat(70).Coins(5, 7, ahead: -50)
        .Drop(7)
        .Landing(50, 5).Coins(3, 8, ahead: -16)
        .Flat(30)
        .Drop(9)
        .Landing(60, 6).Coins(3, 8, ahead: -16)
        .Flat(30).Checkpoint()
        .Bridge(40).Coins(4, 8, ahead: -34)
        .Flat(40).Coins(3, 8, ahead: -30)
        .Ramp(12, 16, speed: 34).Coins(4, 5, ahead: 2)
        .Gap(20, -2)
        .Landing(50, 6)
        .Bridge(50).Coins(5, 8, ahead: -44)
        .Flat(30)
        .Slope(80, 26).Coins(5, 8, ahead: -66)
        .Flat(20).Checkpoint()
        .Flat(100).Coins(4, 8, ahead: -50)
        .Ramp(18, 30, speed: 44).Coins(5, 6, ahead: 2)
        .Gap(53, -10, flip: true)
        .Landing(100, 16)
        .Flat(30).Coins(3, 7, ahead: -20)
        .Flat(30).Finish()
        .Flat(60)
        .Build();

    public static ArizonaLayout Layout { get; } = new(Index, Course, () => new ArizonaScenery(Course, Seed, Skeletons)) { Moments = [64, 144, 260, 342, 427, 600, 700, 726] };
}
