using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Kit;

/// <summary>
/// Builds every screen's pieces in the one look of the theme. Each call adds a child to the parent and returns its
/// main component; place it with its rectangle (<c>.Object.Rect()</c>).
/// </summary>
public static partial class Kit
{
    /// <summary>A root interface object drawn over the screen.</summary>
    public static Canvas Canvas(string name, int sortOrder = 0)
    {
        var root = new SceneObject(name);
        root.Add<RectTransform>();
        return root.Add(new Canvas { SortOrder = sortOrder, ReferenceResolution = Theme.ReferenceResolution, MatchWidthOrHeight = Theme.MatchHeight });
    }

    /// <summary>An empty rectangle that fills its parent, for grouping.</summary>
    public static RectTransform Node(SceneObject parent, string name) => parent.AddUiChild(name).Rect().Fill();

    public static Panel Panel(SceneObject parent, string name, Look look = Look.Panel, float skew = Theme.Skew)
    {
        var (top, bottom) = Looks.Colors(look);
        var node = parent.AddUiChild(name);
        node.Rect().Fill();
        return node.Add(new Panel
        {
            Color = top,
            BottomColor = bottom,
            CornerRadius = Theme.Corner,
            Skew = skew,
            OutlineColor = Theme.Ink,
            OutlineWidth = Theme.Outline,
            ShadowColor = Theme.Shadow,
            ShadowOffset = Theme.ShadowOffset,
            ShadowSoftness = Theme.ShadowSoftness,
        });
    }

    /// <summary>A label that fills its parent and shrinks to fit it; sentences wrap.</summary>
    public static Text Label(SceneObject parent, string name, string content, TextRole role = TextRole.Body, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var node = parent.AddUiChild(name);
        node.Rect().Fill();
        int size = Looks.Size(role);
        bool display = Looks.IsDisplay(role);
        return node.Add(new Text
        {
            Content = content,
            Font = display ? Theme.Display : Theme.Body,
            Size = size,
            BestFit = true,
            MaxSize = size,
            MinSize = (int)(size * Theme.SmallestShare),
            Alignment = alignment,
            Wrap = !display,
            LineSpacing = display ? 0.8f : 1,
            Color = Theme.TextColor,
            OutlineColor = display ? Theme.Ink : Color.Clear,
            OutlineWidth = display ? Theme.TextOutline : 0,
            ShadowColor = display ? Theme.Shadow : Color.Clear,
            ShadowOffset = new Vector2(0, -Theme.TextOutline),
        });
    }

    /// <summary>An icon of the icon font, as large as its rectangle allows.</summary>
    public static Text Icon(SceneObject parent, string name, int codePoint, Color? color = null, float size = 48)
    {
        var node = parent.AddUiChild(name);
        node.Rect().Fill();
        return node.Add(new Text
        {
            Content = Icons.Text(codePoint),
            Font = Theme.Icons,
            Size = size,
            BestFit = true,
            MaxSize = (int)size,
            MinSize = 8,
            Color = color ?? Theme.TextColor,
            OutlineColor = Theme.Ink,
            OutlineWidth = Theme.Outline * 0.7f,
        });
    }
}
