using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Online;
using Brisko.Game.Services;

namespace Brisko.Game.Tests.Core;

public class HubTests
{
    [Fact]
    public void A_second_visit_of_the_loading_scene_keeps_the_first_hub()
    {
        using var game = new GameDriver();
        var first = game.Data;
        var player = game.Player;
        game.Frames(10);

        game.LoadThroughLoadingScene(1);

        Assert.Same(first, game.Data);
        Assert.Same(player, game.Data.PlayerDataManager);
        // The references above would still match if a second hub lived beside the first, so the
        // objects are counted as well.
        Assert.Single(game.Runtime.Scenes.FindAll<GameData>());
        Assert.Single(game.Runtime.Scenes.FindAll<PlayerDataManager>());
        Assert.Single(game.Runtime.Scenes.FindAll<BackendManager>());
    }

    [Fact]
    public void The_hub_keeps_its_own_account_after_the_run_state_unless_a_session_stands_in()
    {
        using (var game = new GameDriver())
        {
            var kinds = game.Data.Object.Components.Select(component => component.GetType()).ToList();
            // The order of the components is part of the rule: BackendManager must come directly
            // after GameEngine in the hub's list.
            Assert.Equal(kinds.IndexOf(typeof(GameEngine)) + 1, kinds.IndexOf(typeof(BackendManager)));
            Assert.Same(game.Data.BackendManager, game.Data.Backend);
            Assert.Null(game.Data.OnlineDatabase);
        }

        // A session passed in as a service becomes the Backend, yet the hub still creates its
        // BackendManager.
        var session = new OfflineBackendSession();
        using var standIn = new GameDriver(services: [session]);
        Assert.Same(session, standIn.Data.Backend);
        Assert.NotNull(standIn.Data.BackendManager);
    }

    [Fact]
    public void Level_starts_name_the_car_and_resumes_report_every_tenth_game()
    {
        var analytics = new RecordingAnalytics();
        using var game = new GameDriver(services: [analytics]);
        game.Frames(1);
        // Events from the start of the game are dropped, so the list below holds only what this
        // test causes.
        analytics.Events.Clear();
        game.Run(() =>
        {
            game.Player.SelectedCar = 8;
            // This one call gives the first two events: the start itself and the car, where car 8
            // is reported as PickupTruck.
            game.Data.SendLevelStartedAnalyticsEvent(AnalyticsEvents.GameStarted, "arena_3");
            (game.Data.Analytics.IntParams[0], game.Data.Analytics.IntParams[2]) = (32, 20);
        });
        // Each pair of pause and resume gives one round of reports. With 32 single games and 20
        // multiplayer games only the 20 is a multiple of ten and is reported; once the first count
        // is 30, both are.
        game.Runtime.SetApplicationPaused(true);
        game.Runtime.SetApplicationPaused(false);
        game.Run(() => game.Data.Analytics.IntParams[0] = 30);
        game.Runtime.SetApplicationPaused(true);
        game.Runtime.SetApplicationPaused(false);

        Assert.Equal(
        [
            "game_started arena_3", "car_used_arena PickupTruck", "multiplayer_games_started _20",
            "single_games_started _30", "multiplayer_games_started _20",
        ], analytics.Events);
    }

    [Fact]
    public void Interface_sounds_wait_out_the_first_second_and_music_follows_the_car()
    {
        var audio = new RecordingAudio();
        using var game = new GameDriver(services: [audio]);
        var sounds = game.Data.SfxPlayer;
        game.Run(() =>
        {
            sounds.PlaySound(SfxPlayer.Click);
            // Both sounds are asked for before any frame has run. The click is dropped for good,
            // while the delayed tick falls due after 0.4 s and is heard, although the first second
            // is not over.
            sounds.PlaySoundDelayed(SfxPlayer.CountdownTick, 0.4f);
        });
        game.Frames(30);
        Assert.Equal([SfxPlayer.CountdownTick], audio.Played);

        // With the 30 frames before, this takes the game past the first second, so the same click
        // now plays.
        game.Frames(31);
        game.Run(() => sounds.PlaySound(SfxPlayer.Click));
        Assert.Equal([SfxPlayer.CountdownTick, SfxPlayer.Click], audio.Played);

        game.Run(() =>
        {
            game.Player.SelectedCar = 5;
            game.Data.MusicPlayer.PlayMusic();
        });
        // The count is taken after car 5 has its music, so that only a start caused by the change
        // to car 6 could alter it. Cars 5 and 6 share their music, which therefore plays on
        // without a restart.
        int startsBefore = audio.MusicStarts;
        game.Run(() =>
        {
            game.Player.SelectedCar = 6;
            game.Data.MusicPlayer.PlayMusic();
        });
        Assert.Equal(startsBefore, audio.MusicStarts);
        game.Run(() =>
        {
            game.Player.SelectedCar = 2;
            game.Data.MusicPlayer.PlayMusic();
        });
        Assert.True(audio.IsMusicPlaying(3) && !audio.IsMusicPlaying(1));
    }

    [Fact]
    public void The_coin_label_pulses_only_above_its_highest_balance()
    {
        using var game = new GameDriver();
        ComponentHeartbeater label = null!;
        game.Run(() => label = new SceneObject("Coins") { KeepAcrossScenes = true }.Add<ComponentHeartbeater>());
        // The label gets a frame with the full 2000 coins before any are spent, so 2000 is the
        // highest balance it has seen.
        game.Frames(1);
        float Scale() => label.Object.Transform.LocalScale.X;

        game.Run(() => game.Player.Coins -= 100);
        game.Frames(1);
        // The balance goes from 2000 to 1900 and back up to 1950. That is a gain, but still below
        // 2000, so the text changes and the scale stays at 1.
        game.Run(() => game.Player.Coins += 50);
        game.Frames(3);
        Assert.Equal((1f, "1950"), (Scale(), label.CoinText));

        // Now 2050 passes the old high of 2000 and the label swells; 20 frames later it is back at
        // exactly 1.
        game.Run(() => game.Player.Coins += 100);
        game.Frames(3);
        Assert.True(Scale() > 1.1f);
        game.Frames(20);
        Assert.Equal(1f, Scale());
    }

    [Fact]
    public void The_exit_dialogs_yes_quits()
    {
        using var game = new GameDriver();
        ExitScript exit = null!;
        game.Run(() => exit = new SceneObject("ExitCanvas").Add<ExitScript>());
        game.Frames(1);
        exit.ToggleCanvas();

        // The answer only sets QuitRequested on the runtime, which lets the test read it while its
        // own process runs on.
        exit.ExitYesPressed();

        Assert.True(game.Runtime.QuitRequested);
    }

    private sealed class RecordingAnalytics : IAnalytics
    {
        public List<string> Events { get; } = [];

        /// <summary>
        /// The second parameter is left out of the recorded text, so no expectation here depends on
        /// it.
        /// </summary>
        public void SetAnalyticsEvent(string name, string parameter, string secondParameter) => Events.Add($"{name} {parameter}");
    }

    private sealed class RecordingAudio : IUiAudio
    {
        private readonly HashSet<int> playing = [];

        public List<int> Played { get; } = [];

        public int MusicStarts { get; private set; }

        public void PlaySound(int index) => Played.Add(index);

        public void StopSound(int index) { }

        public void StartMusic(int track)
        {
            // Every call counts, even for a track that is already playing; the set alone would
            // hide such a restart.
            MusicStarts++;
            playing.Add(track);
        }

        public void StopMusic(int track) => playing.Remove(track);

        public bool IsMusicPlaying(int track) => playing.Contains(track);

        public void SetMixerVolume(string parameter, float decibels) { }
    }
}
