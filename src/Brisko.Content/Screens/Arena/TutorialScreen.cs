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

    public static Tutorial Build()
    {
        var root = Kit.Kit.Canvas(ObjectNames.TutorialCanvas, SortOrder).Object;
        var canvas = Kit.Kit.Node(root, "Overlay").Object;
        var (girl, bubble) = Guide(canvas, "Guide", new Vector2(0, 0), new Vector2(0.5f, 0.55f), new Vector2(1, 0.5f));
        var (girl3, bubble3) = Guide(canvas, "Guide3", new Vector2(0.5f, 0), new Vector2(1, 0.55f), new Vector2(0, 0.5f));
        var (girl4, bubble4) = Guide(canvas, "Guide4", new Vector2(0.25f, 0.1f), new Vector2(0.75f, 0.65f), new Vector2(1, 0.5f));
        var next = MenuParts.Button(canvas, "TutorialNext", "NEXT", Look.Money, Kit.Icons.ArrowRight, new Vector2(1, 0), new Vector2(240, Theme.ButtonHeight), new Vector2(-30, 30));
        next.Object.Rect().Pivot = new Vector2(1, 0);
        var done = MenuParts.Button(canvas, "TutorialDone", "DONE", Look.Raised, Kit.Icons.Check, new Vector2(1, 0), new Vector2(220, Theme.ButtonHeight), new Vector2(-30, 30));
        done.Object.Rect().Pivot = new Vector2(1, 0);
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

    /// <summary>The assistant standing in its share of the screen, with its bubble on one side.</summary>
    private static (SceneObject Guide, Text Bubble) Guide(SceneObject canvas, string name, Vector2 min, Vector2 max, Vector2 bubbleSide)
    {
        var guide = Kit.Kit.Node(canvas, name);
        guide.Stretch(min, max);
        var stand = Kit.Kit.Node(guide.Object, "Stand");
        stand.Place(new Vector2(bubbleSide.X == 1 ? 0 : 1, 0), new Vector2(240, 320), new Vector2(0, 0), new Vector2(bubbleSide.X == 1 ? 0 : 1, 0));
        stand.Transform.LocalScale = new Vector3(0.85f, 0.85f, 1);
        AssistantFigure.Build(stand.Object);
        var bubble = Kit.Kit.Panel(guide.Object, "Bubble", Look.Panel, 0.05f);
        (bubble.Color, bubble.BottomColor) = (Theme.KeyCap, Color.Hex(0xD9D2F2));
        bubble.OutlineColor = Theme.Ink;
        var place = bubble.Object.Rect();
        place.Stretch(bubbleSide.X == 1 ? new Vector2(0, 0.35f) : new Vector2(0, 0.35f), bubbleSide.X == 1 ? new Vector2(1, 1) : new Vector2(1, 1));
        place.SizeDelta = new Vector2(-230, -20);
        place.AnchoredPosition = new Vector2(bubbleSide.X == 1 ? 115 : -115, 0);
        var words = Kit.Kit.Label(bubble.Object, "Words", "", TextRole.Body);
        words.Color = Theme.Ink;
        words.Object.Rect().Fill(18);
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
        panel.Object.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(620, 150), new Vector2(0, 120));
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
