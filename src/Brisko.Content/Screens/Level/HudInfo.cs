/*
 * Builds the HUD's informational pieces, each by its own method that makes the widgets under the
 * given root and attaches the game component that works on them. Timer, Pause and Targets return
 * their objects so that the caller can keep hold of them, while Title and Flash return nothing.
 * The pieces share no state here; their sizes come from HudLayout.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Level;

/// <summary>The HUD's texts: the timer, the pause button, the level's title, the targets and the flash text.</summary>
internal static class HudInfo
{
    public const string TargetsTitle = "Get all three stars!";
    public const string FinishTarget = "*Reach the finish";
    public const string CoinsTarget = "*Collect every coin";

    public static SceneObject Timer(SceneObject root)
    {
        var panel = Kit.Kit.Panel(root, "Timer");
        panel.Object.Rect().Place(new Vector2(0, 1), HudLayout.TimerPanel, new Vector2(HudLayout.Margin, -HudLayout.Margin));
        var icon = Kit.Kit.Icon(panel.Object, "Icon", Icons.Timer, Theme.Money);
        icon.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(50, 50), new Vector2(20, 0));
        var time = Kit.Kit.Label(panel.Object, "Time", "", TextRole.Price, TextAnchor.MiddleLeft);
        time.Object.Rect().Stretch(Vector2.Zero, Vector2.One);
        // After the full stretch, SizeDelta is relative to the panel: 230 by 70 less 96 and 8
        // leaves 134 by 62 for the digits, beside the icon.
        time.Object.Rect().SizeDelta = new Vector2(-96, -8);
        time.Object.Rect().AnchoredPosition = new Vector2(34, 0);
        // The label starts switched off and empty, and RacingTimer receives the reference to it.
        time.Enabled = false;
        panel.Object.Add(new RacingTimer { TimerText = time });
        return panel.Object;
    }

    /// <summary>
    /// The manager is fetched through a function at each click, so the button can be built before
    /// the manager exists; a click while it is still null does nothing.
    /// </summary>
    public static SceneObject Pause(SceneObject root, Func<GameCanvasManager?> hud)
    {
        var button = Kit.Kit.Button(root, "PauseButton", "", Look.Panel, Icons.Pause);
        button.Object.Rect().Place(new Vector2(1, 1), HudLayout.PauseButton, new Vector2(-HudLayout.Margin, -HudLayout.Margin));
        button.Object.Child("Icon")!.Rect().Fill(12);
        Kit.Kit.KeyHint(button, "ESC");
        button.OnClick.AddListener(() => hud()?.Pause());
        return button.Object;
    }

    public static void Title(SceneObject root)
    {
        // The title is worked out once, when the HUD is built. TitleOf gives an empty string
        // without game data, and in an arena it clamps the stored index, so with five names an
        // index of 7 shows the fifth and -1 the first.
        var title = Kit.Kit.Label(root, "LevelTitle", TitleOf(GameData.Data), TextRole.Title);
        title.Object.Rect().Place(new Vector2(0.5f, 1), HudLayout.TitleBox, new Vector2(0, -24));
        title.Object.Add(new StartTextScript { TextComponent = title });
    }

    /// <summary>An arena race is one of the arena's tracks, whatever single-player level was chosen last.</summary>
    private static string TitleOf(GameData? data) =>
        data is null ? ""
        : data.GameEngine.IsItArenaLevel() ? Game.Arenas.Arena.ArenaNames[Math.Clamp(data.PlayerDataManager.Arena, 0, Game.Arenas.Arena.ArenaNames.Count - 1)]
        : data.LevelDataManager.GetLevelName();

    public static SceneObject Targets(SceneObject root)
    {
        var panel = Kit.Kit.Panel(root, "ThreeStarTargets", Look.Panel, Theme.Skew / 3);
        panel.Object.Rect().Place(new Vector2(0.5f, 1), HudLayout.TargetsPanel, new Vector2(0, -128));
        var heading = Kit.Kit.Label(panel.Object, "Title", TargetsTitle, TextRole.Price);
        heading.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(HudLayout.TargetsPanel.X - 40, 46), new Vector2(0, -10));
        heading.Object.Add<ThreeStarGuideText>();
        // The middle line is left empty because its label gets UpdateLevelTimeThreeStars in the
        // loop below. The check there is by index, so reordering these lines means changing it as
        // well.
        string[] lines = [FinishTarget, "", CoinsTarget];
        for (int i = 0; i < lines.Length; i++)
        {
            var star = Kit.Kit.Icon(panel.Object, $"Star {i + 1}", Icons.Star, Theme.Money, 30);
            // Rows are 36 apart, so the stars stand at y -64, -100 and -136; the labels use the
            // same spacing, one unit higher.
            star.Object.Rect().Place(new Vector2(0, 1), new Vector2(32, 32), new Vector2(30, -64 - 36 * i));
            var line = Kit.Kit.Label(panel.Object, $"Target {i + 1}", lines[i], TextRole.Body, TextAnchor.MiddleLeft);
            line.Object.Rect().Place(new Vector2(0, 1), new Vector2(HudLayout.TargetsPanel.X - 100, 34), new Vector2(72, -63 - 36 * i));
            if (i == 1)
                line.Object.Add<UpdateLevelTimeThreeStars>();
        }
        panel.Object.Add<StartObjectivesFade>();
        return panel.Object;
    }

    public static void Flash(SceneObject root)
    {
        var flash = Kit.Kit.Label(root, "FlashText", "", TextRole.Title);
        // The tag and the script belong on the label's own object, which starts with no text.
        flash.Object.Tag = Tags.CheckpointText;
        flash.Object.Rect().Place(new Vector2(0.5f, 0.5f), HudLayout.FlashBox, new Vector2(0, 150));
        flash.Object.Add<CheckpointTextScript>();
    }
}
