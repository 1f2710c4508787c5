/*
 * Connects the hub to analytics, the shop tab and the platform, and reacts when the application
 * resumes. Analytics is optional: without it, level-start events are logged and dropped, and
 * resume counters are skipped. The counters come from the Analytics object that the hub holds.
 */
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Core;

public sealed partial class GameData
{
    private const int MinimumReportedGames = 3;
    private const int ReportEveryGames = 10;

    /// <summary>Sends a level-start event and the car it is driven with.</summary>
    public void SendLevelStartedAnalyticsEvent(string eventName, string parameter)
    {
        if (Runtime.OptionalService<IAnalytics>() is not { } analytics)
        {
            Log.LogInformation("Analytics was not ready yet for event sending");
            return;
        }
        analytics.SetAnalyticsEvent(eventName, parameter, "");
        // The match is case-sensitive: a parameter such as "arena_3" selects CarUsedArena, while
        // "Arena_3" selects CarUsed.
        string carEvent = parameter.Contains("arena", StringComparison.Ordinal) ? AnalyticsEvents.CarUsedArena : AnalyticsEvents.CarUsed;
        analytics.SetAnalyticsEvent(carEvent, CarCatalog.CarEnumToString(PlayerDataManager.SelectedCar), "");
    }

    /// <summary>Opens the main menu's Shop tab, outside the tutorials, with the not-enough-money sound.</summary>
    public void LaunchShopScreen()
    {
        // The tab and the sound go together: in another scene or during either tutorial, neither
        // happens.
        if (Scenes.LoadedNumber != MainMenuScene || GameEngine.ShowingUpgradeTutorial || GameEngine.ShowingArenaTutorial)
            return;
        Scenes.Find(ObjectNames.ControlCanvas)?.SendMessage(Messages.LaunchShopTab);
        SfxPlayer.PlaySound(SfxPlayer.NotEnoughMoney);
    }

    public bool IsAndroid() => Runtime.Service<IPlatform>().Kind == PlatformKind.Android;

    /// <summary>
    /// A device whose model contains "iPad" counts as iOS even when its kind is not IPhone.
    /// </summary>
    public bool IsIOS() => Runtime.Service<IPlatform>() is { } platform
        && (platform.Kind == PlatformKind.IPhone || platform.DeviceModel.Contains("iPad", StringComparison.Ordinal));

    /// <summary>On a resume: the activation event again, and the play counters at every tenth game.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        // Pausing itself reports nothing, and neither does a hub whose start-up has not completed.
        if (paused || !IsStarted)
            return;
        DoSocialInitialization();
        if (Runtime.OptionalService<IAnalytics>() is not { } analytics)
            return;
        SendEveryTenth(analytics, AnalyticsEvents.SingleGamesStarted, Analytics.IntParams[AnalyticsParams.SinglePlayerStartsCounter]);
        SendEveryTenth(analytics, AnalyticsEvents.MultiplayerGamesStarted, Analytics.IntParams[AnalyticsParams.ArenaStartsCounter]);
    }

    private static void SendEveryTenth(IAnalytics analytics, string name, int count)
    {
        // The minimum keeps out 0, which also divides evenly by ten. Counts 3 to 9 fail the
        // remainder test, so the first one sent is 10, as "_10", then 20.
        if (count >= MinimumReportedGames && count % ReportEveryGames == 0)
            analytics.SetAnalyticsEvent(name, $"_{count}", "");
    }
}
