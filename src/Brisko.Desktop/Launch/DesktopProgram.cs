using Brisko.Content.Resources;
using Brisko.Content.Scenes;
using Brisko.Content.Sounds;
using Brisko.Desktop.Hosting;
using Brisko.Desktop.Rendering;
using Brisko.Desktop.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Desktop.Launch;

/// <summary>Starts the game in a window. Whatever stops it before it runs is told in one line, with a non-zero exit.</summary>
public static class DesktopProgram
{
    public const int BadStart = 2;
    public const int CannotRun = 1;

    public static int Run(string[] args)
    {
        if (args is ["--help" or "-h"])
        {
            Console.WriteLine(SettingsReader.Usage);
            return 0;
        }
        DesktopSettings settings;
        try
        {
            settings = SettingsReader.Read(args, AppContext.BaseDirectory);
        }
        catch (SettingsException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return BadStart;
        }

        using var logging = LoggerFactory.Create(builder => builder
            .AddSimpleConsole(console => console.SingleLine = true)
            .SetMinimumLevel(settings.Verbose ? LogLevel.Debug : LogLevel.Warning));
        var log = logging.CreateLogger("Brisko");
        try
        {
            DataFolder.EnsureWritable(settings.DataFolder);
            _ = SoundSet.Shared.MakeAllInBackground();
            using var runtime = new Runtime(Options(settings, log, TimeProvider.System));
            runtime.Scenes.Load(GameScenes.Loading);
            using var host = new GameHost(runtime, settings.Width, settings.Height, settings.Verbose, log, TimeProvider.System);
            host.Run();
            return 0;
        }
        catch (Exception failure) when (failure is SettingsException or GraphicsUnavailableException)
        {
            Console.Error.WriteLine(failure.Message);
            return CannotRun;
        }
    }

    /// <summary>What the game is handed at start on the desktop: the scene list and the services for its data folder.</summary>
    public static RuntimeOptions Options(DesktopSettings settings, ILogger log, TimeProvider wallClock) => new()
    {
        Log = log,
        WallClock = wallClock,
        Seed = unchecked((int)wallClock.GetUtcNow().Ticks),
        Scenes = GameScenes.List(GameResources.Load(AssetFolder.Find())),
        // The first service of a kind wins, so the mixer's sounds stand before the silent stand-in.
        Services = [new MixerUiAudio(SoundSet.Shared), .. DesktopServices.Create(settings.DataFolder, settings.Configuration, log, wallClock)],
    };
}
