using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Screens;

/// <summary>The pause menu's nitro offer for a nearly empty tank: buy a tank with coins, or watch a video for one.</summary>
public sealed class PauseNitroShopScript : Component
{
    /// <summary>The garage's price of a tenth of a tank, below which the buy button does not show.</summary>
    public const int CoinsToShowBuy = 30;

    /// <summary>What the buy button sells for that price, as the garage does.</summary>
    public const float TenthOfATank = 0.1f;

    public SceneObject? BuyButton { get; set; }
    public SceneObject? AdButton { get; set; }
    public Button? Butt { get; private set; }

    private static GameData Data => GameData.Data!;

    /// <summary>Buys a tenth of a tank when the coins reach; otherwise the wallet stays and the shop is offered.</summary>
    public void Buy()
    {
        var player = Data.PlayerDataManager;
        if (!player.TryCoinPurchase(CoinsToShowBuy))
            return;
        player.NitroLevel += TenthOfATank;
        Data.GameEngine.NitroBonusAdded = false;
        Data.SfxPlayer.PlaySound(SfxPlayer.Purchase);
        Persistence.LocalDataManager.Instance.Save();
    }

    public void WatchAd() => Data.Ads.WatchNitroAd();

    protected override void OnStart()
    {
        Butt = BuyButton?.Get<Button>();
        var levels = Data.LevelDataManager;
        bool firstLevel = levels.CurrentTheme == Theme.EArizona && levels.CurrentLevel == 0;
        Object.Active = levels.IsArenaUnlocked() && levels.CurrentTheme != Theme.ERacing && !firstLevel;
    }

    protected override void OnFrame()
    {
        var player = Data.PlayerDataManager;
        if (BuyButton is not null)
            BuyButton.Active = player.NitroLevel < 1 && player.Coins >= CoinsToShowBuy;
        if (AdButton is not null)
            AdButton.Active = Data.Ads.RewardedVideoAvailable && player.NitroLevel < 1;
    }
}
