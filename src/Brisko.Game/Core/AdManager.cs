/*
 * Runs two flows through an optional ad service. Interstitials are asked for by TryToShowAd, which
 * checks the run's limit, then readiness, then the gap; rewarded videos go through
 * WatchRewardedVideo, which remembers the placement. The service answers through the listener
 * callbacks, which put the time scale back, restart the music after an ad closes and pay rewards.
 * InitAdStuff comes first, since it starts the service and registers this component as the
 * listener. Without a service the requests do nothing.
 */
using Brisko.Game.Persistence;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Core;

/// <summary>
/// The ad rules: when an interstitial may show (a limit per run and a growing gap), rewarded videos by placement and
/// their rewards, and the time scale and music around every ad. Screens call it and poll its reward flags.
/// </summary>
public sealed class AdManager : Component, IAdListener
{
    public const float FirstAdDelay = 7;
    public const int ExtraSecondsPerAd = 30;

    /// <summary>
    /// Base gap in seconds between interstitials; ExtraAdFrequency is added on top. With the
    /// defaults the second ad needs more than 270 seconds after the first, the third more than 300
    /// after the second.
    /// </summary>
    public int AdFrequency { get; set; } = 240;
    public int MaxAdsPerSession { get; set; } = 6;

    /// <summary>
    /// Whole UTC seconds since 1970 at the last interstitial or level-reward video. Kept in double precision: a
    /// single one would round today's times to steps of two minutes and more, and the gaps with them.
    /// </summary>
    public double LastAdTime { get; set; }

    /// <summary>
    /// Counts interstitials requested by TryToShowAd; ForceShowAd leaves it alone. It drives the
    /// limit, the extra gap and the first ad's exemption from the gap.
    /// </summary>
    public int AdsShown { get; private set; }
    public int ExtraAdFrequency { get; private set; }
    /// <summary>
    /// The last state the service reported. WatchRewardedVideo does not rely on it and asks the
    /// service directly.
    /// </summary>
    public bool RewardedVideoAvailable { get; private set; }
    /// <summary>
    /// Keeps its value after the video ends, because the time scale rule and
    /// WasLastShownRewardedAdUpgradeReward read it later.
    /// </summary>
    public string LatestShownRewardAdType { get; private set; } = "";
    public int NumberOfRewardedAdsPerSession { get; private set; }
    public int LevelRewardCoinsAmount { get; set; } = 150;
    public bool LevelRewardReceived { get; set; }
    public int LevelStartedSinceUpgradeAd { get; set; }

    /// <summary>Level ends needed before the in-level upgrade offer shows again.</summary>
    public int UpgradeAdFrequency { get; set; } = 4;

    /// <summary>Seconds that the level-reward offer stays up.</summary>
    public int LevelRewardedAdTimeToShow { get; set; } = 10;
    public bool ShopAdWatched { get; set; }
    public bool ChestRewardAdWatched { get; set; }
    public bool IAPRewardedAdWatched { get; set; }

    /// <summary>
    /// Looked up afresh at each use; null when no ad service is registered, so callers must allow
    /// for that.
    /// </summary>
    private IAdService? Ads => Runtime.OptionalService<IAdService>();

    private GameData Data => GameData.Data!;

    /// <summary>Now on the ad clock: whole UTC seconds since 1970, truncated.</summary>
    public double AdClockNow() => Runtime.WallClock.GetUtcNow().ToUnixTimeSeconds();

    public void TryToShowAd()
    {
        if (Ads is not { } ads || AdsShown >= MaxAdsPerSession)
            return;
        Log.LogInformation("Try to show an ad");
        if (!ads.IsInterstitialReady())
        {
            // Nothing is shown once this load finishes: a later call has to find the ad ready.
            Log.LogInformation("Try to load an interstitial ad again.");
            ads.LoadInterstitial();
            return;
        }
        double now = AdClockNow();
        // The comparison is strict and in whole seconds: after one ad, 270 seconds is still too
        // early and 271 passes. The run's first ad skips the gap, whatever LastAdTime holds.
        if (now - LastAdTime > AdFrequency + ExtraAdFrequency || AdsShown == 0)
        {
            Log.LogInformation("ad will be shown successfully");
            ads.ShowInterstitial();
            // Time and count are taken when the ad is requested, without waiting for
            // InterstitialShowSucceeded. The same reading of the clock serves the check and the
            // new start of the gap.
            LastAdTime = now;
            AdsShown++;
            // Worked out from the count rather than added up: 30 after the first ad, 60 after the
            // second, 180 after the sixth.
            ExtraAdFrequency = ExtraSecondsPerAd * AdsShown;
            Data.MusicPlayer.StopMusic();
            Data.SfxPlayer.StopAllSounds();
        }
        else
        {
            Log.LogInformation("It was not a proper place or time to show an ad.");
        }
    }

    public void WatchRewardedVideo(string placement)
    {
        if (Ads is not { } ads || !ads.IsRewardedVideoAvailable())
            return;
        // Stored before the show call, so a callback raised during that call already sees the
        // right placement in the time scale rule.
        LatestShownRewardAdType = placement;
        ads.ShowRewardedVideo(placement);
        Data.MusicPlayer.StopMusic();
        Data.SfxPlayer.StopAllSounds();
    }

    public bool IsPlacementCapped(string placement) => Ads?.IsPlacementCapped(placement) ?? false;

    public void WatchNitroAd() => WatchRewardedVideo(RewardPlacements.NitroReward);

    /// <summary>The garage shop whose purchase a shop video completes.</summary>
    public IShopPurchase? ShopScript { get; set; }

    public void WatchAdFromTheShop(IShopPurchase? shop)
    {
        // Replaces the earlier shop even when no video turns out to be available.
        ShopScript = shop;
        WatchRewardedVideo(RewardPlacements.ShopReward);
    }

    public void ShowBannerAd() => Ads?.DisplayBanner();

    public void LoadInterstitial()
    {
        Log.LogInformation("LoadInterstitial");
        Ads?.LoadInterstitial();
    }

    /// <summary>For the ad test screen: shows an interstitial without any rule and without counting it.</summary>
    public void ForceShowAd()
    {
        Log.LogInformation("ForceShowAd");
        Data.MusicPlayer.StopMusic();
        Ads?.ShowInterstitial();
    }

    public bool WasLastShownRewardedAdUpgradeReward() => LatestShownRewardAdType == RewardPlacements.UpgradeReward;

    public void SetTimeScaleToOneAfterRewardedAdIfNecessary() => ApplyTimeScaleRule();

    public void BannerScreenPresented()
    {
        Log.LogDebug("BannerAdScreenPresentedEvent");
        if (Scenes.LoadedNumber <= GameData.MainMenuScene)
            Ads?.HideBanner();
    }

    /// <summary>
    /// False just when scene 2 or higher is loaded and the last requested video was the upgrade
    /// one; the time scale then stays as it is. An upgrade video in scene 1 still gives true.
    /// </summary>
    public bool ShouldSetTimeScaleToOneAfterRewardedAd() =>
        Scenes.LoadedNumber < 2 || LatestShownRewardAdType != RewardPlacements.UpgradeReward;

    public void RewardedVideoAvailabilityChanged(bool available)
    {
        Log.LogDebug("RewardedVideoAvailabilityChangedEvent callback - available: {Available}", available ? "True" : "False");
        RewardedVideoAvailable = available;
    }

    public void RewardedVideoClosed()
    {
        Log.LogDebug("RewardedVideoAdClosedEvent callback");
        ApplyTimeScaleRule();
        Data.MusicPlayer.PlayMusic();
    }

    public void RewardedVideoShowFailed(string error)
    {
        Log.LogWarning("RewardedVideoAdShowFailedEvent callback error: {Error}", error);
        ApplyTimeScaleRule();
    }

    public void RewardedVideoEnded()
    {
        Log.LogDebug("RewardedVideoAdEndedEvent callback");
        ApplyTimeScaleRule();
    }

    public void InterstitialClosed()
    {
        Log.LogDebug("InterstitialAdClosedEvent callback");
        // Interstitials put the time scale back to 1 without asking the rule for rewarded videos.
        Clock.TimeScale = 1;
        // Fetches the next ad right away, so that a later TryToShowAd can find one ready.
        Ads?.LoadInterstitial();
        Data.MusicPlayer.PlayMusic();
    }

    public void InterstitialShowFailed(string error)
    {
        Log.LogWarning("InterstitialAdShowFailEvent callback error: {Error}", error);
        Clock.TimeScale = 1;
        Data.MusicPlayer.PlayMusic();
    }

    public void InterstitialLoadFailed(string error)
    {
        Log.LogDebug("InterstitialAdLoadFailedEvent callback: {Error}", error);
        Clock.TimeScale = 1;
    }

    public void InterstitialClicked()
    {
        Log.LogDebug("InterstitialAdClickedEvent callback");
        Clock.TimeScale = 1;
    }

    public void RewardedVideoOpened() => Log.LogDebug("RewardedVideoAdOpenedEvent callback");

    public void RewardedVideoStarted() => Log.LogDebug("RewardedVideoAdStartedEvent callback");

    public void InterstitialReady() => Log.LogDebug("Interstitial ad is ready!");

    public void InterstitialOpened() => Log.LogDebug("InterstitialAdOpenedEvent callback");

    public void InterstitialShowSucceeded() => Log.LogDebug("InterstitialAdShowSucceededEvent callback");

    public void BannerLoaded() => Log.LogDebug("BannerAdLoadedEvent");

    public void BannerLoadFailed(string error) => Log.LogDebug("BannerAdLoadFailedEvent. Error: {Error}", error);

    public void BannerClicked() => Log.LogDebug("BannerAdClickedEvent");

    public void BannerScreenDismissed() => Log.LogDebug("BannerAdScreenDismissedEvent");

    public void BannerLeftApplication() => Log.LogDebug("BannerAdLeftApplicationEvent");

    /// <summary>Pays a placement's reward, then saves.</summary>
    public void RewardedVideoRewarded(string placement)
    {
        Log.LogInformation("RewardedVideoAdRewardedEvent callback - placement {Placement}", placement);
        ApplyTimeScaleRule();
        // Both counters rise before the events are sent, so the session's first video is reported
        // as "_1".
        NumberOfRewardedAdsPerSession++;
        Data.Analytics.IntParams[AnalyticsParams.RewardedVideosCounter]++;
        if (Runtime.OptionalService<IAnalytics>() is { } analytics)
        {
            analytics.SetAnalyticsEvent(AnalyticsEvents.RewardedAdWatched, $"_{NumberOfRewardedAdsPerSession}", "");
            analytics.SetAnalyticsEvent(AnalyticsEvents.RewardedAdWatchedLifetime, $"_{Data.Analytics.IntParams[AnalyticsParams.RewardedVideosCounter]}", "");
        }
        // Pays by the placement the service reports, not by LatestShownRewardAdType. The save and
        // the arena merge follow, so they run with the reward already paid.
        new AdReward(Data, this).Pay(placement);
        LocalDataManager.Instance.Save();
        Data.Arena.MergeWithBackend(force: false);
    }

    protected override void OnApplicationPause(bool paused) => Ads?.SetPaused(paused);

    /// <summary>Starts the service and tries a first interstitial soon after; nothing on tvOS.</summary>
    public void InitAdStuff()
    {
        if (Ads is not { } ads || Runtime.Service<IPlatform>().Kind == PlatformKind.TvOS)
            return;
        ads.Init(Runtime.Service<IPlatform>().DeviceId);
        ads.LoadInterstitial();
        ads.Listener = this;
        TryToShowFirstAd();
    }

    /// <summary>
    /// The conditions are checked when the delay runs out, not when it starts. An open tutorial
    /// starts another seven-second wait; an ad already shown, none ready or another scene ends the
    /// attempts.
    /// </summary>
    private void TryToShowFirstAd() => After(FirstAdDelay, () =>
    {
        if (AdsShown > 0 || Ads?.IsInterstitialReady() != true || Scenes.LoadedNumber != GameData.MainMenuScene)
            return;
        if (Data.GameEngine.ShowingUpgradeTutorial || Data.GameEngine.ShowingArenaTutorial)
            TryToShowFirstAd();
        else
            TryToShowAd();
    });

    /// <summary>
    /// Shared by the closed, failed, ended and rewarded callbacks. Running it several times for one
    /// video does no harm, as it either sets 1 or leaves the scale alone.
    /// </summary>
    private void ApplyTimeScaleRule()
    {
        if (ShouldSetTimeScaleToOneAfterRewardedAd())
            Clock.TimeScale = 1;
    }
}
