namespace Brisko.Engine.Ui;

/// <summary>
/// The rectangle of an interface object, placed by anchors in its parent's rectangle. The anchors are fractions of
/// the parent; <see cref="SizeDelta"/> is what the rectangle adds to the span between them; the pivot is the point
/// of the rectangle that <see cref="AnchoredPosition"/> places. The anchored position is the transform's local
/// position seen from the anchors, so moving the transform moves the rectangle, and a parent that changes size keeps
/// its children at their anchors. Units are canvas units; the canvas scales them to pixels.
/// </summary>
public sealed class RectTransform : Component
{
    private Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), sizeDelta = new(100);
    private Vector2 reference;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Realign(() => anchorMin = value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Realign(() => anchorMax = value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Realign(() => pivot = value);
    }

    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Realign(() => sizeDelta = value);
    }

    /// <summary>Where the pivot stands, from the point between the anchors that the pivot picks.</summary>
    public Vector2 AnchoredPosition
    {
        get => Transform.LocalPosition.XY() - reference;
        set => Transform.LocalPosition = (reference + value).WithZ(Transform.LocalPosition.Z);
    }

    /// <summary>The size in canvas units, from the parent's present size.</summary>
    public Vector2 Size => ParentSize * (anchorMax - anchorMin) + sizeDelta;

    public float Width
    {
        get => Size.X;
        set => SizeDelta = new Vector2(value - ParentSize.X * (anchorMax.X - anchorMin.X), sizeDelta.Y);
    }

    public float Height
    {
        get => Size.Y;
        set => SizeDelta = new Vector2(sizeDelta.X, value - ParentSize.Y * (anchorMax.Y - anchorMin.Y));
    }

    /// <summary>The rectangle in its own local space: the pivot is at the origin.</summary>
    public Rect LocalRect => new(-pivot * Size, Size);

    public RectTransform? ParentRect => Object.Parent?.Get<RectTransform>();

    private Vector2 ParentSize => ParentRect?.Size ?? Vector2.Zero;

    /// <summary>
    /// Gives the rectangle a size and pins it to one point of the parent. The pivot is the anchor unless given, so a
    /// rectangle anchored to a corner or an edge keeps inside it.
    /// </summary>
    public RectTransform Place(Vector2 anchor, Vector2 size, Vector2 position = default, Vector2? pivot = null)
    {
        (anchorMin, anchorMax, this.pivot, sizeDelta) = (anchor, anchor, pivot ?? anchor, size);
        Refresh();
        AnchoredPosition = position;
        return this;
    }

    /// <summary>Stretches over the span between the anchors, less a margin on each side.</summary>
    public RectTransform Stretch(Vector2 anchorMin, Vector2 anchorMax, float margin = 0)
    {
        (this.anchorMin, this.anchorMax, pivot, sizeDelta) = (anchorMin, anchorMax, new Vector2(0.5f), new Vector2(-2 * margin));
        Refresh();
        AnchoredPosition = Vector2.Zero;
        return this;
    }

    /// <summary>Fills the parent, less a margin on each side.</summary>
    public RectTransform Fill(float margin = 0) => Stretch(Vector2.Zero, Vector2.One, margin);

    /// <summary>The four corners in pixels, counter-clockwise from the lower left.</summary>
    public void GetScreenCorners(Span<Vector2> corners)
    {
        var rect = LocalRect;
        var world = Transform.WorldMatrix;
        corners[0] = Vector2.Transform(rect.Min, world);
        corners[1] = Vector2.Transform(new Vector2(rect.Max.X, rect.Min.Y), world);
        corners[2] = Vector2.Transform(rect.Max, world);
        corners[3] = Vector2.Transform(new Vector2(rect.Min.X, rect.Max.Y), world);
    }

    /// <summary>The screen-aligned box around the rectangle, in pixels.</summary>
    public Rect ScreenBounds
    {
        get
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            GetScreenCorners(corners);
            return Rect.Around(corners);
        }
    }

    /// <summary>A point in pixels, seen in the rectangle's local space; false when the transform cannot be undone.</summary>
    public bool ScreenToLocal(Vector2 screen, out Vector2 local)
    {
        bool ok = Matrix4x4.Invert(Transform.WorldMatrix, out var inverse);
        local = ok ? Vector2.Transform(screen, inverse) : default;
        return ok;
    }

    public bool ContainsScreenPoint(Vector2 screen) => ScreenToLocal(screen, out var local) && LocalRect.Contains(local);

    /// <summary>Keeps the anchored position when the anchors or the parent's size moved the reference point.</summary>
    internal void Refresh()
    {
        var parent = ParentRect;
        var parentMin = parent?.LocalRect.Min ?? Vector2.Zero;
        var fresh = parentMin + ParentSize * (anchorMin + (anchorMax - anchorMin) * pivot);
        if (fresh == reference)
            return;
        var anchored = AnchoredPosition;
        reference = fresh;
        AnchoredPosition = anchored;
    }

    protected internal override void OnCreate() => Refresh();

    private void Realign(Action change)
    {
        if (Object is null)
        {
            change();
            return;
        }
        var anchored = AnchoredPosition;
        change();
        var parent = ParentRect;
        reference = (parent?.LocalRect.Min ?? Vector2.Zero) + ParentSize * (anchorMin + (anchorMax - anchorMin) * pivot);
        AnchoredPosition = anchored;
    }
}
