/*
 * Sells whole nitro tanks and shows the stock. Buy charges coins and adds the tanks to NitroLevel,
 * where 1 stands for one tank, or calls NotEnoughMoney for a sound and a shake. WatchAd leaves the
 * video to the ads service, and OnFrame refreshes the count and offers the video button only while
 * a video is available.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Persistence;

namespace Brisko.Game.Garage;

/// <summary>The nitro tank shop: whole tanks for coins, or one tank for a rewarded video.</summary>
public sealed class NitroShop : Component
{
    public const int NITRO_TANK_COST = 300;
    public const string NITRO_COUNT_STRING = "Nitro tanks: ";

    public Text? NitroCount { get; set; }
    public SceneObject? NotEnoughCoinsAnimation { get; set; }
    public SceneObject? WatchAdButton { get; set; }

    private GameData Data => GameData.Data!;

    public void Buy(int amount)
    {
        // Payment covers the whole amount or nothing: 3 tanks cost 900 coins.
        if (!Purchases.PayCoins(amount * NITRO_TANK_COST))
        {
            NotEnoughMoney();
            return;
        }
        Purchases.PlayPurchaseSound();
        Data.PlayerDataManager.NitroLevel += amount;
        Purchases.SaveAndMerge();
        Data.GameEngine.NitroBonusAdded = false;
    }

    public void WatchAd()
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        Data.Ads.WatchNitroAd();
    }

    public void NotEnoughMoney()
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.NotEnoughMoney);
        if (NotEnoughCoinsAnimation is not { } shake)
            return;
        shake.Active = true;
        // A punch cut short would leave the object at an in-between size, so the running one is
        // ended and the scale reset before the next; otherwise quick presses could distort it.
        Runtime.Tweens.Kill(shake);
        shake.Transform.LocalScale = Vector3.One;
        Runtime.Tweens.PunchScale(shake, new Vector3(0.25f, 0.25f, 0), 0.5f).IgnoreTimeScale();
    }

    public void PlayButtonSound(int sound) => Data.SfxPlayer.PlaySound(sound);

    /// <summary>Tanks with one decimal, truncated: "Nitro tanks: 2.5", "Nitro tanks: 3.0".</summary>
    public static string CountText(float level)
    {
        // The small addition keeps float error from losing a tenth: 22.99999 still counts as 23
        // and gives 2.3. Real fractions are cut, so 2.97 shows as 2.9 and not as a third tank.
        string number = (MathF.Truncate(level * 10 + 1e-3f) / 10).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // A whole number prints without a point and gets ".0"; the test relies on the invariant
        // culture writing a point, not a comma.
        return NITRO_COUNT_STRING + (number.Contains('.') ? number : number + ".0");
    }

    protected override void OnFrame()
    {
        NitroCount?.Content = CountText(Data.PlayerDataManager.NitroLevel);
        WatchAdButton?.Active = Data.Ads.RewardedVideoAvailable;
    }
}
