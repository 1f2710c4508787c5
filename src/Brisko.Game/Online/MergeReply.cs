using System.Text.Json.Nodes;
using Brisko.Game.Core;

namespace Brisko.Game.Online;

/// <summary>
/// Applies a "merge" reply: the server's coins, notes and part statuses, plus whatever was earned, spent or bought
/// on this device while the merge was in flight. A selected part that is no longer owned falls back to part 0.
/// </summary>
public static class MergeReply
{
    /// <summary>False, changing nothing, when the reply lacks four rows of part statuses.</summary>
    public static bool Apply(PlayerDataManager player, JsonNode? reply, int sentCoins, int sentNotes, int[][] sentCar)
    {
        if (reply is not JsonObject answer || JsonRead.IntRows(answer["car"]) is not { Length: PartKind.Count } rows)
            return false;
        player.Coins = Math.Max(0, (JsonRead.Int(answer["coins"]) ?? sentCoins) + player.Coins - sentCoins);
        player.Notes = Math.Max(0, (JsonRead.Int(answer["notes"]) ?? sentNotes) + player.Notes - sentNotes);
        OwnCars.Run(() =>
        {
            for (int kind = 0; kind < PartKind.Count; kind++)
                MergeStatuses(player.StatusesOf(kind), rows[kind], sentCar[kind]);
            FallBackFromUnownedParts(player);
        });
        return true;
    }

    /// <summary>The server's statuses, except where a part was bought or raised while the merge was in flight.</summary>
    private static void MergeStatuses(int[] local, int[] server, int[] sent)
    {
        for (int part = 0; part < Math.Min(local.Length, server.Length); part++)
            local[part] = local[part] != sent[part] ? Math.Max(local[part], server[part]) : server[part];
    }

    private static void FallBackFromUnownedParts(PlayerDataManager player)
    {
        if (player.UpgradeStatus(PartKind.Engine, player.SelectedEngine) < 0)
            player.SelectedEngine = 0;
        if (player.UpgradeStatus(PartKind.Exhaust, player.SelectedExhaust) < 0)
            player.SelectedExhaust = 0;
        if (player.UpgradeStatus(PartKind.Tires, player.SelectedTires) < 0)
            player.SelectedTires = 0;
        if (player.UpgradeStatus(PartKind.Suspension, player.SelectedSuspension) < 0)
            player.SelectedSuspension = 0;
    }
}
