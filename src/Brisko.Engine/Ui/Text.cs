using Brisko.Engine.Ui.Fonts;

namespace Brisko.Engine.Ui;

/// <summary>
/// A label. With best fit on, it takes the largest whole size up to <see cref="MaxSize"/> at which all of it fits
/// its rectangle (wrapped, when wrapping is on), and never less than <see cref="MinSize"/>. The outline is drawn
/// around each glyph and counts toward the fit.
/// </summary>
public sealed class Text : Graphic
{
    private TextLayout? layout;
    private (string, TextStyle, Vector2, bool, int, int) laidOutFor;

    public Text() => RaycastTarget = false;

    public string Content { get; set; } = "";

    public Font Font { get; set; } = Font.Text;

    /// <summary>In canvas units, from the ascender to the descender.</summary>
    public float Size { get; set; } = 24;

    public bool BestFit { get; set; }

    public int MinSize { get; set; } = 10;

    public int MaxSize { get; set; } = 40;

    public TextAnchor Alignment { get; set; } = TextAnchor.MiddleCenter;

    public bool Wrap { get; set; }

    public float LineSpacing { get; set; } = 1;

    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>In canvas units.</summary>
    public float OutlineWidth { get; set; }

    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>In canvas units, y up.</summary>
    public Vector2 ShadowOffset { get; set; }

    /// <summary>The size that the text is set at now: <see cref="Size"/>, or what best fit chose.</summary>
    public float FittedSize => Layout.Size;

    /// <summary>The text set into the present rectangle; set again whenever the text, style or size changes.</summary>
    public TextLayout Layout
    {
        get
        {
            var box = Rect.Size;
            var style = new TextStyle(Font, Size, Alignment, Wrap, LineSpacing, OutlineColor.A > 0 ? OutlineWidth : 0);
            var key = (Content, style, box, BestFit, MinSize, MaxSize);
            if (layout is null || key != laidOutFor)
            {
                layout = BestFit ? TextLayout.BestFit(Content, style, box, MinSize, MaxSize) : TextLayout.Set(Content, style, box);
                laidOutFor = key;
            }
            return layout;
        }
    }
}
