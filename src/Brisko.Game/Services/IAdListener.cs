namespace Brisko.Game.Services;

/// <summary>
/// What the ad service reports back. The reports that carry no rule have empty bodies, so that a listener hears
/// only what it cares about.
/// </summary>
public interface IAdListener
{
    void RewardedVideoAvailabilityChanged(bool available);

    void RewardedVideoRewarded(string placement);

    void RewardedVideoClosed();

    void RewardedVideoShowFailed(string error);

    /// <summary>The video played to its end; its reward and close may still follow, in either order.</summary>
    void RewardedVideoEnded();

    void InterstitialClosed();

    void InterstitialShowFailed(string error);

    void InterstitialLoadFailed(string error);

    /// <summary>The player followed the interstitial, which leaves the game.</summary>
    void InterstitialClicked();

    /// <summary>The banner opened a full-screen page.</summary>
    void BannerScreenPresented();

    void RewardedVideoOpened() { }

    void RewardedVideoStarted() { }

    void InterstitialReady() { }

    void InterstitialOpened() { }

    void InterstitialShowSucceeded() { }

    void BannerLoaded() { }

    void BannerLoadFailed(string error) { }

    void BannerClicked() { }

    void BannerScreenDismissed() { }

    void BannerLeftApplication() { }
}
