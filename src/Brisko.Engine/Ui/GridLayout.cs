namespace Brisko.Engine.Ui;

/// <summary>Room kept free inside a rectangle, in canvas units.</summary>
public readonly record struct Padding(float Left, float Right, float Top, float Bottom)
{
    public Padding(float all)
        : this(all, all, all, all)
    {
    }
}

/// <summary>
/// Places the active children in cells, row by row from the top left. With <see cref="FitHeight"/> its own
/// rectangle grows to hold every row, as the content of a scroll view should.
/// </summary>
public sealed class GridLayout : Component, ILayoutDriver
{
    private readonly List<RectTransform> children = [];

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public Padding Padding { get; set; }

    /// <summary>The number of columns; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    /// <summary>Centres the cells across the width instead of keeping them to the left.</summary>
    public bool Centered { get; set; }

    public bool FitHeight { get; set; }

    void ILayoutDriver.LayOut()
    {
        var rect = Object.Require<RectTransform>();
        children.Clear();
        for (int i = 0; i < Object.ChildCount; i++)
        {
            if (Object.Child(i) is { Active: true } child && child.Get<RectTransform>() is { } cell)
                children.Add(cell);
        }
        int columns = Math.Max(1, Columns > 0 ? Columns : FittingColumns(rect.Width));
        int rows = (children.Count + columns - 1) / columns;
        if (FitHeight)
            rect.Height = Padding.Top + Padding.Bottom + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y;
        float used = Math.Min(columns, children.Count) * (CellSize.X + Spacing.X) - Spacing.X;
        float left = Centered ? (rect.Width - used) / 2 : Padding.Left;
        for (int i = 0; i < children.Count; i++)
        {
            var position = new Vector2(left + i % columns * (CellSize.X + Spacing.X), -Padding.Top - i / columns * (CellSize.Y + Spacing.Y));
            children[i].Place(new Vector2(0, 1), CellSize, position);
        }
    }

    private int FittingColumns(float width) => (int)((width - Padding.Left - Padding.Right + Spacing.X) / (CellSize.X + Spacing.X));
}
