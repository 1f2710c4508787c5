/*
 * Checks how shots are gathered, selected by name and written to disk, using a small source of its
 * own. The catalog is built by searching this assembly for sources, so DesertShots is picked up
 * without being registered. The second test then runs the selected shots through the shared
 * window's renderer.
 */
using Brisko.Desktop.Hosting;
using Brisko.Desktop.Shots;
using Brisko.Desktop.Tests.Fixtures;
using Brisko.Desktop.Tests.Rendering;
using Brisko.Tools.Shots;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Desktop.Tests.Shots;

/// <summary>
/// Another source in this assembly would join the same catalog and change the count of 2 that the
/// test expects.
/// </summary>
public sealed class DesertShots : IShotSource
{
    public void AddShots(ShotCatalog catalog) =>
        catalog.Add(new Shot("level-desert", DesertFixture.Stage) { Frames = 40 }).Add(new Shot("car-desert", CloseUp) { Width = 640, Height = 480 });

    private static Runtime CloseUp(RuntimeOptions options)
    {
        var runtime = DesertFixture.Stage(options);
        var camera = runtime.Graphics.MainCamera!.Transform;
        // The camera is placed before it is turned, since LookAt works from the current position.
        camera.Position = new Vector3(DesertFixture.CarX - 3, DesertFixture.CarHeight + 2.5f, -6.5f);
        camera.LookAt(new Vector3(DesertFixture.CarX, DesertFixture.CarHeight, 0));
        return runtime;
    }
}

[Collection(WindowCollection.Name)]
public sealed class ShotsTests(ShotRendererFixture window)
{
    [Fact]
    public void SourcesFillTheTableAndNamesPickFromIt()
    {
        var catalog = ShotSources.Catalog(typeof(DesertShots).Assembly);

        Assert.Equal(["level-desert"], catalog.Select(["level-*"], out var none).Select(shot => shot.Name));
        Assert.Empty(none);
        // An empty pattern list selects the whole catalog.
        Assert.Equal(2, catalog.Select([], out _).Count);
        // "level" goes unmatched although "level-desert" exists: without a star, a pattern has to
        // equal the whole name.
        catalog.Select(["car-desert", "screen-*", "level"], out var unmatched);
        Assert.Equal(["screen-*", "level"], unmatched);
        Assert.Throws<ArgumentException>(() => catalog.Add("car-desert", DesertFixture.Stage));
    }

    /// <summary>The picture stays in the temporary folder's "brisko-look", to be held up beside the reference look.</summary>
    [Fact]
    public void TheDesertIsSavedWithSkyAboveAndGroundBelow()
    {
        string folder = Path.Combine(Path.GetTempPath(), "brisko-look");
        var catalog = ShotSources.Catalog(typeof(DesertShots).Assembly);

        var written = ShotBatch.RunWith(window.Renderer, catalog, folder, ["level-*", "car-desert"], NullLogger.Instance);

        Assert.Equal([Path.Combine(folder, "level-desert.png"), Path.Combine(folder, "car-desert.png")], written);
        // Rendered afresh at 1280 by 720 instead of read back from the file, so the blocks near
        // the top and bottom edges suit this size.
        var picture = window.Render(DesertFixture.Stage, 1280, 720);
        var sky = picture.Mean(600, 10, 40, 20);
        var cliff = picture.Mean(600, 680, 40, 20);
        Assert.True(sky.B > sky.R + 0.15f, $"The sky at the top is {sky}.");
        Assert.True(cliff.R > cliff.B + 0.3f, $"The cliff at the bottom is {cliff}.");
    }
}
