/*
 * Exercises the waiting times, prices and payouts of the safes, calling the backend's functions by
 * name through the fixture and reading their JSON replies. Slots takes the slot strings from a
 * reply: a closed safe has two parts split by an underscore, a started one adds the time it will
 * be ready, and an opened one leaves an empty string. Time is moved through fixture.Time, so
 * deadlines can be compared to the millisecond.
 */
using Brisko.Backend.Tests.Support;

namespace Brisko.Backend.Tests;

public sealed class SafeTests
{
    /// <summary>
    /// The position in the array is the slot number that the calls take.
    /// </summary>
    private static string[] Slots(System.Text.Json.Nodes.JsonObject reply) => [.. reply["data"]!.AsArray().Select(entry => (string)entry!)];

    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task The_tutorial_safe_opens_in_15_seconds_and_pays_once(string kind)
    {
        await using var fixture = await BackendFixture.OpenAsync(kind);
        string player = await fixture.LoginAsync("ann");
        // The clock stands still until the test advances it, so this is also the time the next
        // call sees.
        long now = fixture.Backend.NowMs;

        var started = await fixture.CallAsync(player, "startToOpenChest", """{"slot":0}""");
        Assert.Equal($"0_0_{now + 15_000}", Slots(started)[0]);
        Assert.Equal(now, (long)started["time"]!);
        Assert.Equal(BackendError.SafeNotReady, await fixture.RefusedAsync(() => fixture.CallAsync(player, "openChest", """{"slot":0}""")));

        // Advancing by exactly 15 seconds shows that the safe is ready at the deadline itself, not
        // just after it.
        fixture.Time.Advance(TimeSpan.FromSeconds(15));
        var opened = await fixture.CallAsync(player, "openChest", """{"slot":0}""");
        Assert.InRange((int)opened["coins"]!, 50, 100);
        Assert.InRange((int)opened["notes"]!, 0, 1);
        Assert.Equal(0, (int)opened["openedChest"]!);
        Assert.Equal("", Slots(opened)[0]);
        Assert.Equal(BackendError.SlotEmpty, await fixture.RefusedAsync(() => fixture.CallAsync(player, "openChest", """{"slot":0}""")));
        var state = await fixture.CallAsync(player, "getEverything");
        // The balance equals the single payout, so the account began with no coins and the refused
        // openings added none.
        Assert.Equal((long)opened["coins"]!, (long)state["coins"]!);
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task Won_safes_open_one_at_a_time_and_notes_open_them_at_once(string kind)
    {
        await using var fixture = await BackendFixture.OpenAsync(kind);
        string player = await fixture.LoginAsync("ann");
        await fixture.Backend.SetStatisticAsync(player, GameBackend.ArenaStatistic, 1700);

        var granted = await fixture.CallAsync(player, "getChest", """{"slot":1,"tutorial":true}""");
        // The kind of the granted safe is not fixed by the test, so it is read from the first part
        // and used to look up the expected hours and price.
        string[] parts = Slots(granted)[1].Split('_');
        Assert.Equal(2, parts.Length);
        Assert.Equal("4", parts[1]);
        int safeKind = int.Parse(parts[0]);
        // A grant for a slot that is already filled must change nothing.
        Assert.Equal(Slots(granted), Slots(await fixture.CallAsync(player, "getChest", """{"slot":1}""")));
        await fixture.CallAsync(player, "getChest", """{"slot":2}""");

        await fixture.CallAsync(player, "startToOpenChest", """{"slot":1}""");
        // One safe at a time may be opening: another slot is refused as AlreadyOpening, the same
        // slot as SlotNotClosed.
        Assert.Equal(BackendError.AlreadyOpening, await fixture.RefusedAsync(() => fixture.CallAsync(player, "startToOpenChest", """{"slot":2}""")));
        Assert.Equal(BackendError.SlotNotClosed, await fixture.RefusedAsync(() => fixture.CallAsync(player, "startToOpenChest", """{"slot":1}""")));

        // Full opening time and full price in notes, both indexed by the kind of safe.
        int[] hours = [3, 8, 12, 12];
        int[] prices = [10, 30, 40, 40];
        // Leaves two hours to wait, whatever the kind.
        fixture.Time.Advance(TimeSpan.FromHours(hours[safeKind] - 2));
        var bought = await fixture.CallAsync(player, "openWithNotes", """{"slot":1}""");
        // The price falls with the time left and is rounded up: kind 0 costs 2/3 of 10, so 7, and
        // kind 1 costs 2/8 of 30, so 8. The 2.0 keeps the division from being done in integers.
        Assert.Equal((int)Math.Ceiling(2.0 / hours[safeKind] * prices[safeKind]), (int)bought["cost"]!);
        Assert.Equal(safeKind, (int)bought["openedChest"]!);
        Assert.True((int)bought["coins"]! > 0);

        var closed = await fixture.CallAsync(player, "openWithNotes", """{"slot":2}""");
        int closedKind = (int)closed["openedChest"]!;
        // This safe was never started, so its whole price is due.
        Assert.Equal(prices[closedKind], (int)closed["cost"]!);
        Assert.Equal(["tutorial_0", "", "", ""], Slots(closed));
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task The_free_safe_pays_every_8_hours_and_the_victory_safe_after_10_wins_once_a_day(string kind)
    {
        await using var fixture = await BackendFixture.OpenAsync(kind);
        string player = await fixture.LoginAsync("ann");

        var free = await fixture.CallAsync(player, "freeChest");
        Assert.InRange((int)free["coins"]!, 80, 150);
        Assert.Equal(fixture.Backend.NowMs + 8 * 3_600_000, (long)free["freeTime"]!);
        // Calling too early is not refused; it succeeds and pays 0.
        Assert.Equal(0, (int)(await fixture.CallAsync(player, "freeChest"))["coins"]!);
        fixture.Time.Advance(TimeSpan.FromHours(8));
        Assert.True((int)(await fixture.CallAsync(player, "freeChest"))["coins"]! > 0);

        // The ten wins only count up. The payout comes with the eleventh call, which also sets the
        // count back to 0.
        for (int win = 1; win <= 10; win++)
        {
            var counted = await fixture.CallAsync(player, "crownChest");
            Assert.Equal(win, (int)counted["wins"]!);
            Assert.Equal(0, (int)counted["coins"]!);
        }
        var victory = await fixture.CallAsync(player, "crownChest");
        Assert.InRange((int)victory["coins"]!, 150, 220);
        Assert.Equal(0, (int)victory["wins"]!);
        long rest = (long)victory["ccTime"]!;
        Assert.Equal(fixture.Backend.NowMs + 24 * 3_600_000, rest);

        var resting = await fixture.CallAsync(player, "crownChest");
        // During the rest a call pays nothing, counts no win and does not push the end of the rest
        // further away.
        Assert.Equal((0, 0, rest), ((int)resting["coins"]!, (int)resting["wins"]!, (long)resting["ccTime"]!));
        var state = await fixture.CallAsync(player, "getEverything");
        Assert.Equal($"0_{rest}", (string)state["crown"]!);
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task Fifty_simultaneous_openings_of_one_safe_pay_once(string kind)
    {
        await using var fixture = await BackendFixture.OpenAsync(kind);
        string player = await fixture.LoginAsync("ann");
        await fixture.CallAsync(player, "startToOpenChest", """{"slot":0}""");
        // One minute is past the 15 seconds, so openChest cannot be refused as not ready.
        fixture.Time.Advance(TimeSpan.FromMinutes(1));

        var attempts = Enumerable.Range(0, 50).Select(i => Task.Run(async () =>
        {
            try
            {
                // Even attempts use openChest and odd ones openWithNotes, 25 of each, so the two
                // ways of opening also compete with each other.
                return (int)(await fixture.CallAsync(player, i % 2 == 0 ? "openChest" : "openWithNotes", """{"slot":0}"""))["coins"]!;
            }
            catch (BackendException refused) when (refused.Error == BackendError.SlotEmpty)
            {
                // SlotEmpty is the one refusal a loser may get; any other error passes the filter
                // and fails the test.
                return 0;
            }
        }));
        int[] paid = await Task.WhenAll(attempts);

        int coins = Assert.Single(paid, amount => amount > 0);
        // Checking the stored balance as well catches a second payment that no reply showed.
        Assert.Equal(coins, (long)(await fixture.CallAsync(player, "getEverything"))["coins"]!);
    }
}
