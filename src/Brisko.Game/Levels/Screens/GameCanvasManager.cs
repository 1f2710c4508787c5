/*
 * Sets up the HUD's buttons at the start of a level and then reapplies their visibility in every
 * frame. OnCreate adjusts the finish lines and the nitro button's place, OnStart looks up the
 * buttons and makes the part offer, and OnFrame combines the run, the settings and the nitro
 * supply into what is shown. Because OnFrame keeps rewriting the visibility, a button switched off
 * elsewhere can come back a frame later; StartRestartingUI avoids that through RestartingUI, which
 * makes OnFrame stop early.
 */
using Brisko.Engine.Animation;
using Brisko.Engine.Physics;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Daily;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Levels.Screens;

/// <summary>
/// The in-level HUD ("GameCanvas", tagged "gameui"): decides each frame which driving buttons, nitro and info
/// elements show, opens the pause menu, offers a better part for a video, and covers the screen while the level
/// restarts. The driving buttons themselves only set the run's input flags.
/// </summary>
public sealed partial class GameCanvasManager : Component
{
    public const float FinishLineStretch = 100;
    public const float WideAspect = 1.7777778f;
    public static readonly Vector2 WideNitroPosition = new(-24, 27);

    private const float SlideSeconds = 0.45f;

    public SceneObject NitroButton { get; set; } = null!;
    public SceneObject? AdPanel { get; set; }
    public SceneObject? SkipButton { get; private set; }
    public SceneObject ForwardButton { get; private set; } = null!;
    public SceneObject BackwardButton { get; private set; } = null!;
    public SceneObject FlipforwardButton { get; private set; } = null!;
    public SceneObject FlipbackwardButton { get; private set; } = null!;
    public SceneObject PauseButton { get; set; } = null!;
    public SceneObject? RestartingUI { get; set; }

    /// <summary>The pause menu to create when the scene has none.</summary>
    public Template? PauseCanvas { get; set; }

    public Image? AdPanelPartImage { get; set; }

    /// <summary>Two per part kind (engine, exhaust, tires); the second of a pair for the stronger part.</summary>
    public IReadOnlyList<Sprite?> AdPanelSprites { get; set; } = [];

    public Text? AdPanelText { get; set; }
    public Text? NitroCountText { get; set; }
    public Animator? AdPanelAnimator { get; set; }
    public SceneObject? ThreeStarTargetInfo { get; set; }
    public StartObjectivesFade? ThreeStarTargetInfoScript { get; private set; }
    public IReadOnlyList<SceneObject> ButtonsToMoveFromUp { get; set; } = [];
    public IReadOnlyList<SceneObject> ButtonsToMoveFromDown { get; set; } = [];
    public IReadOnlyList<SceneObject> ButtonsToMoveFromRight { get; set; } = [];
    public bool HasMovedTheButtons { get; private set; }
    public Canvas? PauseUI { get; private set; }
    public bool HideTriggered { get; private set; }

    private static GameData Data => GameData.Data!;

    /// <summary>
    /// Worked out afresh on each read, so a change of the tilt setting takes effect during the
    /// level. Arenas keep the flip buttons even for tilt players.
    /// </summary>
    private bool TiltHidesFlips => Data.Settings.SensorControl && !Data.GameEngine.IsItArenaLevel();

    /// <summary>Opens the pause menu over a stopped game.</summary>
    public void Pause()
    {
        // Lets the next MoveAllTheButtons slide the groups in again.
        HasMovedTheButtons = false;
        // The menu found or created on the first pause is reused until it is destroyed; a menu
        // already in the scene goes before the template.
        if (PauseUI is not { IsDestroyed: false })
        {
            var paused = Scenes.Find(ObjectNames.PausedCanvas) ?? PauseCanvas?.Instantiate();
            PauseUI = paused?.Get<Canvas>();
        }
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        if (PauseUI is not null)
            PauseUI.Enabled = true;
        Clock.TimeScale = 0;
        Data.GameEngine.GameCanvas = Object;
        // The HUD goes off only when a PauseManager has been handed a reference to it. Without one
        // it stays active beneath the menu.
        if (PauseUI?.Object.Get<PauseManager>() is { } menu)
        {
            menu.Gamecanvas = Object;
            Object.Active = false;
        }
    }

    public void StartRestartingUI()
    {
        if (RestartingUI is null)
            return;
        // While this cover is active OnFrame returns before it sets any button, which keeps the
        // ones below hidden.
        RestartingUI.Active = true;
        foreach (var button in (SceneObject[])[ForwardButton, BackwardButton, FlipforwardButton, FlipbackwardButton, PauseButton])
            button.Active = false;
    }

    /// <summary>Slides the HUD's groups in, once between two pauses.</summary>
    public void MoveAllTheButtons()
    {
        Log.LogTrace("MoveAllTheButtons() called");
        if (HasMovedTheButtons)
            return;
        HasMovedTheButtons = true;
        // The offsets follow the screen size: at 1920 by 1080 they are 960 from the right, 378
        // from above and -378 from below.
        var screen = Runtime.Display.Size;
        SlideAll(ButtonsToMoveFromRight, new Vector2(0.5f * screen.X, 0));
        SlideAll(ButtonsToMoveFromUp, new Vector2(0, 0.35f * screen.Y));
        SlideAll(ButtonsToMoveFromDown, new Vector2(0, -0.35f * screen.Y));
    }

    /// <summary>
    /// The first flag governs the driving buttons and the second the info groups, so the two can be
    /// hidden separately.
    /// </summary>
    public void SetGameUIButtonsAndElementsActive(bool setStatusControls, bool setStatusInfo)
    {
        Show(ForwardButton, setStatusControls);
        Show(BackwardButton, setStatusControls);
        Show(FlipforwardButton, setStatusControls && !TiltHidesFlips);
        Show(FlipbackwardButton, setStatusControls && !TiltHidesFlips);
        foreach (var element in ButtonsToMoveFromRight.Concat(ButtonsToMoveFromUp))
            Show(element, setStatusInfo);
        // Has to follow the loop, since a group that contains the pause button would otherwise
        // switch it on again in an arena.
        if (Data.GameEngine.IsItArenaLevel())
            Show(PauseButton, false);
    }

    protected override void OnCreate()
    {
        if (Scenes.LoadedNumber != LevelDataManager.MainMenuScene)
            StretchFinishLines();
        // Screens wider than 16:9, such as 2400 by 1080, get the other nitro position.
        if (Runtime.Display.Aspect > WideAspect && NitroButton.Get<RectTransform>() is { } nitro)
            nitro.AnchoredPosition = WideNitroPosition;
    }

    protected override void OnStart()
    {
        var engine = Data.GameEngine;
        if (engine.IsItArenaLevel())
            PauseButton.Active = false;
        SkipButton = Find(ObjectNames.SkipButton);
        // These four must exist, here or elsewhere in the scene, as later code uses them without a
        // null check. The lookup also has to come before the tilt test below. The skip button may
        // be missing.
        ForwardButton = Find(ObjectNames.ForwardButton)!;
        BackwardButton = Find(ObjectNames.BackwardButton)!;
        FlipforwardButton = Find(ObjectNames.FlipForwardButton)!;
        FlipbackwardButton = Find(ObjectNames.FlipBackwardButton)!;
        if (TiltHidesFlips)
            FlipforwardButton.Active = FlipbackwardButton.Active = false;
        OfferBetterPart();
        if (ThreeStarTargetInfo is not null)
        {
            ThreeStarTargetInfoScript = ThreeStarTargetInfo.Get<StartObjectivesFade>();
            if (engine.IsItRacingLevel() || engine.IsItArenaLevel())
                ThreeStarTargetInfo.Active = false;
        }
    }

    protected override void OnFrame()
    {
        var engine = Data.GameEngine;
        SendOfferAway(engine);
        if (RestartingUI is { ActiveInScene: true })
            return;
        if (TiltHidesFlips && FlipforwardButton.Active)
            FlipforwardButton.Active = FlipbackwardButton.Active = false;
        ShowNitro(engine);
        // A visible skip button hides the driving buttons and the info groups together. Otherwise
        // the info shows, and the driving buttons depend on UseOldControls.
        if (SkipButton is { ActiveInScene: true })
            SetGameUIButtonsAndElementsActive(false, false);
        else
            SetGameUIButtonsAndElementsActive(!Data.Settings.UseOldControls, true);
        if (engine.PressingForwardButton && ThreeStarTargetInfo is { Active: true })
            ThreeStarTargetInfoScript?.DismissObjectives();
    }

    /// <summary>
    /// Arenas, daily events and the racing theme never show the button, whatever the supply;
    /// elsewhere it follows whether any nitro is left.
    /// </summary>
    private void ShowNitro(GameEngine engine)
    {
        float tanks = Data.PlayerDataManager.NitroLevel;
        if (engine.IsItArenaLevel() || DailyEvent.Instance.IsThisDailyEventGame || Data.LevelDataManager.CurrentTheme == Theme.ERacing)
            NitroButton.Active = false;
        else if (NitroButton.Active && tanks <= 0)
            (NitroButton.Active, engine.PressingNitroButton) = (false, false);
        else if (!NitroButton.Active && tanks > 0)
            NitroButton.Active = true;
        // Rounds down to whole tanks: 2.7 reads "2", and 0.4 reads "0" while the button can still
        // be shown.
        if (NitroCountText is not null)
            NitroCountText.Content = ((int)MathF.Floor(tanks)).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>A trigger box of a finish line grows 100 times taller, so a car flying high over the line still crosses it.</summary>
    private void StretchFinishLines()
    {
        // Multiplies the present height, so a box 2 high becomes 200, and a second pass over the
        // same box would make it 20,000. OnCreate makes the one call.
        foreach (var line in Scenes.FindAllWithTag(Tags.FinishLine))
        {
            foreach (var box in line.Components.OfType<BoxCollider>().Where(box => box.IsTrigger))
                box.Size = box.Size with { Y = box.Size.Y * FinishLineStretch };
        }
    }

    /// <summary>
    /// Prefers an object under the HUD to one of the same name elsewhere in the scene, and gives
    /// null when neither exists.
    /// </summary>
    private SceneObject? Find(string name) =>
        Object.SelfAndDescendants().FirstOrDefault(each => each.Name == name) ?? Scenes.Find(name);

    private static void SlideAll(IEnumerable<SceneObject> elements, Vector2 offset)
    {
        // Runs on unscaled time, so the slide also plays while the game clock is stopped.
        foreach (var element in elements)
            Slide.In(element, offset, SlideSeconds, Ease.InQuad, unscaled: true);
    }

    private static void Show(SceneObject element, bool shown)
    {
        // OnFrame comes through here for every element, so the state is written only when it
        // changes.
        if (element.Active != shown)
            element.Active = shown;
    }
}
