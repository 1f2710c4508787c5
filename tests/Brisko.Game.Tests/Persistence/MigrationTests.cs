/*
 * Writes save files in the old formats into a new folder, starts a game on it and checks what was
 * merged into the starting values. Numbers merge by the larger one, so old progress can raise the
 * new state but not lower it. The merge is recorded in the save and must not run again at a later
 * start.
 */
using Brisko.Game.Persistence;

namespace Brisko.Game.Tests.Persistence;

public class MigrationTests
{
    [Fact]
    public void Old_files_merge_once_by_maximum_and_or()
    {
        string folder = Directory.CreateTempSubdirectory("brisko-").FullName;
        // One flat array covers the old levels; entry 23 is expected back as the first EPort
        // level.
        var stars = new int[93];
        stars[23] = 3;
        // carsOpen gets 22 entries, true only at 2 and 21, to show that the table is still 20 long
        // after the merge. The 10 notes lie below the 50 expected later, the 3500 coins above the
        // starting 2000.
        Write(folder, LegacyFiles.PlayerData, new NrbfObject("PlayerDataNew",
            ("coins", 3500), ("notes", 10), ("selectedCar", 2), ("nitroLevel", 2.5f), ("levelsOpen", new[] { true, true }),
            ("carsOpen", Enumerable.Repeat(false, 21).Append(true).Select((open, i) => i == 2 || open).ToArray()),
            ("starsAchieved", stars), ("newLevelsOpen", new bool[520]), ("newStarsAchieved", new int[520])));
        Write(folder, LegacyFiles.Visuals, new NrbfObject("CarVisuals", ("data", new[] { "0101" })));
        // Three bytes are no readable record; the other files must be merged all the same.
        File.WriteAllBytes(folder + LegacyFiles.Statistics, [1, 2, 3]);
        // The expected trophies are 850 - 30 = 820.
        Write(folder, LegacyFiles.ArenaMetaData, new NrbfObject("ArenaMetaData", ("trophies", 850), ("dT", 30)));
        // The 5 in the first part comes back as EngineUpgradeStatus[0], the 3 in the fourth part
        // as TireUpgradeStatus[2].
        Write(folder, LegacyFiles.CarData, new NrbfObject("CarData",
            ("carsOpen", new[] { true }), ("selectedCar", 0), ("selectedMagnet", 4),
            ("partList", new NrbfClassArray("CarPartData", [Part(0, [5, -1]), Part(0, [2]), Part(0, [0]), Part(0, [0, 0, 3]), Part(2, [2, 1])]))));

        using (var game = new GameDriver(folder))
        {
            var player = game.Player;
            Assert.Equal((3500, 50, 2.5f), (player.Coins, player.Notes, player.NitroLevel));
            Assert.True(player.CarsOpen[2]);
            Assert.Equal(20, player.CarsOpen.Length);
            Assert.Equal([true, true, true, true, false, false, false], player.SkinsAvailable[0]);
            Assert.True(player.SkinsAvailable[1][1]);
            Assert.Equal((820, 2), (player.Trophies, player.Arena));
            Assert.Equal((4, 5, 3), (player.SelectedMagnet, player.EngineUpgradeStatus[0], player.TireUpgradeStatus[2]));
            Assert.Equal(3, game.Data.LevelDataManager.GetLevelStars(Brisko.Game.Levels.Theme.EPort, 0));
            // Lower than the old file's 3500, so a second merge would raise it again. Finding 100
            // after the restart proves there was none.
            player.Coins = 100;
            game.Save();
        }

        using var later = new GameDriver(folder);
        Assert.Equal(100, later.Player.Coins);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Smaller_old_values_lower_nothing()
    {
        string folder = Directory.CreateTempSubdirectory("brisko-").FullName;
        Write(folder, LegacyFiles.PlayerData, new NrbfObject("PlayerDataNew", ("coins", 1500), ("notes", 0), ("nitroLevel", 0f),
            ("starsAchieved", new int[93]), ("newStarsAchieved", new int[520])));

        using var game = new GameDriver(folder);

        Assert.Equal(2000, game.Player.Coins);
        // The mark is stored even when no coins were gained, and without a call to Save here.
        Assert.Equal("True", game.StoredTable()["mergeDone"]);
        Directory.Delete(folder, recursive: true);
    }

    private static NrbfObject Part(int selected, int[] statuses) => new("CarPartData", ("selectedPart", selected), ("partUpgradeStatus", statuses));

    private static void Write(string folder, string file, NrbfObject record) => File.WriteAllBytes(folder + file, NrbfWriter.Write(record));
}
