/*
 * Tests when the ad logic in game.Data.Ads lets an interstitial show, what a rewarded card pays
 * and how the time scale is left afterwards. Tests that play a card keep their own HouseAdService
 * and pass it to the GameDriver, so both work on the same card. For a rewarded card the order is
 * to ask for it, move it on with Advance and end it with Close.
 */
using Brisko.Desktop.Services;
using Brisko.Game.Core;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Game.Tests.Core;

public class AdTests
{
    /// <summary>
    /// A refused request does not restart the wait: 200 s is refused, and 71 s more make 271 s and
    /// show. The next waits are refused at 300 s and 330 s but pass at 301 s and 331 s, so the gap
    /// grows by 30 s. The last 1000 s are refused because six ads have been shown.
    /// </summary>
    [Fact]
    public void Interstitials_keep_a_growing_gap_and_a_limit_per_run()
    {
        var ads = new HouseAdService(NullLogger.Instance);
        using var game = new GameDriver(services: [ads]);
        var data = game.Data.Ads;
        data.LastAdTime = data.AdClockNow();
        (int Seconds, bool Shows)[] steps =
        [
            (0, true), (200, false), (71, true), (300, false), (1, true), (330, false), (1, true), (361, true), (391, true), (1000, false),
        ];
        foreach (var (seconds, shows) in steps)
        {
            game.Clock.Advance(TimeSpan.FromSeconds(seconds));
            int before = data.AdsShown;
            game.Run(data.TryToShowAd);
            game.Run(ads.Close);
            // The > binds tighter than the ==, so this compares the expected flag with whether the
            // count rose in this step.
            Assert.True(shows == data.AdsShown > before, $"after {seconds} s, {data.AdsShown} shown");
        }

        Assert.Equal(6, data.AdsShown);
    }

    /// <summary>
    /// The balances start at 2000 coins and 50 notes, as the unknown placement shows by paying
    /// nothing. LevelReward adds 150 coins and 2 notes, while Iap pays by arena: 250 coins in arena
    /// 3 and 600 in arena 9.
    /// </summary>
    [Theory]
    [InlineData(RewardPlacements.LevelReward, 0, 2150, 52)]
    [InlineData(RewardPlacements.Iap, 3, 2250, 50)]
    [InlineData(RewardPlacements.Iap, 9, 2600, 50)]
    [InlineData("Unknown", 0, 2000, 50)]
    public void A_card_watched_to_its_end_pays_its_placement_and_saves(string placement, int arena, int coins, int notes)
    {
        var ads = new HouseAdService(NullLogger.Instance);
        using var game = new GameDriver(services: [ads]);
        game.Frames(1);
        game.Run(() => game.Player.Arena = arena);
        game.Run(() => game.Data.Ads.WatchRewardedVideo(placement));
        game.Run(() => ads.Advance(HouseAdService.RewardedSeconds));
        game.Run(ads.Close);

        Assert.Equal((coins, notes), (game.Player.Coins, game.Player.Notes));
        Assert.Equal(coins.ToString(System.Globalization.CultureInfo.InvariantCulture), game.StoredTable()["coins"]);
        Assert.Equal(1, game.Data.Analytics.IntParams[4]);
    }

    [Theory]
    [InlineData(2, RewardPlacements.UpgradeReward, 0f)]
    [InlineData(1, RewardPlacements.UpgradeReward, 1f)]
    [InlineData(2, RewardPlacements.LevelReward, 1f)]
    public void An_upgrade_video_in_a_level_leaves_the_game_still_through_all_its_reports(int scene, string placement, float timeScale)
    {
        var ads = new HouseAdService(NullLogger.Instance);
        using var game = new GameDriver(services: [ads]);
        game.LoadThroughLoadingScene(scene);
        game.Run(() => game.Data.Ads.WatchRewardedVideo(placement));
        // Time is stopped only after the card was asked for, so a 1 read later must come from the
        // card's end or its closing.
        game.Run(() => game.Runtime.Clock.TimeScale = 0);

        game.Run(() => ads.Advance(HouseAdService.RewardedSeconds));
        float afterEnd = game.Runtime.Clock.TimeScale;
        game.Run(ads.Close);

        Assert.Equal((timeScale, timeScale), (afterEnd, game.Runtime.Clock.TimeScale));
    }

    [Fact]
    public void An_interstitial_that_fails_to_load_or_is_followed_lets_the_game_run_again()
    {
        using var game = new GameDriver(services: [new HouseAdService(NullLogger.Instance)]);
        var ads = game.Data.Ads;
        game.Run(() => game.Runtime.Clock.TimeScale = 0);
        game.Run(() => ads.InterstitialLoadFailed("no fill"));
        Assert.Equal(1, game.Runtime.Clock.TimeScale);

        // Time is stopped again so that the click has to restart it by itself.
        game.Run(() => game.Runtime.Clock.TimeScale = 0);
        game.Run(ads.InterstitialClicked);
        Assert.Equal(1, game.Runtime.Clock.TimeScale);
    }

    [Fact]
    public void A_card_closed_early_pays_nothing()
    {
        var ads = new HouseAdService(NullLogger.Instance);
        using var game = new GameDriver(services: [ads]);
        game.Run(() => game.Data.Ads.WatchNitroAd());
        game.Run(() => ads.Advance(1));
        game.Run(ads.Close);

        Assert.Equal(0, game.Player.NitroLevel);
        Assert.Null(ads.Card);
        // Closing early uses nothing up: another rewarded video can be asked for.
        Assert.True(game.Data.Ads.RewardedVideoAvailable);
    }
}
