/*
 * Builds the canvas on which the assistant gives its messages. Fill runs on the root of an
 * instance and makes the figure, the bubble with its tail and words, the OK button and four hidden
 * shelves. It then hands them to an AssistantCanvasScript on the same root, which the button calls
 * to dismiss the assistant.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Level;

/// <summary>The assistant, Roredoro, standing at the lower left with a speech bubble beside its head.</summary>
public static class AssistantCanvas
{
    /// <summary>
    /// Higher than the countdown's 15 and the failed screen's 30, so the assistant stands over
    /// both.
    /// </summary>
    public const int SortOrder = 40;
    public const string Name = "AssistantCanvas";

    private static readonly Vector2 BubbleSize = new(520, 170);

    public static Template Template() => new(Name, Fill);

    private static void Fill(SceneObject root)
    {
        root.Add<RectTransform>();
        root.Add(new Canvas { SortOrder = SortOrder, ReferenceResolution = Theme.ReferenceResolution, MatchWidthOrHeight = Theme.MatchHeight });
        var figure = AssistantFigure.Build(root);
        var bubble = Kit.Kit.Panel(root, "SpeechBubble", Look.Panel, Theme.Skew / 4);
        bubble.Object.Tag = Tags.SpeechBubble;
        bubble.Solid(Theme.KeyCap);
        bubble.Object.Rect().Place(new Vector2(0, 0), BubbleSize, new Vector2(300, 240));
        var tail = Kit.Kit.Panel(bubble.Object, "Tail", Look.Panel, 0);
        tail.Solid(Theme.KeyCap);
        tail.Object.Rect().Place(new Vector2(0, 0), new Vector2(48, 48), new Vector2(-12, 26));
        // Turned by 45 degrees, the square shows a corner as the bubble's point; sharing the
        // bubble's colour makes the two read as one shape.
        tail.Transform.LocalEulerAngles = new Vector3(0, 0, 45);
        var words = Kit.Kit.Label(bubble.Object, "Words", "", TextRole.Body, TextAnchor.UpperLeft);
        words.Object.Rect().Fill(Theme.Padding);
        // Labels start in the theme's white, which would hardly show on the pale bubble.
        words.Color = Theme.Ink;
        // Declared ahead of the button because its listener captures the variable, while the
        // script can only be made once the button exists. Until then a click does nothing.
        AssistantCanvasScript? assistant = null;
        var ok = Kit.Kit.Button(root, "OkButton", "OK", Look.Money, Icons.Check);
        ok.Object.Rect().Place(new Vector2(0, 0), new Vector2(180, Theme.ButtonHeight), new Vector2(640, 186));
        ok.OnClick.AddListener(() => assistant?.DismissAssistant());
        assistant = root.Add(new AssistantCanvasScript
        {
            AssistantText = words,
            Puhekupla = bubble,
            OkButton = ok.Object,
            ShopStrength = Shelf(root, "ShopStrength"),
            ShopSuspension = Shelf(root, "ShopSuspension"),
            ShopNitro = Shelf(root, "ShopNitro"),
            AssetInfo = Shelf(root, "AssetInfo"),
            Pose = figure,
        });
    }

    /// <summary>A place for the shop that a tip recommends; the garage's shops fill it.</summary>
    private static SceneObject Shelf(SceneObject root, string name)
    {
        var shelf = root.AddUiChild(name);
        // The four shelves share this one rectangle, so they would overlap if more than one were
        // active.
        shelf.Rect().Place(new Vector2(0, 0), new Vector2(520, 120), new Vector2(300, 110));
        shelf.Active = false;
        return shelf;
    }
}
