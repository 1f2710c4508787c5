using System.Text.Json.Nodes;
using Brisko.Game.Core;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Online;

/// <summary>
/// The player's account on the game backend: the login by the installation's custom id, the display name, the cloud
/// saves and the progress they bring back. Without an <see cref="IBackendService"/> the game stays offline and
/// every call is dropped. Every completion runs on the main thread.
/// </summary>
public sealed partial class BackendManager : Component, IBackendSession
{
    public const string CustomIdKey = "c_id";
    public const string CustomLoginKey = "clbk_e";
    public const string LinkedIdKey = "bk_id";

    private const float InitWait = 1.0f;
    private const float ArenaStartWait = 0.01f;

    private IBackendConnection? connection;

    /// <summary>The backend's player id from the last login; empty before.</summary>
    public string MBackendId { get; private set; } = "";

    public bool LoggedIn { get; private set; }

    public bool IsLoggingIn { get; private set; }

    /// <summary>The player asked to sign in from the settings.</summary>
    public bool SettingsSignIn { get; set; }

    public bool RecievedSPP { get; set; }

    public bool RecievedPP { get; set; }

    public bool SavingSPP { get; private set; }

    public bool SavingPP { get; private set; }

    public bool GotCarVisuals { get; set; }

    public void Init() => LateStart(InitWait);

    /// <summary>After the wait, logs in when the arena is open or the player asked to.</summary>
    public void LateStart(float wait) => After(wait, () =>
    {
        if (ShouldLogin())
            Login();
    });

    public bool ShouldLogin() => GameData.Data!.LevelDataManager.IsArenaUnlocked() || SettingsSignIn;

    public void Login()
    {
        if (IsLoggingIn)
            return;
        if (Runtime.OptionalService<IBackendService>() is not { } service)
        {
            Log.LogInformation("No game backend is set; the game stays offline");
            return;
        }
        string customId = GetCustomIdFromPreferences(create: true);
        IsLoggingIn = true;
        OnlineCall.Run(Runtime, cancel => service.LoginAsync(customId, cancel), HandleSuccessfullBackendLogin, OnLoginError);
    }

    /// <summary>Forgets the login without a call, as an account reset does; the next login reuses the custom id.</summary>
    public void LogOut()
    {
        LoggedIn = false;
        connection = null;
    }

    /// <summary>
    /// Calls a server function. Its result (null for none) or failure arrives on the main thread.
    /// </summary>
    /// <exception cref="BackendCallException">At once, with <see cref="BackendCallException.NotLoggedInMessage"/>, while logged out.</exception>
    public void CallFunction(string name, JsonNode? argument, Action<JsonNode?> done, Action<BackendCallException> failed)
    {
        var live = RequireConnection();
        string text = argument?.ToJsonString() ?? "{}";
        OnlineCall.Run(Runtime, async cancel => JsonNode.Parse(await live.CallAsync(name, text, cancel).ConfigureAwait(false)), done, failed);
    }

    /// <summary>Updates a player statistic.</summary>
    /// <exception cref="BackendCallException">At once while logged out.</exception>
    public void SetStatistic(string name, int value, Action done, Action<BackendCallException> failed)
    {
        var live = RequireConnection();
        OnlineCall.Run(Runtime, cancel => live.SetStatisticAsync(name, value, cancel), done, failed);
    }

    /// <summary>The live connection for the database client; null while logged out.</summary>
    public IBackendConnection? Connection => LoggedIn ? connection : null;

    public string GetCustomIdFromPreferences(bool create)
    {
        var preferences = Runtime.Service<IPreferences>();
        string id = preferences.GetString(CustomIdKey);
        if (id.Length > 0 || !create)
            return id;
        id = CustomId.Make();
        preferences.SetString(CustomIdKey, id);
        return id;
    }

    public void SetCustomIdToPreferences(string id) => Runtime.Service<IPreferences>().SetString(CustomIdKey, id);

    public bool IsCustomLoginEnabled() => Runtime.Service<IPreferences>().GetInt(CustomLoginKey) == 1;

    public void SetCustomLoginEnabled(bool enabled)
    {
        if (IsCustomLoginEnabled() != enabled)
            Runtime.Service<IPreferences>().SetInt(CustomLoginKey, enabled ? 1 : 0);
    }

    /// <summary>Reports a failed call through the analytics funnel with its code's name.</summary>
    public void ReportFailure(string code, BackendCallException failure)
    {
        Log.LogWarning("Backend call failed ({Code}): {Error} {Message}", code, failure.Code, failure.Message);
        Runtime.OptionalService<IAnalytics>()?.SetAnalyticsEvent(AnalyticsFunnel.ErrorMessage, code, failure.Code);
    }

    private IBackendConnection RequireConnection() => LoggedIn && connection is { } live ? live : throw BackendCallException.NotLoggedIn();

    private void HandleSuccessfullBackendLogin(IBackendConnection live)
    {
        IsLoggingIn = false;
        connection = live;
        LoggedIn = true;
        MBackendId = live.PlayerId;
        var preferences = Runtime.Service<IPreferences>();
        if (preferences.GetString(LinkedIdKey) != MBackendId)
            preferences.SetString(LinkedIdKey, "");
        Log.LogInformation("Logged in to the game backend as {PlayerId}", MBackendId);
        GameStartAfterLogin();
    }

    private void OnLoginError(BackendCallException failure)
    {
        IsLoggingIn = false;
        Log.LogInformation("The backend login failed: {Error} {Message}", failure.Code, failure.Message);
    }

    private void GameStartAfterLogin()
    {
        GetUserData();
        GameData.Data!.Arena.LateStart(ArenaStartWait);
    }
}
