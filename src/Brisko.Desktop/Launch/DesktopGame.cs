using Brisko.Content.Resources;
using Brisko.Content.Scenes;
using Brisko.Content.Sounds;
using Brisko.Desktop.Hosting;
using Brisko.Desktop.Online;
using Brisko.Desktop.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Desktop.Launch;

/// <summary>
/// The whole game for one data folder: its runtime with the content's scenes and the desktop's services, with the
/// loading scene asked for. Disposing it ends the game, then the backend it talked to.
/// </summary>
public sealed class DesktopGame : IDisposable
{
    private readonly IAsyncDisposable online;

    private DesktopGame(Runtime runtime, IAsyncDisposable online)
    {
        Runtime = runtime;
        this.online = online;
    }

    public Runtime Runtime { get; }

    /// <exception cref="SettingsException">The server address is not a web address.</exception>
    /// <param name="throwOnFault">Lets a fault in game code escape, as tests want.</param>
    public static DesktopGame Start(DesktopSettings settings, ILogger log, TimeProvider wallClock, bool throwOnFault = false)
    {
        _ = SoundSet.Shared.MakeAllInBackground();
        List<object> services;
        IAsyncDisposable online;
        try
        {
            services = DesktopOnline.Create(settings.DataFolder, settings.Server, log, wallClock, out online);
        }
        catch (ArgumentException failure)
        {
            throw new SettingsException(failure.Message);
        }
        try
        {
            var runtime = new Runtime(Options(settings, log, wallClock, services) with { ThrowOnFault = throwOnFault });
            runtime.Scenes.Load(GameScenes.Loading);
            return new DesktopGame(runtime, online);
        }
        catch
        {
            online.DisposeAsync().AsTask().GetAwaiter().GetResult();
            throw;
        }
    }

    /// <summary>What the game is handed at start on the desktop: the scene list and the services for its data folder.</summary>
    public static RuntimeOptions Options(DesktopSettings settings, ILogger log, TimeProvider wallClock, IReadOnlyList<object> online) => new()
    {
        Log = log,
        WallClock = wallClock,
        Seed = unchecked((int)wallClock.GetUtcNow().Ticks),
        Scenes = GameScenes.List(GameResources.Load(AssetFolder.Find())),
        // The first service of a kind wins, so the mixer's sounds stand before the silent stand-in.
        Services = [new MixerUiAudio(SoundSet.Shared), .. online, .. DesktopServices.Create(settings.DataFolder, settings.Configuration, log, wallClock)],
    };

    public void Dispose()
    {
        Runtime.Dispose();
        online.DisposeAsync().AsTask().GetAwaiter().GetResult();
    }
}
