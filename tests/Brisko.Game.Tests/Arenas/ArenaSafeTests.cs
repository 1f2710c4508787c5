/*
 * Checks safes against a scripted backend. A test sets the answers, starts an OnlineGame, changes
 * slots inside Run and waits with Until for a call or for OpeningChest to clear. Opening a safe is
 * asynchronous, so player state is read only after that flag has dropped.
 */
using Brisko.Game.Arenas;
using Brisko.Game.Online;
using Brisko.Game.Tests.Online;

namespace Brisko.Game.Tests.Arenas;

/// <summary>The safes as the backend answers them: the notes cost, the guard, whole-day timers and rewards paid once.</summary>
[Collection(OnlineGame.Collection)]
public sealed class ArenaSafeTests
{
    /// <summary>
    /// xUnit creates a new instance of the class per test, so answers and recorded calls do not
    /// carry over.
    /// </summary>
    private readonly ScriptedBackend backend = new();

    [Fact]
    public void An_opening_safe_costs_its_share_left_rounded_up_and_a_closed_one_its_price()
    {
        using var game = new OnlineGame(backend);
        var arena = game.Arena;
        game.Run(() =>
        {
            (arena.ChestSlots[0].Kind, arena.ChestSlots[0].Arena, arena.ChestSlots[0].Opens) = (1, 0, arena.LocalNow.AddHours(2));
            (arena.ChestSlots[1].Kind, arena.ChestSlots[1].Arena) = (3, 0);
            arena.TutorialChestSlot = 2;
            (arena.ChestSlots[2].Kind, arena.ChestSlots[2].Arena) = (0, 0);
        });
        // The safe with two hours left costs 8, the one not yet started its full price of 40, and
        // the one in the tutorial slot 1.
        Assert.Equal((8, 40, 1), (arena.NotesToOpen(0), arena.NotesToOpen(1), arena.NotesToOpen(2)));
        Assert.True(arena.IsChestOpening(0));
        Assert.False(arena.IsChestOpened(0));
    }

    [Fact]
    public void A_confirmed_reward_is_credited_and_saved_once_and_the_guard_holds_a_second_call()
    {
        // The reply is held back until SetResult, which keeps the first opening in progress while
        // the other calls are tried.
        var answer = new TaskCompletionSource<string>();
        backend.Functions[BackendFunctions.OpenWithNotes] = _ => answer.Task;
        using var game = new OnlineGame(backend);
        game.LogIn();
        var arena = game.Arena;
        game.Run(() =>
        {
            (game.Player.Coins, game.Player.Notes) = (100, 5);
            (arena.ChestSlots[0].Kind, arena.ChestSlots[0].Arena) = (2, 0);
            arena.OpenWithGems(0);
            arena.OpenWithGems(0);
            arena.OpenChest(0);
        });
        game.Until(() => backend.CallsOf(BackendFunctions.OpenWithNotes).Count > 0);
        // The extra frames give a wrongly admitted second call time to reach the backend before
        // the calls are counted.
        game.Driver.Frames(5);
        Assert.Single(backend.CallsOf(BackendFunctions.OpenWithNotes));
        Assert.Empty(backend.CallsOf(BackendFunctions.OpenChest));

        // Coins go from 100 to 400. Notes go 5 - 12, held at 0, then + 2, giving 2; adding first
        // would give 0. Kind -1 marks the slot as empty.
        answer.SetResult("""{"data":[""],"time":1000,"coins":300,"notes":2,"openedChest":2,"cost":12}""");
        game.Until(() => !arena.OpeningChest);
        game.Driver.Frames(3);
        // The cost takes the notes down to nothing, never below; the reward then adds its own.
        Assert.Equal((400, 2, -1), (game.Player.Coins, game.Player.Notes, arena.ChestSlots[0].Kind));
        Assert.Equal("400", game.Driver.StoredTable()[Brisko.Game.Persistence.SaveKeys.Coins]);
    }

    [Fact]
    public void A_safe_a_day_away_is_not_ready_and_the_free_safe_answers_its_new_time_even_without_coins()
    {
        // Both times are in milliseconds on the server's clock: 90000000 - 3600000 is 86400000,
        // exactly 24 hours. Only the difference counts, and it is applied to local time.
        backend.Answer(BackendFunctions.FreeChest, """{"freeTime":90000000,"time":3600000,"coins":0}""");
        using var game = new OnlineGame(backend);
        game.LogIn();
        var arena = game.Arena;
        DateTime now = default;
        game.Run(() =>
        {
            now = arena.LocalNow;
            (arena.ChestSlots[0].Kind, arena.ChestSlots[0].Opens) = (0, now.AddDays(1));
            arena.OpenFreeChest();
        });
        game.Until(() => !arena.OpeningChest);
        Assert.True(arena.IsChestOpening(0));
        // A full day has an hours part of zero, so the days must be counted too, or the safe would
        // look ready.
        Assert.Equal("1d 00h", Brisko.Game.Arenas.Screens.ArenaCanvasHandler.Remaining(now.AddDays(1), now));
        Assert.Equal(Brisko.Game.Arenas.Screens.ArenaCanvasHandler.ReadyToOpen, Brisko.Game.Arenas.Screens.ArenaCanvasHandler.Remaining(now, now));
        Assert.InRange((arena.FreeTime - now).TotalHours, 23.9, 24.1);
    }
}
