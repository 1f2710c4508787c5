/*
 * Runs once per frame: a game level gets its gravity, run clock and canvases updated, the main
 * menu is handed to MainMenuFrame, and the loading screen does nothing.
 */
using Brisko.Game.Core;

namespace Brisko.Game.Levels;

public sealed partial class GameEngine
{
    protected override void OnFrame()
    {
        if (IsItGameLevel())
            GameSceneFrame();
        else if (IsItMainMenu())
            new MainMenuFrame(this).Run();
    }

    private void GameSceneFrame()
    {
        UpdateGravity();
        // An arena's clock runs on after a fail reason is set; elsewhere the reason stops it.
        bool running = RaceStarted && (Failreason == FailReason.ENone || IsItArenaLevel());
        if (running)
        {
            SecondsSinceRaceStart += Clock.DeltaTime;
            KeepHudOrPauseVisible();
        }
        bool wantsCountdown = IsItArenaLevel() || IsItRacingLevel();
        // The pattern matches null and a destroyed canvas alike, so one lost with its scene is
        // created again.
        if (wantsCountdown && CountdownCanvas is not { IsDestroyed: false })
            CountdownCanvas = GameData.Data!.Resources.Canvas(CountdownCanvasTemplate)?.Instantiate();
        else if (!wantsCountdown && CountdownCanvas is { IsDestroyed: false } unwanted)
            unwanted.Destroy();
    }

    /// <summary>During a run either the HUD or the pause canvas shows.</summary>
    private void KeepHudOrPauseVisible()
    {
        if (GameCanvas is not { IsDestroyed: false } hud || PausedCanvas is not { Object.IsDestroyed: false } paused)
            return;
        if (hud.Active || paused.Enabled)
            return;
        // A time scale of 0 means the game is paused.
        if (Clock.TimeScale != 0)
            hud.Active = true;
        else
            paused.Enabled = true;
    }
}
