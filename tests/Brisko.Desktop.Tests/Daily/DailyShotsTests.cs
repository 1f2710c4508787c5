using Brisko.Desktop.Shots;
using Brisko.Desktop.Tests.Rendering;

namespace Brisko.Desktop.Tests.Daily;

/// <summary>The daily screens' pictures come from the content's table and show their interface, not only the scene.</summary>
[Collection(WindowCollection.Name)]
public sealed class DailyShotsTests(ShotRendererFixture window)
{
    /// <summary>Each shot and a point, in pixels from the top left, that its window's violet ground covers.</summary>
    public static TheoryData<string, int, int> Shots => new()
    {
        { "screen-daily-tasks", 640, 520 },
        { "screen-daily-plate", 975, 140 },
        { "screen-daily-event", 300, 620 },
        { "screen-daily-event-end", 640, 480 },
        { "screen-daily-prize", 640, 545 },
    };

    [Theory]
    [MemberData(nameof(Shots))]
    public void Each_daily_screen_is_drawn_into_its_picture(string name, int x, int y)
    {
        var shot = ShotSources.Catalog().Select([name], out var unmatched).Single();
        Assert.Empty(unmatched);

        var picture = window.Render(shot.Stage, shot.Width, shot.Height);

        var ground = picture.Mean(x, y, 10, 6);
        Assert.True(ground.B > ground.G + 0.08f && ground.R < 0.45f, $"The window's ground at ({x}, {y}) is {ground}.");
    }
}
