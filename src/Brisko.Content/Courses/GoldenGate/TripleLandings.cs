using Brisko.Content.Scenery.GoldenGate;

namespace Brisko.Content.Courses.GoldenGate;

/// <summary>
/// Golden Gate 18: jumps down the bridge's falling spans, where each landing runs straight into the next kicker, so
/// the car must come down true to go up again. One jump and one landing, then two landings back to back; the climax
/// is three in a row from a raised span, each deck lower than the last, the third leap going far down with air for
/// a flip onto the pontoons and the finish.
/// </summary>
public static class TripleLandings
{
    public const int Index = 17;

    private const int Seed = 4818;
    private const float Start = 12;
    private const float Raised = 12;
    private const float Pontoons = -12;

    /// <summary>The deck under the last kicker, after the raised span's two landings.</summary>
    private const float LastKickerGround = 2;

    public static Course Course { get; } = new CourseBuilder("Triple landings", new Vector2(0, Start))
        .Gas(46)
        .Flat(40).Coins(3, 8, ahead: -20)
        .Ramp(12, 20, speed: 40).Coins(3, 6, ahead: 5)
        .Gap(26, -6)
        .Landing(30, 0)
        .Flat(20).Coins(2, 8, ahead: -16)
        .Ramp(12, 20, speed: 42).Coins(3, 6, ahead: 5)
        .Gap(24, -4)
        .Landing(26, 0)
        .Ramp(10, 18, speed: 42).Coins(2, 6, ahead: 5)
        .Gap(24, -4)
        .Landing(26, 0)
        .Flat(14).Checkpoint()
        .Flat(24).Coins(2, 8, ahead: -16)
        .Slope(54, Raised + 2).Coins(3, 12, ahead: -44)
        .Gas(48)
        .Flat(24).Coins(2, 8, ahead: -16)
        .Ramp(12, 20, speed: 44).Coins(3, 6, ahead: 5)
        .Gap(26, -5)
        .Landing(24, 0)
        .Ramp(10, 20, speed: 44).Coins(2, 6, ahead: 5)
        .Gap(24, -5)
        .Landing(24, 0)
        .Ramp(12, 24, speed: 46).Coins(3, 6, ahead: 6)
        .Gap(32, Pontoons - LastKickerGround, flip: true)
        .Landing(44, 0)
        .Flat(10).Coins(2, 6, ahead: -8)
        .Flat(16).Finish()
        .Flat(60)
        .FlyThrough(new(560, 30, -90), new(500, -6, 0))
        .FlyThrough(new(380, 40, -70), new(350, 8, 0))
        .FlyThrough(new(180, 26, -60), new(160, 4, 0))
        .FlyThrough(new(18, Start + 6, -22), new(14, Start + 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static GoldenGateScenery Scenery => scenery.Value;

    public static GoldenGateLayout Layout { get; } = new(Index, Course, () => Scenery, Build) { Moments = [36, 60, 90, 134, 170, 196, 230, 330, 370, 390, 430, 450, 492, 512, 560] };

    public static void Build() => BayScene.Build(Course, Scenery);

    private static readonly RecentScenery<GoldenGateScenery> scenery = new(() => new GoldenGateScenery(Course, Seed));
}
