namespace Brisko.Engine.Ui;

/// <summary>
/// A smooth box: rounded corners, a vertical gradient from <see cref="Graphic.Color"/> at the top to
/// <see cref="BottomColor"/>, an outline and a soft drop shadow, optionally skewed into a parallelogram.
/// </summary>
public sealed class Panel : Graphic
{
    public Color BottomColor { get; set; } = Color.White;

    public Color OutlineColor { get; set; } = Color.Clear;

    /// <summary>In canvas units, inside the edge.</summary>
    public float OutlineWidth { get; set; }

    public float CornerRadius { get; set; }

    /// <summary>How far the top edge leans right of the bottom edge, per unit of height.</summary>
    public float Skew { get; set; }

    public Color ShadowColor { get; set; } = Color.Clear;

    /// <summary>In canvas units, y up.</summary>
    public Vector2 ShadowOffset { get; set; }

    public float ShadowSoftness { get; set; }

    /// <summary>Sets one colour for the whole face.</summary>
    public Panel Solid(Color color)
    {
        (Color, BottomColor) = (color, color);
        return this;
    }
}
