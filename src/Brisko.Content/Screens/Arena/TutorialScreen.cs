using Brisko.Content.Screens.Kit;
using Brisko.Content.Screens.Level;
using Brisko.Content.Screens.Menu;
using Brisko.Engine.Ui;
using Brisko.Game.Arenas.Onboarding;
using Brisko.Game.Core;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Arena;

/// <summary>
/// The onboarding overlay of the menu: the assistant in three places with its bubbles, the arrows that point at
/// the controls of each step, the next and done buttons and the name panel. Only these take clicks; the menu
/// below stays usable where the walkthrough allows.
/// </summary>
public static class TutorialScreen
{
    public const int SortOrder = 15;

    /// <summary>The room the drawn assistant takes, arms and antenna included.</summary>
    private static readonly Vector2 FigureSize = new(300, 350);

    private const float BubbleHeight = 170;

    public static Tutorial Build()
    {
        var root = Kit.Kit.Canvas(ObjectNames.TutorialCanvas, SortOrder).Object;
        var canvas = Kit.Kit.Node(root, "Overlay").Object;
        // Each stands where its steps leave free what the player must use: the first on the right over the car,
        // the second in a column on the left, the last in the middle.
        var (girl, bubble) = Guide(canvas, "Guide", new Vector2(0.56f, 0.3f), new Vector2(0.99f, 0.76f), Bubble.Left, 0.7f);
        var (girl3, bubble3) = Guide(canvas, "Guide3", new Vector2(0, 0.38f), new Vector2(0.3f, 0.8f), Bubble.Above, 0.55f);
        var (girl4, bubble4) = Guide(canvas, "Guide4", new Vector2(0.22f, 0.22f), new Vector2(0.78f, 0.72f), Bubble.Right, 0.85f);
        var next = MenuParts.Button(canvas, "TutorialNext", "NEXT", Look.Money, Kit.Icons.ArrowRight, new Vector2(1, 0), new Vector2(240, Theme.ButtonHeight), new Vector2(-30, 30));
        next.Object.Rect().Pivot = new Vector2(1, 0);
        var done = MenuParts.Button(canvas, "TutorialDone", "DONE", Look.Raised, Kit.Icons.Check, new Vector2(0, 0), new Vector2(200, 64), new Vector2(24, 118));
        done.Object.Rect().Pivot = Vector2.Zero;
        var (panel, field, confirm) = NamePanel(canvas);
        Arrow[] arrows = [new("EngineRow", false), new("Buy", false)];
        Arrow[] arenaArrows = [new("Battle", false), new("Safe0", false), new("Safe0", false), new("FreeSafe", true), new("VictorySafe", false), new("Safe0", false)];
        var play = ArrowAt(canvas, "PlayArrow", new Arrow("LevelsTab", true));
        var tutorial = root.Add(new Tutorial
        {
            Overlay = canvas,
            Girl = girl, Girl3 = girl3, Girl4 = girl4, BubbleText = bubble, BubbleText3 = bubble3, BubbleText4 = bubble4,
            NextButton = next.Object, FinishButton = done.Object, ChangeNamePanel = panel, NameInput = field,
            Arrows = [.. arrows.Select((arrow, i) => ArrowAt(canvas, $"Arrow{i}", arrow))],
            Arrows2 = [.. arenaArrows.Select((arrow, i) => ArrowAt(canvas, $"ArenaArrow{i}", arrow))],
            PlayArrow = play,
            LockedLayers = ["MenuCanvas", "TabCanvas"],
            Pose = (guide, pose) => guide.GetInChildren<AssistantFigure>()?.Take(pose == 4 ? (int)AssistantMSG.AssistantHello : -1),
        });
        next.OnClick.AddListener(tutorial.Next);
        done.OnClick.AddListener(tutorial.Skip);
        confirm.OnClick.AddListener(tutorial.SetName);
        foreach (var hidden in new[] { girl, girl3, girl4, next.Object, panel, canvas })
            hidden.Active = false;
        return tutorial;
    }

    private sealed record Arrow(string Target, bool Below);

    /// <summary>Where a guide stands: its share of the screen, and its bubble beside it or above it.</summary>
    private enum Bubble
    {
        Left,
        Right,
        Above,
    }

    /// <summary>The assistant standing in its share of the screen, with its bubble on one side or above it.</summary>
    private static (SceneObject Guide, Text Bubble) Guide(SceneObject canvas, string name, Vector2 min, Vector2 max, Bubble side, float scale)
    {
        var guide = Kit.Kit.Node(canvas, name);
        guide.Stretch(min, max);
        var stand = Kit.Kit.Node(guide.Object, "Stand");
        float foot = side == Bubble.Left ? 1 : side == Bubble.Right ? 0 : 0.5f;
        stand.Place(new Vector2(foot, 0), new Vector2(FigureSize.X, FigureSize.Y), Vector2.Zero, new Vector2(foot, 0));
        stand.Transform.LocalScale = new Vector3(scale, scale, 1);
        AssistantFigure.Build(stand.Object);
        var bubble = Kit.Kit.Panel(guide.Object, "Bubble", Look.Panel, 0.05f);
        (bubble.Color, bubble.BottomColor) = (Theme.KeyCap, Color.Hex(0xD9D2F2));
        bubble.OutlineColor = Theme.Ink;
        var place = bubble.Object.Rect();
        float figure = FigureSize.X * scale;
        if (side == Bubble.Above)
        {
            float height = FigureSize.Y * scale + 10;
            place.Stretch(Vector2.Zero, Vector2.One);
            place.SizeDelta = new Vector2(-20, -height);
            place.AnchoredPosition = new Vector2(0, height / 2);
        }
        else
        {
            place.Stretch(new Vector2(0, 1), Vector2.One);
            place.Pivot = new Vector2(0.5f, 1);
            place.SizeDelta = new Vector2(-figure - 20, BubbleHeight);
            place.AnchoredPosition = new Vector2(side == Bubble.Right ? (figure + 10) / 2 : -(figure + 10) / 2, 0);
        }
        var words = Kit.Kit.Label(bubble.Object, "Words", "", TextRole.Body);
        words.Color = Theme.Ink;
        words.Object.Rect().Fill(16);
        // The assistant only talks: clicks go through it to the menu.
        foreach (var graphic in guide.Object.SelfAndDescendants().Select(each => each.Get<Graphic>()).OfType<Graphic>())
            graphic.RaycastTarget = false;
        return (guide.Object, words);
    }

    private static SceneObject ArrowAt(SceneObject canvas, string name, Arrow arrow)
    {
        var glyph = Kit.Kit.Icon(canvas, name, arrow.Below ? Kit.Icons.ArrowUp : Kit.Icons.ArrowDown, Theme.Money, 72);
        glyph.RaycastTarget = false;
        glyph.Object.Rect().Place(new Vector2(0.5f), new Vector2(72));
        glyph.Object.Add(new PointerArrow { Target = arrow.Target, Below = arrow.Below });
        glyph.Object.Active = false;
        return glyph.Object;
    }

    private static (SceneObject Panel, InputField Field, Button Confirm) NamePanel(SceneObject canvas)
    {
        var panel = Kit.Kit.Panel(canvas, "TutorialName", Look.Panel, MenuParts.WindowSkew);
        // Just right of the assistant's column on the left, which takes three tenths of the screen.
        panel.Object.Rect().Place(new Vector2(0.3f, 0.5f), new Vector2(620, 150), new Vector2(20, 120), new Vector2(0, 0.5f));
        (panel.Color, panel.BottomColor) = (Theme.PanelTop.WithAlpha(1), Theme.PanelBottom.WithAlpha(1));
        var field = Kit.Kit.Panel(panel.Object, "Field", Look.Panel, 0);
        field.Solid(Theme.Track);
        field.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(360, 70), new Vector2(30, 0));
        var label = Kit.Kit.Label(field.Object, "Text", "", TextRole.Button, TextAnchor.MiddleLeft);
        label.Object.Rect().Fill(14);
        var input = field.Object.Add(new InputField { Label = label, CharacterLimit = PlayerDataManager.MaxPlayerNameLength + 5, TargetGraphic = field });
        var confirm = MenuParts.Button(panel.Object, "NameOk", "OK", Look.Money, Kit.Icons.Check, new Vector2(1, 0.5f), new Vector2(180, Theme.ButtonHeight), new Vector2(-30, 0));
        confirm.Object.Rect().Pivot = new Vector2(1, 0.5f);
        return (panel.Object, input, confirm);
    }
}
