/*
 * Covers a client that starts before its server does. A free loopback port is picked first, so the
 * player can be opened on an address where nothing listens yet and the server can later be started
 * on that same address. The test then follows the arena page from its first error, through a
 * failed retry, to a login made by the same button.
 */
using Brisko.Backend.Tests.Support;
using Brisko.Game.Arenas.Screens;
using Brisko.Game.Core;
using Brisko.Game.Tests.Vehicle;

namespace Brisko.Game.Tests.Online;

/// <summary>The arena page of a game whose server is down: its connection error, and its reconnect once the server is back.</summary>
[Collection(DrivingCollection.Name)]
public sealed class ReconnectTests
{
    [Fact]
    public async Task With_the_server_down_the_page_shows_its_error_and_reconnect_works_once_the_server_is_back()
    {
        // The player's folder and the server's database both live under this root. Server and
        // player are disposed at the end of the try block, in that order, before the finally
        // deletes it.
        string root = Directory.CreateTempSubdirectory("brisko-reconnect-").FullName;
        try
        {
            var address = new Uri($"http://127.0.0.1:{ServeProcess.FreePort()}");
            string folder = ArenaPlayer.Folder(root, "Ann", "FI", car: 5);
            await using var ann = ArenaPlayer.Open(folder, address.ToString());
            var page = ann.Menu;
            page.Click("OnlineTab");
            ann.Until(() => page.IsShown("ConnectionError", ObjectNames.ArenaPage));
            Assert.Equal(ArenaCanvasHandler.ConnectionError, page.TextOf("ConnectionError/Window/Message"));
            Assert.False(ann.Manager.LoggedIn);

            // Pressing it while the server is still down only comes back to the error.
            page.Click("Reconnect");
            // The click must hide the error at once; otherwise the next wait would pass on the
            // error left from the first attempt.
            Assert.False(page.IsShown("ConnectionError", ObjectNames.ArenaPage));
            ann.Until(() => page.IsShown("ConnectionError", ObjectNames.ArenaPage));

            using var serve = await ServeProcess.StartAsync($"Data Source={Path.Combine(root, "backend.db")}", address);
            page.Click("Reconnect");
            ann.Until(() => ann.Driver.Runtime.Scenes.Find<ArenaCanvasHandler>() is { IsConnected: true });
            ann.Driver.Frames(2);
            Assert.True(ann.Manager.LoggedIn);
            Assert.False(page.IsShown("ConnectionError", ObjectNames.ArenaPage));
            Assert.False(page.IsShown("Connecting", ObjectNames.ArenaPage));
            Assert.Equal("ARENA 1", page.TextOf("Arena/Body/Card/Banner"));
            Assert.NotEmpty(page.TextOf("Arena/Body/Card/Opponent"));
        }
        finally
        {
            Directory.Delete(root, recursive: true);
        }
    }
}
