using Brisko.Desktop.Hosting;
using Brisko.Desktop.Shots;
using Brisko.Desktop.Tests.Fixtures;
using Brisko.Desktop.Tests.Rendering;
using Brisko.Tools.Shots;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Desktop.Tests.Shots;

public sealed class DesertShots : IShotSource
{
    public void AddShots(ShotCatalog catalog) =>
        catalog.Add(new Shot("level-desert", DesertFixture.Stage) { Frames = 40 }).Add(new Shot("car-desert", DesertFixture.Stage) { Width = 400, Height = 300 });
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
        Assert.Equal(2, catalog.Select([], out _).Count);
        catalog.Select(["car-desert", "screen-*", "level"], out var unmatched);
        Assert.Equal(["screen-*", "level"], unmatched);
        Assert.Throws<ArgumentException>(() => catalog.Add("car-desert", DesertFixture.Stage));
    }

    [Fact]
    public void TheDesertIsSavedWithSkyAboveAndGroundBelow()
    {
        string folder = Path.Combine(Path.GetTempPath(), "brisko-shots-" + Guid.NewGuid().ToString("N"));
        var catalog = ShotSources.Catalog(typeof(DesertShots).Assembly);
        try
        {
            var written = ShotSession.RunWith(window.Renderer, catalog, folder, ["level-*"], NullLogger.Instance);

            Assert.Equal([Path.Combine(folder, "level-desert.png")], written);
            var picture = window.Render(DesertFixture.Stage, 1280, 720);
            var sky = picture.Mean(600, 10, 40, 20);
            var cliff = picture.Mean(600, 680, 40, 20);
            Assert.True(sky.B > sky.R + 0.15f, $"The sky at the top is {sky}.");
            Assert.True(cliff.R > cliff.B + 0.3f, $"The cliff at the bottom is {cliff}.");
        }
        finally
        {
            if (Directory.Exists(folder))
                Directory.Delete(folder, recursive: true);
        }
    }
}
