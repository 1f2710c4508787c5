/*
 * Feeds damaged copies of one real save to the format reader, the store and a whole starting game.
 * Damage may end in a refusal or in changed values, but the only exception let through is
 * SaveFormatException, and a game must still start with complete tables. RealSave is made once by
 * a headless game and shared, so each test works on a slice or a clone of it. The remaining tests
 * build their own saves, to check the fall-back to the backup, a value that does not parse and a
 * false array length.
 */
using Brisko.Game.Core;
using Brisko.Game.Persistence;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Game.Tests.Persistence;

public class DamagedSaveTests
{
    /// <summary>
    /// Filled once for the class by running a game. Writing into this array would leak damage into
    /// the other tests.
    /// </summary>
    private static readonly byte[] RealSave = MakeRealSave();

    [Fact]
    public void A_save_cut_at_any_byte_is_refused_or_read_never_crashing()
    {
        for (int length = 0; length < RealSave.Length; length++)
            ReadsOrRefuses(RealSave[..length]);
    }

    [Fact]
    public void A_save_with_random_bytes_changed_is_refused_or_read()
    {
        // The fixed seed gives the same damage on each run, so a failing case can be repeated.
        var random = new Random(1234);
        for (int run = 0; run < 3000; run++)
        {
            var bytes = (byte[])RealSave.Clone();
            // The upper bound is exclusive, so one to five bytes are drawn. A draw may repeat a
            // position or hit the value already there.
            for (int changes = random.Next(1, 6); changes > 0; changes--)
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            ReadsOrRefuses(bytes);
        }
    }

    [Fact]
    public void A_game_starts_whole_on_any_damaged_save()
    {
        var random = new Random(99);
        var outcomes = new HashSet<int>();
        for (int run = 0; run < 300; run++)
        {
            var bytes = (byte[])RealSave.Clone();
            for (int changes = random.Next(1, 4); changes > 0; changes--)
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            // Runs 0, 10, 20 and so on, 30 of the 300, are also cut, to anything from no bytes to
            // one byte short.
            if (run % 10 == 0)
                bytes = bytes[..random.Next(bytes.Length)];
            string folder = Directory.CreateTempSubdirectory("brisko-").FullName;
            File.WriteAllBytes(folder + SaveStore.FileName, bytes);

            using (var game = new GameDriver(folder))
            {
                Assert.True(game.Data.IsStarted);
                // The lengths must hold even where the damage hit the stored arrays, since other
                // code indexes them by car or part.
                Assert.Equal(20, game.Player.CarsOpen.Length);
                Assert.Equal(20, game.Player.SkinsAvailable.Length);
                Assert.Equal(10, game.Player.TireUpgradeStatus.Length);
                Assert.True(game.Data.LevelDataManager.GetLevelOpen(Brisko.Game.Levels.Theme.EArizona, 0));
                Assert.True(File.Exists(game.SavePath));
                outcomes.Add(game.Player.Coins);
            }
            Directory.Delete(folder, recursive: true);
        }
        // Guards the test itself: 4321 shows that some damaged saves were still read, the start
        // coins that others were given up. Without both, the loop could pass while testing just
        // one path.
        Assert.Contains(4321, outcomes);
        Assert.Contains(PlayerDataManager.StartCoins, outcomes);
    }

    [Fact]
    public void An_unreadable_save_is_set_aside_and_the_backup_loaded()
    {
        using var game = new GameDriver();
        game.Run(() => game.Player.Coins = 1234);
        // The next save pushes this state into the backup, so 1234 is what must come back once the
        // newer 999 is cut short.
        game.Save();
        game.Run(() => game.Player.Coins = 999);
        game.Save();
        string folder = game.Folder;
        game.Runtime.Dispose();
        File.WriteAllBytes(folder + SaveStore.FileName, RealSave[..100]);

        using var again = new GameDriver(folder);

        Assert.Equal(1234, again.Player.Coins);
        Assert.Single(Directory.GetFiles(folder, "data.dat" + SaveStore.SetAsideInfix + "*"));
    }

    [Fact]
    public void A_value_that_does_not_parse_loads_nothing_of_that_file()
    {
        // Only the notes are bad, yet the valid 5000 coins must not be taken either: the game
        // starts with 2000, so no half-loaded state arises.
        string folder = GameDriver.FolderWithSave(new Dictionary<string, string> { ["coins"] = "5000", ["notes"] = "lots", ["mergeDone"] = "True" });
        using var game = new GameDriver(folder);

        Assert.Equal(2000, game.Player.Coins);
        Assert.Single(Directory.GetFiles(folder, "data.dat" + SaveStore.SetAsideInfix + "*"));
        Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(100_000_000)]
    [InlineData(-1)]
    public void A_huge_stored_length_is_refused_without_allocating_it(int length)
    {
        var bytes = SaveFileFormat.Write([new("coins", "1")]);
        int at = IndexOfArray(bytes);
        // The record is a kind byte, four bytes of id and then the length, hence offset 5. The
        // entry count now claims far more than the bytes hold, or is negative.
        BitConverter.GetBytes(length).CopyTo(bytes, at + 5);

        Assert.Throws<SaveFormatException>(() => SaveFileFormat.Read(bytes));
    }

    /// <summary>The last string array record that holds one entry: its kind byte, then its id and its length.</summary>
    private static int IndexOfArray(byte[] bytes)
    {
        for (int i = bytes.Length - 1; i >= 0; i--)
        {
            // A byte of 17 may also turn up inside other data, so the length has to match too. The
            // bound keeps the four-byte read at i + 5 inside the array.
            if (bytes[i] == 17 && i + 9 < bytes.Length && BitConverter.ToInt32(bytes, i + 5) == 1)
                return i;
        }
        throw new InvalidOperationException("No array found.");
    }

    private static void ReadsOrRefuses(byte[] bytes)
    {
        // Any exception other than SaveFormatException escapes and fails the calling test. Bytes
        // that the format reader refuses never reach the store.
        try
        {
            var table = SaveFileFormat.Read(bytes);
            var store = new StoreOn(bytes);
            store.Load(_ => { });
        }
        catch (SaveFormatException)
        {
        }
    }

    /// <summary>A save of a game that has been played a while, so that every kind of value is in it.</summary>
    private static byte[] MakeRealSave()
    {
        using var game = new GameDriver();
        game.Run(() =>
        {
            // A_game_starts_whole_on_any_damaged_save looks for this number to recognise a save
            // that was read.
            game.Player.Coins = 4321;
            game.Player.Trophies = 950;
            game.Player.SkinsAvailable[3][2] = true;
            game.Player.NitroLevel = 2.5f;
            game.Data.LevelDataManager.SetLevelStars(Brisko.Game.Levels.Theme.EPort, 4, 3);
            game.Data.TrackDataManager.DriveDataString0 = "{\"id\":\"abc\",\"r\":900,\"dp\":[[1,2,3]]}";
            Brisko.Game.Daily.Missions.Instance.SetMissionsFromData([260314, 1], [[0, 2, 3, 1], [5, 0, 10, 4]]);
        });
        game.Save();
        return File.ReadAllBytes(game.SavePath);
    }

    /// <summary>A store whose only file is the given bytes.</summary>
    private sealed class StoreOn(byte[] bytes)
    {
        public void Load(Action<IReadOnlyDictionary<string, string>> apply)
        {
            // A new folder holds no backup, so the store has nothing but these bytes to load.
            string folder = Directory.CreateTempSubdirectory("brisko-").FullName;
            File.WriteAllBytes(folder + SaveStore.FileName, bytes);
            new SaveStore(folder, NullLogger.Instance, TimeProvider.System).Load(apply);
            Directory.Delete(folder, recursive: true);
        }
    }
}
