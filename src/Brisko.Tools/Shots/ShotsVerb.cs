/*
 * Turns the shots command line into a ShotBatch run and its outcome into an exit code: 0 for
 * success, 2 for an ArgumentException such as an unmatched name, 1 for graphics or file failures.
 */
using System.CommandLine;
using Brisko.Desktop.Hosting;
using Brisko.Desktop.Rendering;
using Brisko.Desktop.Shots;
using Microsoft.Extensions.Logging;

namespace Brisko.Tools.Shots;

/// <summary><c>shots DIR [NAME…]</c>: saves PNGs of the named shots, or of all of them, from the real renderer.</summary>
public static class ShotsVerb
{
    public static Command Create(ILoggerFactory logging, Func<ShotCatalog> catalog)
    {
        var folder = new Argument<string>("DIR") { Description = "The folder to write NAME.png files into." };
        var names = new Argument<string[]>("NAME") { Description = "Shots to save; a name ending in * means all that begin so.", Arity = ArgumentArity.ZeroOrMore };
        var command = new Command("shots", "Save pictures of screens, cars and levels.") { folder, names };
        command.SetAction(parse => Run(logging, catalog(), parse.GetValue(folder)!, parse.GetValue(names) ?? []));
        return command;
    }

    private static int Run(ILoggerFactory logging, ShotCatalog catalog, string folder, string[] names)
    {
        if (catalog.All.Count == 0)
        {
            Console.Error.WriteLine("No shots are registered.");
            // With no shots, asking for all of them succeeds with 0, while asking for one by name
            // gives 2.
            return names.Length == 0 ? 0 : 2;
        }
        try
        {
            // Names are checked before the renderer is created, so one unmatched name stops the
            // whole batch before anything is drawn.
            var written = ShotBatch.Run(catalog, folder, names, AssetFolder.Find(), logging.CreateLogger("Shots"));
            // Paths print only once the whole batch succeeds; after a failure midway, earlier
            // pictures stay on disk unlisted.
            foreach (string path in written)
                Console.WriteLine(path);
            return 0;
        }
        catch (Exception failure) when (failure is ArgumentException or GraphicsUnavailableException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(failure.Message);
            return failure is ArgumentException ? 2 : 1;
        }
    }
}
