/*
 * Takes a safe slot from empty to closed, opening, opened and back to empty. GetChestAsync fills a
 * slot, StartToOpenChestAsync sets the instant its opening ends, and OpenChestAsync or
 * OpenWithNotesAsync empties it through Collect. The stage is not stored but follows from Kind,
 * OpensMs and the call's time. Pay touches no slot, so TimedSafes uses it too for its own rewards.
 */
using System.Text.Json.Nodes;
using Brisko.Backend.Checks;
using Brisko.Backend.Rules;
using Brisko.Backend.State;

namespace Brisko.Backend.Functions;

/// <summary>
/// The four timed safe slots. Each call runs under the player's row lock and the slot is emptied in the same
/// transaction that pays it, so however many requests race for one safe, one pays.
/// </summary>
internal static class Safes
{
    public static Task<JsonNode?> GetChestAsync(FunctionCall call)
    {
        int index = SlotIndex(call);
        bool tutorial = Arguments.Bool(call.Argument, "tutorial", absent: false);
        return call.UpdateAsync(state =>
        {
            SafeSlot slot = state.Slots[index];
            // An occupied slot is left as it is, so a repeated request gets the same safe back and
            // cannot redraw its kind.
            if (slot.IsEmpty)
                Grant(call, state, slot, tutorial);
            return Replies.Slots(state, call.NowMs);
        });
    }

    public static Task<JsonNode?> StartToOpenChestAsync(FunctionCall call)
    {
        int index = SlotIndex(call);
        return call.UpdateAsync(state =>
        {
            SafeSlot slot = Occupied(state, index);
            if (!slot.IsClosed)
                throw new BackendException(BackendError.SlotNotClosed, "That safe is already opening or open.");
            // A safe whose time has run out no longer counts as opening, so it does not block the
            // next one even while uncollected.
            if (state.Slots.Any(other => other.IsOpening(call.NowMs)))
                throw new BackendException(BackendError.AlreadyOpening, "Another safe is opening.");
            // Kind 1 takes 8 hours, so 28,800,000 ms are added; a tutorial safe adds 15,000.
            slot.OpensMs = call.NowMs + (long)SafeRules.OpeningTime(slot.Kind, slot.Tutorial).TotalMilliseconds;
            return Replies.Slots(state, call.NowMs);
        });
    }

    public static Task<JsonNode?> OpenChestAsync(FunctionCall call)
    {
        int index = SlotIndex(call);
        return call.UpdateAsync(state =>
        {
            SafeSlot slot = Occupied(state, index);
            if (!slot.IsOpened(call.NowMs))
                throw new BackendException(BackendError.SafeNotReady, "That safe is not open yet.");
            return Collect(call, state, slot);
        });
    }

    public static Task<JsonNode?> OpenWithNotesAsync(FunctionCall call)
    {
        int index = SlotIndex(call);
        return call.UpdateAsync(state =>
        {
            SafeSlot slot = Occupied(state, index);
            // With 2 of 8 hours left and a full price of 10, the cost is 2.5 rounded up to 3; once
            // the time is over it is 0. It must be worked out before Collect clears the slot.
            int cost = SafeRules.NotesCost(slot.Kind, slot.Tutorial, slot.OpensMs, call.NowMs);
            state.Notes = Math.Max(0, (state.Notes ?? 0) - cost);
            JsonObject reply = Collect(call, state, slot);
            reply["cost"] = cost;
            return reply;
        });
    }

    private static int SlotIndex(FunctionCall call) => Arguments.Int(call.Argument, "slot", 0, PlayerState.SlotCount - 1);

    private static SafeSlot Occupied(PlayerState state, int index) =>
        state.Slots[index] is { IsEmpty: false } slot ? slot : throw new BackendException(BackendError.SlotEmpty, "That slot holds no safe.");

    /// <summary>A won safe of the player's arena; the tutorial safe only once per account.</summary>
    private static void Grant(FunctionCall call, PlayerState state, SafeSlot slot, bool tutorial)
    {
        // Read the flag before the next line sets it, or no slot would ever become the tutorial
        // safe. NewAccount sets it already, having placed that safe in slot 0.
        slot.Tutorial = tutorial && !state.TutorialSafeGranted;
        state.TutorialSafeGranted |= slot.Tutorial;
        slot.Kind = slot.Tutorial ? 0 : SafeRules.DrawKind(call.Random);
        slot.Arena = slot.Tutorial ? 0 : ArenaTables.ArenaFor(state.Trophies ?? 0);
        slot.OpensMs = 0;
    }

    private static JsonObject Collect(FunctionCall call, PlayerState state, SafeSlot slot)
    {
        // Kept because Clear resets Kind to -1, while the reply must name the kind opened. The
        // slot list is built after Clear, so it shows the slot empty.
        int kind = slot.Kind;
        (int coins, int notes) = Pay(call, state, slot.Arena, kind);
        slot.Clear();
        JsonObject reply = Replies.Slots(state, call.NowMs);
        reply["coins"] = coins;
        reply["notes"] = notes;
        reply["openedChest"] = kind;
        return reply;
    }

    /// <summary>Draws the contents and books them on the server's copy of the wallet.</summary>
    public static (int Coins, int Notes) Pay(FunctionCall call, PlayerState state, int arena, int rewardKind)
    {
        (int coins, int notes) = SafeRules.DrawContents(call.Random, arena, rewardKind);
        // A wallet never reported is null and counts as 0 here.
        state.Coins = (state.Coins ?? 0) + coins;
        state.Notes = (state.Notes ?? 0) + notes;
        return (coins, notes);
    }
}
