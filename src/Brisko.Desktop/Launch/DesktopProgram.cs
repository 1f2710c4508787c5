/*
 * Runs the launch in order: settings, logging, a writable data folder, the game, then its window,
 * whose loop holds the thread until play ends. Expected failures become a line on standard error
 * and an exit code; other exceptions pass through.
 */
using Brisko.Desktop.Hosting;
using Brisko.Desktop.Rendering;
using Microsoft.Extensions.Logging;

namespace Brisko.Desktop.Launch;

/// <summary>Starts the game in a window. Whatever stops it before it runs is told in one line, with a non-zero exit.</summary>
public static class DesktopProgram
{
    /// <summary>
    /// Returned only when reading the settings fails. A SettingsException from a later step, such
    /// as an unwritable data folder, gives CannotRun.
    /// </summary>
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
            using var game = DesktopGame.Start(settings, log, TimeProvider.System);
            // Declared after the game so that it is disposed first: the window and its input go
            // before the runtime they use.
            using var host = new GameHost(game.Runtime, settings.Width, settings.Height, settings.Verbose, log, TimeProvider.System);
            host.Run();
            return 0;
        }
        catch (Exception failure) when (failure is SettingsException or GraphicsUnavailableException)
        {
            Console.Error.WriteLine(failure.Message);
            return CannotRun;
        }
    }
}
