using System.Text.Json;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Persistence;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Online;

public sealed partial class BackendManager
{
    public const string LevelSelectName = "LevelSelect";
    public const string RefreshMessage = "Refresh";

    private const int SpreadStars = 1000;

    /// <summary>
    /// Merges the cloud progress of the start-up state into the local one: stars by maximum, open levels and owned
    /// cars by union. Each of the three parts stands alone; a broken one is logged and the next still runs. Then
    /// saves and lets the cloud saves begin.
    /// </summary>
    public void ReceiveProgress(string profile, string olderRecord, string starRows)
    {
        OwnCars.Run(() =>
        {
            Guarded(olderRecord, MergeOlderRecord);
            Guarded(starRows, MergeStarRows);
            Guarded(profile, MergeProfile);
        });
        LocalDataManager.Instance.Save();
        RecievedSPP = RecievedPP = true;
        Scenes.Find(LevelSelectName)?.SendMessage(RefreshMessage);
    }

    /// <summary>Spreads the newer levels' stars of an older record into the layout that the merge reads.</summary>
    public static int[] SpreadNewStars(int[] ns)
    {
        if (ns.Length == SpreadStars)
            return ns;
        var stars = new int[SpreadStars];
        if (ns.Length is not (69 or 73))
            return stars;
        Array.Copy(ns, 0, stars, 0, 49);
        Array.Copy(ns, 49, stars, 500, 20);
        if (ns.Length == 73)
            Array.Copy(ns, 69, stars, 400, 4);
        return stars;
    }

    private void Guarded(string text, Action<string> part)
    {
        if (text.Length == 0)
            return;
        try
        {
            part(text);
        }
        catch (Exception failure) when (failure is JsonException or SaveFormatException or IndexOutOfRangeException or ArgumentException or NullReferenceException)
        {
            Log.LogInformation("Cloud progress not merged: {Message}", failure.Message);
        }
    }

    private void MergeOlderRecord(string text)
    {
        var record = JsonSerializer.Deserialize<SinglePlayerData>(text) ?? throw new JsonException("The older record is null.");
        var levels = GameData.Data!.LevelDataManager;
        levels.MERGESetStars(record.Sa ?? [], SpreadNewStars(record.Ns ?? []), record.Lo, new bool[SpreadStars]);
        levels.GoThroughLevelsAndOpenIfNecessary();
    }

    private void MergeStarRows(string text)
    {
        int[][] rows = SaveValues.ParseMultiArray<int>(text);
        if (rows.Length != CloudStarOrder.Count)
        {
            Log.LogError("corrupted data");
            return;
        }
        var levels = GameData.Data!.LevelDataManager;
        for (int r = 0; r < rows.Length; r++)
        {
            int[] local = levels.StarsOf(CloudStarOrder[r]);
            for (int i = 0; i < Math.Min(local.Length, rows[r].Length); i++)
                local[i] = Math.Max(local[i], rows[r][i]);
        }
        levels.GoThroughLevelsAndOpenIfNecessary();
    }

    private void MergeProfile(string text)
    {
        var cloud = JsonSerializer.Deserialize<PlayerProfile>(text) ?? throw new JsonException("The profile is null.");
        var data = GameData.Data!;
        var player = data.PlayerDataManager;
        player.SelectedMagnet = Math.Max(player.SelectedMagnet, cloud.SelectedMagnet);
        // A cloud list shorter than the local one merges what it has, then fails before the arena is taken.
        for (int car = 0; car < player.CarsOpen.Length; car++)
            player.CarsOpen[car] |= cloud.CarsOpen[car];
        data.Analytics.IntParams[MaxArenaCounter] = cloud.MaxArena;
    }
}
