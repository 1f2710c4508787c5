using Brisko.Content.Courses.Arena;
using Brisko.Content.Courses.Arizona;
using Brisko.Content.Courses.GoldenGate;
using Brisko.Content.Courses.CopChase;
using Brisko.Content.Courses.Port;
using Brisko.Content.Courses.Racing;
using Brisko.Content.Courses.Street;
using Brisko.Content.Courses.Wasteland;
using Brisko.Content.Resources;
using Brisko.Content.Screens.Menu;

namespace Brisko.Content.Scenes;

/// <summary>
/// The game's one scene list, numbered as the level catalogue counts: 0 the loading scene, 1 the menu and garage,
/// 2 the first level, 3 to 39 the racing, cop-chase and arena scenes; the other themes follow, found by their paths.
/// </summary>
public static class GameScenes
{
    public const int Loading = 0;
    public const int Menu = 1;
    public const int FirstLevel = 2;

    /// <summary>The last of the scenes that the catalogue addresses by number.</summary>
    public const int LastNumbered = 39;

    public static IReadOnlyList<SceneDefinition> List(GameResources resources) =>
    [
        LoadingScene.Definition(resources),
        MenuScene.Definition(),
        LevelScene.Of(TutorialJump.Scene),
        .. Enumerable.Range(FirstLevel + 1, LastNumbered - FirstLevel).Select(Numbered),
        .. ArizonaLevels.All.Select(LevelScene.Of),
        LevelScene.Of(PortLevels.First),
        LevelScene.Of(PortLevels.Second),
        LevelScene.Of(PortLevels.Third),
        .. StreetLevels.All.Select(LevelScene.Of),
        LevelScene.Of(GoldenGateLevels.First),
        LevelScene.Of(GoldenGateLevels.Second),
        LevelScene.Of(GoldenGateLevels.Third),
        LevelScene.Of(WastelandLevels.Scene),
    ];

    /// <summary>The scene under a number that the catalogue addresses: a racing track, a chase or an arena.</summary>
    private static SceneDefinition Numbered(int number) =>
        RacingLevels.Numbered(number) is { } racing ? LevelScene.Of(racing)
        : CopChaseLevels.Numbered(number) is { } copChase ? LevelScene.Of(copChase)
        : ArenaTracks.Numbered(number) is { } arena ? LevelScene.Of(arena)
        : throw new InvalidOperationException($"No scene is built under number {number}.");
}
