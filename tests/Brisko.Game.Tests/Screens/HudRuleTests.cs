/*
 * Checks two rules of the level HUD: building it stretches the trigger of a finish line, and a
 * level start offers a better part once enough level ends have been counted and a rewarded video
 * is ready. Each test runs its own headless LevelGame, changes state inside Run and steps frames
 * so the screens can react. The private ad service reports a rewarded video as available, which
 * leaves the counter to decide about the offer.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Screens;
using Brisko.Game.Services;

namespace Brisko.Game.Tests.Screens;

[Collection(ScreenCollection.Name)]
public sealed class HudRuleTests
{
    [Fact]
    public void A_finish_lines_trigger_grows_a_hundred_times_taller_and_its_solid_box_stays()
    {
        using var game = new LevelGame();
        SceneObject line = null!;
        game.Run(() =>
        {
            line = new SceneObject("Finish") { Tag = Tags.FinishLine };
            line.Add(new BoxCollider { Size = new Vector3(1, 2, 1), IsTrigger = true });
            line.Add(new BoxCollider { Size = new Vector3(1, 2, 1) });
            Content.Screens.Level.Hud.Build();
        });
        // The boxes keep the order they were added in: index 0 is the trigger, grown from 2 to
        // 200, and index 1 the solid box, still 2.
        var boxes = line.Components.OfType<BoxCollider>().ToList();
        Assert.Equal((200f, 2f), (boxes[0].Size.Y, boxes[1].Size.Y));
    }

    [Fact]
    public void The_better_part_is_offered_after_four_level_ends_and_goes_away_a_second_into_the_race()
    {
        var ads = new ReadyAds();
        using var game = new LevelGame(services: [ads]);
        game.Run(() =>
        {
            game.Data.Ads.RewardedVideoAvailabilityChanged(true);
            // The counter is set straight to its threshold, so the reload below starts a level
            // with the offer due.
            game.Data.Ads.LevelStartedSinceUpgradeAd = game.Data.Ads.UpgradeAdFrequency;
            game.Runtime.Scenes.Load(game.Runtime.Scenes.LoadedName);
        });
        game.Frames(3);
        var offer = game.Runtime.Scenes.Find("UpgradeOffer");
        Assert.NotNull(offer);
        Assert.StartsWith("Watch an ad for better ", game.Hud!.Require<GameCanvasManager>().AdPanelText!.Content, StringComparison.Ordinal);
        Assert.Equal(0, game.Data.Ads.LevelStartedSinceUpgradeAd);

        game.Run(() => game.Engine.StartTheRace());
        // At 60 frames a second this is 1.5 seconds, past the one second the offer may stay.
        game.Frames(90);
        Assert.Null(game.Runtime.Scenes.Find("UpgradeOffer"));

        // Showing the offer put the counter back to zero, so the same level loaded again must come
        // up without it.
        game.Run(() => game.Runtime.Scenes.Load(game.Runtime.Scenes.LoadedName));
        game.Frames(3);
        Assert.Null(game.Runtime.Scenes.Find("UpgradeOffer"));
    }

    private sealed class ReadyAds : IAdService
    {
        public IAdListener? Listener { get; set; }

        public void Init(string userId) { }

        public void LoadInterstitial() { }

        public bool IsInterstitialReady() => false;

        public void ShowInterstitial() { }

        public bool IsRewardedVideoAvailable() => true;

        public void ShowRewardedVideo(string placement) { }

        public void SetPaused(bool paused) { }

        public void LoadBanner() { }

        public void DisplayBanner() { }

        public void HideBanner() { }
    }
}
