using Brisko.Desktop.Online;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Game.Tests.Online;

/// <summary>The in-process backend on a SQLite file of its own, shared by every game given its service.</summary>
public sealed class LocalBackendHome : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("brisko-backend-").FullName;
    private readonly InProcessBackend backend;

    public LocalBackendHome()
    {
        backend = new InProcessBackend(folder, TimeProvider.System, NullLogger.Instance);
        Service = new BackendServiceAdapter(backend);
    }

    public BackendServiceAdapter Service { get; }

    public void Dispose()
    {
        backend.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Directory.Delete(folder, recursive: true);
    }
}
