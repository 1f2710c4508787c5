using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Daily;

/// <summary>The twelve days of the login prize: coins, notes, nitro, three cars and the first Cop Chase level.</summary>
public static class DailyPrizes
{
    public const int Days = 12;

    /// <summary>The day that opens the first Cop Chase level, the one prize that plays no sound.</summary>
    public const int SilentDay = 5;

    /// <summary>What each day adds: coins, notes, nitro tanks and the car it opens (-1 for none).</summary>
    private static readonly (int Coins, int Notes, int Nitro, int Car)[] Table =
    [
        (100, 0, 0, -1),
        (0, 0, 0, (int)CarType.ECarMustang),
        (150, 0, 0, -1),
        (0, 0, 0, (int)CarType.ECarCorvette),
        (0, 0, 0, -1),
        (200, 0, 0, -1),
        (0, 0, 5, -1),
        (400, 0, 0, -1),
        (0, 10, 0, -1),
        (600, 0, 0, -1),
        (0, 0, 7, -1),
        (0, 50, 0, (int)CarType.ECarCamaro),
    ];

    /// <summary>What one day adds; the car is -1 when the day opens none.</summary>
    public static (int Coins, int Notes, int Nitro, int Car) PrizeOf(int day) => IsDay(day) ? Table[day - 1] : default;

    public static bool IsDay(int day) => day is >= 1 and <= Days;

    /// <summary>Pays one day's prize to the player's own state, with the claim sound first except on day 5.</summary>
    public static void Grant(int day, GameData data)
    {
        if (!IsDay(day))
            return;
        if (day != SilentDay)
            data.SfxPlayer.PlaySound(SfxPlayer.Purchase);
        var (coins, notes, nitro, car) = Table[day - 1];
        var player = data.PlayerDataManager;
        player.Coins += coins;
        player.Notes += notes;
        player.NitroLevel += nitro;
        if (day == SilentDay)
            data.LevelDataManager.SetLevelOpen(Theme.ECopChase, 0);
        if (car >= 0)
            player.SetCarOpen(car);
    }
}
