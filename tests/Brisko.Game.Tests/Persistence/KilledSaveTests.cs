using System.Diagnostics;
using System.Globalization;
using System.Runtime.CompilerServices;
using Brisko.Game.Persistence;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Game.Tests.Persistence;

/// <summary>
/// A real process saves in a loop and is killed while it does, many times over; each time the save that is left
/// must hold the state of the last save reported done or of the one after it. The child is this test assembly
/// itself, started with <see cref="FolderVariable"/> set: its module initializer then runs the loop and never returns.
/// </summary>
public class KilledSaveTests
{
    public const string FolderVariable = "BRISKO_SAVE_LOOP_FOLDER";

    private const int Kills = 12;

    [Fact]
    public void A_process_killed_while_saving_leaves_the_old_or_the_new_state()
    {
        var random = new Random(7);
        string folder = Directory.CreateTempSubdirectory("brisko-").FullName;
        for (int kill = 0; kill < Kills; kill++)
        {
            using var child = StartChild(folder);
            int reported = ReadReports(child, random.Next(1, 40));
            child.Kill(entireProcessTree: true);
            child.WaitForExit();
            while (child.StandardOutput.ReadLine() is { } line)
                reported = int.Parse(line, CultureInfo.InvariantCulture);

            int stored = LoadCoins(folder);
            Assert.True(stored == reported || stored == reported + 1, $"kill {kill}: reported {reported}, stored {stored}");
        }
        Directory.Delete(folder, recursive: true);
    }

    /// <summary>In the child: saves ever larger numbers and reports each save once it is done.</summary>
    [ModuleInitializer]
    internal static void RunAsChild()
    {
        if (Environment.GetEnvironmentVariable(FolderVariable) is not { Length: > 0 } folder)
            return;
        var store = new SaveStore(folder, NullLogger.Instance, TimeProvider.System);
        int start = File.Exists(folder + SaveStore.FileName) ? LoadCoins(folder) : 0;
        string filler = new('x', 20000);
        for (int n = start + 1; ; n++)
        {
            store.Save([new("coins", n.ToString(CultureInfo.InvariantCulture)), new("filler", filler)]);
            Console.Out.WriteLine(n.ToString(CultureInfo.InvariantCulture));
            Console.Out.Flush();
        }
    }

    private static Process StartChild(string folder)
    {
        string host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") is { Length: > 0 } path ? path : "dotnet";
        var start = new ProcessStartInfo(host) { RedirectStandardOutput = true, UseShellExecute = false };
        start.ArgumentList.Add("exec");
        start.ArgumentList.Add(typeof(KilledSaveTests).Assembly.Location);
        start.Environment[FolderVariable] = folder;
        return Process.Start(start)!;
    }

    /// <summary>Reads the child's reports until it has reported so many saves; the last one read.</summary>
    private static int ReadReports(Process child, int count)
    {
        int last = 0;
        for (int i = 0; i < count; i++)
        {
            string line = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException("The saving process ended by itself.");
            last = int.Parse(line, CultureInfo.InvariantCulture);
        }
        return last;
    }

    private static int LoadCoins(string folder)
    {
        int coins = -1;
        new SaveStore(folder, NullLogger.Instance, TimeProvider.System).Load(table => coins = int.Parse(table.GetValueOrDefault("coins", "-1"), CultureInfo.InvariantCulture));
        return coins;
    }
}
