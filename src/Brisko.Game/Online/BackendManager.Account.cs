using Brisko.Game.Core;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Online;

public sealed partial class BackendManager
{
    private const int NewArenaUserLevel = 9;

    /// <summary>Takes the backend's display name for the run, or uploads the local name when the backend has none.</summary>
    public void GetUserData()
    {
        if (Connection is not { } live)
            return;
        var player = GameData.Data!.PlayerDataManager;
        OnlineCall.Run(Runtime, live.GetDisplayNameAsync, name =>
        {
            if (name is null)
                Log.LogInformation("No account info available");
            else if (name.Length > 0)
                player.PlayerName = name;
            else
                SetUserData(live, player.PlayerName);
        }, failure => Log.LogInformation("Got error retrieving Account info: {Message}", failure.Message));
    }

    /// <summary>Sends the player's name as the display name; on success it is kept in the preferences too.</summary>
    public void UpdateBackendPlayerName()
    {
        if (Connection is not { } live)
            return;
        string name = GameData.Data!.PlayerDataManager.PlayerName;
        OnlineCall.Run(Runtime, cancel => live.SetDisplayNameAsync(name, cancel), () =>
        {
            Runtime.Service<IPreferences>().SetString(PlayerDataManager.PlayerNameKey, name);
            Log.LogInformation("Player name updated to {Name}", name);
        }, failure => Log.LogInformation("Got error setting player name {Error} {Message}", failure.Code, failure.Message));
    }

    /// <summary>Unlinks this installation's custom id from the account, as deleting the account does.</summary>
    public void UnlinkCustomID()
    {
        if (Connection is not { } live)
            return;
        string id = GetCustomIdFromPreferences(create: false);
        OnlineCall.Run(Runtime, cancel => live.UnlinkAsync(id, cancel),
            () => Log.LogInformation("Unlinked"),
            failure => Log.LogError("Unlinking error: {Message}", failure.Message));
    }

    /// <summary>Links one more custom id to the account; nothing in the game calls it.</summary>
    public void SaveCutomIdToBackend(string id)
    {
        try
        {
            CallFunction(BackendFunctions.SaveCustomId, new System.Text.Json.Nodes.JsonObject { ["id"] = id }, _ => { },
                failure => Log.LogError("saveCustomId failed: {Error} {Message}", failure.Code, failure.Message));
        }
        catch (BackendCallException refused)
        {
            Log.LogInformation("{Message}", refused.Message);
        }
    }

    /// <summary>The place of the account-switch dialog among the canvas templates.</summary>
    public const int SwitchAccountCanvas = 6;

    /// <summary>Shows the account-switch dialog over the screen; nothing in the game calls it.</summary>
    public void OpenSwitchAccountCanvas()
    {
        var data = GameData.Data!;
        if (data.Resources.Canvas(SwitchAccountCanvas)?.Instantiate() is { } dialog)
            data.GameEngine.BackStack.Push(dialog);
    }

    /// <summary>Sends a display name for the account.</summary>
    public void SetDisplayName(string name)
    {
        if (Connection is { } live)
            SetUserData(live, name);
    }

    /// <summary>A player who has not reached Arizona level 10.</summary>
    public bool IsNewArenaUser() => !GameData.Data!.LevelDataManager.GetLevelOpen(Levels.Theme.EArizona, NewArenaUserLevel);

    /// <summary>On a phone, a player with progress whose login is not yet by this installation's custom id.</summary>
    public bool ShouldMigrate()
    {
        var data = GameData.Data!;
        bool phone = data.IsAndroid() || data.IsIOS();
        return phone && !IsNewArenaUser() && (!IsCustomLoginEnabled() || GetCustomIdFromPreferences(create: false).Length == 0);
    }

    private void SetUserData(IBackendConnection live, string name) =>
        OnlineCall.Run(Runtime, cancel => live.SetDisplayNameAsync(name, cancel),
            () => Log.LogInformation("Successfully updated user data"),
            failure => Log.LogInformation("Got error setting user data {Error} {Message}", failure.Code, failure.Message));
}
