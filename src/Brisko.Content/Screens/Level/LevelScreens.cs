using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Level;

/// <summary>
/// The interface of every level scene. A level's build calls <see cref="Build"/>; the car's health handler takes
/// <see cref="FailedScreen"/> and <see cref="SuccessScreen"/> as the templates it makes when a scene lacks them, and
/// the resource lists take <see cref="Countdown"/> as their start-countdown canvas.
/// </summary>
public static class LevelScreens
{
    public static Template FailedScreen { get; } = Level.FailedScreen.Template();

    public static Template SuccessScreen { get; } = Level.SuccessScreen.Template();

    public static Template Countdown { get; } = Level.Countdown.Template();

    public static Template Assistant { get; } = AssistantCanvas.Template();

    /// <summary>
    /// Adds the HUD, the pause menu, both end screens and the assistant, whose greeting the fly-through's camera
    /// asks for, to the scene being built.
    /// </summary>
    public static GameCanvasManager Build(Template? settings = null)
    {
        var hud = Hud.Build(PauseMenu.Template(settings));
        PauseMenu.Build(settings);
        Assistant.Instantiate().Name = AssistantCanvas.Name;
        Level.FailedScreen.Template(Assistant).Instantiate();
        SuccessScreen.Instantiate();
        return hud;
    }
}
