/*
 * Drives the content bundle store, the screenshot camera and the developer routines inside a
 * GameDriver. Actions are handed to the game through Run, Frames then lets routines advance, and
 * the results are read after that. FakeBundleCache is the service behind the bundle test: its
 * Ready and Fail flags steer a download while it is under way, and its counter shows how many
 * loads were asked for.
 */
using Brisko.Game.Core;
using Brisko.Game.Services;

namespace Brisko.Game.Tests.Core;

public class UtilityTests
{
    private static readonly Uri Bundle = new("https://example.org/wasteland");

    [Fact]
    public void Bundles_are_cached_by_version_and_a_failed_load_caches_nothing()
    {
        var cache = new FakeBundleCache();
        using var game = new GameDriver(services: [cache]);
        var bundles = game.Data.ContentBundles;

        game.Run(() => bundles.DownloadContentBundle(Bundle, 3));
        // The cache is not ready yet, so the routine is still waiting and the lookup gives null.
        // Setting Ready below lets that same request go on; it is not made again.
        game.Frames(2);
        Assert.Null(bundles.GetContentBundle(Bundle, 3));
        cache.Ready = true;
        game.Frames(3);

        Assert.Equal([1, 2, 3], bundles.GetContentBundle(Bundle, 3)!.Data);
        Assert.Null(bundles.GetContentBundle(Bundle, 4));

        cache.Fail = true;
        game.Run(() => bundles.DownloadContentBundle(Bundle, 5));
        game.Frames(3);
        Assert.Null(bundles.GetContentBundle(Bundle, 5));

        game.Run(() => bundles.DownloadContentBundle(new Uri("file:///etc/passwd"), 1));
        game.Frames(3);
        // Versions 3 and 5 make the two loads. The failed one counts, while the file address never
        // gets as far as LoadAsync.
        Assert.Equal(2, cache.Loads);
    }

    [Fact]
    public void A_capture_holds_the_drawn_screen_and_is_asked_for_once_per_request()
    {
        using var game = new GameDriver();
        TakeScreenshot camera = null!;
        game.Run(() => camera = new SceneObject("PortraitCamera") { KeepAcrossScenes = true }.Add<TakeScreenshot>());

        // Nothing draws: the request stays open, and nothing is made up in its place.
        camera.SnapPhoto = TakeScreenshot.Requested;
        game.Frames(3);
        Assert.Equal(TakeScreenshot.Requested, camera.SnapPhoto);
        Assert.Null(camera.Image);

        game.Screen = new Bitmap(2, 1, [1, 2]);
        // Three frames pass but one capture is counted, because the state leaves Requested once
        // the photo is taken.
        game.Frames(3);

        Assert.Equal((TakeScreenshot.Captured, 1), (camera.SnapPhoto, game.Captures));
        Assert.Same(game.Screen, camera.Image);
    }

    [Fact]
    public void The_developer_routines_log_a_request_and_the_sample_names()
    {
        using var game = new GameDriver();
        var answered = new TaskCompletionSource<string>();
        game.Run(() =>
        {
            // One request is still open and the other has already failed, so the answer must be
            // absent from the log until SetResult, and the failure must show up as its message.
            game.Data.StartRoutine(game.Data.WaitForWebRequest(answered.Task));
            game.Data.StartRoutine(game.Data.WaitForWebRequest(Task.FromException<string>(new HttpRequestException("no route"))));
            game.Data.Parse();
        });
        game.Frames(2);
        Assert.DoesNotContain(game.Log.Lines, line => line.Text == "{\"ok\":1}");

        answered.SetResult("{\"ok\":1}");
        game.Frames(2);

        Assert.Contains(game.Log.Lines, line => line.Text == "{\"ok\":1}");
        Assert.Contains(game.Log.Lines, line => line.Text == "no route");
        Assert.Equal("\"Ann\",\"Bo B\"", GameData.QuotedNames(["Ann", "Bo B"]));
        Assert.Contains(game.Log.Lines, line => line.Text.StartsWith("\"DustDevil\",\"MesaMike\",", StringComparison.Ordinal));
    }

    private sealed class FakeBundleCache : IContentBundleCache
    {
        public bool Ready { get; set; }

        public bool Fail { get; set; }

        public int Loads { get; private set; }

        public bool IsReady => Ready;

        public Task<byte[]> LoadAsync(Uri address, int version, CancellationToken cancel)
        {
            // Counted before the outcome is chosen, so that a failing load is seen too.
            Loads++;
            return Fail ? Task.FromException<byte[]>(new IOException("offline")) : Task.FromResult<byte[]>([1, 2, 3]);
        }
    }
}
