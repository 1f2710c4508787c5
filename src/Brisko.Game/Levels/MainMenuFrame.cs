/*
 * Does the main menu's work for one frame: resets run values, drops a leftover racing opponent,
 * then handles the back key and the tutorials. Run stops early when the back key closed a panel or
 * the arena tutorial still waits for its data. The struct holds only the engine, so the
 * countdowns, found canvases and panel stack live there and last between frames. Each trigger
 * marks its tutorial as shown in the settings, which ends its work in later frames.
 */
using Brisko.Engine.Input;
using Brisko.Game.Core;

namespace Brisko.Game.Levels;

/// <summary>The run state's work in each main-menu frame: the back key and the two onboarding triggers.</summary>
internal readonly struct MainMenuFrame(GameEngine engine)
{
    private const int ArenaTutorial = 1;
    private const int UpgradeTutorial = 0;
    /// <summary>
    /// Tab positions count from zero among the control canvas's children, so reordering those
    /// children means changing both numbers.
    /// </summary>
    private const int ArenaTabChild = 3;
    private const int GarageTabChild = 2;
    private const int UpgradeTutorialCoins = 60;

    private GameData Data => GameData.Data!;

    public void Run()
    {
        engine.SetTemporaryValuesBackToNormal();
        var clock = engine.Object.Runtime.Clock;
        // Raises a step below the default; a longer one is left alone.
        if (clock.PhysicsStep < Clock.DefaultPhysicsStep)
            clock.PhysicsStep = Clock.DefaultPhysicsStep;
        DropRacingOpponent();
        if (BackKey())
            return;
        if (ArenaTrigger())
            return;
        UpgradeTrigger();
    }

    private void DropRacingOpponent()
    {
        var tracks = Data.TrackDataManager;
        // Cleared below, so the arena is asked for an opponent once and not in each menu frame.
        if (!tracks.RacingLevelData)
            return;
        tracks.DataFromDatabase = null;
        tracks.Dp = null;
        tracks.RacingLevelData = false;
        Data.Arena.SetOpponent();
    }

    /// <summary>Closes at most one open panel; true when one was closed.</summary>
    private bool BackKey()
    {
        if (!engine.Object.Runtime.Input.WasPressed(Key.Back) || engine.ShowingArenaTutorial || engine.ShowingUpgradeTutorial)
            return false;
        engine.PlayButtonSound(SfxPlayer.Click);
        engine.ExitCanvas = Kept(engine.ExitCanvas, ObjectNames.ExitCanvas);
        engine.ExitHandler = engine.ExitCanvas?.Get<ExitScript>();
        while (engine.BackStack.TryPop(out var panel))
        {
            // Panels closed by other means can still be on the stack. With a hidden panel above an
            // open one, a single press removes both and closes the second.
            if (panel.IsDestroyed || !panel.ActiveInScene)
                continue;
            // Leaving the chest image by the back key still requests the reward, before the image
            // is hidden.
            if (panel.Name == ObjectNames.ChestRewardImage)
                engine.Object.Runtime.Scenes.Find(ObjectNames.ArenaPage)?.SendMessage(Messages.GetRewardWithoutAnimation);
            // The copy lets a closer change the panel's components during the loop.
            foreach (var closer in panel.Components.OfType<IBackKeyPanel>().ToArray())
                closer.CloseByBackKey();
            panel.Active = false;
            return true;
        }
        return false;
    }

    /// <summary>True when the frame's menu work ends here.</summary>
    private bool ArenaTrigger()
    {
        var settings = Data.Settings;
        if (settings.ArenaTutorialShown || !Data.LevelDataManager.IsArenaUnlocked())
            return false;
        var arena = Data.Arena;
        var opponent = Data.TrackDataManager.DataFromDatabase;
        // Returning true also holds back the upgrade tutorial until the arena's data is in.
        if (!arena.GotDataFromBackend || opponent is null || opponent.Dp is not { Count: > 0 })
            return true;
        // Any one of these marks the tutorial as shown without showing it, and the upgrade trigger
        // still gets its turn in this frame.
        if (arena.ChestSlots[0].Kind == -1 || Data.PlayerDataManager.Trophies > 0 || arena.TutorialChestSlot != 0)
        {
            settings.SetArenaTutorialShown();
            return false;
        }
        if (!TabSelected(ArenaTabChild))
            return false;
        engine.StartingTutorial = true;
        // Runs only while the arena tab is selected, and leaving the tab doesn't reset it here.
        // From 1 s with frames of 0.25 s it reaches 0 on the fourth frame and shows the tutorial
        // on the fifth, as the test is strict.
        engine.WaitUntilArenaTutorial -= engine.Object.Runtime.Clock.DeltaTime;
        if (engine.WaitUntilArenaTutorial < 0)
        {
            // The tutorial starts with at least one note; a larger stock is untouched.
            if (Data.PlayerDataManager.Notes <= 0)
                Data.PlayerDataManager.Notes = 1;
            ShowTutorial(ArenaTutorial);
            settings.SetArenaTutorialShown();
        }
        return false;
    }

    private void UpgradeTrigger()
    {
        var settings = Data.Settings;
        var player = Data.PlayerDataManager;
        if (settings.ShowedUpgradeTutorial)
            return;
        // More than 60 coins are needed: at exactly 60 the tutorial is marked as shown and
        // skipped.
        if (player.EngineUpgradeStatus[0] != 0 || player.EngineUpgradeStatus[1] != -2 || player.Coins <= UpgradeTutorialCoins)
        {
            settings.SetUpgradeTutorialShown();
            return;
        }
        if (!TabSelected(GarageTabChild))
            return;
        engine.StartingTutorial = true;
        engine.WaitUntilUpgradeTutorial -= engine.Object.Runtime.Clock.DeltaTime;
        if (engine.WaitUntilUpgradeTutorial < 0)
        {
            ShowTutorial(UpgradeTutorial);
            settings.SetUpgradeTutorialShown();
        }
    }

    private bool TabSelected(int child)
    {
        // Both canvases are looked up first, so a true result also means TutorialCanvas is set.
        // The count check comes before Child: position 3 needs at least four children.
        engine.TutorialCanvas = Kept(engine.TutorialCanvas, ObjectNames.TutorialCanvas);
        engine.ControlCanvas = Kept(engine.ControlCanvas, ObjectNames.ControlCanvas);
        return engine.TutorialCanvas is not null && engine.ControlCanvas is { } control && control.ChildCount > child
            && control.Child(child).Get<IMenuTab>() is { AmISelected: true };
    }

    /// <summary>
    /// The run state outlives the menu scene, so an object it found on an earlier visit may be gone: then the
    /// menu now open is searched again, and a tab bar that no longer exists is never read as selected.
    /// </summary>
    private SceneObject? Kept(SceneObject? found, string name) =>
        found is { IsDestroyed: false } ? found : engine.Object.Runtime.Scenes.Find(name);

    /// <summary>
    /// Call only after TabSelected returned true in the same frame, since the canvas is used
    /// without a null check.
    /// </summary>
    private void ShowTutorial(int kind)
    {
        engine.TutorialCanvas!.Active = true;
        engine.TutorialCanvas.SendMessage(Messages.StartTutorial, kind);
    }
}
