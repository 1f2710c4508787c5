/*
 * Builds the screen shown after a failed level. The template runs Fill on the root of an instance,
 * which lays a scrim, then a window with its banner, words and four buttons. The buttons call a
 * GameFailedScript that is added to the root last, after a MainAction that is given the continue
 * and restart buttons. The optional assistant template is passed on to the script.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Level;

/// <summary>
/// The level-failed screen, tagged "gamefailedcanvas": a red-orange banner over a dimmed level, continue from the
/// checkpoint as the main action when there is one, else restart, and the ways out.
/// </summary>
public static class FailedScreen
{
    public const int SortOrder = 30;
    public const string Title = "Crashed!";
    public const string Subtitle = "Continue from the last checkpoint, or try the level again.";

    private static readonly Vector2 WindowSize = new(640, 400);

    /// <summary>Instances are named "GameFailedCanvas(Clone)", as the level's fail triggers look them up.</summary>
    public static Template Template(Template? assistant = null) => new("GameFailedCanvas", root => Fill(root, assistant));

    /// <summary>
    /// Wires one instance: the script variable is local to the call, so the buttons of each
    /// instance reach only their own script.
    /// </summary>
    private static void Fill(SceneObject root, Template? assistant)
    {
        root.Tag = Tags.GameFailedCanvas;
        root.Add<RectTransform>();
        root.Add(new Canvas { SortOrder = SortOrder, ReferenceResolution = Theme.ReferenceResolution, MatchWidthOrHeight = Theme.MatchHeight });
        Kit.Kit.Scrim(root, "Scrim", Color.Hex(0x2A0A12, 0.62f));
        var window = Kit.Kit.Panel(root, "Window", Look.Panel, Theme.Skew / 3);
        window.Object.Rect().Place(new Vector2(0.5f), WindowSize, new Vector2(0, -20));
        (window.Color, window.BottomColor) = (Theme.PanelTop.WithAlpha(1), Theme.PanelBottom.WithAlpha(1));
        Kit.Kit.Entrance(window.Object);
        var banner = Kit.Kit.Banner(window.Object, "Banner", Title, Look.Danger, TextRole.Title);
        banner.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(440, 112), new Vector2(0, 56));
        var words = Kit.Kit.Label(window.Object, "Subtitle", Subtitle, TextRole.Body);
        // Taking 90 from the window's 640 leaves the words 550 wide, with 45 free on either side.
        words.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(WindowSize.X - 90, 80), new Vector2(0, -78));
        // Captured by the four listeners below and filled in at the end, because the script needs
        // the continue button first. The null checks make a click before that do nothing.
        GameFailedScript? screen = null;
        var next = Kit.Kit.Button(window.Object, "Continue", "Continue", Look.Money, Icons.Finish);
        next.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(300, Theme.ButtonHeight), new Vector2(-158, -176));
        next.OnClick.AddListener(() => screen?.Continue());
        var again = Kit.Kit.Button(window.Object, "Restart", "Restart", Look.Raised, Icons.Restart);
        // At 158 either side of the middle, the two 300 wide buttons leave a gap of 16 and end 12
        // inside the window's edges.
        again.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(300, Theme.ButtonHeight), new Vector2(158, -176));
        again.OnClick.AddListener(() => screen?.Restart());
        var levels = Kit.Kit.Button(window.Object, "Levels", "Levels", Look.Raised, Icons.Finish);
        levels.Object.Rect().Place(new Vector2(0.5f, 0), new Vector2(260, 66), new Vector2(-140, 34));
        levels.OnClick.AddListener(() => screen?.LaunchLevels());
        var garage = Kit.Kit.Button(window.Object, "Garage", "Garage", Look.Raised, Icons.Garage);
        garage.Object.Rect().Place(new Vector2(0.5f, 0), new Vector2(260, 66), new Vector2(140, 34));
        garage.OnClick.AddListener(() => screen?.LaunchGarage());
        // Restart is built with the ordinary raised face, so its ButtonLook is handed over here to
        // let it take the main face when it stands in for continue.
        root.Add(new MainAction { Preferred = next, Fallback = again.Object.Require<ButtonLook>() });
        // The assistant is null when the template was made without one.
        screen = root.Add(new GameFailedScript { ContinueButton = next.Object, AssistantCanvas = assistant });
    }
}
