using Brisko.Content.Screens.Level;
using Brisko.Content.Screens.Menu;
using Brisko.Game.Cameras;
using Brisko.Game.Core;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Scenes;

/// <summary>A level as the scene list holds it: the course's own scene, with the level's interface over it, settings in its pause menu.</summary>
public static class LevelScene
{
    public static SceneDefinition Of(SceneDefinition course) => new(course.Path, () =>
    {
        course.Build();
        var hud = LevelScreens.Build(SettingsScreen.Template);
        HandOverToTheFlyThrough(hud.Object);
    })
    {
        Preparation = course.Preparation,
    };

    /// <summary>A level that opens with a fly-through gives its camera the skip button, the assistant, the HUD and the control hints.</summary>
    private static void HandOverToTheFlyThrough(SceneObject hud)
    {
        if (Runtime.Current.Scenes.Find<CameraMovement>() is not { } flight)
            return;
        flight.SkipButton = hud.AllInChildren<Engine.Ui.Button>(includeInactive: true).FirstOrDefault(button => button.Object.Name == ObjectNames.SkipButton)?.Object;
        flight.AssistantObject = Runtime.Current.Scenes.Find(AssistantCanvas.Name);
        flight.GameCanvas = hud;
        flight.TutorialObject = hud.GetInChildren<TutorialInfoControl>(includeInactive: true)?.Object;
    }
}
