/*
 * Checks the account side of the online game: logging in, the player's name, cloud progress and
 * the merging of older records. Most tests run an OnlineGame against a local backend; others use a
 * scripted backend or none, when the call under test can be fed directly. The custom id kept in
 * the preferences decides which account a login reaches, so tests share or plant that id to make
 * two installations one player. Answers come later than the calls, hence the waits with Until.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Frontend;
using Brisko.Game.Levels;
using Brisko.Game.Online;
using Brisko.Game.Services;

namespace Brisko.Game.Tests.Online;

[Collection(OnlineGame.Collection)]
public sealed class BackendAccountTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so accounts made in one test don't
    /// exist in the next.
    /// </summary>
    private readonly LocalBackendHome backend = new();

    [Fact]
    public void No_login_before_the_arena_opens_then_one_secret_id_for_every_login()
    {
        string folder = Directory.CreateTempSubdirectory("brisko-").FullName;
        string playerId;
        string customId;
        try
        {
            // The block closes the first game before the second opens the same folder, so the
            // second can know the id only from what was saved.
            using (var game = new OnlineGame(backend.Service, folder))
            {
                game.Run(() => game.Manager.Init());
                // At 60 frames a second this is two and a half seconds, well past the moment when
                // a game with an open arena logs in by itself. Neither a login nor an id may have
                // come about.
                game.Driver.Frames(150);
                var preferences = game.Driver.Runtime.Service<IPreferences>();
                Assert.False(game.Manager.LoggedIn);
                Assert.False(preferences.HasKey(BackendManager.CustomIdKey));

                game.LogIn();

                customId = preferences.GetString(BackendManager.CustomIdKey);
                Assert.Equal(CustomId.Length, customId.Length);
                Assert.All(customId, c => Assert.Contains(c, CustomId.Alphabet));
                // The id alone gives access to the account, so it must never be written to the
                // log.
                Assert.DoesNotContain(game.Driver.Log.Lines, line => line.Text.Contains(customId, StringComparison.Ordinal));
                playerId = game.Manager.MBackendId;
                Assert.NotEmpty(playerId);
            }
            using var again = new OnlineGame(backend.Service, folder);
            again.LogIn();
            Assert.Equal(playerId, again.Manager.MBackendId);
            Assert.Equal(customId, again.Driver.Runtime.Service<IPreferences>().GetString(BackendManager.CustomIdKey));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void A_name_chosen_in_the_name_dialog_becomes_the_backend_display_name()
    {
        var scripted = new ScriptedBackend();
        using var game = new OnlineGame(scripted);
        game.LogIn();
        game.Run(() =>
        {
            // The dialog is built by hand with just the input field that Confirm reads, so no menu
            // scene is needed.
            var dialog = new SceneObject("NameDialog").Add(new InputNameHandler { MainInputField = new SceneObject("Field").Add<InputField>() });
            dialog.MainInputField!.Content = "Speedy";
            dialog.Confirm();
        });
        game.Until(() => scripted.DisplayName == "Speedy");
    }

    [Fact]
    public void Cloud_saves_bring_stars_own_cars_and_paint_jobs_to_another_installation() =>
        ClientScenarios.Cloud_saves_bring_stars_own_cars_and_paint_jobs_to_another_installation(backend.Service);

    [Fact]
    public void The_backends_display_name_wins_a_new_one_is_kept_and_an_unlinked_id_starts_a_new_account()
    {
        using var first = new OnlineGame(backend.Service);
        first.LogIn();
        // With create false the call only reads the id that the login has made, and can't make a
        // new one.
        string customId = first.Manager.GetCustomIdFromPreferences(create: false);
        string firstName = first.Player.PlayerName;

        using var second = new OnlineGame(backend.Service);
        // The id must be in place before the login, which would otherwise make its own and open a
        // separate account.
        second.Run(() => second.Driver.Runtime.Service<IPreferences>().SetString(BackendManager.CustomIdKey, customId));
        second.LogIn();
        second.Until(() => second.Player.PlayerName == firstName);
        second.Run(() =>
        {
            second.Player.PlayerName = "Zed";
            second.Manager.UpdateBackendPlayerName();
        });
        // The stored name is awaited, not the one in memory, which was set to "Zed" by the test
        // itself.
        second.Until(() => second.Driver.Runtime.Service<IPreferences>().GetString(PlayerDataManager.PlayerNameKey) == "Zed");
        second.Run(second.Manager.UnlinkCustomID);
        // The log line is the sign that the backend has answered. Logging in the third game sooner
        // could still reach the old account.
        second.Until(() => second.Driver.Log.Lines.Any(line => line.Text == "Unlinked"));

        using var third = new OnlineGame(backend.Service);
        third.Run(() => third.Driver.Runtime.Service<IPreferences>().SetString(BackendManager.CustomIdKey, customId));
        third.LogIn();
        // The unlinked id now leads to a new account, while the first two games still hold the one
        // they shared.
        Assert.NotEqual(first.Manager.MBackendId, third.Manager.MBackendId);
        Assert.Equal(second.Manager.MBackendId, first.Manager.MBackendId);
    }

    [Fact]
    public void Progress_merges_by_maximum_and_a_broken_part_leaves_the_others()
    {
        using var game = new OnlineGame(null);
        game.Run(() =>
        {
            game.Levels.SetLevelStars(Theme.EArizona, 1, 2);
            game.Player.SelectedMagnet = 4;
            // The rows are JSON strings inside a JSON array, which is why the quotes are escaped
            // twice. Row 0 brings 3, 1 and 0 stars for Arizona and the other six are empty.
            string rows = "{\"array\":[" + string.Join(",", Enumerable.Range(0, 7).Select(r => r == 0 ? "\"{\\\"array\\\":[3,1,0]}\"" : "\"{\\\"array\\\":[]}\"")) + "]}";
            game.Manager.ReceiveProgress("{\"carsOpen\":[true,false,true],\"selectedMagnet\":2,\"maxArena\":4}", "", rows);
        });

        // Level 0 takes the 3 received, and level 1 keeps its own 2 over the received 1. The
        // magnet likewise stays at 4 against 2.
        Assert.Equal([3, 2], new[] { game.Levels.GetLevelStars(Theme.EArizona, 0), game.Levels.GetLevelStars(Theme.EArizona, 1) });
        Assert.True(game.Player.CarsOpen[2]);
        Assert.Equal(4, game.Player.SelectedMagnet);
        Assert.Equal(0, game.Data.Analytics.IntParams[BackendManager.MaxArenaCounter]);
        // Both flags must be set even though the middle argument was empty, or the game would go
        // on waiting for its progress.
        Assert.True(game.Manager.RecievedSPP && game.Manager.RecievedPP);
    }

    /// <summary>
    /// The record's length tells its layout. With 69 entries, index 49 moves to 500; with 73, index
    /// 69 moves to 400; with 70, the first target stays zero.
    /// </summary>
    [Theory]
    [InlineData(69, 49, 500)]
    [InlineData(73, 69, 400)]
    [InlineData(70, 0, 0)]
    public void Older_records_spread_their_new_level_stars(int length, int from, int to)
    {
        // Values run from 1, so each names its source index plus one: 50 found at 500 came from
        // index 49.
        int[] ns = [.. Enumerable.Range(1, length)];
        int[] spread = BackendManager.SpreadNewStars(ns);
        Assert.Equal(1000, spread.Length);
        Assert.Equal(length == 70 ? 0 : from + 1, spread[to]);
    }

    public void Dispose() => backend.Dispose();
}
