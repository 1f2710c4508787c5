/*
 * Exercises how the backend ties custom ids, tickets and display names to a player account. Each
 * test runs once for every database kind in TestDatabase.Kinds and opens its own fixture, or its
 * own database where it needs to read the tables. Refusals are checked by passing the call to
 * RefusedAsync and comparing the BackendError it yields.
 */
using Brisko.Backend.Tests.Support;
using Dapper;

namespace Brisko.Backend.Tests;

public sealed class AccountTests
{
    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task A_custom_id_logs_into_the_same_account_and_its_ticket_names_it(string kind)
    {
        await using var fixture = await BackendFixture.OpenAsync(kind);
        var first = await fixture.Backend.LoginAsync(BackendFixture.CustomId("ann"));
        var again = await fixture.Backend.LoginAsync(BackendFixture.CustomId("ann"));
        var other = await fixture.Backend.LoginAsync(BackendFixture.CustomId("bob"));

        Assert.True(first.Created);
        Assert.False(again.Created);
        Assert.Equal(first.PlayerId, again.PlayerId);
        Assert.NotEqual(first.PlayerId, other.PlayerId);
        // Both tickets are checked after the second login, so a new login must leave the earlier
        // ticket working.
        Assert.Equal(first.PlayerId, await fixture.Backend.AuthenticateAsync(first.Ticket));
        Assert.Equal(first.PlayerId, await fixture.Backend.AuthenticateAsync(again.Ticket));
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task Missing_forged_and_expired_tickets_are_refused(string kind)
    {
        await using var fixture = await BackendFixture.OpenAsync(kind);
        var login = await fixture.Backend.LoginAsync(BackendFixture.CustomId("ann"));

        Assert.Equal(BackendError.NotLoggedIn, await fixture.RefusedAsync(() => fixture.Backend.AuthenticateAsync(null)));
        // The altered ticket keeps its length, so its refusal cannot come from a length check.
        Assert.Equal(BackendError.InvalidTicket, await fixture.RefusedAsync(() => fixture.Backend.AuthenticateAsync(login.Ticket[..^1] + "x")));
        // Moving the fixture's clock 25 hours passes the ticket's lifetime without waiting. An
        // expired ticket has an error of its own, apart from an invalid one, and a fresh login
        // must lead back to the same account.
        fixture.Time.Advance(TimeSpan.FromHours(25));
        Assert.Equal(BackendError.TicketExpired, await fixture.RefusedAsync(() => fixture.Backend.AuthenticateAsync(login.Ticket)));
        var fresh = await fixture.Backend.LoginAsync(BackendFixture.CustomId("ann"));
        Assert.Equal(login.PlayerId, await fixture.Backend.AuthenticateAsync(fresh.Ticket));
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task Simultaneous_first_logins_with_one_id_make_one_account(string kind)
    {
        await using var fixture = await BackendFixture.OpenAsync(kind);
        // Task.Run puts the twenty logins on the thread pool so that they compete to create the
        // account. WhenAll rethrows a failure, so a login that lost the race with an error would
        // fail the test.
        var logins = await Task.WhenAll(Enumerable.Range(0, 20).Select(_ => Task.Run(() => fixture.Backend.LoginAsync(BackendFixture.CustomId("ann")))));
        Assert.Single(logins.Select(login => login.PlayerId).Distinct());
        // One login reports the creation; the other nineteen must find the account it made, and
        // their tickets must work too.
        Assert.Single(logins, login => login.Created);
        foreach (var login in logins)
            Assert.Equal(login.PlayerId, await fixture.Backend.AuthenticateAsync(login.Ticket));
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task The_database_and_the_log_hold_no_custom_id_or_ticket_in_the_clear(string kind)
    {
        await using var database = await TestDatabase.CreateAsync(kind);
        var log = new RecordingLogger();
        // The backend is opened directly here, because the test needs both the logger it writes to
        // and the connection string of its database.
        await using var backend = await GameBackend.OpenAsync(
            BackendFixture.Options(database), TimeProvider.System, new Random(1), System.Security.Cryptography.RandomNumberGenerator.Create(), log);
        string[] customIds = [BackendFixture.CustomId("ann"), BackendFixture.CustomId("ann-2")];
        var login = await backend.LoginAsync(customIds[0]);
        // A second id sent as a call argument extends the check to ids that do not arrive through
        // a login.
        await backend.CallAsync(login.PlayerId, "saveCustomId", $$"""{"id":"{{customIds[1]}}"}""");
        string[] secrets = [.. customIds, login.Ticket];

        // Without this, an empty log would pass the next check while proving nothing.
        Assert.NotEmpty(log.Lines);
        Assert.DoesNotContain(log.Lines, line => secrets.Any(line.Contains));
        await using var storage = Brisko.Backend.Storage.Database.Open(database.ConnectionString);
        await using var connection = await storage.OpenConnectionAsync(default);
        var stored = (await connection.QueryAsync<string>(
            "SELECT hash FROM custom_ids UNION ALL SELECT hash FROM tickets UNION ALL SELECT doc FROM player_state")).ToList();
        // Two id hashes, one ticket hash and one state document make 2 + 1 + 1 = 4 rows. The count
        // ensures that the search below looks at all three tables' content.
        Assert.Equal(4, stored.Count);
        Assert.DoesNotContain(stored, text => secrets.Any(text.Contains));
    }

    [SkippableTheory]
    [MemberData(nameof(TestDatabase.Kinds), MemberType = typeof(TestDatabase))]
    public async Task Display_names_unlink_and_extra_ids(string kind)
    {
        await using var fixture = await BackendFixture.OpenAsync(kind);
        var login = await fixture.Backend.LoginAsync(BackendFixture.CustomId("ann"));
        string ann = login.PlayerId;
        string bob = await fixture.LoginAsync("bob");

        Assert.Equal("", await fixture.Backend.GetDisplayNameAsync(ann));
        await fixture.Backend.SetDisplayNameAsync(ann, "Ann the Driver");
        Assert.Equal("Ann the Driver", await fixture.Backend.GetDisplayNameAsync(ann));
        // A name of 33 characters is over the limit and must be refused, not cut short.
        Assert.Equal(BackendError.InvalidArgument, await fixture.RefusedAsync(() => fixture.Backend.SetDisplayNameAsync(ann, new string('x', 33))));

        await fixture.CallAsync(ann, "saveCustomId", $$"""{"id":"{{BackendFixture.CustomId("ann-second")}}"}""");
        // The saved id is a further way into the account and does not replace the first, which is
        // still linked when it is unlinked below.
        Assert.Equal(ann, await fixture.LoginAsync("ann-second"));
        // An id that belongs to another account is refused and stays where it is.
        Assert.Equal(BackendError.Conflict, await fixture.RefusedAsync(() =>
            fixture.CallAsync(bob, "saveCustomId", $$"""{"id":"{{BackendFixture.CustomId("ann")}}"}""")));

        // Only the account that holds an id can unlink it; for bob, ann's id counts as not found.
        Assert.Equal(BackendError.NotFound, await fixture.RefusedAsync(() => fixture.Backend.UnlinkAsync(bob, BackendFixture.CustomId("ann"))));
        await fixture.Backend.UnlinkAsync(ann, BackendFixture.CustomId("ann"));
        // Unlinking also ends the ticket issued earlier through that id, well before its time runs
        // out. The freed id then logs into a new account, while the old one keeps "ann-second".
        Assert.Equal(BackendError.InvalidTicket, await fixture.RefusedAsync(() => fixture.Backend.AuthenticateAsync(login.Ticket)));
        Assert.NotEqual(ann, await fixture.LoginAsync("ann"));
    }
}
