using Brisko.Content.Screens.Daily;
using Brisko.Game.Arenas;
using Brisko.Game.Arenas.Screens;
using Brisko.Game.Core;

namespace Brisko.Content.Screens.Arena;

/// <summary>
/// A headless game for the arena pictures: a hub on a fresh data folder, the arena open with its server state and an
/// opponent, and the safes in each of their states, over the backdrop where the garage would stand.
/// </summary>
internal static class ArenaStage
{
    public static GameData Data => GameData.Data!;

    public static (Runtime Runtime, ArenaCanvasHandler Page) Start(RuntimeOptions options, int width, int height)
    {
        var runtime = Hub(options);
        var data = Data;
        var arena = data.Arena;
        var player = data.PlayerDataManager;
        (player.Trophies, player.Arena, player.Coins, player.Notes) = (1340, 3, 2450, 38);
        arena.GotDataFromBackend = true;
        data.TrackDataManager.DataFromDatabase = Rival();
        data.TrackDataManager.Dp = DriveRecordCodec.Unpack(data.TrackDataManager.DataFromDatabase);
        DateTime now = arena.LocalNow;
        Fill(arena.ChestSlots[0], 1, 3, DateTime.MinValue);
        Fill(arena.ChestSlots[1], 2, 3, now.AddHours(3).AddMinutes(12));
        Fill(arena.ChestSlots[2], 3, 2, now.AddMinutes(-1));
        arena.FreeTime = now.AddHours(5).AddMinutes(41);
        (arena.CrownChestWins, arena.CrownChestTime) = (6, now.AddHours(-2));
        var menu = Kit.Kit.Canvas("MenuCanvas", 0).Object;
        var dialogs = Kit.Kit.Canvas("DialogCanvas", 20).Object;
        var page = ArenaPage.Build(Kit.Kit.Node(menu, "OnlinePage").Object, dialogs);
        (runtime.Display.Width, runtime.Display.Height) = (width, height);
        runtime.Tick();
        return (runtime, page);
    }

    /// <summary>The hub alone, as the daily pictures stage it, with the arena open.</summary>
    public static Runtime Hub(RuntimeOptions options) => DailyStage.Start(options);

    public static PlayerDriveDataArena Rival() => new()
    {
        N = "SpeedyAnna",
        Cc = "SE",
        R = 1320,
        C = 4,
        Dp = [new() { X = 0, T = 0 }, new() { X = 40000, T = 100000 }, new() { X = 40000, T = 312040 }],
    };

    private static void Fill(Chest chest, int kind, int arena, DateTime opens) => (chest.Kind, chest.Arena, chest.Opens) = (kind, arena, opens);
}
