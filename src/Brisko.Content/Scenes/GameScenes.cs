using Brisko.Content.Courses.Arizona;
using Brisko.Content.Resources;
using Brisko.Content.Screens.Menu;

namespace Brisko.Content.Scenes;

/// <summary>
/// The game's one scene list, numbered as the level catalogue counts: 0 the loading scene, 1 the menu and garage,
/// 2 the first level. Scenes whose content is not built yet are not in it, so asking for one is logged and the
/// present scene stays.
/// </summary>
public static class GameScenes
{
    public const int Loading = 0;
    public const int Menu = 1;
    public const int FirstLevel = 2;

    public static IReadOnlyList<SceneDefinition> List(GameResources resources) =>
    [
        LoadingScene.Definition(resources),
        MenuScene.Definition(),
        LevelScene.Of(TutorialJump.Scene),
    ];
}
