namespace Brisko.Engine.Ui;

/// <summary>
/// The game's interface: its canvases, their layout, what they draw and where the pointer goes. Each frame the
/// pointer is routed against what was laid out (and drawn) last, then, after the frame's callbacks and tweens,
/// everything is laid out again and the draw list rebuilt. The host only draws the list.
/// </summary>
public sealed class UiSystem
{
    private readonly Runtime runtime;
    private readonly List<Canvas> canvases = [];
    private readonly List<UiDrawItem> drawList = [];
    private readonly PointerRouter router;
    private long arrivals;

    internal UiSystem(Runtime runtime)
    {
        this.runtime = runtime;
        router = new PointerRouter(runtime, this);
    }

    /// <summary>What to draw, back to front.</summary>
    public IReadOnlyList<UiDrawItem> DrawList => drawList;

    /// <summary>The live canvases, back to front.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    /// <summary>The element that typed text goes to, if any.</summary>
    public IKeyboardTarget? Focused => router.Focused;

    /// <summary>The element under the pointer, as of the last routing.</summary>
    public Graphic? Hovered => router.HoveredGraphic;

    /// <summary>The topmost graphic at a point in pixels that takes the pointer.</summary>
    public Graphic? Hit(Vector2 screen)
    {
        for (int i = drawList.Count - 1; i >= 0; i--)
        {
            var item = drawList[i];
            if (item.Blocks && item.Graphic is { RaycastTarget: true, IsLive: true } graphic && item.Clip.Contains(screen)
                && Matrix4x4.Invert(item.World, out var inverse) && graphic.Rect.LocalRect.Contains(Vector2.Transform(screen, inverse)))
                return graphic;
        }
        return null;
    }

    /// <summary>Gives the focus to an element, or takes it away with null.</summary>
    public void Focus(IKeyboardTarget? target) => router.Focus(target);

    /// <summary>The screen size of the last layout.</summary>
    public Vector2 LaidOutSize { get; private set; }

    /// <summary>
    /// Lays every canvas out for the present screen and rebuilds the draw list. The frame does this itself; a host
    /// may call it again after the screen changed size, since a layout moves nothing over time.
    /// </summary>
    public void Layout()
    {
        LaidOutSize = runtime.Display.Size;
        drawList.Clear();
        SortIfNeeded();
        foreach (var canvas in canvases)
        {
            if (canvas.IsDestroyed)
                continue;
            canvas.Fit(runtime.Display.Size);
            LayOut(canvas.Object, 1, Rect.Everything, true);
        }
    }

    internal void Route() => router.Route();

    internal long NextArrival() => ++arrivals;

    internal void Register(Canvas canvas)
    {
        canvases.Remove(canvas);
        int at = canvases.FindIndex(other => other.SortOrder > canvas.SortOrder);
        canvases.Insert(at < 0 ? canvases.Count : at, canvas);
    }

    internal void Unregister(Canvas canvas) => canvases.Remove(canvas);

    /// <summary>Keeps the order when a sort order changed since the canvas came alive.</summary>
    private void Sort() => canvases.Sort(static (a, b) => a.SortOrder != b.SortOrder ? a.SortOrder.CompareTo(b.SortOrder) : a.Arrival.CompareTo(b.Arrival));

    private void LayOut(SceneObject node, float alpha, Rect clip, bool blocks)
    {
        if (!node.ActiveInScene)
            return;
        var rect = node.Get<RectTransform>();
        rect?.Refresh();
        var components = node.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case ILayoutDriver driver when components[i].IsLive:
                    LayOut(driver, node);
                    break;
                case CanvasGroup { IsLive: true } group:
                    (alpha, blocks) = (alpha * group.Alpha, blocks && group.BlocksRaycasts);
                    break;
            }
        }
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { IsLive: true } graphic)
                drawList.Add(new UiDrawItem(graphic, node.Transform.WorldMatrix, alpha, clip, blocks));
        }
        if (rect is not null && node.Get<Mask>() is { IsLive: true })
            clip = clip.Intersect(rect.ScreenBounds);
        for (int i = 0; i < node.ChildCount; i++)
        {
            var child = node.Child(i);
            if (child.Get<Canvas>() is null)
                LayOut(child, alpha, clip, blocks);
        }
    }

    private void LayOut(ILayoutDriver driver, SceneObject node)
    {
        try
        {
            driver.LayOut();
        }
        catch (Exception exception) when (runtime.Survives(exception, node))
        {
        }
    }

    internal void SortIfNeeded()
    {
        for (int i = 1; i < canvases.Count; i++)
        {
            if (canvases[i - 1].SortOrder > canvases[i].SortOrder)
            {
                Sort();
                return;
            }
        }
    }
}
