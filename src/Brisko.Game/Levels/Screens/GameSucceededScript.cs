using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Persistence;
using Brisko.Game.Vehicle;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Levels.Screens;

/// <summary>
/// The level-complete screen (tagged "gamesuccesscanvas"): it pays the flip bonus, decides on an ad or an offer of
/// a video, has the run scored and saved, shows the notes bonus, and carries restart, next and the ways out.
/// </summary>
public sealed partial class GameSucceededScript : Component, ISuccessScreen
{
    /// <summary>The offer of a video comes this long after the screen.</summary>
    public const float RewardDialogWait = 1.5f;

    /// <summary>Below this scene number no level end tries an ad before the first ad of a run of the app.</summary>
    public const int FirstScenesWithoutAds = 3;

    /// <summary>The offer of a video starts from this scene number on.</summary>
    public const int FirstSceneWithRewardOffer = 9;

    /// <summary>The offer comes when a random number in [0, 1] is above this.</summary>
    public const float RewardOfferChance = 0.6f;

    /// <summary>The canvas template of the rate prompt, and the message it opens on.</summary>
    public const int RatePromptTemplate = 1;
    public const string ShowRateIt = "ShowRateIt";

    public Text? StarInfoText { get; set; }
    public SceneObject? GreenbackBonus { get; set; }
    public SceneObject? MOfflineUI { get; set; }
    public SceneObject? MOnlineUI { get; set; }
    public SceneObject? MArenaUI { get; set; }
    public SceneObject? NextLevelButton { get; set; }
    public SceneObject? StarInfo { get; set; }
    public Text? FlipBonusText { get; set; }
    public Canvas Canvas { get; private set; } = null!;
    public SceneObject? MainGameCanvas { get; private set; }
    public SceneObject? MArenaButton { get; set; }
    public SceneObject? RewardPopup { get; set; }
    public Text? RewardPopupMessage { get; set; }
    public SceneObject? RewardedVideoOfferDialog { get; set; }
    public LevelSuccessRewardedAdDialog? RewardedScript { get; private set; }
    public bool AmIRacingGame { get; private set; }
    public bool ShouldShowRewardedOffer { get; private set; }
    public float WaitedForRewardDialog { get; private set; }
    public bool ShouldStartRewardedDialogCountdown { get; private set; }
    public SceneObject? RewardedVideoText { get; set; }

    /// <summary>The arena was still locked when the level started, so this run may be the one that opens it.</summary>
    private bool arenaLockedAtStart;

    private static GameData Data => GameData.Data!;

    public bool IsGameSucceeded() => Canvas.Enabled;

    public void DisableGameSucceeded() => Canvas.Enabled = false;

    /// <summary>The finish: shows the screen once per run, and only for a run that did not fail.</summary>
    public void ShowGameSucceeded()
    {
        var engine = Data.GameEngine;
        if (Canvas.Enabled || engine.Failreason != FailReason.ENone)
            return;
        Canvas.Enabled = true;
        ScreenAnimation.Play(Object);
        PayFlipBonus();
        if (Data.LevelDataManager.GetSPLevelNameForAnalytics() is { Length: > 0 } name)
            Data.Analytics.StringParams[0] = name + "_succeed";
        DecideOnAd();
        MainGameCanvas = Scenes.Find(ObjectNames.GameCanvasNew) ?? Scenes.Find(ObjectNames.GameCanvas);
        if (MainGameCanvas is not null)
            MainGameCanvas.Active = false;
        CalculateAndSaveGoalRewards();
        if (engine.AmountOfStars() == LevelDataManager.MaxStars && GreenbackBonus is not null && engine.ShouldYouGiveNotesBonus)
        {
            GreenbackBonus.Active = true;
            if (GreenbackBonus.GetInChildren<Text>(includeInactive: true) is { } bonus)
                bonus.Content = "+" + engine.CalculateNotesBonus();
        }
        TellOfTheArena();
        engine.FirstTimeLaunch = false;
        Data.Resources.Canvas(RatePromptTemplate)?.Instantiate().SendMessage(ShowRateIt);
        LocalDataManager.Instance.Save();
    }

    /// <summary>Scores the run; the backend drops the second progress save while the first is under way.</summary>
    public void CalculateAndSaveGoalRewards()
    {
        Data.GameEngine.SetLevelFinished();
        Data.Backend.SaveSinglePlayerProgress();
    }

    public void PlayButtonSound(int sound) => Data.SfxPlayer.PlaySound(sound);

    protected override void OnStart()
    {
        var levels = Data.LevelDataManager;
        AmIRacingGame = levels.CurrentTheme == Theme.ERacing;
        if (AmIRacingGame && StarInfoText is not null)
            StarInfoText.Content = ScreenTexts.RacingStarInfo;
        Canvas = Object.Require<Canvas>();
        Canvas.Enabled = false;
        if (RewardedVideoOfferDialog is not null)
        {
            RewardedVideoOfferDialog.Active = false;
            RewardedScript = RewardedVideoOfferDialog.Get<LevelSuccessRewardedAdDialog>();
        }
        if (GreenbackBonus is not null)
            GreenbackBonus.Active = false;
        bool arena = Data.GameEngine.IsItArenaLevel();
        Hide(MOnlineUI);
        if (MOfflineUI is not null)
            MOfflineUI.Active = !arena;
        if (!arena)
            Hide(MArenaUI);
        if (MArenaButton is not null && !levels.IsArenaUnlocked())
            MArenaButton.Active = false;
        arenaLockedAtStart = !levels.IsArenaUnlocked();
    }

    protected override void OnFrame()
    {
        if (ShouldStartRewardedDialogCountdown)
        {
            WaitedForRewardDialog += Clock.DeltaTime;
            if (WaitedForRewardDialog > RewardDialogWait && ShouldShowRewardedOffer && RewardedVideoOfferDialog is not null)
            {
                ShouldShowRewardedOffer = false;
                RewardedVideoOfferDialog.Active = true;
                RewardedScript?.ShowRewardedAdOffer();
            }
        }
        if (!Data.Ads.LevelRewardReceived)
            return;
        Data.Ads.LevelRewardReceived = false;
        if (RewardedVideoText is { ChildCount: > 0 } banner)
        {
            if (banner.Child(0).GetInChildren<Text>(includeInactive: true) is { } words)
                words.Content = ScreenTexts.LevelReward(Data.Ads.LevelRewardCoinsAmount);
            banner.Active = true;
            ScreenAnimation.Play(banner.Child(0));
        }
    }

    private void PayFlipBonus()
    {
        var flips = Scenes.FindWithTag(Tags.Car)?.Get<IFlipCount>();
        int count = flips is null ? 0 : flips.ForwardFlips + flips.BackFlips;
        if (FlipBonusText is not null)
            FlipBonusText.Content = ScreenTexts.FlipBonus + count;
        Data.PlayerDataManager.Coins += count;
    }

    private void DecideOnAd()
    {
        var ads = Data.Ads;
        int scene = Scenes.LoadedNumber;
        if (scene <= (ads.AdsShown == 0 ? FirstScenesWithoutAds : 0))
            return;
        ads.LevelStartedSinceUpgradeAd++;
        var levels = Data.LevelDataManager;
        if (levels.CurrentTheme == Theme.EArizona && levels.CurrentLevel == 0 && ads.AdsShown == 0)
            return;
        if (ads.AdsShown > 0 && ads.AdClockNow() - ads.LastAdTime <= ads.AdFrequency)
        {
            Log.LogInformation("Success script: It was not a proper place or time to show an ad.");
            if (scene >= FirstSceneWithRewardOffer && ads.RewardedVideoAvailable && !ads.IsPlacementCapped(RewardPlacements.LevelReward)
                && Runtime.Random.NextSingle() > RewardOfferChance)
                ShouldStartRewardedDialogCountdown = ShouldShowRewardedOffer = true;
            return;
        }
        ads.TryToShowAd();
    }

    /// <summary>The run that opens the arena says so.</summary>
    private void TellOfTheArena()
    {
        if (!arenaLockedAtStart || !Data.LevelDataManager.IsArenaUnlocked() || RewardPopup is null)
            return;
        arenaLockedAtStart = false;
        if (RewardPopupMessage is not null)
            RewardPopupMessage.Content = ScreenTexts.ArenaUnlocked;
        RewardPopup.Active = true;
        ScreenAnimation.Play(RewardPopup);
        if (MArenaButton is not null)
            MArenaButton.Active = true;
    }

    private static void Hide(SceneObject? element)
    {
        if (element is not null)
            element.Active = false;
    }
}
