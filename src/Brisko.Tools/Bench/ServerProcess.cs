/*
 * Owns a child process that runs the built server, together with the tail of its output.
 * StartAsync launches it, attaches the output readers and returns only once /health answers with
 * success. The readers' callbacks fill a bounded queue, which RecentOutput joins under the same
 * lock. Whoever receives the object must dispose it, as that is what ends the server.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Brisko.Tools.Bench;

/// <summary>The backend's HTTP host, built beside the tools, running on a free loopback port; ended by its own id.</summary>
public sealed class ServerProcess : IDisposable
{
    private static readonly TimeSpan StartLimit = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(100);
    private const int KeptLines = 40;

    private readonly Process process;
    private readonly Queue<string> recent = new();

    private ServerProcess(Process process, Uri address) => (this.process, Address) = (process, address);

    public Uri Address { get; }

    public static async Task<ServerProcess> StartAsync(string database)
    {
        // The path climbs two folders from the tools' own output to the server's, and it names the
        // release build whichever way the tools were built.
        string program = Path.Combine(AppContext.BaseDirectory, "..", "..", "Brisko.Server", "release", "Brisko.Server.dll");
        if (!File.Exists(program))
            throw new InvalidOperationException($"The server is not built at {Path.GetFullPath(program)}.");
        var address = new Uri($"http://127.0.0.1:{FreePort()}");
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true };
        // ArgumentList quotes each entry itself, so a connection string with spaces stays one
        // argument.
        foreach (string argument in new[] { program, "--urls", address.ToString(), "--database", database })
            start.ArgumentList.Add(argument);
        var process = Process.Start(start) ?? throw new InvalidOperationException("The server did not start.");
        var server = new ServerProcess(process, address);
        // Both redirected streams must be drained, or the server would block once a pipe filled
        // up. The handlers are attached before reading begins, so no line is missed.
        process.OutputDataReceived += (_, line) => server.Keep(line.Data);
        process.ErrorDataReceived += (_, line) => server.Keep(line.Data);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
        try
        {
            await server.WaitUntilHealthyAsync();
        }
        catch
        {
            // The caller gets no object when the start fails, so the process has to be ended here.
            server.Dispose();
            throw;
        }
        return server;
    }

    /// <summary>The server's last lines of output, which say why a call failed.</summary>
    public string RecentOutput
    {
        get
        {
            lock (recent)
                return string.Join(Environment.NewLine, recent);
        }
    }

    private void Keep(string? line)
    {
        // A null line marks the end of a stream.
        if (line is null)
            return;
        lock (recent)
        {
            recent.Enqueue(line);
            if (recent.Count > KeptLines)
                recent.Dequeue();
        }
    }

    public void Dispose()
    {
        if (!process.HasExited)
            process.Kill(entireProcessTree: true);
        // Kill only requests the end. Waiting for it lets the caller delete the database folder
        // afterwards.
        process.WaitForExit();
        process.Dispose();
    }

    private async Task WaitUntilHealthyAsync()
    {
        using var http = new HttpClient { Timeout = TimeSpan.FromSeconds(5) };
        var limit = Stopwatch.StartNew();
        while (limit.Elapsed < StartLimit)
        {
            // Checked on each round, so a server that dies at startup is reported at once, not
            // after the full StartLimit.
            if (process.HasExited)
                throw new InvalidOperationException($"The server stopped with code {process.ExitCode}.");
            try
            {
                // A refused connection or an error status means not ready yet, and both lead to
                // another try after PollInterval.
                if ((await http.GetAsync(new Uri(Address, "/health"))).IsSuccessStatusCode)
                    return;
            }
            catch (HttpRequestException)
            {
            }
            await Task.Delay(PollInterval);
        }
        throw new TimeoutException("The server did not answer /health.");
    }

    private static int FreePort()
    {
        // Port 0 makes the system choose a free port. Disposing the listener on return releases it
        // for the server to bind.
        using var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        return ((IPEndPoint)listener.LocalEndpoint).Port;
    }
}
