using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Notices;

/// <summary>The warning that an arena car standing still will soon be out of the race.</summary>
public static class KeepMovingScreen
{
    public static Template Template { get; } = new("KeepMovingCanvas", root =>
    {
        var holder = NoticeCanvas.Prepare(root);
        var banner = Kit.Kit.Banner(holder, "Warning", "Keep moving!", Look.Danger, TextRole.Title);
        banner.Object.Rect().Place(new Vector2(0.5f, 0.72f), new Vector2(560, 120));
        var hint = Kit.Kit.Label(holder, "Hint", "Stand still for long and you are out of the race.", TextRole.Body);
        hint.Object.Rect().Place(new Vector2(0.5f, 0.72f), new Vector2(640, 50), new Vector2(0, -95));
    });
}
