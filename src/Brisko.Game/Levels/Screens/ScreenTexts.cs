using System.Globalization;

namespace Brisko.Game.Levels.Screens;

/// <summary>The words and number formats that the level's screens share.</summary>
public static class ScreenTexts
{
    public const string Checkpoint = "Checkpoint!";
    public const string FrontFlip = "Front Flip";
    public const string BackFlip = "Back Flip";
    public const string Go = "GO";
    public const string FlipBonus = "Flip bonus: ";
    public const string ArenaUnlocked = "You just unlocked online racing!";
    public const string RacingStarInfo = "Beat the opponent to get the trophy and to unlock the next racing level.";
    public const string BeatTheOpponent = "*Beat the opponent!";
    public const string LevelTargets = "Level targets!";
    public const string Meters = " meters";

    /// <summary>The race timer: two decimals and "s", as 12.34s.</summary>
    public static string Timer(float seconds) => seconds.ToString("0.00", CultureInfo.InvariantCulture) + "s";

    /// <summary>The finish time, cut (not rounded) to thousandths: Time 12.345 s.</summary>
    public static string FinishTime(float seconds)
    {
        double cut = Math.Floor((double)seconds * 1000 + 1e-6) / 1000;
        return "Time " + cut.ToString("0.000", CultureInfo.InvariantCulture) + " s";
    }

    /// <summary>The goal line: the goal in its shortest decimal form, as *Complete level in 25s.</summary>
    public static string GoalLine(float goal) => "*Complete level in " + goal.ToString(CultureInfo.InvariantCulture) + "s";

    public static string Coins(int taken, int total) => $"{taken} coins out of {total}";

    public static string LevelReward(int coins) => $"+2 notes and {coins} coins";

    public static string Seconds(int seconds) => seconds.ToString(CultureInfo.InvariantCulture) + "s";

    public static string UpgradeOffer(int kind) => "Watch an ad for better " + kind switch { 0 => "engine", 1 => "exhaust", _ => "tires" } + " for this run!";
}
