/*
 * Handles the HUD's offer of a temporary part in return for a video. OfferBetterPart runs once
 * from OnStart and decides whether the panel shows; after that the player either accepts through
 * WatchAd or SendOfferAway, called from OnFrame, removes it early in the race.
 */
using Brisko.Game.Core;
using Brisko.Game.Daily;

namespace Brisko.Game.Levels.Screens;

public sealed partial class GameCanvasManager
{
    public const string ShowTrigger = "show";
    public const string HideTrigger = "hide";

    /// <summary>Seconds of race time after which the offer goes away.</summary>
    private const float OfferStays = 1;

    /// <summary>The offer's button: hides it, pauses, and asks for the video.</summary>
    public void WatchAd()
    {
        if (AdPanel is not null)
            AdPanel.Active = false;
        Pause();
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        Data.Ads.WatchRewardedVideo(RewardPlacements.UpgradeReward);
    }

    /// <summary>At the fourth level end since the last offer, a stronger part for one run, for a video.</summary>
    private void OfferBetterPart()
    {
        if (AdPanel is null)
            return;
        AdPanel.Active = false;
        var ads = Data.Ads;
        var player = Data.PlayerDataManager;
        // ChooseTemporaryUpgradePart is asked only after the tests before it pass, and the picture
        // and text below read the player's part fields after that call.
        bool offered = ads.LevelStartedSinceUpgradeAd >= ads.UpgradeAdFrequency && !player.UseTemporaryPart && ads.RewardedVideoAvailable
            && player.ChooseTemporaryUpgradePart() && !DailyEvent.Instance.IsThisDailyEventGame && !Data.GameEngine.IsItArenaLevel();
        if (!offered)
            return;
        ads.LevelStartedSinceUpgradeAd = 0;
        AdPanel.Active = true;
        AdPanelAnimator?.SetTrigger(ShowTrigger);
        // Type 1 with part 9 gives picture 3, and with another part picture 2. An index outside
        // the list leaves the old sprite.
        int picture = 2 * player.TemporaryPartType + (player.TemporaryPart == 9 ? 1 : 0);
        if (AdPanelPartImage is not null && picture >= 0 && picture < AdPanelSprites.Count)
            AdPanelPartImage.Sprite = AdPanelSprites[picture];
        if (AdPanelText is not null)
            AdPanelText.Content = ScreenTexts.UpgradeOffer(player.TemporaryPartType);
    }

    private void SendOfferAway(GameEngine engine)
    {
        if (!engine.RaceStarted || engine.SecondsSinceRaceStart <= OfferStays || HideTriggered || AdPanel is not { ActiveInScene: true })
            return;
        // Keeps the trigger from being set again in the frames while the panel is still active.
        HideTriggered = true;
        if (AdPanelAnimator is not null)
            AdPanelAnimator.SetTrigger(HideTrigger);
        else
            AdPanel.Active = false;
        Clock.TimeScale = 1;
    }
}
