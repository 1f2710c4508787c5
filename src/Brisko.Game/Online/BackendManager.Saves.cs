using System.Text.Json;
using System.Text.Json.Nodes;
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Persistence;

namespace Brisko.Game.Online;

public sealed partial class BackendManager
{
    /// <summary>The star arrays in the order that the cloud save keeps them.</summary>
    public static readonly IReadOnlyList<Theme> CloudStarOrder =
        [Theme.EArizona, Theme.EPort, Theme.ECity, Theme.EGoldenGate, Theme.ERacing, Theme.EApocalypse, Theme.ECopChase];

    public const int MaxArenaCounter = 6;

    /// <summary>Sends the single-player stars, once the cloud's were received and none is in flight.</summary>
    public void SaveSinglePlayerProgress()
    {
        if (!LoggedIn || SavingSPP || !RecievedSPP)
            return;
        var levels = GameData.Data!.LevelDataManager;
        int[][] rows = [.. CloudStarOrder.Select(levels.StarsOf)];
        SavingSPP = true;
        SendSave(BackendFunctions.SaveSingle, SaveValues.Stringify(rows), BackendErrorCodes.SaveSingle, () => SavingSPP = false);
    }

    /// <summary>Sends the owned cars, magnet level and highest arena, once the cloud's were received.</summary>
    public void SavePlayerProfile()
    {
        if (!LoggedIn || SavingPP || !RecievedPP)
            return;
        var data = GameData.Data!;
        var profile = OwnCars.Run(() => new PlayerProfile
        {
            CarsOpen = [.. data.PlayerDataManager.CarsOpen],
            SelectedMagnet = data.PlayerDataManager.SelectedMagnet,
            MaxArena = data.Analytics.IntParams[MaxArenaCounter],
        });
        SavingPP = true;
        SendSave(BackendFunctions.SaveProfile, JsonSerializer.Serialize(profile), BackendErrorCodes.SaveProfile, () => SavingPP = false);
    }

    /// <summary>Sends one text per car of "1" for an owned paint job and "0" for another, once the cloud's were received.</summary>
    public void SaveCarVisuals()
    {
        if (!GotCarVisuals || !LoggedIn)
            return;
        var skins = GameData.Data!.PlayerDataManager.SkinsAvailable;
        var texts = new JsonArray([.. skins.Select(row => (JsonNode)string.Concat(row.Select(owned => owned ? '1' : '0')))]);
        SendSave(BackendFunctions.SaveVisuals, texts, BackendErrorCodes.SaveVisuals, () => { });
    }

    /// <summary>The soft-currency merge belongs to the arena's sync.</summary>
    public void MergeWithBackend(bool force) => GameData.Data!.Arena.Merge(force);

    private void SendSave(string function, JsonNode data, string failureCode, Action settled)
    {
        try
        {
            CallFunction(function, new JsonObject { ["data"] = data }, _ => settled(), failure =>
            {
                settled();
                ReportFailure(failureCode, failure);
            });
        }
        catch (BackendCallException refused)
        {
            settled();
            ReportFailure(failureCode, refused);
        }
    }
}
