using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Screens;

/// <summary>The complete screen's offer: 2 notes and a random amount of coins for a video, closing itself after a while.</summary>
public sealed class LevelSuccessRewardedAdDialog : Component
{
    public const int FewestCoins = 100;
    public const int MostCoins = 199;

    /// <summary>Every offer after the first of a run of the app stays this many seconds.</summary>
    public const int LaterOfferSeconds = 5;

    public Text? RewardedCoinsAmountText { get; set; }
    public Text? RewardedDismissSecondsText { get; set; }
    public int RewardedCoinsAmount { get; private set; }
    public int SecondsLeft { get; private set; }

    private static GameData Data => GameData.Data!;

    public void ShowRewardedAdOffer()
    {
        var ads = Data.Ads;
        RewardedCoinsAmount = ads.LevelRewardCoinsAmount = Runtime.Random.Next(FewestCoins, MostCoins + 1);
        if (RewardedCoinsAmountText is not null)
            RewardedCoinsAmountText.Content = RewardedCoinsAmount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        SecondsLeft = ads.LevelRewardedAdTimeToShow;
        ads.LevelRewardedAdTimeToShow = LaterOfferSeconds;
        ShowSeconds();
        StartRoutine(CountDown());
    }

    /// <summary>Only with a video to show; the video counts as an ad for the interstitials' gap.</summary>
    public void ShowRewardedAdPressed()
    {
        if (!Data.Ads.RewardedVideoAvailable)
            return;
        Data.Ads.LastAdTime = Data.Ads.AdClockNow();
        Data.Ads.WatchRewardedVideo(RewardPlacements.LevelReward);
        DismissRewardDialog();
    }

    public void DismissRewardDialog() => Object.Active = false;

    private IEnumerator<Wait> CountDown()
    {
        while (SecondsLeft > 0)
        {
            yield return Wait.Seconds(1);
            SecondsLeft--;
            ShowSeconds();
        }
        DismissRewardDialog();
    }

    private void ShowSeconds()
    {
        if (RewardedDismissSecondsText is not null)
            RewardedDismissSecondsText.Content = ScreenTexts.Seconds(SecondsLeft);
    }
}
