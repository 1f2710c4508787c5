using Brisko.Desktop.Hosting;
using Brisko.Desktop.Shots;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Desktop.Tests.Rendering;

/// <summary>Raylib has one window per process, so the tests that draw share it and take turns.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<ShotRendererFixture>
{
    public const string Name = "Window";
}

public sealed class ShotRendererFixture : IDisposable
{
    public ShotRenderer Renderer { get; } = new(AssetFolder.Find(), NullLogger.Instance);

    public Bitmap Render(Func<RuntimeOptions, Runtime> stage, int width = 320, int height = 180) =>
        Renderer.Render(new Shot("test", stage) { Width = width, Height = height }, new RuntimeOptions { ThrowOnFault = true });

    public void Dispose() => Renderer.Dispose();
}
