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
        // the second in a column on the left of the garage (and on the arena page low over the safe slots that
        // the walkthrough does not use, clear of the arena's title and the player's name), the last in the middle.
        var ((girl, _, _), bubble) = Guide(canvas, "Guide", GuideArea.OverTheCar);
        var (guide3, bubble3) = Guide(canvas, "Guide3", GuideArea.GarageColumn);
        var ((girl4, _, _), bubble4) = Guide(canvas, "Guide4", GuideArea.Middle);
        var girl3 = guide3.Object;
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
            PlaceGuides = tutorial => Lay(guide3, tutorial == Tutorial.ArenaTutorial ? GuideArea.ArenaSafes : GuideArea.GarageColumn),
        });
        next.OnClick.AddListener(tutorial.Next);
        done.OnClick.AddListener(tutorial.Skip);
        confirm.OnClick.AddListener(tutorial.SetName);
        foreach (var hidden in new[] { girl, girl3, girl4, next.Object, panel, canvas })
            hidden.Active = false;
        return tutorial;
    }

    private sealed record Arrow(string Target, bool Below);

    /// <summary>Which side of the figure its bubble takes.</summary>
    private enum Bubble
    {
        Left,
        Right,
        Above,
    }

    /// <summary>Where a guide stands: its share of the screen, its bubble's side and the figure's scale.</summary>
    private sealed record GuideArea(Vector2 Min, Vector2 Max, Bubble Side, float Scale)
    {
        public static readonly GuideArea OverTheCar = new(new Vector2(0.56f, 0.3f), new Vector2(0.99f, 0.76f), Bubble.Left, 0.7f);
        public static readonly GuideArea GarageColumn = new(new Vector2(0, 0.38f), new Vector2(0.3f, 0.8f), Bubble.Above, 0.55f);
        public static readonly GuideArea ArenaSafes = new(new Vector2(0.34f, 0.06f), new Vector2(0.72f, 0.36f), Bubble.Left, 0.55f);
        public static readonly GuideArea Middle = new(new Vector2(0.22f, 0.22f), new Vector2(0.78f, 0.72f), Bubble.Right, 0.85f);
    }

    /// <summary>A guide's object, its figure's stand and its bubble.</summary>
    private sealed record GuideParts(SceneObject Object, RectTransform Stand, RectTransform Bubble);

    /// <summary>The assistant standing in its share of the screen, with its bubble on one side or above it.</summary>
    private static (GuideParts Guide, Text Bubble) Guide(SceneObject canvas, string name, GuideArea area)
    {
        var guide = Kit.Kit.Node(canvas, name);
        var stand = Kit.Kit.Node(guide.Object, "Stand");
        AssistantFigure.Build(stand.Object);
        var bubble = Kit.Kit.Panel(guide.Object, "Bubble", Look.Panel, 0.05f);
        (bubble.Color, bubble.BottomColor) = (Theme.KeyCap, Color.Hex(0xD9D2F2));
        bubble.OutlineColor = Theme.Ink;
        var words = Kit.Kit.Label(bubble.Object, "Words", "", TextRole.Body);
        words.Color = Theme.Ink;
        words.Object.Rect().Fill(16);
        // The assistant only talks: clicks go through it to the menu.
        foreach (var graphic in guide.Object.SelfAndDescendants().Select(each => each.Get<Graphic>()).OfType<Graphic>())
            graphic.RaycastTarget = false;
        var parts = new GuideParts(guide.Object, stand, bubble.Object.Rect());
        Lay(parts, area);
        return (parts, words);
    }

    /// <summary>Puts a guide, its figure and its bubble in an area.</summary>
    private static void Lay(GuideParts guide, GuideArea area)
    {
        guide.Object.Rect().Stretch(area.Min, area.Max);
        float foot = area.Side == Bubble.Left ? 1 : area.Side == Bubble.Right ? 0 : 0.5f;
        guide.Stand.Place(new Vector2(foot, 0), new Vector2(FigureSize.X, FigureSize.Y), Vector2.Zero, new Vector2(foot, 0));
        guide.Stand.Transform.LocalScale = new Vector3(area.Scale, area.Scale, 1);
        var place = guide.Bubble;
        float figure = FigureSize.X * area.Scale;
        if (area.Side == Bubble.Above)
        {
            float height = FigureSize.Y * area.Scale + 10;
            place.Stretch(Vector2.Zero, Vector2.One);
            place.SizeDelta = new Vector2(-20, -height);
            place.AnchoredPosition = new Vector2(0, height / 2);
        }
        else
        {
            place.Stretch(new Vector2(0, 1), Vector2.One);
            place.Pivot = new Vector2(0.5f, 1);
            place.SizeDelta = new Vector2(-figure - 20, BubbleHeight);
            place.AnchoredPosition = new Vector2(area.Side == Bubble.Right ? (figure + 10) / 2 : -(figure + 10) / 2, 0);
        }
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
