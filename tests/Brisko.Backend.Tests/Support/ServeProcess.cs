/*
 * Runs the repository's ./serve script as a separate process and gives tests its address, which
 * lets a test end a server abruptly and start another on the same database. StartAsync launches
 * the script through bash and returns only once /health answers with success; Kill and Dispose end
 * the process together with its children.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Brisko.Backend.Tests.Support;

/// <summary>A real ./serve process on a loopback port; ended by its own id.</summary>
public sealed class ServeProcess : IDisposable
{
    /// <summary>The first start builds the server, which may take a while on a cold machine.</summary>
    private static readonly TimeSpan StartLimit = TimeSpan.FromMinutes(3);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);

    private readonly Process process;

    private ServeProcess(Process process, Uri address)
    {
        this.process = process;
        Address = address;
    }

    public Uri Address { get; }

    /// <summary>Starts a server on the database, at <paramref name="address"/> or else on a free port.</summary>
    public static async Task<ServeProcess> StartAsync(string database, Uri? address = null)
    {
        address ??= new Uri($"http://127.0.0.1:{FreePort()}");
        var start = new ProcessStartInfo("bash")
        {
            WorkingDirectory = RepositoryRoot(),
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (string argument in new[] { "./serve", "--urls", address.ToString(), "--database", database })
            start.ArgumentList.Add(argument);
        // ./serve builds first; no build server may outlive the test.
        start.Environment["MSBUILDDISABLENODEREUSE"] = "1";
        start.Environment["DOTNET_CLI_USE_MSBUILD_SERVER"] = "0";
        start.Environment["UseSharedCompilation"] = "false";
        var process = Process.Start(start) ?? throw new InvalidOperationException("./serve did not start.");
        process.OutputDataReceived += (_, _) => { };
        process.ErrorDataReceived += (_, _) => { };
        // Redirected output has to be read even though it is thrown away: once a pipe is full, the
        // process would block on its next write.
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        var serve = new ServeProcess(process, address);
        await serve.WaitUntilHealthyAsync();
        return serve;
    }

    public static int FreePort()
    {
        // Port 0 lets the system choose. The listener closes on return, so that the server can
        // bind the port itself.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    /// <summary>Ends the process at once, as a crash would.</summary>
    public void Kill()
    {
        // Bash is only the parent, so the whole tree has to go. A second call, as from Dispose
        // after Kill, finds the process ended and returns.
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        process.Dispose();
    }

    private async Task WaitUntilHealthyAsync()
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(5) };
        var limit = Stopwatch.StartNew();
        while (limit.Elapsed < StartLimit)
        {
            if (process.HasExited)
                throw new InvalidOperationException($"./serve stopped with code {process.ExitCode}.");
            // Until the server listens, the refused connection surfaces as an
            // HttpRequestException, which means only that it is time to wait and ask again.
            try
            {
                if ((await http.GetAsync(new Uri(Address, "/health"))).IsSuccessStatusCode)
                    return;
            }
            catch (HttpRequestException)
            {
            }
            await Task.Delay(PollInterval);
        }
        // The caller gets no object to dispose when this throws, so the process is ended here.
        Kill();
        throw new TimeoutException("./serve did not answer /health.");
    }

    private static string RepositoryRoot()
    {
        // Climbs from the test binaries to the folder holding Brisko.slnx, which becomes the
        // working directory for the relative ./serve.
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Brisko.slnx")))
                return folder.FullName;
        }
        throw new DirectoryNotFoundException("The repository root was not found.");
    }
}
