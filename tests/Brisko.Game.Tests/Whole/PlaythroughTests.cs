using Brisko.Content.Resources;
using Brisko.Content.Scenes;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Online;
using Microsoft.Extensions.Time.Testing;

namespace Brisko.Game.Tests.Whole;

/// <summary>
/// A new player from an empty data folder, by clicks and the driving keys alone: the first level, the upgrade
/// walkthrough paid from the first earnings, Arizona until the arena opens, the arena walkthrough with its first
/// safe and race, more upgrades and levels until Port opens; then the game starts again on the same folder and
/// finds all of it. The calendar clock moves with the frames, and the backend and the game are seeded.
/// </summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class PlaythroughTests : IDisposable
{
    private const int Seed = 1;

    /// <summary>The part level at which the autopilot's car finishes every Arizona level with three stars.</summary>
    private const int ArizonaParLevel = 10;

    private static readonly GameResources Resources = GameResources.Load(TestAssets.Folder());

    private readonly string folder = Directory.CreateTempSubdirectory("brisko-play-").FullName;
    private readonly FakeTimeProvider clock = new(GameDriver.Start);
    private SettledBackend backend;
    private GameDriver game;
    private Player player;
    private int spent;
    private int startingCoins;

    public PlaythroughTests() => (backend, game, player) = Start();

    private GameData Data => player.Data;

    private PlayerDataManager Me => Data.PlayerDataManager;

    private LevelDataManager Levels => Data.LevelDataManager;

    [Fact]
    public void A_new_player_plays_through_to_port_and_the_arena_and_a_restart_finds_it_all()
    {
        TheFirstLevel();
        TheUpgradeWalkthrough();
        ArizonaUntilTheArenaOpens();
        TheFirstLoginPrize();
        TheArenaWalkthroughWithItsSafeAndRace();
        UpgradesForTheHarderLevels();
        TheDailyEvent();
        ArizonaUntilPortOpens();
        var before = Snapshot();

        Restart();
        AfterTheRestart(before);
    }

    private void TheFirstLevel()
    {
        player.WaitFor("the first level", () => player.Scene == "FirstLevel" && player.CanClick("OK"));
        Assert.Equal(0, Levels.TotalStarsAchieved());
        startingCoins = Me.Coins;
        player.Click("OK");
        Assert.Equal(3, Drive("arizona/1"));
        player.WaitFor("the success screen", () => player.CanClick("Garage"));
    }

    /// <summary>The walkthrough opens on the garage for a player who can pay; the two upgrades cost what their button reads.</summary>
    private void TheUpgradeWalkthrough()
    {
        player.Click("Garage");
        player.WaitFor("the upgrade walkthrough", () => player.Shows("Let's start with your engine."));
        player.Click("Engine");
        Assert.True(player.Shows("Your engine is now at level 0/20! Upgrade it."), player.Describe());
        BuyUpgrade();
        Assert.True(player.Shows("One more time!"), player.Describe());
        BuyUpgrade();
        Assert.Equal(2, Me.EngineUpgradeStatus[0]);
        Assert.True(player.Shows("Good job! Now return back to the garage."), player.Describe());
        player.Click("Close");
        Assert.True(player.Shows("Great, now you can return back to the action!"), player.Describe());
        player.Click("LevelsTab");
        Assert.False(Data.GameEngine.ShowingUpgradeTutorial);
    }

    private void ArizonaUntilTheArenaOpens()
    {
        player.Click("2");
        for (int level = 2; level <= 9; level++)
        {
            Assert.Equal((level, 3), (level, Drive($"arizona/{level}")));
            player.WaitFor("the success screen", () => player.CanClick("Next"));
            if (level < 9)
                player.Click("Next");
        }
        Assert.True(Levels.IsArenaUnlocked());
        Assert.Equal(27, Levels.TotalStarsAchieved());
        player.Click("Levels");
    }

    /// <summary>With the arena open the backend knows the player, and the menu shows the login prize calendar on its first day: a hundred coins.</summary>
    private void TheFirstLoginPrize()
    {
        player.WaitFor("the login prize calendar", () => player.CanClick("CLAIM"));
        int coins = Me.Coins;
        player.Click("CLAIM");
        player.WaitFor("the first day's prize", () => Me.Coins == coins + 100);
        player.WaitFor("the calendar to close", () => !player.CanClick("CLAIM"));
    }

    /// <summary>
    /// The arena opens with its walkthrough: a name, the first safe opened as its timer runs out on the calendar, its
    /// reward paid, and the first race against a recorded drive, driven to a win.
    /// </summary>
    private void TheArenaWalkthroughWithItsSafeAndRace()
    {
        player.WaitFor("the arena's call", () => player.CanClick("Race other players here!"));
        player.Click("Race other players here!");
        player.WaitFor("the arena walkthrough", () => player.Shows("Congratulations, you just unlocked multiplayer!"));
        Assert.False(player.CanClick("RACE"), "The walkthrough holds the race back until its last step.");
        player.Click("NEXT");
        Assert.True(player.Shows("Please give me your name!"), player.Describe());
        string name = player.OnTop().Single(each => each.Button.Object.Name == "Field").Label;
        player.Click("OK");
        Assert.Equal(name, Me.PlayerName);

        player.Click(player.LabelOf("Safe0"));
        player.Click("Start");
        Assert.True(Data.Arena.IsChestOpening(0));
        player.WaitFor("the safe to open", () => player.LabelOf("Safe0").EndsWith("OPEN", StringComparison.Ordinal), seconds: 60);
        int coins = Me.Coins;
        player.Click(player.LabelOf("Safe0"));
        // The reward panel hands out its rewards a tap at a time, then takes an OK, until the walkthrough moves on.
        for (int taps = 0; taps < 5 && !player.CanClick("NEXT"); taps++)
            player.Click(player.CanClick("OPEN") ? "OPEN" : "OK");
        Assert.True(Me.Coins > coins, $"The safe paid nothing: {coins} coins before, {Me.Coins} after.");
        Assert.Equal(-1, Data.Arena.ChestSlots[0].Kind);
        player.Click("NEXT");
        player.Click("NEXT");
        Assert.True(player.Shows("Enough talking already, let's race!"), player.Describe());

        player.Click("RACE");
        Assert.Equal("ArenaLevel001", player.Scene);
        Assert.NotEqual(0, Drive("arena/1"));
        player.WaitFor("the arena result", () => player.CanClick("ARENA"));
        Assert.True(player.Shows("VICTORY!"), player.Describe());
        Assert.True(player.Shows("Safe won!"), player.Describe());
        player.Click("ARENA");
        player.WaitFor("the arena page", () => player.CanClick("RACE"));
        Assert.True(Me.Trophies > 0);
        Assert.NotEqual(-1, Data.Arena.ChestSlots[0].Kind);
    }

    /// <summary>
    /// Bumpy road needs a better car than the stock one: engine, exhaust and tyres to level ten, and the engine on until
    /// the upgrades have cost more than the starting balance, so that what driving earned pays for them too.
    /// </summary>
    private void UpgradesForTheHarderLevels()
    {
        player.Click("GarageTab");
        player.Click("Daily tasks");
        Assert.True(player.Shows("Upgrade the engine one level"), "The seeded day's tasks include an engine upgrade.");
        Assert.False(Tasks.Single(task => task.Description.Contains("engine", StringComparison.Ordinal)).IsCompleted);
        player.Click("Close");
        foreach (var (row, status) in new[] { ("Engine", Me.EngineUpgradeStatus), ("Exhaust", Me.ExhaustUpgradeStatus), ("Tires", Me.TireUpgradeStatus) })
        {
            player.Click(row);
            while (status[0] < ArizonaParLevel)
                BuyUpgrade();
            player.Click("Close");
        }
        // On past the level the course needs, until the upgrades have cost more than the balance a new player starts with.
        player.Click("Engine");
        while (spent <= startingCoins)
            BuyUpgrade();
        player.Click("Close");
        player.Click("Daily tasks");
        Assert.True(Tasks.Single(task => task.Description.Contains("engine", StringComparison.Ordinal)).IsCompleted, "The engine bought in the garage did not count for its task.");
        player.Click("Close");
    }

    private Brisko.Game.Daily.MissionInfo[] Tasks => game.Runtime.Singleton<Brisko.Game.Daily.Missions>()!.GetMissionInfo;

    /// <summary>
    /// The day's event from the garage: its level with the car it imposes, driven to the finish; back at its panel the
    /// reward is paid on top of the coins picked up and the panel marks it claimed; closed, the player's own car is back.
    /// </summary>
    private void TheDailyEvent()
    {
        var daily = game.Runtime.Singleton<Brisko.Game.Daily.DailyEvent>()!;
        player.Click("Daily event");
        Assert.False(player.Shows("REWARD CLAIMED"), player.Describe());
        var level = Brisko.Tools.Verify.VerifyLevels.All.Single(each => each.Theme == (Theme)daily.Theme && each.Index == daily.LevelNumber && each.Arena is null);
        var (coins, notes, engine) = (Me.Coins, Me.Notes, Me.EngineUpgradeStatus[0]);
        player.Click("RACE");
        Assert.True(daily.IsOverridingCarValues, "The event race runs with the event's car.");
        Assert.NotEqual(0, Drive(level.Name));
        int picked = Data.GameEngine.SingleRunCoins;
        player.WaitFor("the event's end screen", () => player.CanClick("EVENT"));
        player.Click("EVENT");
        player.WaitFor("the event panel", () => player.Scene == "MainMenu" && player.CanClick("RACE") && player.Shows("REWARD CLAIMED"));
        Assert.Equal((coins + picked + daily.CoinReward, notes + daily.NoteReward), (Me.Coins, Me.Notes));
        Assert.True(daily.IsCurrentEventCompleted);
        player.Click("Close");
        Assert.False(daily.IsOverridingCarValues);
        Assert.Equal(engine, Me.EngineUpgradeStatus[0]);
    }

    private void ArizonaUntilPortOpens()
    {
        player.Click("LevelsTab");
        Assert.False(Levels.GetThemeOpen(Theme.EPort));
        player.Click("10");
        for (int level = 10; level <= 12; level++)
        {
            Assert.Equal((level, 3), (level, Drive($"arizona/{level}")));
            player.WaitFor("the success screen", () => player.CanClick("Next"));
            if (level < 12)
                player.Click("Next");
        }
        Assert.True(Levels.TotalStarsAchieved() >= LevelDataManager.StarsAmountToOpenPortLevels);
        Assert.True(Levels.GetThemeOpen(Theme.EPort));
        player.Click("Levels");
        player.WaitFor("level select", () => player.CanClick("Port"));
    }

    private void AfterTheRestart(Progress before)
    {
        player.WaitFor("the menu", () => player.Scene == "MainMenu" && !game.Runtime.Scenes.IsLoading);
        player.WaitFor("the arena's state from the backend", () => Data.Arena.GotDataFromBackend);
        Assert.Equal(before, Snapshot());
        Assert.False(player.CanClick("CLAIM"), "The day's prize was claimed before the restart.");
        player.Click("LevelsTab");
        player.Click("Port");
        Assert.True(player.CanClick("1"), player.Describe());
    }

    private sealed record Progress(int Stars, bool PortOpen, int Engine, int Exhaust, int Tires, int Coins, int Trophies, string Name, int Safe0, DateTime Safe0Opens, string ShownWalkthroughs,
        string Tasks, int PrizeDay, bool EventDone);

    private Progress Snapshot() => new(Levels.TotalStarsAchieved(), Levels.GetThemeOpen(Theme.EPort), Me.EngineUpgradeStatus[0], Me.ExhaustUpgradeStatus[0],
        Me.TireUpgradeStatus[0], Me.Coins, Me.Trophies, Me.PlayerName, Data.Arena.ChestSlots[0].Kind, Data.Arena.ChestSlots[0].Opens, $"{Data.Settings.ShowedUpgradeTutorial} {Data.Settings.ArenaTutorialShown}",
        string.Join("; ", Tasks.Select(task => $"{task.Description} {task.IsCompleted}")), Data.Arena.NextDayRewardIndex,
        game.Runtime.Singleton<Brisko.Game.Daily.DailyEvent>()?.IsCurrentEventCompleted == true);

    /// <summary>Presses the part shop's buy button, which reads the upgrade's price, and expects the balance to drop by it.</summary>
    private void BuyUpgrade()
    {
        string price = player.LabelOf("Buy");
        int coins = Me.Coins;
        player.Click(price);
        Assert.Equal(coins - int.Parse(price, System.Globalization.CultureInfo.InvariantCulture), Me.Coins);
        spent += coins - Me.Coins;
    }

    private int Drive(string level) => player.Play(level);

    /// <summary>Quits, as closing the window does, and starts the game again on the same data folder and backend file.</summary>
    private void Restart()
    {
        game.Dispose();
        backend.DisposeAsync().AsTask().GetAwaiter().GetResult();
        (backend, game, player) = Start();
    }

    private (SettledBackend, GameDriver, Player) Start()
    {
        var opened = SettledBackend.Open(folder, clock, Seed);
        var started = new GameDriver(folder, [opened, new OnlineDatabase(new Online.RecordingAnalyticsService())], GameScenes.List(Resources), clock);
        return (opened, started, new Player(started, opened));
    }

    public void Dispose()
    {
        game.Dispose();
        backend.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Directory.Delete(folder, recursive: true);
    }
}
