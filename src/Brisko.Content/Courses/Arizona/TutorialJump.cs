using Brisko.Content.Scenery;

namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 1, the first drive of the game. It teaches one thing, the jump: a bump to feel the springs, a small
/// kicker over a narrow canyon, then a climb onto a mesa shelf and a big ramp off its edge, with time in the air
/// for a first flip, down a long landing to the finish.
/// </summary>
public static class TutorialJump
{
    public const string ScenePath = "_Scenes/FirstLevel";

    private const int Seed = 101;

    public static Course Course { get; } = new CourseBuilder("Tutorial Jump", Vector2.Zero)
        .Gas(45)
        .Flat(70).Coins(5, 7, ahead: -48)
        .Coins(3, 8, ahead: 17).Hill(50, 2.5f)
        .Flat(30)
        .Ramp(14, 18, speed: 32).Coins(6, 5, ahead: 2)
        .Gap(14, 0)
        .Flat(7).Checkpoint()
        .Flat(53).Coins(4, 6, ahead: 10)
        .Slope(60, 18)
        .Flat(60).Coins(4, 8, ahead: -50)
        // The car climbs to these and then falls below its planned arc, so the rest wait on the landing.
        .Ramp(16, 30, speed: 38).Coins(4, 6, ahead: 3)
        .Gap(32, -6, flip: true)
        .Landing(110, 16).Coins(4, 6, ahead: -46)
        .Flat(20).Coins(3, 7, ahead: 8)
        .Hill(44, 1.6f).Hill(44, 1.6f).Coins(3, 8, ahead: -52)
        .Flat(36).Finish()
        .Flat(60)
        .FlyThrough(new(730, 30, -75), new(660, 4, 0))
        .FlyThrough(new(430, 36, -60), new(374, 22, 0))
        .FlyThrough(new(205, 14, -42), new(164, 2, 0))
        .FlyThrough(new(18, 6, -22), new(14, 1, 0))
        .Build();

    /// <summary>The scenery is slow to build and never changes, so every load of the level shares one.</summary>
    public static ArizonaScenery Scenery => scenery.Value;

    public static SceneDefinition Scene { get; } = new(ScenePath, () => CourseScene.Build(Course, Scenery, ArizonaScenery.Atmosphere()))
    {
        Preparation = () => [() => _ = Scenery],
    };

    private static readonly RecentScenery<ArizonaScenery> scenery = new(() => new ArizonaScenery(Course, Seed));
}
