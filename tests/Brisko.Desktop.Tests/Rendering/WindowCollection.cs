using Brisko.Desktop.Hosting;
using Brisko.Desktop.Shots;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Desktop.Tests.Rendering;

/// <summary>Raylib has one window per process, so the tests that open one share it and take turns.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<ShotRendererFixture>
{
    public const string Name = "Window";
}

/// <summary>A hidden window for rendering shots, opened when first needed and closed for tests that want their own.</summary>
public sealed class ShotRendererFixture : IDisposable
{
    private ShotRenderer? renderer;

    public ShotRenderer Renderer => renderer ??= new ShotRenderer(AssetFolder.Find(), NullLogger.Instance);

    public Bitmap Render(Func<RuntimeOptions, Runtime> stage, int width = 320, int height = 180) =>
        Renderer.Render(new Shot("test", stage) { Width = width, Height = height }, new RuntimeOptions { ThrowOnFault = true });

    /// <summary>Closes the hidden window, so that a test can open the game's.</summary>
    public void Close()
    {
        renderer?.Dispose();
        renderer = null;
    }

    public void Dispose() => Close();
}
