/*
 * Follows one rewarded card from showing to closing in a runtime without a window. The ad service
 * holds the card and reports to its listener, the overlay puts it on screen, and ticks move the
 * countdown on. The test looks just before the end, then after it with a scene load in between,
 * then after a click on the close button.
 */
using Brisko.Desktop.Hosting;
using Brisko.Desktop.Services;
using Brisko.Engine.Ui;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Desktop.Tests.Play;

/// <summary>The house card as the player meets it: over the screen, counted down, paid at its end, closed by a click.</summary>
public class HouseAdOverlayTests
{
    [Fact]
    public void A_rewarded_card_pays_only_at_its_end_and_a_click_on_close_takes_it_away_over_a_scene_change()
    {
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true, Scenes = [new("Empty", () => { })] });
        var ads = new HouseAdService(NullLogger.Instance);
        var heard = new Heard();
        ads.Listener = heard;
        HouseAdOverlay.Add(ads);
        runtime.Tick();

        ads.ShowRewardedVideo("LevelReward");
        // Counts 60 ticks to the second and stops 30 short, half a second before the reward is
        // due. For a card of 10 seconds that would be 570 ticks.
        Ticks(runtime, (int)(HouseAdService.RewardedSeconds * 60) - 30);
        var close = runtime.Scenes.Find(HouseAdOverlay.CloseName);
        Assert.NotNull(close);
        Assert.StartsWith("Reward in", close.Child("Label")!.Require<Text>().Content, StringComparison.Ordinal);
        Assert.Empty(heard.Rewards);

        // The scene is loaded while the card is still counting, which shows that neither the card
        // nor its countdown belongs to the scene. The 60 ticks cover the 30 left and 30 more.
        runtime.Scenes.Load(0);
        Ticks(runtime, 60);
        Assert.Equal(["LevelReward"], heard.Rewards);
        Assert.Equal("Close", runtime.Scenes.Find(HouseAdOverlay.CloseName)!.Child("Label")!.Require<Text>().Content);

        // Move, press and release are each followed by a tick, so that the interface sees them as
        // separate steps of one click.
        runtime.Input.ReportPointerMove(runtime.Scenes.Find(HouseAdOverlay.CloseName)!.Rect().ScreenBounds.Center);
        runtime.Tick();
        runtime.Input.ReportPointerButton(true);
        runtime.Tick();
        runtime.Input.ReportPointerButton(false);
        Ticks(runtime, 2);

        Assert.Null(ads.Card);
        Assert.Equal(1, heard.Closed);
        Assert.Null(runtime.Scenes.Find(HouseAdOverlay.CloseName));
    }

    private static void Ticks(Runtime runtime, int count)
    {
        for (int i = 0; i < count; i++)
            runtime.Tick();
    }

    /// <summary>
    /// Records rewards in order and counts closings, so a reward paid twice or a second close would
    /// show. The other callbacks are ignored.
    /// </summary>
    private sealed class Heard : IAdListener
    {
        public List<string> Rewards { get; } = [];

        public int Closed { get; private set; }

        public void RewardedVideoAvailabilityChanged(bool available) { }

        public void RewardedVideoRewarded(string placement) => Rewards.Add(placement);

        public void RewardedVideoClosed() => Closed++;

        public void RewardedVideoShowFailed(string error) { }

        public void RewardedVideoEnded() { }

        public void InterstitialClosed() { }

        public void InterstitialLoadFailed(string error) { }

        public void InterstitialClicked() { }

        public void InterstitialShowFailed(string error) { }

        public void BannerScreenPresented() { }
    }
}
