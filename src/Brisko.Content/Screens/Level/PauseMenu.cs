using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Level;

/// <summary>
/// The pause menu, "PausedCanvas": a yellow resume strip running in from the right edge over a violet panel of
/// the other choices, the title on the left and the nitro offer below it.
/// </summary>
public static class PauseMenu
{
    public const int SortOrder = 20;
    public const string Title = "Paused";

    // The two pieces hang from the right edge, at a width that holds their words on every screen; on the widest
    // screens the menu's rules reach their right anchors further out.
    private static readonly Vector2 ResumeFrom = new(1, 0.705f), ResumeTo = new(1.05f, 0.825f);
    private static readonly Vector2 GroupFrom = new(1, 0.26f), GroupTo = new(1, 0.7f);
    private const float ResumeWidth = 520;
    private const float GroupWidth = 560;
    private const float GroupInset = 24;

    public static Template Template(Template? settings = null) => new(ObjectNames.PausedCanvas, root => Fill(root, settings));

    /// <summary>Builds the menu in the scene, hidden.</summary>
    public static PauseManager Build(Template? settings = null)
    {
        var root = new SceneObject(ObjectNames.PausedCanvas);
        return Fill(root, settings);
    }

    private static PauseManager Fill(SceneObject root, Template? settings)
    {
        root.Add<RectTransform>();
        root.Add(new Canvas { SortOrder = SortOrder, ReferenceResolution = Theme.ReferenceResolution, MatchWidthOrHeight = Theme.MatchHeight });
        Kit.Kit.Scrim(root, "Scrim");
        var banner = Kit.Kit.Banner(root, "Title", Title, Look.Panel, TextRole.Title);
        banner.Object.Rect().Place(new Vector2(0, 1), new Vector2(380, 120), new Vector2(40, -50));
        PauseManager? menu = null;
        var resume = Kit.Kit.Button(root, "Resume", "Resume", Look.Money, Icons.Play);
        Stretch(resume.Object.Rect(), ResumeFrom, ResumeTo, ResumeWidth, 0);
        resume.Object.Child("Label")!.Rect().SizeDelta -= new Vector2(60, 0);
        Kit.Kit.KeyHint(resume, "ESC").Object.Parent!.Rect().Place(new Vector2(0, 1), new Vector2(54, Theme.KeyCapHeight), new Vector2(20, 8));
        resume.OnClick.AddListener(() => menu?.Resume());
        var group = Kit.Kit.Panel(root, "Menu", Look.Panel, Theme.Skew / 4);
        Stretch(group.Object.Rect(), GroupFrom, GroupTo, GroupWidth, -GroupInset);
        var column = Kit.Kit.Node(group.Object, "Choices").Object;
        var choices = PauseChoices.Build(column, () => menu, settings is not null);
        var nitro = PauseNitro.Build(root);
        menu = root.Add(new PauseManager
        {
            GameSettingsCanvas = settings,
            ContinueButton = choices.Continue,
            NextLevelButton = choices.Next,
            NitroPanel = nitro.Panel,
            ButtonsToMove = [resume.Object, .. choices.Buttons],
        });
        return menu;
    }

    /// <summary>Between the anchors in height; in width from the right anchor back by the span and the given width.</summary>
    private static void Stretch(RectTransform rect, Vector2 from, Vector2 to, float width, float x)
    {
        rect.AnchorMin = from;
        rect.AnchorMax = to;
        rect.Pivot = new Vector2(1, 0.5f);
        rect.SizeDelta = new Vector2(width, 0);
        rect.AnchoredPosition = new Vector2(x, 0);
    }
}
