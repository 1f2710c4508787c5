/*
 * Picks a reward at start, shows the matching question and picture, and slides the panel in. The
 * choice is kept in TheRewardSuggestion, so accepting starts the video for the reward that was
 * offered. Accepting and dismissing both destroy the dialog's object.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Frontend;

/// <summary>A level's offer of a rewarded video for a help in this run; it slides in from the right.</summary>
public sealed class RewardedAdSuggestionDialog : Component
{
    public const float SlideShare = 0.55f;
    public const string NitroQuestion = "Want to watch an ad for a nitro tank for this run?";

    public SceneObject? TheComponent { get; set; }
    public Text? QuestionText { get; set; }
    public IReadOnlyList<SceneObject> TempUpgradeImg { get; set; } = [];

    public string TheRewardSuggestion { get; private set; } = "";

    /// <summary>Starts the video whose reward was offered, then closes.</summary>
    public void ShowRewardedAd()
    {
        // Any other reward starts no video, yet the dialog still closes.
        if (TheRewardSuggestion == RewardPlacements.NitroReward)
            GameData.Data!.Ads.WatchNitroAd();
        Object.Destroy();
    }

    public void DismissSelf() => Object.Destroy();

    protected override void OnStart()
    {
        TheRewardSuggestion = PlayerDataManager.GetRandomStartHelpReward();
        // The pictures are touched only when there are exactly four; with any other count they
        // keep the state they had.
        if (TempUpgradeImg.Count == 4)
        {
            foreach (var image in TempUpgradeImg)
                image.Active = false;
        }
        if (TheRewardSuggestion == RewardPlacements.NitroReward)
        {
            QuestionText?.Content = NitroQuestion;
            if (TempUpgradeImg.Count == 4)
                TempUpgradeImg[0].Active = true;
        }
        if (TheComponent is { } panel)
        {
            // The slide starts 0.55 of the display width to the right of this position, 550 for a
            // width of 1000.
            var at = panel.Transform.Position;
            Runtime.Tweens.MoveFrom(panel, at + new Vector3(SlideShare * Runtime.Display.Width, 0, 0));
        }
    }
}
