/*
 * Takes a level to its end and checks the success and failure screens: the stars, notes and coins
 * awarded, the reward offer after an ad, and what Restart and Continue do to the car and the race.
 * Most success tests go through Finish, which sets the run's figures on the engine and opens the
 * screen; the failure tests toggle the failed canvas themselves. CappingAds replaces the ad
 * service where the offer is tested.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Levels.Screens;

namespace Brisko.Game.Tests.Screens;

[Collection(ScreenCollection.Name)]
public sealed class EndScreenTests : IDisposable
{
    private readonly LevelGame game = new();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The rows fit one star for finishing, one for a quick time and one for all 3 coins: 10
    /// seconds with 2 coins gives 2, 99 seconds with 0 coins gives 1. The note comes just with the
    /// third star.
    /// </summary>
    [Theory]
    [InlineData(10f, 3, 3, 1)]
    [InlineData(10f, 2, 2, 0)]
    [InlineData(99f, 3, 2, 0)]
    [InlineData(99f, 0, 1, 0)]
    public void The_finish_awards_stars_and_a_first_three_star_note_as_the_rules_say(float time, int coins, int stars, int notes)
    {
        // Taken before the finish, so the checks measure what this run adds and not what the
        // player starts with.
        int notesBefore = game.Driver.Player.Notes, coinsBefore = game.Driver.Player.Coins;
        game.Car.ForwardFlips = 2;
        game.Car.BackFlips = 1;
        Finish(time, coins);

        Assert.True(game.Success.IsGameSucceeded());
        Assert.Equal(stars, game.Data.LevelDataManager.GetLevelStars(Theme.EArizona, 0));
        Assert.Equal(notesBefore + notes, game.Driver.Player.Notes);
        // Two forward flips and one back flip make 3. The coins picked up do not change this sum,
        // which is the same for 0, 2 and 3 of them.
        Assert.Equal(coinsBefore + 3, game.Driver.Player.Coins);
        Assert.Equal("Flip bonus: 3", game.Success.FlipBonusText!.Content);
        Assert.Equal(notes > 0, game.Runtime.Scenes.Find("NotesBonus") is not null);
        Assert.Null(game.Hud);
        Assert.Equal($"{coins} coins out of 3", game.Find("Count").Require<Text>().Content);

        // The stars fade in, so two seconds pass before their opacity is read. Two stars have to
        // give true, true, false.
        game.Frames(120);
        var landed = Enumerable.Range(1, 3).Select(n => game.Runtime.Scenes.Find($"Star {n}")!.Require<Graphic>().Alpha > 0.97f);
        Assert.Equal(Enumerable.Range(1, 3).Select(n => n <= stars), landed);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Soon_after_an_ad_a_video_is_offered_now_and_then_unless_the_service_holds_its_placement_back(bool capped, bool offered)
    {
        var ads = new CappingAds(capped);
        using var later = new LevelGame(services: [ads]);
        later.Run(() => later.Runtime.Scenes.Load("ArizonaLevels_2-10"));
        later.Driver.RunUntil(() => later.Runtime.Scenes.LoadedName == "ArizonaLevels_2-10" && !later.Runtime.Scenes.IsLoading, 600);
        later.Frames(2);
        later.Run(() =>
        {
            // Availability is announced and an ad shown first, because the offer depends on how
            // recently an ad ran.
            later.Data.Ads.RewardedVideoAvailabilityChanged(true);
            later.Data.Ads.TryToShowAd();
            // Each finish draws again for the 40 % chance, always within the gap after that ad.
            for (int run = 0; run < 20; run++)
            {
                // The success screen shows once until it is reset, so without this call the later
                // rounds would do nothing. Twenty independent misses at 40 % have a chance of 0.6
                // to the 20th, about 0.00004.
                later.Success.DisableGameSucceeded();
                later.Success.ShowGameSucceeded();
            }
        });
        Assert.Equal(1, later.Data.Ads.AdsShown);
        Assert.Equal(offered, later.Success.ShouldShowRewardedOffer);
    }

    [Fact]
    public void The_time_is_cut_to_thousandths_and_the_screen_shows_once()
    {
        // Rounding to three decimals would give 13.000, so this time tells cutting from rounding.
        Finish(12.9999f, 3);
        game.Frames(2);
        Assert.Equal("Time 12.999 s", game.Find("Time text").Require<Text>().Content);
        int notes = game.Driver.Player.Notes;
        // Finish has already opened the screen; a second call must not pay out again.
        game.Run(() => game.Success.ShowGameSucceeded());
        Assert.Equal(notes, game.Driver.Player.Notes);
    }

    [Fact]
    public void The_run_that_opens_the_arena_says_so()
    {
        game.Run(() =>
        {
            var levels = game.Data.LevelDataManager;
            // Levels count from zero, so the current level is the last one needed: if 10 were
            // required, levels 0 to 9 get their stars and level 9 is being played.
            levels.CurrentLevel = LevelDataManager.CompleteLevelToUnlockMultiplayer - 1;
            for (int level = 0; level < LevelDataManager.CompleteLevelToUnlockMultiplayer; level++)
                levels.SetLevelStars(Theme.EArizona, level, 3);
        });
        // Stars alone leave the arena locked, which makes the finish below the moment that opens
        // it.
        Assert.False(game.Data.LevelDataManager.IsArenaUnlocked());
        game.Run(() => game.Success.ShowGameSucceeded());
        Assert.Equal(ScreenTexts.ArenaUnlocked, game.Success.RewardPopupMessage!.Content);
        Assert.True(game.Success.RewardPopup!.Active);

        // The news stands clear of the window and of its title, at the narrowest screen and the tallest.
        foreach (var (width, height) in ((int, int)[])[(960, 540), (1024, 768)])
        {
            (game.Runtime.Display.Width, game.Runtime.Display.Height) = (width, height);
            // Lets the layout settle at the new display size before any bounds are read.
            game.Frames(60);
            var parts = game.Success.Object.SelfAndDescendants().ToList();
            var strip = game.Success.RewardPopup.Child("Strip")!.Rect().ScreenBounds;
            foreach (string name in (string[])["Window", "Banner"])
            {
                var other = parts.First(part => part.Name == name).Rect().ScreenBounds;
                // An overlap needs both width and height, so rectangles that merely share an edge
                // have a zero product and pass.
                Assert.True(strip.Intersect(other).Width * strip.Intersect(other).Height <= 0, $"The news covers the {name} at {width}x{height}.");
            }
        }
    }

    [Fact]
    public void Restart_from_the_complete_screen_reloads_the_level()
    {
        Finish(10, 3);
        // Held before the reload, since game.Car gives the new car afterwards.
        var oldCar = game.Car;
        game.Click("Restart");
        game.Frames(2);
        Assert.True(oldCar.IsDestroyed && !game.Car.IsDestroyed);
        Assert.False(game.Success.IsGameSucceeded());
    }

    [Fact]
    public void A_failure_records_its_reason_and_offers_continue_only_after_a_checkpoint()
    {
        game.Run(() => game.Engine.StartTheRace());
        game.Frames(5);
        // No reason was set before this call, so the screen has to record the unspecified one.
        game.Run(() => game.Failed.ToggleFailedCanvas());
        game.Frames(1);
        Assert.True(game.Failed.IsVisible());
        Assert.Equal(FailReason.EUnspecifiedFail, game.Engine.Failreason);
        Assert.False(game.Button("Continue").Interactable);
        Assert.Null(game.Hud);

        game.Click("Restart");
        game.Frames(2);
        Assert.False(game.Failed.IsVisible());
        Assert.Equal(FailReason.ENone, game.Engine.Failreason);
    }

    [Fact]
    public void Continue_after_a_crash_sends_the_car_back_to_its_checkpoint()
    {
        game.Run(() =>
        {
            game.Engine.StartTheRace();
            game.Data.CheckpointReached = true;
            // A reason set before the canvas opens must be kept and not replaced by the
            // unspecified one.
            game.Engine.Failreason = FailReason.EHitTrain;
            game.Failed.ToggleFailedCanvas();
        });
        game.Frames(1);
        Assert.Equal(FailReason.EHitTrain, game.Engine.Failreason);
        game.Click("Continue");
        Assert.Equal(1, game.Car.Respawns);
        Assert.False(game.Failed.IsVisible());
        // Unlike Restart, Continue keeps the race running and clears just the reason for the
        // failure.
        Assert.Equal((FailReason.ENone, true), (game.Engine.Failreason, game.Engine.RaceStarted));
        Assert.NotNull(game.Hud);
    }

    /// <summary>
    /// Writes the time and coins after the race has started and before RecordWinnerTime and
    /// ShowGameSucceeded use them. It all happens in one Run, so no frame in between can move the
    /// clock.
    /// </summary>
    private void Finish(float time, int coins)
    {
        game.Run(() =>
        {
            game.Engine.StartTheRace();
            game.Engine.SecondsSinceRaceStart = time;
            game.Engine.SingleRunCoins = coins;
            game.Engine.SingleRunCoinsAmountToCollect = 3;
            game.Engine.RecordWinnerTime();
            game.Success.ShowGameSucceeded();
        });
        game.Frames(1);
    }

    /// <summary>
    /// Reports ads and videos as ready but shows nothing; capsLevelReward decides whether the level
    /// reward placement is held back.
    /// </summary>
    private sealed class CappingAds(bool capsLevelReward) : Services.IAdService
    {
        public Services.IAdListener? Listener { get; set; }

        public void Init(string userId) { }

        public void LoadInterstitial() { }

        public bool IsInterstitialReady() => true;

        public void ShowInterstitial() { }

        public bool IsRewardedVideoAvailable() => true;

        public bool IsPlacementCapped(string placement) => capsLevelReward && placement == RewardPlacements.LevelReward;

        public void ShowRewardedVideo(string placement) { }

        public void SetPaused(bool paused) { }

        public void LoadBanner() { }

        public void DisplayBanner() { }

        public void HideBanner() { }
    }
}
