/*
 * Turns the end of an arena race into one result. GameWon and GameLost are the ways in; GameLost
 * hands over to Tie when the opponent did not finish, and GameResult, once set, turns later calls
 * of either away. Each path records the outcome, offers the drive for upload, fills both name
 * plates and ends in Finish, which saves. CameraAnimation then starts the photo sequence that
 * leads to the panel, at once after a loss or draw, after the camera's move on a win. ArenaChanged
 * and ChestIndex carry the outcome on to the rematch button and the safe display.
 */
using System.Globalization;
using Brisko.Engine.Ui;
using Brisko.Game.Cameras;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Online;
using Brisko.Game.Persistence;
using Brisko.Game.Services;
using Brisko.Game.Vehicle;

namespace Brisko.Game.Arenas.Screens;

/// <summary>
/// The result of one arena race against a recorded drive: it decides win, loss or draw, applies every consequence in
/// one fixed order and saves, then plays the photo finish and reveals the panel with the rematch and the way back.
/// </summary>
public sealed partial class ArenaEndScreen : Component, IArenaResultScreen, IEndMoveScreen, ICarPortraitFlash
{
    public const string VictoryString = "VICTORY!";
    public const string DefeatString = "DEFEAT!";
    public const string TieString = "DRAW!";
    public const string NotFinished = "DNF";
    public const string WonSuffix = "_won";
    public const string LostSuffix = "_lost";
    public const string TieSuffix = "_tie";

    /// <summary>
    /// Values of GameResult. NoResult doubles as the guard that lets GameWon and GameLost run.
    /// </summary>
    public const int NoResult = 0;
    public const int Won = 1;
    public const int Lost = 2;
    public const int Draw = 3;

    /// <summary>Shown loser times differ from the winner's by a random amount within this range, in seconds.</summary>
    private const float NudgeLow = 0.001f;
    private const float NudgeHigh = 0.01f;

    /// <summary>
    /// The screen's widgets may be missing: each write skips a null one, so a partly built panel
    /// still settles the race.
    /// </summary>
    public Text? TitleText { get; set; }
    public Text? Player1Text { get; set; }
    public Text? Player1Time { get; set; }
    public Text? Player2Text { get; set; }
    public Text? Player2Time { get; set; }
    public Text? DeltaTrophiesText { get; set; }
    public Text? WinBonus { get; set; }
    public Text? FlipBonus { get; set; }

    /// <summary>The safe area's view of a granted safe and its view of none.</summary>
    public SceneObject? ChestGranted { get; set; }
    public SceneObject? ChestNone { get; set; }

    /// <summary>Turns while the backend has not yet said which safe was granted.</summary>
    public SceneObject? ChestSpinner { get; set; }

    /// <summary>One picture per safe kind; the granted kind's is shown.</summary>
    public IReadOnlyList<SceneObject> ChestPictures { get; set; } = [];

    public SceneObject? Key { get; set; }
    public Graphic? TrophyImage { get; set; }
    public Color TrophyGold { get; set; } = Color.Hex(0xFFD23A);
    public Color TrophySilver { get; set; } = Color.Hex(0xC9CCD8);
    public SceneObject? Shine { get; set; }
    public Graphic? Player1Plate { get; set; }
    public Graphic? Player2Plate { get; set; }
    public Color WinnerPlate { get; set; } = Color.Hex(0xF7A400);
    public Color LoserPlate { get; set; } = Color.Hex(0x45357F);
    public SceneObject? VisibleUI { get; set; }
    public SceneObject? RestartButton { get; set; }
    public SceneObject? VictoryUI { get; set; }

    /// <summary>
    /// GameWon uses this flag up: it clears it and takes the loss path instead.
    /// </summary>
    public bool OpponentAlreadyFinished { get; set; }
    /// <summary>
    /// Seconds; 0 means no time was reported, and the last recorded point of the opponent's drive
    /// stands in.
    /// </summary>
    public float OpponentTime { get; set; }
    /// <summary>
    /// Once true, Restart refuses and Reveal keeps the rematch button hidden.
    /// </summary>
    public bool ArenaChanged { get; private set; }
    public int GameResult { get; private set; }
    /// <summary>
    /// Index into the arena's ChestSlots, or -1 when this race granted no safe; TurnChest checks
    /// for -1 before it indexes.
    /// </summary>
    public int ChestIndex { get; private set; } = -1;

    private static GameData Data => GameData.Data!;

    /// <summary>
    /// Worked out at each read, so it follows the player's arena; the result methods read it before
    /// StepArena can change it.
    /// </summary>
    private string ArenaName => Arena.LevelName(Data.PlayerDataManager.Arena);

    /// <summary>The player crossed the line alive: a win, unless the opponent was there first.</summary>
    public void GameWon()
    {
        if (GameResult != NoResult)
            return;
        if (OpponentAlreadyFinished)
        {
            // GameResult is still NoResult here, so GameLost gets past its own guard.
            OpponentAlreadyFinished = false;
            GameLost();
            return;
        }
        var data = Data;
        var player = data.PlayerDataManager;
        var arena = data.Arena;
        // These codes are not the GameResult values: 0 is a win, 1 a loss and 2 a draw.
        data.LevelDataManager.SetArenaFinished(0);
        data.Analytics.StringParams[0] = ArenaName + WonSuffix;
        arena.ArenaTutorialDriven = true;
        ShowOutcome(Won, VictoryString, gold: true);
        // Both bonuses are looked up before StepArena, so they belong to the arena that was raced
        // and not to the one the player may move up to.
        int bonus = Arena.ArenaWinBonuses[player.Arena];
        SetText(WinBonus, "Win bonus: " + bonus.ToString(CultureInfo.InvariantCulture));
        player.Coins += bonus;
        // One coin per flip up to the arena's cap: with a cap of 10, 12 flips pay 10.
        int flips = Math.Clamp(Flips(), 0, Arena.ArenaMaxFlipBonuses[player.Arena]);
        player.Coins += flips;
        SetText(FlipBonus, "Flip bonus: " + flips.ToString(CultureInfo.InvariantCulture));
        arena.SetRaceTrophies(0);
        StartEndMove();
        // Runs before the gain is added, so the drive goes with the trophies the player held
        // during the race.
        SendDriveDataToBank();
        int gain = player.WinTrophies;
        SetText(DeltaTrophiesText, "+" + gain.ToString(CultureInfo.InvariantCulture));
        GrantChest(arena);
        CountVictory(arena);
        Scenes.FindWithTag(Tags.GameUi)?.Active = false;
        float winner = data.GameEngine.RaceWinnerTime;
        Plate(Player1Text, Player1Time, Player1Plate, player.PlayerName, Helpers.FormatRaceTime(winner), WinnerPlate);
        ReportTime(winner);
        Plate(Player2Text, Player2Time, Player2Plate, Opponent?.N ?? "", OpponentTimeAfterWin(winner), LoserPlate);
        player.Trophies += gain;
        // ArenaLimits[i] is the border between arena i and i + 1. With a border of 100, a player
        // in arena 0 going from 95 to 105 moves up. The last arena has no border above it, and one
        // race moves at most one step.
        if (player.Arena + 1 < Arena.NumberOfArenas && player.Trophies >= Arena.ArenaLimits[player.Arena])
            StepArena(+1);
        arena.SetTrophies();
        Finish();
    }

    /// <summary>The player died, got stuck or came second: a loss, or a draw when the opponent did not finish either.</summary>
    public void GameLost()
    {
        if (GameResult != NoResult)
            return;
        var data = Data;
        var player = data.PlayerDataManager;
        // Clears the win-only views before loss or draw is known; the null title leaves GameResult
        // unset.
        ShowOutcome(NoResult, null, gold: false);
        // The stop lasts until Reveal sets the scale back to 1 with the panel.
        Clock.TimeScale = 0;
        CameraAnimation = true;
        if (Opponent is { X: true })
        {
            Tie();
            return;
        }
        data.LevelDataManager.SetArenaFinished(1);
        data.Analytics.StringParams[0] = ArenaName + LostSuffix;
        Report(AnalyticsFunnel.GameFailed, ArenaName, "");
        ShowOutcome(Lost, DefeatString, gold: false);
        Scenes.FindWithTag(Tags.GameUi)?.Active = false;
        float finish = data.GameEngine.RaceWinnerTime;
        // Coming second leaves no fail reason and a real time, so 42.5 s counts as finished, while
        // a time of 0 shows as DNF.
        bool finished = data.GameEngine.Failreason == FailReason.ENone && finish > 0.1f;
        Plate(Player1Text, Player1Time, Player1Plate, player.PlayerName, finished ? Helpers.FormatRaceTime(finish) : NotFinished, LoserPlate);
        // Exploded has to be set before the upload call below, which otherwise drops a drive whose
        // time is outside the window.
        if (finished)
            ReportTime(finish);
        else
            data.TrackDataManager.Exploded = true;
        SendDriveDataToBank();
        if (Opponent is { } opponent)
            Plate(Player2Text, Player2Time, Player2Plate, opponent.N, OpponentTimeAfterLoss(finish), WinnerPlate);
        // The loss never exceeds what the player holds: with 3 trophies and a stake of 8, the
        // panel shows -3 and 0 remain.
        int loss = Math.Min(player.DeltaTrophies, player.Trophies);
        SetText(DeltaTrophiesText, loss == 0 ? "0" : "-" + loss.ToString(CultureInfo.InvariantCulture));
        player.Trophies = Math.Max(0, player.Trophies - loss);
        // The same border as for moving up, seen from above: with a border of 100, falling from
        // 104 to 98 in arena 1 leads back to arena 0.
        if (player.Arena > 0 && player.Trophies < Arena.ArenaLimits[player.Arena - 1])
            StepArena(-1);
        data.Arena.SetRaceTrophies(0);
        data.Arena.SetTrophies();
        Finish();
    }

    /// <summary>Neither finished: nothing is won or lost.</summary>
    public void Tie()
    {
        // GameLost has already checked for an earlier result, stopped the clock and started the
        // photo sequence.
        var data = Data;
        data.LevelDataManager.SetArenaFinished(2);
        data.Analytics.StringParams[0] = ArenaName + TieSuffix;
        ShowOutcome(Draw, TieString, gold: false);
        data.Arena.SetRaceTrophies(0);
        Scenes.FindWithTag(Tags.GameUi)?.Active = false;
        SendDriveDataToBank();
        var engine = data.GameEngine;
        string own = engine.Failreason == FailReason.ENone ? GeneralTime(engine.RaceWinnerTime) : NotFinished;
        Plate(Player1Text, Player1Time, Player1Plate, data.PlayerDataManager.PlayerName, own, LoserPlate);
        string theirs = Opponent is { X: true } || LastPointTime() is not float last ? NotFinished : GeneralTime(last);
        Plate(Player2Text, Player2Time, Player2Plate, Opponent?.N ?? "", theirs, LoserPlate);
        SetText(DeltaTrophiesText, "0");
        Finish();
    }

    /// <summary>
    /// Uploads the player's drive when its time lies in the arena's accepted window or it did not finish. A race
    /// with no recorded point has nothing to upload.
    /// </summary>
    public void SendDriveDataToBank()
    {
        var data = Data;
        var tracks = data.TrackDataManager;
        tracks.Trophies = data.PlayerDataManager.Trophies;
        if (tracks.Recording is not { Count: > 0 } recording)
        {
            // A flag left set could carry a later drive past the window check below.
            tracks.Exploded = false;
            return;
        }
        // The last point's time stands for the whole drive. Both ends of the window count: with 20
        // to 90, a drive of 90 s is sent, and one of 95 s only if Exploded is set.
        float time = recording[^1].T;
        float[] window = data.Arena.ArenaAcceptableTimeLimits[data.PlayerDataManager.Arena];
        if ((time >= window[0] && time <= window[1]) || tracks.Exploded)
            tracks.SendDataToBank();
    }

    /// <summary>A draw shows plain numbers: up to seven significant digits, no fixed decimals and no unit.</summary>
    private static string GeneralTime(float seconds) => seconds.ToString("G7", CultureInfo.CurrentCulture);

    private PlayerDriveDataArena? Opponent => Data.TrackDataManager.DataFromDatabase;

    private float? LastPointTime() => Data.TrackDataManager.Dp is { Count: > 0 } points ? points[^1].T : null;

    private string OpponentTimeAfterWin(float winner)
    {
        if (Opponent is { X: true })
            return NotFinished;
        float t = OpponentTime > 0 ? OpponentTime : LastPointTime() ?? 0;
        // The loser must not appear faster than the winner. With a win at 40.000 and a recorded
        // 39.800, the panel shows from 40.001 to just under 40.010. Only the text is adjusted.
        if (t <= winner && winner > 0)
            t = winner + Nudge();
        return Helpers.FormatRaceTime(t);
    }

    private string OpponentTimeAfterLoss(float finish)
    {
        float t = LastPointTime() ?? 0;
        // The mirror case: a finish of 40.000 against a recorded 40.200 shows the opponent just
        // under 40. A finish of 0 has nothing to compare with.
        if (t > finish && finish > 0)
            t = finish - Nudge();
        // A reported time replaces the estimate, nudge included, and is used up by the read.
        if (OpponentTime != 0)
        {
            t = OpponentTime;
            OpponentTime = 0;
        }
        return Helpers.FormatRaceTime(t);
    }

    /// <summary>
    /// NextSingle lies in 0 to below 1, so a draw of 0.5 gives 0.0055 s.
    /// </summary>
    private float Nudge() => NudgeLow + Runtime.Random.NextSingle() * (NudgeHigh - NudgeLow);

    private int Flips() => Scenes.FindWithTag(Tags.Car)?.Get<Drivetrain>() is { } car ? car.ForwardFlips + car.BackFlips : 0;

    private void GrantChest(Arena arena)
    {
        ChestIndex = -1;
        // Takes the first free slot, where Kind is -1: kinds 2, -1, -1 give slot 1. Without
        // backend data the loop does not run and no safe is granted.
        for (int slot = 0; slot < arena.ChestSlots.Length && arena.GotDataFromBackend; slot++)
        {
            if (arena.ChestSlots[slot].Kind != -1)
                continue;
            arena.GetChest(slot);
            ChestIndex = slot;
            break;
        }
        ChestGranted?.Active = ChestIndex != -1;
        ChestNone?.Active = ChestIndex == -1;
    }

    private void CountVictory(Arena arena)
    {
        // Decided before the update, so the key reflects whether this very win still fits: with an
        // amount of 10, the tenth win counts and an eleventh does not.
        bool counts = arena.CrownChestTime < arena.LocalNow && arena.CrownChestWins + 1 <= Arena.CrownChestWinAmount;
        if (counts)
            arena.UpdateCrownChest();
        Key?.Active = counts;
    }

    private void StepArena(int step)
    {
        // The index moves before ChangeArena is called; callers have checked that the new one
        // exists.
        Data.PlayerDataManager.Arena += step;
        ArenaChanged = true;
        Data.Arena.ChangeArena(noPopUp: false);
    }

    /// <summary>
    /// Fractions are cut, not rounded: 42.9 s is reported as 42. Callers report before StepArena,
    /// so the arena is the one raced.
    /// </summary>
    private void ReportTime(float seconds) => Report(AnalyticsFunnel.ArenaTime,
        Data.PlayerDataManager.Arena.ToString(CultureInfo.InvariantCulture), ((int)seconds).ToString(CultureInfo.InvariantCulture));

    private void Report(string name, string parameter, string second) => Runtime.OptionalService<IAnalytics>()?.SetAnalyticsEvent(name, parameter, second);

    /// <summary>The level camera circles the car and then starts the photo finish; without one it starts at once.</summary>
    private void StartEndMove()
    {
        if (Scenes.FindWithTag(Camera.MainTag)?.Get<CarCamera>() is not { } camera)
        {
            CameraAnimation = true;
            return;
        }
        camera.EndCameraRun = true;
        VisibleUI?.Active = false;
    }

    private void ShowOutcome(int result, string? title, bool gold)
    {
        TrophyImage?.Color = gold ? TrophyGold : TrophySilver;
        Shine?.Active = gold;
        VictoryUI?.Active = gold;
        if (!gold)
        {
            // Safes and the victory key come only with a win.
            ChestGranted?.Active = false;
            ChestNone?.Active = false;
            Key?.Active = false;
        }
        // Without a title only the look changes and the race stays undecided.
        if (title is null)
            return;
        GameResult = result;
        SetText(TitleText, title);
    }

    private void Finish()
    {
        // Comes after the trophies and any arena step, because ArenaDriveDriven needs the final
        // ArenaChanged and the save must include them all.
        Data.TrackDataManager.ArenaDriveDriven(ArenaChanged);
        LocalDataManager.Instance.Save();
    }

    private static void Plate(Text? name, Text? time, Graphic? plate, string who, string when, Color color)
    {
        SetText(name, who);
        SetText(time, when);
        plate?.Color = color;
    }

    private static void SetText(Text? label, string content) => label?.Content = content;
}
