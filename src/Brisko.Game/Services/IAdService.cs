namespace Brisko.Game.Services;

/// <summary>The ad service. Its callbacks arrive on the main thread through <see cref="Listener"/>.</summary>
public interface IAdService
{
    IAdListener? Listener { get; set; }

    void Init(string userId);

    void LoadInterstitial();

    bool IsInterstitialReady();

    void ShowInterstitial();

    bool IsRewardedVideoAvailable();

    /// <summary>The service's own frequency rules hold this rewarded placement back for now. A service without such rules holds none back.</summary>
    bool IsPlacementCapped(string placement) => false;

    void ShowRewardedVideo(string placement);

    void SetPaused(bool paused);

    void LoadBanner();

    void DisplayBanner();

    void HideBanner();
}
