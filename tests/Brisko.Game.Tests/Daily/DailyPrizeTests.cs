/*
 * Checks the login prize calendar against two backends: an in-process server on a clock the test
 * moves, and a scripted one whose replies the test decides. Start brings up a game, takes it
 * through the menu and the login, and only then builds the calendar the test claims from. Payment
 * is judged by comparing the player's Wallet before and after a claim. In the twelve-day run each
 * game is disposed before the next one starts, so what must last is held by the shared backend and
 * the save folder.
 */
using Brisko.Content.Screens.Daily;
using Brisko.Desktop.Online;
using Brisko.Game.Daily;
using Brisko.Game.Levels;
using Brisko.Game.Online;
using Brisko.Game.Tests.Online;
using Microsoft.Extensions.Logging.Abstractions;
using Microsoft.Extensions.Time.Testing;

namespace Brisko.Game.Tests.Daily;

/// <summary>The login prize against the backend: each day pays its prize once, the claim's own confirmation decides.</summary>
public sealed class DailyPrizeTests
{
    [Fact]
    public async Task Twelve_days_pay_what_the_table_says_once_each_across_restarts()
    {
        string backendFolder = Directory.CreateTempSubdirectory("brisko-backend-").FullName;
        string folder = Directory.CreateTempSubdirectory("brisko-").FullName;
        // The server's day passes only when the test advances this clock, which is how twelve days
        // fit in one run. The games are not handed it.
        var serverClock = new FakeTimeProvider(GameDriver.Start);
        await using (var local = new InProcessBackend(backendFolder, serverClock, NullLogger.Instance))
        {
            var backend = new BackendServiceAdapter(local);
            for (int day = 1; day <= DailyPrizes.Days; day++)
            {
                using (var game = Start(backend, folder, out var calendar))
                {
                    game.Until(() => calendar.IsShown);
                    Assert.Equal(day, calendar.CurrentDay);
                    var before = Wallet(game);
                    game.Run(calendar.ClaimDailyReward);
                    // A slow reply is paid after the screen stopped waiting, so the wait is for the payment.
                    game.Until(() => !calendar.IsShown && !calendar.IsClaimPending);
                    var (coins, notes, nitro, car) = DailyPrizes.PrizeOf(day);
                    var after = Wallet(game);
                    // Nitro is compared exactly like the whole numbers, so a prize has to be a
                    // plain addition to what was there.
                    Assert.Equal((before.Coins + coins, before.Notes + notes, before.Nitro + nitro), (after.Coins, after.Notes, after.Nitro));
                    int[] owned = [.. before.Cars.Split(',').Select(int.Parse)];
                    // A negative car means the day has none. Union ignores a car already owned,
                    // and Order restores the ascending order Wallet uses: owned 0 and 2 with prize
                    // car 1 gives "0,1,2".
                    Assert.Equal(string.Join(",", owned.Union(car >= 0 ? [car] : []).Order()), after.Cars);
                    // Comparing both sides checks two things: the level is closed on each day
                    // before SilentDay and open from that day on.
                    Assert.Equal(day >= DailyPrizes.SilentDay, game.Levels.GetLevelOpen(Theme.ECopChase, 0));
                    game.Settle();
                }
                // Started again on the same day, the calendar stays away and pays nothing.
                using (var again = Start(backend, folder, out var calendar))
                {
                    var before = Wallet(again);
                    // Something that must not happen cannot be waited for, so the calendar is
                    // given thirty frames in which it could appear.
                    again.Driver.Frames(30);
                    Assert.False(calendar.IsShown);
                    Assert.Equal(before, Wallet(again));
                }
                // The extra minute carries the server past the full day instead of leaving it
                // exactly on the boundary.
                serverClock.Advance(TimeSpan.FromDays(1) + TimeSpan.FromMinutes(1));
            }
            using var finished = Start(backend, folder, out var done);
            finished.Driver.Frames(30);
            Assert.False(done.IsShown);
            // After the last claim the index stands one past the table, which is why the calendar
            // has nothing left to show.
            Assert.Equal(DailyPrizes.Days + 1, finished.Arena.NextDayRewardIndex);
        }
        Directory.Delete(backendFolder, recursive: true);
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void A_confirmation_after_the_wait_pays_once_and_a_refusal_pays_nothing()
    {
        var backend = new ScriptedBackend();
        backend.Answer(BackendFunctions.GetEverything, "{\"nextDailyReward\":3,\"nextDailyRewardTime\":0}");
        // The claim stays unanswered until SetResult is called, so the test chooses when the
        // confirmation arrives.
        var reply = new TaskCompletionSource<string>();
        backend.Functions[BackendFunctions.ClaimDailyReward] = _ => reply.Task;
        using var game = Start(backend, null, out var calendar);
        game.Until(() => calendar.IsShown);
        int coins = game.Player.Coins;
        game.Run(calendar.ClaimDailyReward);
        // Turns the patience from seconds into frames at sixty a second, plus two to get clearly
        // beyond it; a patience of 5 would give 302.
        game.Driver.Frames((int)(DailyPrizeManager.ClaimPatience * 60) + 2);
        Assert.False(calendar.IsShown);
        Assert.Equal(coins, game.Player.Coins);

        reply.SetResult("4");
        game.Until(() => game.Player.Coins != coins);
        // The wait above ends at the first payment; these frames leave room for a second one,
        // which the exact sum below would reveal.
        game.Driver.Frames(30);
        Assert.Equal(coins + 150, game.Player.Coins);
        Assert.Equal(["{\"id\":3}"], backend.CallsOf(BackendFunctions.ClaimDailyReward));

        backend.Answer(BackendFunctions.ClaimDailyReward, "0");
        using var refused = Start(backend, null, out var second);
        refused.Run(() => refused.Arena.NextDayRewardIndex = 4);
        refused.Until(() => second.IsShown);
        int before = refused.Player.Coins;
        refused.Run(second.ClaimDailyReward);
        // The refusal must have arrived before the patience is run out; otherwise the unchanged
        // coins would only show that no answer had come yet.
        refused.Until(() => refused.Arena.FailedDailyReward);
        refused.Driver.Frames((int)(DailyPrizeManager.ClaimPatience * 60) + 2);
        Assert.False(second.IsShown);
        Assert.Equal(before, refused.Player.Coins);
    }

    private static OnlineGame Start(IBackendService backend, string? folder, out DailyPrizeManager calendar)
    {
        var game = new OnlineGame(backend, folder);
        game.LoadThroughMenu();
        game.LogIn();
        calendar = null!;
        // A lambda cannot capture an out parameter, so the calendar is built into a local and
        // handed over afterwards.
        DailyPrizeManager made = null!;
        game.Run(() => made = DailyPrizeScreen.Build());
        calendar = made;
        return game;
    }

    /// <summary>Coins, notes, nitro and the owned cars as "0,1,…".</summary>
    private static (int Coins, int Notes, float Nitro, string Cars) Wallet(OnlineGame game) =>
        (game.Player.Coins, game.Player.Notes, game.Player.NitroLevel, string.Join(",", Enumerable.Range(0, game.Player.CarsOpen.Length).Where(car => game.Player.CarsOpen[car])));
}
