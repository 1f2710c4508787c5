/*
 * Builds the command tree that reads and changes a running server's drive bank over HTTP. Create
 * wires four subcommands, and each action hands Run an HTTP method, a route prefix, a path and,
 * for seed alone, a body. Run sends one request synchronously and turns its outcome into the exit
 * code: 0 for a success status, 1 for an error status or a failed connection, 2 when the key is
 * missing. Replies go to standard output and failures to standard error, so the output can be
 * piped.
 */
using System.CommandLine;
using System.Net.Http.Headers;
using System.Text;

namespace Brisko.Tools.Bank;

/// <summary>
/// <c>bank list|get|seed|clear</c>: inspects, fills and clears the drive bank of a running server through its
/// developer tools. The admin key comes from the environment, so that it shows in no process list.
/// </summary>
public static class BankVerb
{
    public const string KeyVariable = "BRISKO_AdminKey";
    public const string DefaultServer = "http://127.0.0.1:5080";
    public const string BankRoot = "DriveDataBank2";

    private const string KeyHeader = "X-Admin-Key";
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    public static Command Create()
    {
        var server = new Option<string>("--server") { Description = "The server's address.", DefaultValueFactory = _ => DefaultServer };
        var command = new Command("bank", $"Inspect, seed and clear the drive bank of a running server; the admin key is read from {KeyVariable}.");
        command.Options.Add(server);

        // Only list has a fallback path. The other three must be given one, so a bare clear is
        // rejected by the parser instead of falling back to the whole bank.
        var listPath = PathArgument(BankRoot);
        var list = new Command("list", "Print the paths of the drives under a path.") { listPath };
        list.SetAction(parse => Run(parse.GetValue(server)!, HttpMethod.Get, "/admin/list/", parse.GetValue(listPath)!, body: null));

        var getPath = PathArgument(null);
        var get = new Command("get", "Print the JSON stored at a path.") { getPath };
        get.SetAction(parse => Run(parse.GetValue(server)!, HttpMethod.Get, "/admin/db/", parse.GetValue(getPath)!, body: null));

        var seedPath = PathArgument(null);
        var file = new Argument<FileInfo>("FILE") { Description = "A JSON file, such as a recorded drive, to store at the path." };
        var seed = new Command("seed", "Store a JSON file at a path, such as Drive0 of a bucket.") { seedPath, file };
        // The file's text becomes the body as it stands; nothing here checks that it is JSON.
        seed.SetAction(parse => Run(parse.GetValue(server)!, HttpMethod.Put, "/admin/db/", parse.GetValue(seedPath)!, File.ReadAllText(parse.GetValue(file)!.FullName)));

        var clearPath = PathArgument(null);
        var clear = new Command("clear", "Remove everything stored at and under a path.") { clearPath };
        clear.SetAction(parse => Run(parse.GetValue(server)!, HttpMethod.Delete, "/admin/db/", parse.GetValue(clearPath)!, body: null));

        command.Subcommands.Add(list);
        command.Subcommands.Add(get);
        command.Subcommands.Add(seed);
        command.Subcommands.Add(clear);
        return command;
    }

    private static Argument<string> PathArgument(string? fallback)
    {
        var path = new Argument<string>("PATH") { Description = $"A path in the database, such as {BankRoot}/0_50/Drive3." };
        if (fallback is not null)
        {
            // The arity lets the parser accept a missing PATH, and the factory then supplies the
            // value.
            path.Arity = ArgumentArity.ZeroOrOne;
            path.DefaultValueFactory = _ => fallback;
        }
        return path;
    }

    private static int Run(string server, HttpMethod method, string route, string path, string? body)
    {
        // An unset variable and an empty one are treated alike, and the check comes before any
        // request is made.
        if (Environment.GetEnvironmentVariable(KeyVariable) is not { Length: > 0 } key)
        {
            Console.Error.WriteLine($"Set {KeyVariable} to the server's admin key.");
            return 2;
        }
        try
        {
            // The routes start with a slash, so they resolve from the root of the host, and a path
            // within the server address is dropped. A malformed address throws here and is
            // reported by the catch below.
            using var http = new HttpClient { BaseAddress = new Uri(server), Timeout = Timeout };
            // Each segment is escaped on its own, so a path cannot step out of the tree or into a query.
            string escaped = string.Join('/', path.Trim('/').Split('/').Select(Uri.EscapeDataString));
            // The outer slashes are trimmed because the route already ends in one: /BankA/0_50/
            // under /admin/db/ gives /admin/db/BankA/0_50. A space within a segment goes out as
            // %20.
            using var request = new HttpRequestMessage(method, route + escaped);
            request.Headers.Add(KeyHeader, key);
            if (body is not null)
                request.Content = new StringContent(body, Encoding.UTF8, new MediaTypeHeaderValue("application/json"));
            using var reply = http.Send(request);
            string text = reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
            // Send does not throw on an error status, so the server's own explanation can be
            // printed beside the code.
            if (!reply.IsSuccessStatusCode)
            {
                Console.Error.WriteLine($"{(int)reply.StatusCode} {reply.ReasonPhrase}: {text}");
                return 1;
            }
            Console.WriteLine(text);
            return 0;
        }
        catch (Exception failure) when (failure is HttpRequestException or UriFormatException or TaskCanceledException or IOException)
        {
            // A request that outlasts Timeout arrives here as a TaskCanceledException.
            Console.Error.WriteLine($"The server at {server} could not be reached: {failure.Message}");
            return 1;
        }
    }
}
