/*
 * Checks which analytics events and level counters come out of the messages the game sends through
 * OnlineDatabase.SetAnalyticsEvent. Most tests use an OnlineGame without a backend, which waits
 * until the database client is ready; the last builds its own GameDriver to act before that.
 * Recorded events are cleared first, since start-up may log some too.
 */
using Brisko.Game.Core;
using Brisko.Game.Online;

namespace Brisko.Game.Tests.Online;

public sealed class FunnelTests
{
    /// <summary>
    /// The events column joins the expected events with "|", and counter is the index that goes up
    /// by one, or -1 for none. The match on "arena" minds case: "arena_3" counts at 2 but "Arena_3"
    /// at 0. An empty parameter adds a second, bare event.
    /// </summary>
    [Theory]
    [InlineData("game_started", "arena_3", "", "game_started level=arena_3", 2)]
    [InlineData("game_started", "Arena_3", "", "game_started level=Arena_3", 0)]
    [InlineData("game_failed", "", "", "game_failed level=|game_failed", 1)]
    [InlineData("game_failed", "arena_1", "", "game_failed level=arena_1", 3)]
    [InlineData("single_games_started", "_20", "", "single_games_started_20", -1)]
    [InlineData("single_games_started", "", "", "single_games_started|single_games_started", -1)]
    [InlineData("arena_time", "4", "37", "arena_time4 time=37", -1)]
    [InlineData("error_message", "backend_gc_failed", "SlotEmpty", "backend_gc_failed error_message=SlotEmpty", -1)]
    [InlineData("note_use", "exchange", "", "note_use type=exchange", -1)]
    [InlineData("something_else", "x", "", "", -1)]
    public void Messages_become_events_and_count_level_starts_and_failures(string name, string parameter, string second, string events, int counter)
    {
        using var game = new OnlineGame(null);
        game.Analytics.Clear();
        game.Run(() =>
        {
            Array.Clear(game.Data.Analytics.IntParams, 0, 4);
            game.Database.SetAnalyticsEvent(name, parameter, second);
        });

        // Splitting an empty text would give one empty event, so "no events" is handled apart.
        Assert.Equal(events.Length == 0 ? [] : events.Split('|'), game.Analytics.Events);
        Assert.Equal(Enumerable.Range(0, 4).Select(i => i == counter ? 1 : 0), game.Data.Analytics.IntParams.Take(4));
        if (name == "game_failed")
            Assert.Equal(parameter + "_failed", game.Data.Analytics.StringParams[0]);
    }

    /// <summary>
    /// The day is the whole days since install: 40 + 150 + 0.5 less 40 gives 150. A single digit is
    /// padded with XX, and the number is held between 0 and 999.
    /// </summary>
    [Theory]
    [InlineData(0, "DayXX0")]
    [InlineData(150, "Day150")]
    [InlineData(-3, "DayXX0")]
    [InlineData(5000, "Day999")]
    public void Upgrades_are_named_by_the_days_since_install(int days, string expected) =>
        Assert.Equal(expected, OnlineDatabase.UpgradeDayName(AnalyticsParams.DayZero.AddDays(40 + days + 0.5), 40));

    [Fact]
    public void An_upgrade_names_the_selected_part_and_its_level()
    {
        using var game = new OnlineGame(null);
        game.Analytics.Clear();
        game.Run(() =>
        {
            (game.Player.SelectedEngine, game.Player.EngineUpgradeStatus[3]) = (3, 5);
            // Engine 3 at level 5 gives "Engine03lvl5"; the untouched suspension gives
            // "Suspension00" with no level.
            game.Database.SetAnalyticsEvent("upgrade", "engine_upgrage", "");
            game.Database.SetAnalyticsEvent("upgrade", "suspension_upgrage", "");
        });
        // Cuts the parameter's name out from between the space and the "=", so only the event's
        // name and value are compared.
        Assert.Equal(["engine_upgrage Engine03lvl5", "suspension_upgrage Suspension00"], game.Analytics.Events.Select(e => e[..(e.IndexOf(' ') + 1)] + e[(e.IndexOf('=') + 1)..]));
    }

    [Fact]
    public void Without_a_ready_client_the_funnel_drops_events_but_the_daily_ones_still_go()
    {
        var analytics = new RecordingAnalyticsService();
        var database = new OnlineDatabase(analytics);
        // Nothing here waits for the client to become ready, unlike OnlineGame's constructor.
        using var game = new GameDriver(services: [database]);
        analytics.Clear();
        game.Run(() =>
        {
            Array.Clear(game.Data.Analytics.IntParams, 0, 4);
            database.SetAnalyticsEvent("game_started", "arena_1", "");
            database.SetDailyEventStarted();
            database.SetTaskClaimed(2);
        });

        Assert.Equal(["game_started level=daily_event", "daily_task reward_claimed=reward_2"], analytics.Events);
        // Index 2 counts arena starts; a dropped event must not be counted either.
        Assert.Equal(0, game.Data.Analytics.IntParams[2]);
    }
}
