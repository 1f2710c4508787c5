using System.Text.Json.Nodes;
using Brisko.Game.Core;
using Brisko.Game.Online;
using Brisko.Game.Persistence;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Arenas;

/// <summary>
/// The safes: four timed slots, the free safe and the victory safe. The backend decides what they hold and when
/// they open; every reply is applied on the main thread, and a confirmed reward is credited and saved at once.
/// </summary>
public sealed partial class Arena
{
    public const int FreeChestSlotIndex = 4;
    public const int CrownChestSlotIndex = 5;
    public const int CrownChestWinAmount = 10;
    public const string OpenChestUse = "open_chest";

    public static readonly IReadOnlyList<string> ChestNames = ["Basic Safe", "Large Safe", "Huge Safe", "Giant Safe"];

    /// <summary>Hours that each safe kind takes to open.</summary>
    public static readonly IReadOnlyList<int> ChestOpenTimes = [3, 8, 12, 12];

    /// <summary>A guarded safe call is under way; the other guarded calls wait for its answer.</summary>
    public bool OpeningChest { get; private set; }

    /// <summary>The video extra that the last presented reward may still earn, and whether it was paid.</summary>
    public (int Coins, int Notes) ChestExtra { get; private set; }

    public bool ChestExtraPaid { get; private set; }

    public bool IsChestOpening(int slot) => ChestSlots[slot].Opens != DateTime.MinValue && ChestSlots[slot].Opens > LocalNow;

    public bool IsChestOpened(int slot) => ChestSlots[slot].Opens != DateTime.MinValue && ChestSlots[slot].Opens <= LocalNow;

    public static void ClearSlot(Chest slot) => (slot.Kind, slot.Arena, slot.Opens) = (-1, -1, DateTime.MinValue);

    /// <summary>
    /// Notes that opening the slot at once costs: the full price of a closed safe, the share of it that is left
    /// of an opening one, rounded up; 1 for the tutorial safe.
    /// </summary>
    public int NotesToOpen(int slot)
    {
        var chest = ChestSlots[slot];
        if (chest.Kind < 0)
            return 0;
        if (IsChestOpening(slot))
        {
            double hours = Math.Abs((chest.Opens - LocalNow).TotalHours);
            return (int)Math.Ceiling(hours / ChestOpenTimes[chest.Kind] * OpenWithGemsCosts[chest.Kind]);
        }
        return slot == TutorialChestSlot ? 1 : OpenWithGemsCosts[chest.Kind];
    }

    /// <summary>Asks for a won safe in that slot.</summary>
    public void GetChest(int slot) => SlotCall(BackendFunctions.GetChest, slot, BackendErrorCodes.GetChest, guarded: false,
        new JsonObject { ["slot"] = slot, ["tutorial"] = !ArenaTutorialDriven || ZeroCar });

    public void StartToOpenChest(int slot) =>
        SlotCall(BackendFunctions.StartToOpenChest, slot, BackendErrorCodes.StartToOpenChest, guarded: false, new JsonObject { ["slot"] = slot });

    public void OpenChest(int slot) =>
        SlotCall(BackendFunctions.OpenChest, slot, BackendErrorCodes.OpenChest, guarded: true, new JsonObject { ["slot"] = slot });

    public void OpenWithGems(int slot) =>
        SlotCall(BackendFunctions.OpenWithNotes, slot, BackendErrorCodes.OpenWithNotes, guarded: true, new JsonObject { ["slot"] = slot });

    public void OpenFreeChest()
    {
        if (OpeningChest)
            return;
        Guarded(BackendFunctions.FreeChest, BackendErrorCodes.FreeChest, new JsonObject(), reply =>
        {
            if (JsonRead.Long(reply["freeTime"]) is not long free)
                return;
            FreeTime = ServerTime.ToLocal(free, ServerTime.Offset(LocalNow, JsonRead.Long(reply["time"]) ?? 0));
            Reward(reply, FreeChestSlotIndex, cost: 0);
        });
    }

    /// <summary>Counts a win toward the victory safe, or opens it once ten are counted; the backend decides which.</summary>
    public void UpdateCrownChest()
    {
        if (CrownChestTime > LocalNow || OpeningChest)
            return;
        Guarded(BackendFunctions.CrownChest, BackendErrorCodes.CrownChest, new JsonObject(), reply =>
        {
            if (JsonRead.Long(reply["ccTime"]) is not long rest)
                return;
            CrownChestTime = ServerTime.ToLocal(rest, ServerTime.Offset(LocalNow, JsonRead.Long(reply["time"]) ?? 0));
            CrownChestWins = JsonRead.Int(reply["wins"]) ?? CrownChestWins;
            Reward(reply, CrownChestSlotIndex, cost: 0);
        });
    }

    /// <summary>The video extra of the reward just presented, by its kind and the player's arena.</summary>
    public void PrepareChestExtra(int kind)
    {
        int k = Math.Clamp(GameData.Data!.PlayerDataManager.Arena + kind % SafeSlots + 1, 1, 10);
        ChestExtra = (100 * k, k);
        ChestExtraPaid = false;
    }

    /// <summary>Pays the video extra once, when its video has been watched, wherever the player is by then.</summary>
    private void PayChestExtra()
    {
        var ads = GameData.Data!.Ads;
        if (!ads.ChestRewardAdWatched)
            return;
        ads.ChestRewardAdWatched = false;
        if (ChestExtraPaid || ChestExtra == default)
            return;
        ChestExtraPaid = true;
        Credit(ChestExtra.Coins, ChestExtra.Notes);
    }

    private void SlotCall(string function, int slot, string code, bool guarded, JsonObject argument)
    {
        if (slot is < 0 or >= SafeSlots)
            return;
        Action<JsonObject> done = reply =>
        {
            ResultToChestData(reply);
            if (function == BackendFunctions.OpenChest || function == BackendFunctions.OpenWithNotes)
                Reward(reply, JsonRead.Int(reply["openedChest"]) ?? 0, function == BackendFunctions.OpenWithNotes ? JsonRead.Int(reply["cost"]) ?? 0 : 0);
        };
        if (!guarded)
        {
            Call(function, argument, reply => { if (reply is JsonObject result) done(result); }, failure => Failed(code, failure, hideSpinners: function != BackendFunctions.GetChest));
            return;
        }
        if (!OpeningChest)
            Guarded(function, code, argument, done);
    }

    private void Guarded(string function, string code, JsonObject argument, Action<JsonObject> done)
    {
        OpeningChest = true;
        bool sent = Call(function, argument, reply =>
        {
            if (reply is JsonObject result)
                done(result);
            OpeningChest = false;
        }, failure =>
        {
            OpeningChest = false;
            Failed(code, failure, hideSpinners: true);
        });
        if (!sent)
            OpeningChest = false;
    }

    /// <summary>A reward with coins is charged its notes, credited and saved at once, then presented when the page is there.</summary>
    private void Reward(JsonObject reply, int kind, int cost)
    {
        int coins = JsonRead.Int(reply["coins"]) ?? 0;
        if (coins <= 0)
            return;
        int notes = Math.Max(0, JsonRead.Int(reply["notes"]) ?? 0);
        var player = GameData.Data!.PlayerDataManager;
        if (cost > 0)
        {
            player.Notes = Math.Max(0, player.Notes - cost);
            Runtime.OptionalService<IAnalytics>()?.SetAnalyticsEvent(AnalyticsFunnel.NoteUse, OpenChestUse, "");
        }
        PrepareChestExtra(kind);
        Credit(coins, notes);
        MArenaCanvasHandler?.OpenChest(kind, coins, notes);
    }

    private static void Credit(int coins, int notes)
    {
        var player = GameData.Data!.PlayerDataManager;
        player.Coins += coins;
        player.Notes += notes;
        LocalDataManager.Instance.Save();
    }

    private void Failed(string code, BackendCallException failure, bool hideSpinners)
    {
        Manager?.ReportFailure(code, failure);
        Log.LogDebug("{Code}: {Message}", failure.Code, failure.Message);
        Log.LogDebug("ERRORRRRRR!!!!");
        if (hideSpinners)
            MArenaCanvasHandler?.DisableLoadingImage(IArenaPage.AllSpinners);
    }
}
