using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Content.Screens.Loading;

/// <summary>
/// The loading scene's picture: the theme's painted view behind, and along the bottom a violet plate with the
/// level's name, a hint, the progress bar and a spinning wheel. The loading rules fill it through <see cref="LoadingScreenView"/>.
/// </summary>
public static class LoadingCanvas
{
    public const string TipTitle = "Tip";

    private static readonly LoadingBackground[] Themes =
        [LoadingBackground.Arizona, LoadingBackground.Port, LoadingBackground.City, LoadingBackground.GoldenGate, LoadingBackground.Apocalyptic];

    public static LoadingScreenView Build()
    {
        var root = Kit.Kit.Canvas("LoadingCanvas").Object;
        root.Add(new Image { Color = Theme.Ink });
        var pictures = new Dictionary<LoadingBackground, Image>();
        foreach (var theme in Themes)
            pictures[theme] = Picture(root, theme);
        var plate = Kit.Kit.Node(root, "Arena plate").Object;
        plate.Add(new AspectRatioFitter { Mode = AspectMode.EnvelopeParent, AspectRatio = (float)Backdrop.Width / Backdrop.Height });
        var arenaPlate = plate.Add(new Image { Sprite = Backdrops.Of(LoadingBackground.Arena) });
        var arena = Kit.Kit.Icon(plate, "Arena", Icons.Trophy, Theme.Money, 220);
        arena.Object.Rect().Place(new Vector2(0.5f, 0.62f), new Vector2(240, 240));
        var panel = Kit.Kit.Panel(root, "Info", Look.Panel, Theme.Skew / 4);
        panel.Object.Rect().Stretch(new Vector2(0, 0), new Vector2(1, 0), 0);
        panel.Object.Rect().SizeDelta = new Vector2(-60, 170);
        panel.Object.Rect().AnchoredPosition = new Vector2(0, 110);
        var level = Kit.Kit.Label(panel.Object, "Level", "", TextRole.Heading, TextAnchor.MiddleLeft);
        level.Object.Rect().Stretch(new Vector2(0, 1), new Vector2(1, 1));
        level.Object.Rect().SizeDelta = new Vector2(-160, 62);
        level.Object.Rect().AnchoredPosition = new Vector2(-40, -42);
        var hint = Kit.Kit.Label(panel.Object, "Hint", "", TextRole.Body, TextAnchor.MiddleLeft);
        hint.Object.Rect().Stretch(new Vector2(0, 0), new Vector2(1, 0));
        hint.Object.Rect().SizeDelta = new Vector2(-160, 64);
        hint.Object.Rect().AnchoredPosition = new Vector2(-40, 62);
        hint.Color = Theme.MutedText;
        var bar = Kit.Kit.Slider(panel.Object, "Progress", 0, interactable: false);
        bar.Object.Rect().Stretch(new Vector2(0, 0), new Vector2(1, 0));
        bar.Object.Rect().SizeDelta = new Vector2(-160, Theme.SliderHeight);
        bar.Object.Rect().AnchoredPosition = new Vector2(-40, 20);
        var spinner = Kit.Kit.Icon(panel.Object, "Spinner", Icons.Restart, Theme.Money, 80);
        spinner.Object.Rect().Place(new Vector2(1, 0.5f), new Vector2(90, 90), new Vector2(-56, 0));
        return root.Add(new LoadingScreenView
        {
            Pictures = pictures,
            ArenaPlate = arenaPlate,
            LevelText = level,
            HintText = hint,
            ProgressSlider = bar,
            RotatingImage = spinner.Object,
        });
    }

    private static Image Picture(SceneObject root, LoadingBackground theme)
    {
        var node = Kit.Kit.Node(root, theme.ToString()).Object;
        node.Add(new AspectRatioFitter { Mode = AspectMode.EnvelopeParent, AspectRatio = (float)Backdrop.Width / Backdrop.Height });
        return node.Add(new Image { Sprite = Backdrops.Of(theme) });
    }
}
