using Brisko.Engine.Ui;
using Brisko.Engine.Ui.Fonts;

namespace Brisko.Content.Screens.Kit;

/// <summary>A line through a label's words, as wide as they are, such as a full price beside its discounted one.</summary>
public sealed class StrikeThrough : Component
{
    /// <summary>How far the line reaches past the words on each side, and how thick it is, in pixels.</summary>
    private const float Overhang = 3, Thickness = 3;

    public Text Words { get; set; } = null!;

    public Panel Line { get; set; } = null!;

    /// <summary>Draws a line through the label's words from now on.</summary>
    public static StrikeThrough Add(Text words)
    {
        var line = Kit.Panel(words.Object, "Strike", Look.Panel, 0).Solid(words.Color);
        (line.OutlineWidth, line.CornerRadius, line.ShadowColor) = (0, Thickness / 2, Color.Clear);
        line.Object.Rect().Place(new Vector2(0.5f), new Vector2(0, Thickness));
        return words.Object.Add(new StrikeThrough { Words = words, Line = line });
    }

    protected override void OnLateFrame()
    {
        var rect = Line.Object.Rect();
        float room = Words.Object.Rect().Size.X;
        float width = Words.Content.Length == 0 ? 0 : Math.Min(TextLayout.Measure(Words.Content, Words.Font, Words.Size) + 2 * Overhang, room);
        if (rect.SizeDelta.X != width)
            rect.SizeDelta = new Vector2(width, Thickness);
        Line.Solid(Words.Color);
    }
}
