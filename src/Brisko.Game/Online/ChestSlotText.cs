using System.Globalization;
using Brisko.Game.Arenas;

namespace Brisko.Game.Online;

/// <summary>One safe slot as the backend writes it: "kind_arena", "tutorial_arena" or "kind_arena_opensAt".</summary>
public static class ChestSlotText
{
    /// <summary>
    /// Fills the slot from its text. Answers true for a closed tutorial safe, false for a safe that is opening (so it
    /// is no longer the closed tutorial safe), and null when the slot was emptied or holds another closed safe.
    /// </summary>
    public static bool? Fill(Chest slot, string text, TimeSpan offset)
    {
        string[] pieces = text.Split('_');
        bool tutorial = pieces[0] == DriveBank.TutorialId;
        int? kind = tutorial ? 0 : Whole(pieces[0]);
        int? arena = pieces.Length > 1 ? Whole(pieces[1]) : null;
        long? opens = pieces.Length == 3 && long.TryParse(pieces[2], NumberStyles.Integer, CultureInfo.InvariantCulture, out long ms) ? ms : null;
        if (kind is null || arena is null || pieces.Length is not (2 or 3) || (pieces.Length == 3 && opens is null))
        {
            (slot.Kind, slot.Arena, slot.Opens) = (-1, -1, DateTime.MinValue);
            return null;
        }
        (slot.Kind, slot.Arena) = (kind.Value, arena.Value);
        if (opens is long time)
        {
            slot.Opens = ServerTime.ToLocal(time, offset);
            return false;
        }
        slot.Opens = DateTime.MinValue;
        return tutorial ? true : null;
    }

    private static int? Whole(string text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int value) ? value : null;
}
