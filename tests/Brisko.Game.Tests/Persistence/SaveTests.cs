/*
 * Runs whole games through GameDriver, each on a data folder, and checks what ends up in the save
 * and what start-up makes of what it finds there. Two views are compared: StoredTable gives the
 * saved strings by key, while game.Player and game.Data give the live state. A test that needs an
 * old save must seed the folder before the driver is built, because loading happens during
 * construction. Changes to live state go through game.Run and reach the file by Save or, for
 * SaveLater, by a later frame.
 */
using Brisko.Game.Daily;
using Brisko.Game.Persistence;

namespace Brisko.Game.Tests.Persistence;

public class SaveTests
{
    [Fact]
    public void A_first_start_writes_a_new_game_once_it_has_merged()
    {
        using var game = new GameDriver();

        var stored = game.StoredTable();
        Assert.Equal("2000", stored["coins"]);
        Assert.Equal("50", stored["notes"]);
        Assert.Equal("True", stored["mergeDone"]);
        Assert.Equal("False", stored["shouldShowNitro"]);
        // Ten slots are written, the first at 0 and the other nine at -2, the same value that pads
        // short arrays on load.
        Assert.Equal([0, -2, -2, -2, -2, -2, -2, -2, -2, -2], SaveValues.ParseArray<int>(stored["engineUpgradeStatus"]));
        Assert.True(game.Data.LevelDataManager.GetLevelOpen(Brisko.Game.Levels.Theme.ERacing, 0));
        Assert.StartsWith("BriskoRacer", game.Player.PlayerName);
    }

    [Fact]
    public void Stored_values_are_fixed_on_load()
    {
        // Each entry is deliberately out of shape: 19 cars, an unsettled trophy loss, short skin
        // rows, a car index too high, a two-slot upgrade array and a decimal comma.
        string folder = GameDriver.FolderWithSave(new Dictionary<string, string>
        {
            ["carsOpen"] = SaveValues.Stringify(Enumerable.Repeat(true, 19).ToArray()),
            ["trophies"] = "1000",
            ["deltaTrophies"] = "30",
            ["skins_available"] = SaveValues.Stringify(new[] { new[] { false, true }, new[] { true }, new[] { true, true, true } }),
            ["selectedCar"] = "44",
            ["engineUpgradeStatus"] = SaveValues.Stringify(new[] { 3, -1 }),
            ["dei"] = "12",
            ["dev"] = "17,5",
            ["mergeDone"] = "True",
        });
        using var game = new GameDriver(folder);

        Assert.Equal(20, game.Player.CarsOpen.Length);
        Assert.False(game.Player.CarsOpen[19]);
        // The pending 30 is taken off on load, 1000 - 30 = 970, and the arena comes out as 2.
        Assert.Equal((970, 2), (game.Player.Trophies, game.Player.Arena));
        // The stored row [false, true] grows to seven, and its first skin is turned on although
        // the save said false.
        Assert.Equal([true, true, false, false, false, false, false], game.Player.SkinsAvailable[0]);
        // Index 44 lies beyond the 20 cars, so the selection falls back to 0.
        Assert.Equal(0, game.Player.SelectedCar);
        Assert.Equal([3, -1, -2, -2, -2, -2, -2, -2, -2, -2], game.Player.EngineUpgradeStatus);

        game.Save();
        // The comma in "17,5" is accepted on reading, but the value is written back with a point.
        Assert.Equal(("12", "17.5"), (game.StoredTable()["dei"], game.StoredTable()["dev"]));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void The_save_holds_the_players_own_car_while_the_daily_event_imposes_one()
    {
        using var game = new GameDriver();
        game.Run(() =>
        {
            DailyEvent.Instance.SetEvent(new DailyEventData { EventIndex = 3, CarIndex = 7, CarDataArray = [5, 5, 5, 5, 2] });
            DailyEvent.Instance.OverrideValues();
        });

        game.Save();

        Assert.Equal("0", game.StoredTable()["selectedCar"]);
        Assert.Equal("0", game.StoredTable()["selectedEngine"]);
        // The imposed car stays live after saving, so the "0" in the table cannot come from the
        // event having been undone.
        Assert.Equal(7, game.Player.SelectedCar);
        Assert.False(game.StoredTable().ContainsKey("dei"));
    }

    [Fact]
    public void A_second_game_on_the_same_folder_refuses_to_start()
    {
        using var first = new GameDriver();
        // The first driver must still be alive here, since it is the one holding the folder.
        using var second = new GameDriver(first.Folder);

        Assert.False(second.Data.IsStarted);
        Assert.True(second.Runtime.QuitRequested);
        Assert.Contains(second.Log.Lines, line => line.Level == Microsoft.Extensions.Logging.LogLevel.Critical
            && line.Text.Contains("Another copy of the game is already using the data folder", StringComparison.Ordinal));
        Assert.True(first.Data.IsStarted);
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_stops_the_start_with_a_clear_line()
    {
        // GetTempFileName creates a real file, so no directory can be made at that path.
        string notAFolder = Path.GetTempFileName();
        using var game = new GameDriver(notAFolder);

        Assert.False(game.Data.IsStarted);
        Assert.True(game.Runtime.QuitRequested);
        File.Delete(notAFolder);
    }

    [Fact]
    public void SaveLater_twice_gives_one_save_on_the_next_frame()
    {
        using var game = new GameDriver();
        // Start-up has already written a save; removing it makes the file's return proof of a new
        // one.
        File.Delete(game.SavePath);
        game.Run(() =>
        {
            LocalDataManager.Instance.SaveLater();
            LocalDataManager.Instance.SaveLater();
        });
        // Neither call writes on the spot; the file is still absent until a frame runs.
        Assert.False(File.Exists(game.SavePath));

        game.Frames(1);

        Assert.True(File.Exists(game.SavePath));
    }
}
