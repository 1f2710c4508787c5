using Brisko.Content.Screens.Level;
using Brisko.Content.Screens.Menu;

namespace Brisko.Content.Scenes;

/// <summary>A level as the scene list holds it: the course's own scene, with the level's interface over it, settings in its pause menu.</summary>
public static class LevelScene
{
    public static SceneDefinition Of(SceneDefinition course) => new(course.Path, () =>
    {
        course.Build();
        LevelScreens.Build(SettingsScreen.Template);
    })
    {
        Preparation = course.Preparation,
    };
}
