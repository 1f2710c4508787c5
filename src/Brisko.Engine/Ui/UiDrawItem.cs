namespace Brisko.Engine.Ui;

/// <summary>One graphic to draw, in the order of drawing, as of the last layout.</summary>
/// <param name="World">From the graphic's local space to pixels from the bottom left.</param>
/// <param name="Alpha">The product of the canvas groups above it.</param>
/// <param name="Clip">The masks above it, in pixels; only what lies inside is drawn or hit.</param>
/// <param name="Blocks">The canvas groups above it let the pointer hit it.</param>
public readonly record struct UiDrawItem(Graphic Graphic, Matrix4x4 World, float Alpha, Rect Clip, bool Blocks);

/// <summary>A component that sizes or places rectangles during the layout, before the branch below it is laid out.</summary>
internal interface ILayoutDriver
{
    void LayOut();
}
