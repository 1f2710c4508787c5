namespace Brisko.Engine.Ui.Fonts;

/// <summary>How a text is set. Sizes are in canvas units.</summary>
/// <param name="LineSpacing">A multiple of the font's own line height.</param>
/// <param name="Inset">Kept free on the left and right, for an outline.</param>
public readonly record struct TextStyle(
    Font Font,
    float Size,
    TextAnchor Alignment = TextAnchor.MiddleCenter,
    bool Wrap = false,
    float LineSpacing = 1,
    float Inset = 0);

/// <summary>A glyph placed in its box, from the box's lower left corner with y up.</summary>
public readonly record struct PlacedGlyph(Font Face, int CodePoint, float X, float Baseline);
