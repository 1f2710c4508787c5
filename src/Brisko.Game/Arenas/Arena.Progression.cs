using System.Globalization;
using System.Text.Json.Nodes;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Online;
using Brisko.Game.Persistence;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Arenas;

/// <summary>The ladder: trophies won and lost per race, the battle start with its stake, and the arena change.</summary>
public sealed partial class Arena
{
    public const string ArenaLevelPrefix = "arena_";

    /// <summary>The bounds of the middle band of the trophy formula; they are fixed, not parameters.</summary>
    private const int BandLow = 27;
    private const int BandHigh = 33;

    public static readonly IReadOnlyList<string> ArenaNames =
    [
        "The Triple Jump", "The Port Lift", "The Street Climb", "The Golden Gate Challenge", "The Arizona Gorge",
        "Streetrace on the Racks", "The Crates and Train", "The Gorgeous Gorges", "The Challenge on the Docks",
        "The Legendary Flaming Rings",
    ];

    public static readonly IReadOnlyList<int> ArenaWinBonuses = [10, 11, 12, 13, 14, 15, 16, 17, 18, 20];

    public static readonly IReadOnlyList<int> ArenaMaxFlipBonuses = [10, 11, 12, 13, 14, 15, 16, 17, 18, 20];

    /// <summary>The level name that analytics know an arena by, counted from 1.</summary>
    public static string LevelName(int arena) => ArenaLevelPrefix + (arena + 1).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// A random gain (win) or loss for the player's trophies now: big gains and tiny losses for new players, the
    /// middle band between the parameters, and small gains and big losses at the top.
    /// </summary>
    public int CalculateTrophies(bool win)
    {
        var (low, high) = TrophyRange(GameData.Data!.PlayerDataManager.Trophies, win, TrophieParameters);
        return high <= low ? low : Runtime.Random.Next(low, high);
    }

    /// <summary>The range [low, high) that <see cref="CalculateTrophies"/> draws from.</summary>
    public static (int Low, int High) TrophyRange(int trophies, bool win, IReadOnlyList<int> p)
    {
        if (trophies < p[4])
        {
            float u = 1 - InverseLerp(0, p[4], trophies);
            return win
                ? (BandLow + (int)(u * p[2]), BandHigh + (int)(u * p[3]))
                : (Math.Max(0, BandLow - (int)(u * p[0])), Math.Max(0, BandHigh - (int)(u * p[1])));
        }
        if (trophies >= p[10] && trophies < p[9])
        {
            float v = InverseLerp(p[10], p[9], trophies);
            return win
                ? ((int)Lerp(p[7], BandLow, 1 - v), (int)Lerp(p[8], BandHigh, 1 - v))
                : ((int)Lerp(BandLow, p[5], v), (int)Lerp(BandHigh, p[6], v));
        }
        if (trophies <= p[9])
            return (BandLow, BandHigh);
        return win ? (p[7], p[8]) : (p[5], p[6]);
    }

    /// <summary>
    /// Starts a race against the current opponent. The loss it would cost is stored as pending, and saved, before
    /// the scene changes, so quitting the race costs it.
    /// </summary>
    public void Battle()
    {
        var data = GameData.Data!;
        if (!GotDataFromBackend || data.TrackDataManager.DataFromDatabase is null || data.TrackDataManager.Dp is not { Count: > 1 })
            return;
        StakeRace();
        var engine = data.GameEngine;
        engine.CurrentSceneToLoad = LevelDataManager.ArenaSceneNumbers[data.PlayerDataManager.Arena];
        engine.ResetButtons();
        engine.ShowingArenaTutorial = false;
        data.SendLevelStartedAnalyticsEvent(AnalyticsEvents.GameStarted, LevelName(data.PlayerDataManager.Arena));
        data.SfxPlayer.PlaySound(SfxPlayer.RaceStart);
        Scenes.Load(LevelDataManager.LoadingSceneName);
    }

    /// <summary>Draws the race's pending loss and possible gain and saves them; a rematch does the same.</summary>
    public void StakeRace()
    {
        var player = GameData.Data!.PlayerDataManager;
        SetRaceTrophies(CalculateTrophies(win: false));
        player.WinTrophies = CalculateTrophies(win: true);
        LocalDataManager.Instance.Save();
    }

    /// <summary>Stores the pending loss locally and on the backend; the backend's answer is only logged on failure.</summary>
    public void SetRaceTrophies(int n)
    {
        GameData.Data!.PlayerDataManager.DeltaTrophies = n;
        var argument = new JsonObject { ["data"] = n.ToString(CultureInfo.InvariantCulture) };
        Call(BackendFunctions.SaveDeltaTrophies, argument, _ => { },
            failure => Log.LogError("Backend: {Code} {Message}", failure.Code, failure.Message));
    }

    private static float InverseLerp(float a, float b, float value) => a == b ? 0 : Math.Clamp((value - a) / (b - a), 0, 1);

    private static float Lerp(float a, float b, float t) => a + (b - a) * Math.Clamp(t, 0, 1);
}
