/*
 * Maps the name in a request to the method that runs it. GameBackend.CallAsync looks the name up,
 * refuses an unknown one, and otherwise passes the method a FunctionCall and turns its result into
 * JSON text.
 */
using System.Collections.Frozen;
using System.Text.Json.Nodes;

namespace Brisko.Backend.Functions;

/// <summary>The server functions the game calls, by the names it calls them.</summary>
internal static class FunctionTable
{
    /// <summary>
    /// Names match by ordinal comparison, so "getchest" does not find "getChest". The table is
    /// frozen once built, so concurrent calls read it without a lock.
    /// </summary>
    public static readonly FrozenDictionary<string, Func<FunctionCall, Task<JsonNode?>>> ByName =
        new Dictionary<string, Func<FunctionCall, Task<JsonNode?>>>
        {
            ["getEverything"] = StartupState.GetEverythingAsync,
            ["merge"] = Merge.RunAsync,
            ["saveSingle"] = CloudSaves.SaveSingleAsync,
            ["savePP"] = CloudSaves.SaveProfileAsync,
            ["saveVisuals"] = CloudSaves.SaveVisualsAsync,
            ["saveCustomId"] = CloudSaves.SaveCustomIdAsync,
            ["saveDeltaTrophies"] = CloudSaves.SaveDeltaTrophiesAsync,
            ["getChest"] = Safes.GetChestAsync,
            ["startToOpenChest"] = Safes.StartToOpenChestAsync,
            ["openChest"] = Safes.OpenChestAsync,
            ["openWithNotes"] = Safes.OpenWithNotesAsync,
            ["freeChest"] = TimedSafes.FreeChestAsync,
            ["crownChest"] = TimedSafes.CrownChestAsync,
            ["claimDailyReward"] = DailyPrize.ClaimAsync,
            ["getDailyEvent"] = DailyPrize.GetDailyEventAsync,
        }.ToFrozenDictionary(StringComparer.Ordinal);
}
