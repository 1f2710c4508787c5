/*
 * Exercises the daily tasks through DailyGame, raising the game's events directly and reading the
 * results from the live tasks, the completion plates and the stored save. SetTasks puts three
 * known tasks in place as rows of kind, variable, needed and done, so a test can tell which event
 * should move which count. Other tests leave the drawing of tasks to the game and check what it
 * drew, at first launch, after repeated draws and after a malformed save. The last one carries
 * progress over a restart by opening two games in turn on one folder.
 */
using Brisko.Game.Core;
using Brisko.Game.Daily;
using Brisko.Game.Garage;
using Brisko.Game.Levels;
using Brisko.Game.Persistence;

namespace Brisko.Game.Tests.Daily;

/// <summary>The daily tasks count the game's own events, each kind its own, and only while the arena is open.</summary>
public sealed class MissionsTests
{
    /// <summary>Each kind, a variable for it, an event that counts and one that must not, raised as the game raises them.</summary>
    public static TheoryData<int, int, Action<DailyGame, int>, Action<DailyGame>> Kinds => new()
    {
        { 0, (int)Theme.EPort, (g, _) => Finish(g, Theme.EPort, 2), g => Finish(g, Theme.EArizona, 2) },
        { 1, 1, (g, i) => g.Player.SetFlip(true, i + 1), g => g.Player.SetFlip(false, 1) },
        { 2, 0, (g, _) => g.Levels.SetArenaFinished(0), g => g.Levels.SetArenaFinished(2) },
        { 3, 0, (g, _) => g.Engine.SetTrainHit(), g => g.Engine.SetCarOnRoofCrash() },
        { 4, 2, (g, _) => Finish(g, Theme.ECity, 2), g => Finish(g, Theme.ECity, 3) },
        { 5, 0, (g, _) => g.Engine.SetWoodenCrateDestroyed(), g => g.Engine.SetTrainHit() },
        { 6, 0, (g, _) => g.Engine.SetCarOnRoofCrash(), g => g.Engine.SetWoodenCrateDestroyed() },
        { 7, 5, (g, _) => g.Player.SetFlip(false, 5), g => g.Player.SetFlip(false, 4) },
        { 8, 5, (g, i) => g.Player.SetFlip(true, 5 + i), g => g.Player.SetFlip(true, 4) },
        { 9, (int)Theme.EArizona, (g, _) => Finish(g, Theme.EArizona, 3), g => Finish(g, Theme.EPort, 3) },
        { 10, 0, (g, i) => g.Player.SetCarOpen(7 + i), g => g.Player.SetCarOpen(0) },
        { 11, 1, (g, _) => g.Player.SetCarPartUpgraded(1), g => g.Player.SetCarPartUpgraded(2) },
    };

    /// <summary>
    /// With two needed, the first event gives 1, the foreign event leaves it at 1, the second
    /// completes it at 2, and a third must neither raise the count to 3 nor announce the task
    /// again.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void Each_kind_counts_its_own_event_and_announces_its_completion(int kind, int variable, Action<DailyGame, int> counts, Action<DailyGame> other)
    {
        using var game = new DailyGame();
        // Two other kinds fill the set, since the three kinds have to differ: kind 3 gets 6 and
        // 10, kind 5 gets 3 and 6. They need five events each, more than this test raises, so they
        // never complete and add no plate.
        int[] fillers = [.. new[] { 3, 6, 10 }.Where(each => each != kind).Take(2)];
        game.SetTasks([kind, variable, 2, 0], [fillers[0], 0, 5, 0], [fillers[1], 0, 5, 0]);
        var task = game.Missions.CurrentMissions![0];

        // The index makes repeated events differ where they must: for kind 10 the three calls open
        // cars 7, 8 and 9, as opening the same car again would be no new purchase.
        game.Run(() => counts(game, 0));
        game.Run(() => other(game));
        Assert.Equal((1, false), (task.CurrentCount, task.IsCompleted));
        // The test asks for no save here, yet the stored row must already hold the new count.
        Assert.Equal([kind, variable, 2, 1], StoredRow(game));

        game.Run(() => counts(game, 1));
        game.Run(() => counts(game, 2));
        Assert.Equal((2, true), (task.CurrentCount, task.IsCompleted));
        // The comparison is with the whole list, so a second plate for the same task would fail it
        // too.
        Assert.Equal([$"Task \"{task.Name}\" completed!"], game.Plates());
        Assert.Equal([kind, variable, 2, 2], StoredRow(game));
    }

    [Fact]
    public void A_car_bought_and_a_part_upgraded_in_the_garage_count_for_their_tasks()
    {
        using var game = new DailyGame();
        // The third task counts crates, which the garage has nothing to do with; it has to stay
        // incomplete.
        game.SetTasks([10, 0, 1, 0], [11, 0, 1, 0], [5, 0, 10, 0]);
        const int ClosedCar = 7;
        // The purchase means something only if the car is still closed at this point.
        Assert.False(game.Player.CarsOpen[ClosedCar]);
        // BuyCar takes no argument, so the car to buy is chosen through SelectedCar, and the notes
        // to pay with are set beforehand.
        game.Run(() =>
        {
            (game.Player.Notes, game.Player.SelectedCar) = (100_000, ClosedCar);
            new SceneObject("Buy car").Add<BuyCarScript>().BuyCar();
            new SceneObject("Engine shop").Add<GarageShop>().UpgradePart();
        });

        Assert.True(game.Player.CarsOpen[ClosedCar]);
        Assert.Equal([true, true, false], game.Missions.CurrentMissions!.Select(task => task.IsCompleted));
    }

    [Fact]
    public void Nothing_counts_while_the_arena_is_locked_nor_for_a_task_that_was_skipped()
    {
        using var game = new DailyGame(arenaUnlocked: false);
        game.SetTasks([5, 0, 5, 0], [3, 0, 2, 0], [6, 0, 5, 0]);
        game.Run(() => game.Engine.SetWoodenCrateDestroyed());
        Assert.Equal(0, game.Missions.CurrentMissions![0].CurrentCount);

        // Opening this level is what unlocks the arena, and the events raised after it may count.
        game.Run(() => game.Levels.SetLevelOpen(Theme.EArizona, LevelDataManager.CompleteLevelToUnlockMultiplayer));
        // The task is kept before the replacement, because afterwards its slot holds another one
        // and the old count could not be read from there.
        var skipped = game.Missions.CurrentMissions![1];
        game.Run(() => game.Missions.ReplaceMission(1));
        // A train hit is the event the skipped task was counting, so a handler left attached to it
        // would show as a count of 1.
        game.Run(() => game.Engine.SetTrainHit());
        Assert.Equal(0, skipped.CurrentCount);
        Assert.NotEqual(3, game.Missions.CurrentMissions![1].DataIndex);
    }

    /// <summary>Kind, count needed, variable, and the name and task line they make, with single blanks.</summary>
    public static TheoryData<int, int, int, string, string> Texts => new()
    {
        { 0, 1, 1, "Port level", "Complete any Port level" },
        { 0, 3, 1, "3 Port levels", "Complete any 3 Port levels" },
        { 2, 1, 0, "Arena race", "Win Arena race" },
        { 2, 2, 0, "2 Arena races", "Win 2 Arena races" },
        { 3, 1, 0, "Trainhit", "Hit a train" },
        { 3, 4, 0, "Trainhit", "Hit a train 4 times" },
        { 4, 1, 1, "1 star", "Complete any level with 1 star" },
        { 4, 1, 3, "3 stars", "Complete any level with 3 stars" },
        { 1, 15, 0, "15 front flips", "Do 15 front flips" },
        { 5, 10, 0, "Wooden crates", "Destroy 10 wooden crates" },
        { 6, 5, 0, "Roof crash", "Crash the car on its roof 5 times" },
        { 8, 1, 6, "6 back flips in one level", "Do 6 back flips in one level" },
        { 9, 2, 3, "2 Golden Gate levels with 3 stars", "Complete any 2 Golden Gate levels with 3 stars" },
        { 10, 1, 0, "New car", "Purchase a new car" },
        { 11, 1, 2, "Tires upgrade", "Upgrade the tires one level" },
    };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Tasks_read_as_the_player_sees_them(int kind, int needed, int variable, string name, string description)
    {
        using var game = new DailyGame();
        int[] fillers = [.. new[] { 5, 6, 7 }.Where(each => each != kind).Take(2)];
        // The data above gives the count needed before the variable, while a task row has the
        // variable first, so the two change places here.
        game.SetTasks([kind, variable, needed, 0], [fillers[0], 0, 5, 0], [fillers[1], 4, 1, 0]);
        Assert.Equal(new MissionInfo(false, name, description), game.Missions.GetMissionInfo[0]);
    }

    [Fact]
    public void A_first_launch_draws_three_distinct_kinds_and_the_arena_kind_only_once_it_is_open()
    {
        using var game = new DailyGame(arenaUnlocked: false);
        Assert.Equal(3, game.Missions.CurrentMissions!.Select(task => task.DataIndex).Distinct().Count());
        Assert.Equal(3, SaveValues.ParseMultiArray<int>(game.Stored()[SaveKeys.Missions]).Length);
        var kinds = new HashSet<int>();
        // Draws are random, so one set without the arena kind proves little. If three of the
        // twelve kinds were drawn evenly, sixty sets would all miss it about three times in a
        // hundred million.
        for (int i = 0; i < 60; i++)
        {
            game.Run(game.Missions.RandomizeNewMissions);
            kinds.UnionWith(game.Missions.CurrentMissions!.Select(task => task.DataIndex));
        }
        Assert.DoesNotContain(2, kinds);
        game.Run(() => game.Levels.SetLevelOpen(Theme.EArizona, LevelDataManager.CompleteLevelToUnlockMultiplayer));
        // The set of kinds is carried on from the locked draws, which were just shown to lack kind
        // 2, so finding it now means it was drawn after the unlock. The loop stops at the first
        // one.
        for (int i = 0; i < 60 && !kinds.Contains(2); i++)
        {
            game.Run(game.Missions.RandomizeNewMissions);
            kinds.UnionWith(game.Missions.CurrentMissions!.Select(task => task.DataIndex));
        }
        Assert.Contains(2, kinds);
    }

    /// <summary>Stored task lists that this game never writes: each is replaced by a fresh set, not a crash.</summary>
    public static TheoryData<int[][]> Malformed => new()
    {
        new[] { new[] { 5, 0, 10, 2 } },
        new[] { new[] { 5, 0, 10, 2 }, new[] { 12, 0, 1, 0 }, new[] { 3, 0, 2, 0 } },
        new[] { new[] { 5, 0, 10, 2 }, new[] { 5, 0, 10, 0 }, new[] { 3, 0, 2, 0 } },
        new[] { new[] { 5, 0, 10 }, new[] { 6, 0, 10, 0 }, new[] { 3, 0, 2, 0 } },
        new[] { new[] { 5, 0, 0, 0 }, new[] { 6, 0, 10, 0 }, new[] { 3, 0, 2, 0 } },
        new[] { new[] { -1, 0, 1, 0 }, new[] { 6, 0, 10, 0 }, new[] { 3, 0, 2, 0 } },
    };

    /// <summary>
    /// In order, the cases are one task instead of three, a kind above the last one (11), a kind
    /// used twice, a row without its fourth value, a needed count of zero, and a negative kind.
    /// </summary>
    [Theory]
    [MemberData(nameof(Malformed))]
    public void Malformed_stored_tasks_are_replaced_by_a_new_set(int[][] stored)
    {
        // The save has to be written before the game is created, because the tasks are read as it
        // loads.
        string folder = GameDriver.FolderWithSave([new(SaveKeys.Missions, SaveValues.Stringify(stored)), new(SaveKeys.MetaMissions, "[0,0]")]);
        using var game = new DailyGame(folder);
        var kinds = game.Missions.CurrentMissions!.Select(task => task.DataIndex).ToArray();
        Assert.Equal(3, kinds.Distinct().Count());
        // Several cases store a progress of 2, so zero everywhere shows that the valid-looking
        // rows were not kept beside new ones.
        Assert.All(game.Missions.CurrentMissions!, task => Assert.Equal(0, task.CurrentCount));
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void Progress_survives_a_restart_and_a_set_from_yesterday_stays_until_claimed()
    {
        string folder = Directory.CreateTempSubdirectory("brisko-").FullName;
        // The first game is disposed before the second opens the folder, so the two counted crates
        // can reach it only through the save.
        using (var game = new DailyGame(folder))
        {
            game.SetTasks([5, 0, 10, 0], [3, 0, 2, 0], [6, 0, 5, 0]);
            game.Run(() => game.Engine.SetWoodenCrateDestroyed());
            game.Run(() => game.Engine.SetWoodenCrateDestroyed());
        }
        using (var later = new DailyGame(folder))
        {
            // The day changes after loading and before the tasks are read; the same kinds in the
            // same order with the count of 2 show that the date alone does not replace a set.
            later.Driver.Clock.Advance(TimeSpan.FromDays(1));
            Assert.Equal([5, 3, 6], later.Missions.CurrentMissions!.Select(task => task.DataIndex));
            Assert.Equal(2, later.Missions.CurrentMissions![0].CurrentCount);
        }
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>
    /// OnLevelFinished is told only the stars, so theme and level must be set first. Finishing
    /// ECity with 2 stars counts for a kind 4 task with variable 2; with 3 stars it does not.
    /// </summary>
    private static void Finish(DailyGame game, Theme theme, int stars)
    {
        (game.Levels.CurrentTheme, game.Levels.CurrentLevel) = (theme, 0);
        game.Levels.OnLevelFinished(stars);
    }

    /// <summary>
    /// Returns the first stored task, where the test puts the one it examines, as kind, variable,
    /// needed and done. It throws if no tasks have been stored.
    /// </summary>
    private static int[] StoredRow(DailyGame game) => SaveValues.ParseMultiArray<int>(game.Stored()[SaveKeys.Missions])[0];
}
