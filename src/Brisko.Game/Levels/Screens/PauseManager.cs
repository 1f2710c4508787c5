using Brisko.Engine.Animation;
using Brisko.Engine.Input;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Levels.Screens;

/// <summary>
/// The pause menu ("PausedCanvas"): it stops the game and offers resume, restart, continue from the last
/// checkpoint, settings, the next level and the ways back to the menu. Shown means its canvas is enabled; while
/// shown the HUD is inactive and the time scale 0.
/// </summary>
public sealed partial class PauseManager : Component
{
    public const float WideAspect = 1.7777778f;
    public const float TallestAspect = 2.1653333f;

    private const float SlideSeconds = 0.25f;
    private const float SlideStagger = 0.05f;

    public Canvas Canvas { get; private set; } = null!;

    /// <summary>The settings screen to create when the menu starts; the created screen afterwards.</summary>
    public Template? GameSettingsCanvas { get; set; }

    public SceneObject? GameSettingsObject { get; private set; }
    public SceneObject? Gamecanvas { get; set; }
    public SceneObject? ContinueButton { get; set; }
    public SceneObject? NitroPanel { get; set; }

    /// <summary>The Next button, which opens only toward a level that is open.</summary>
    public SceneObject? NextLevelButton { get; set; }

    /// <summary>The menu buttons in slide-in order; the first two also follow the screen's shape.</summary>
    public IReadOnlyList<SceneObject> ButtonsToMove { get; set; } = [];

    public Button? CpButton { get; private set; }

    public bool IsShown => Canvas.Enabled;

    private static GameData Data => GameData.Data!;

    /// <summary>The back key's toggle; nothing once the run has failed.</summary>
    public void Pause()
    {
        Gamecanvas ??= Scenes.Find(ObjectNames.GameCanvas);
        if (Data.GameEngine.Failreason != FailReason.ENone)
            return;
        Canvas.Enabled = !Canvas.Enabled;
        if (Gamecanvas is not null)
            Gamecanvas.Active = !Canvas.Enabled;
        Clock.TimeScale = Clock.TimeScale == 0 ? 1 : 0;
        if (Canvas.Enabled)
            MoveButtons();
        RefreshContinue();
        if (Canvas.Enabled && !Data.ShouldShowNitro && !Data.GameEngine.IsItArenaLevel())
            Banner.Show(Data);
        else
            Banner.Hide(Data);
    }

    protected override void OnCreate()
    {
        Canvas = Object.Require<Canvas>();
        FollowScreenShape();
    }

    protected override void OnStart()
    {
        CpButton = ContinueButton?.Get<Button>();
        Canvas.Enabled = false;
        GameSettingsObject = GameSettingsCanvas?.Instantiate(Vector3.Zero);
        RefreshContinue();
    }

    protected override void OnFrame()
    {
        if (NitroPanel is not null)
            NitroPanel.Active = Data.ShouldShowNitro && Data.LevelDataManager.GetLevelOpen(Theme.EApocalypse, 9) && Data.LevelDataManager.CurrentTheme != Theme.ERacing;
        if (Input.WasPressed(Key.Back))
            BackKey();
        if (Canvas.Enabled)
            StayPaused();
        else
            Banner.Hide(Data);
    }

    /// <summary>
    /// A video started from here may end with its callbacks in either order, and some of them set the time scale
    /// to 1; the shown menu holds the game still whatever they did.
    /// </summary>
    private void StayPaused()
    {
        Clock.TimeScale = 0;
        RefreshContinue();
        if (NextLevelButton?.Get<Button>() is { } next)
            next.Interactable = CanGoToNextLevel();
    }

    private void BackKey()
    {
        var engine = Data.GameEngine;
        if (engine.IsItArenaLevel() || engine.LevelFinished || engine.Failreason != FailReason.ENone)
            return;
        Pause();
        if (Gamecanvas is not null && !Canvas.Enabled)
        {
            Gamecanvas.Active = true;
            Banner.Hide(Data);
        }
    }

    private void RefreshContinue()
    {
        if (CpButton is not null)
            CpButton.Interactable = Data.CheckpointReached;
    }

    private void MoveButtons()
    {
        Log.LogTrace("MoveButtons() called");
        var away = new Vector2(0.5f * Runtime.Display.Width, 0);
        for (int i = 0; i < ButtonsToMove.Count; i++)
            Slide.In(ButtonsToMove[i], away, SlideSeconds + SlideStagger * i, Ease.InQuad, unscaled: true);
    }

    /// <summary>
    /// t is 0 on a 16:9 screen and 1 on a 19.5:9 or wider one: the wider the screen, the further out the first button
    /// reaches and the shorter the group of the others.
    /// </summary>
    private void FollowScreenShape()
    {
        if (ButtonsToMove.Count < 2)
            return;
        float t = Maths.Clamp01((Runtime.Display.Aspect - WideAspect) / (TallestAspect - WideAspect));
        if (ButtonsToMove[0].Get<RectTransform>() is { } first)
            first.AnchorMax = new Vector2(1.05f + 0.10f * t, 0.825f);
        if (ButtonsToMove[1].Parent?.Parent is { } group)
        {
            group.Transform.LocalScale = new Vector3(1, 0.85f + 0.15f * (1 - t), 1);
            if (group.Get<RectTransform>() is { } rect)
                rect.AnchorMax = new Vector2(1 + 0.025f * t, 0.7f);
        }
    }
}
