/*
 * Exchanges notes for coins and offers a rewarded video. ConvertNotesToCoins checks the balance,
 * moves the currency and saves at once. WatchAd only starts the video; its end is noticed in
 * OnFrame, which polls a flag on the ads object, clears it and shows the reward. Both ways use Pop
 * for their effect.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Garage;
using Brisko.Game.Persistence;

namespace Brisko.Game.Garage;

/// <summary>The Shop tab: notes exchanged for coins at 100 a note, and a video that pays coins.</summary>
public sealed class CurrencyShop : Component
{
    public const int CoinsPerNote = 100;
    public const float WideAspect = 16f / 9;

    /// <summary>The exchange effect of each button: 5, 50 and 500 notes.</summary>
    public IReadOnlyList<SceneObject> ConvertAnimations { get; set; } = [];
    public SceneObject? AdButton { get; set; }
    public Text? AdText { get; set; }
    public Text? RewardedVideoText { get; set; }
    public Text? GirlText { get; set; }
    public IReadOnlyList<string> ShopGirlTextes { get; set; } = [];

    private GameData Data => GameData.Data!;

    public void ConvertNotesToCoins(int notes)
    {
        var player = Data.PlayerDataManager;
        // Refuses before anything is changed, so a short balance costs only a sound.
        if (player.Notes < notes)
        {
            Data.SfxPlayer.PlaySound(SfxPlayer.NotEnoughMoney);
            return;
        }
        Data.SfxPlayer.PlaySound(SfxPlayer.Purchase);
        // Amounts other than 5 and 50 count as the 500 button, here and in the report below, while
        // the balance uses the real amount: 50 notes pay 5000 coins.
        int effect = notes == 5 ? 0 : notes == 50 ? 1 : 2;
        if (effect < ConvertAnimations.Count)
            Pop(ConvertAnimations[effect]);
        Purchases.Report(Purchases.NoteUse, notes switch { 5 => "5_to_coins", 50 => "50_to_coins", _ => "500_to_coins" });
        player.Notes -= notes;
        player.Coins += CoinsPerNote * notes;
        LocalDataManager.Instance.Save();
    }

    public void WatchAd()
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        Data.Ads.WatchRewardedVideo(RewardPlacements.Iap);
    }

    public void PlayButtonSound(int sound) => Data.SfxPlayer.PlaySound(sound);

    protected override void OnFrame()
    {
        if (GirlText is not null && ShopGirlTextes.Count > 0)
            GirlText.Content = ShopGirlTextes[0];
        AdButton?.Active = Data.Ads.RewardedVideoAvailable;
        AdText?.Content = "WATCH AD FOR " + Data.Arena.GetWatchingAdReward();
        if (!Data.Ads.IAPRewardedAdWatched)
            return;
        // Cleared first, so that one video shows its reward once and not on every frame. Only the
        // amount is displayed here; the balance is not touched.
        Data.Ads.IAPRewardedAdWatched = false;
        if (RewardedVideoText is { } reward)
        {
            reward.Content = "+" + Data.Arena.GetWatchingAdReward();
            Pop(reward.Object);
        }
    }

    /// <summary>Shows an effect and lets it rise and fade.</summary>
    private void Pop(SceneObject effect)
    {
        effect.Active = true;
        var tweens = Runtime.Tweens;
        // Stops the tweens of an earlier press, whose fade would otherwise hide the effect midway.
        // Scale and alpha are then reset, because a stopped punch can leave the scale off and a
        // finished fade leaves alpha at 0.
        tweens.Kill(effect);
        effect.Transform.LocalScale = Vector3.One;
        if (effect.Get<Graphic>() is { } graphic)
            graphic.Alpha = 1;
        tweens.PunchScale(effect, new Vector3(0.3f, 0.3f, 0), 0.5f).IgnoreTimeScale();
        // The fade waits until the 0.5 punch is over and ends at 0.6 + 1.2 = 1.8; ignoring the
        // time scale keeps both running while the game is paused.
        tweens.Fade(effect, 0, 1.2f).SetDelay(0.6f).IgnoreTimeScale().OnComplete(() => effect.Active = false);
    }
}
