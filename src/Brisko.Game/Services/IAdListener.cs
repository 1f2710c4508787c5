namespace Brisko.Game.Services;

/// <summary>What the ad service reports back.</summary>
public interface IAdListener
{
    void RewardedVideoAvailabilityChanged(bool available);

    void RewardedVideoRewarded(string placement);

    void RewardedVideoClosed();

    void RewardedVideoShowFailed(string error);

    void InterstitialClosed();

    void InterstitialShowFailed(string error);

    /// <summary>The banner opened a full-screen page.</summary>
    void BannerScreenPresented();
}
