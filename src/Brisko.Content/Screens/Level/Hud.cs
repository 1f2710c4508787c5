/*
 * Assembles the HUD straight into a new canvas object, not through a template. Build has the
 * helpers add their parts under the root, keeps those that the manager needs, and adds the
 * GameCanvasManager at the end with references to them. The skip button works apart from the
 * manager and sends its message to the cameras itself. The skip button and the restarting overlay
 * both start inactive.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Level;

/// <summary>The in-level HUD, "GameCanvas" tagged "gameui", built with the kit.</summary>
public static class Hud
{
    public const string Restarting = "Restarting...";
    public const string Skip = "Skip";

    /// <summary>The camera's skip message, which the fly-through's camera answers.</summary>
    public const string SkipCameraDrive = "SkipCameraDrive";

    /// <summary>The tag of the scene's main camera.</summary>
    public const string MainCameraTag = "MainCamera";

    /// <summary>
    /// Makes a new HUD at each call and returns its manager. The pause canvas may be left out, and
    /// the manager then gets null.
    /// </summary>
    public static GameCanvasManager Build(Template? pauseCanvas = null)
    {
        var canvas = Kit.Kit.Canvas(ObjectNames.GameCanvas, HudLayout.SortOrder);
        var root = canvas.Object;
        root.Tag = Tags.GameUi;
        // The pause button and the offer are built before the manager, which needs them as parts.
        // They therefore get a function that reads this variable when called, where passing its
        // value would hand them null for good.
        GameCanvasManager? manager = null;
        var timer = HudInfo.Timer(root);
        var pause = HudInfo.Pause(root, () => manager);
        HudInfo.Title(root);
        var targets = HudInfo.Targets(root);
        HudInfo.Flash(root);
        HudDriving.Build(root, out var nitro, out var nitroCount);
        HudHints.ControlHints(root);
        HudHints.OpponentIndicator(root);
        HudHints.TiltNotice(root);
        SkipButton(root);
        var offer = HudOffer.Build(root, () => manager);
        manager = root.Add(new GameCanvasManager
        {
            NitroButton = nitro,
            NitroCountText = nitroCount,
            PauseButton = pause,
            PauseCanvas = pauseCanvas,
            RestartingUI = RestartingOverlay(root),
            ThreeStarTargetInfo = targets,
            AdPanel = offer.Panel,
            AdPanelAnimator = offer.Animator,
            AdPanelText = offer.Text,
            AdPanelPartImage = offer.Picture,
            AdPanelSprites = offer.Sprites,
            ButtonsToMoveFromUp = [timer, pause],
        });
        return manager;
    }

    /// <summary>Hidden: the fly-through's camera shows it while it flies and hides it when driving starts.</summary>
    private static void SkipButton(SceneObject root)
    {
        var button = Kit.Kit.Button(root, ObjectNames.SkipButton, Skip, Look.Raised, Icons.ArrowRight);
        button.Object.Rect().Place(new Vector2(1, 0), new Vector2(220, Theme.ButtonHeight), new Vector2(-HudLayout.Margin, HudLayout.Margin));
        button.OnClick.AddListener(() =>
        {
            // The cameras are looked up at the click, not when the HUD is built, so one that joins
            // the scene later is found too. Each object with the tag gets the message, by name, so
            // the receiver must use the same spelling.
            foreach (var camera in button.Object.Runtime.Scenes.FindAllWithTag(MainCameraTag))
                camera.SendMessage(SkipCameraDrive);
        });
        // Only the button's own object is switched off; the listener stays attached for when it is
        // shown.
        button.Object.Active = false;
    }

    private static SceneObject RestartingOverlay(SceneObject root)
    {
        // At 0.9 opacity a tenth of the level still shows through.
        var overlay = Kit.Kit.Scrim(root, "Restarting", Theme.Ink.WithAlpha(0.9f));
        var words = Kit.Kit.Label(overlay.Object, "Words", Restarting, TextRole.Title);
        words.Object.Rect().Place(new Vector2(0.5f), new Vector2(800, 120));
        // Switching off the scrim's object hides the words too, as they are its child. The caller
        // gets this object so that one switch shows both.
        overlay.Object.Active = false;
        return overlay.Object;
    }
}
