using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Desktop.Services;

/// <summary>
/// The ad service on the desktop: instead of ads it shows a short house card of the game's own, which the player
/// may close at any time. A rewarded card pays when it has been watched to its end. Nothing goes over the network.
/// The window draws <see cref="Card"/> and moves it on with <see cref="Advance"/> and <see cref="Close"/> on the game's
/// thread, so the callbacks arrive there.
/// </summary>
public sealed class HouseAdService(ILogger log) : IAdService
{
    public const float InterstitialSeconds = 3;
    public const float RewardedSeconds = 5;

    /// <summary>Hears at once that a rewarded card is available.</summary>
    public IAdListener? Listener
    {
        get;
        set
        {
            field = value;
            value?.RewardedVideoAvailabilityChanged(Card is null);
        }
    }

    /// <summary>The card on screen, if any.</summary>
    public HouseAdCard? Card { get; private set; }

    public bool BannerShown { get; private set; }

    public void Init(string userId) => log.LogInformation("House ads ready for {User}", userId);

    public void LoadInterstitial() { }

    public bool IsInterstitialReady() => Card is null;

    public void ShowInterstitial()
    {
        if (Card is not null)
            return;
        Card = new HouseAdCard(placement: null, InterstitialSeconds);
        Listener?.InterstitialOpened();
        Listener?.InterstitialShowSucceeded();
    }

    public bool IsRewardedVideoAvailable() => Card is null;

    public void ShowRewardedVideo(string placement)
    {
        if (Card is not null)
        {
            Listener?.RewardedVideoShowFailed("Another card is showing.");
            return;
        }
        Card = new HouseAdCard(placement, RewardedSeconds);
        Listener?.RewardedVideoOpened();
        Listener?.RewardedVideoStarted();
        Listener?.RewardedVideoAvailabilityChanged(false);
    }

    public void SetPaused(bool paused) { }

    public void LoadBanner() { }

    public void DisplayBanner() => BannerShown = true;

    public void HideBanner() => BannerShown = false;

    /// <summary>
    /// Counts the card's time down in real seconds. A rewarded card pays the moment it has been watched to its end,
    /// and stays up until the player closes it.
    /// </summary>
    public void Advance(float realSeconds)
    {
        if (Card is not { IsWatched: false } card)
            return;
        card.Remaining = MathF.Max(card.Remaining - realSeconds, 0);
        if (card.IsWatched && card.Placement is { } placement)
        {
            Listener?.RewardedVideoEnded();
            Listener?.RewardedVideoRewarded(placement);
        }
    }

    /// <summary>The player closed the card, watched or not.</summary>
    public void Close()
    {
        if (Card is not { } card)
            return;
        Card = null;
        if (card.Placement is null)
        {
            Listener?.InterstitialClosed();
            return;
        }
        Listener?.RewardedVideoClosed();
        Listener?.RewardedVideoAvailabilityChanged(true);
    }
}
