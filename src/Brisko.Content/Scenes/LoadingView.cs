/*
 * Builds the loading canvas in code and then mirrors the loading screen's state onto it. Build
 * creates the widgets, keeps references to those that change and adds the component to the canvas.
 * From then on OnLateFrame copies background, texts, progress and spinner angle from the
 * LoadingScreen into them, so data flows one way and nothing is written back.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Content.Scenes;

/// <summary>
/// Shows what the loading screen decided: the theme's colours behind, the level's name, a hint, the progress bar and
/// a turning wheel.
/// </summary>
public sealed class LoadingView : Component
{
    public const string CanvasName = "LoadingCanvas";

    private static readonly Vector2 HintSize = new(860, 110);
    private static readonly Vector2 TitleSize = new(1100, 110);
    private static readonly Vector2 BarSize = new(640, 30);
    private const float SpinnerSize = 72;

    private LoadingScreen screen = null!;
    private Panel backdrop = null!;
    private Text title = null!;
    private Text hint = null!;
    private Slider bar = null!;
    private RectTransform spinner = null!;

    /// <summary>
    /// The private references are filled by the initializer at the end of this method; a
    /// LoadingView created without it would meet null in OnLateFrame.
    /// </summary>
    public static LoadingView Build(LoadingScreen screen)
    {
        var canvas = Kit.Canvas(CanvasName).Object;
        var backdrop = Kit.Panel(canvas, "Background", Look.Panel, 0);
        backdrop.CornerRadius = 0;
        backdrop.OutlineWidth = 0;
        backdrop.ShadowColor = Color.Clear;
        var title = Kit.Label(canvas, "LoadingLevelText", LoadingScreen.Loading, TextRole.Title);
        title.Object.Rect().Place(new Vector2(0.5f, 0.6f), TitleSize);
        var plate = Kit.Panel(canvas, "HintPlate");
        plate.Object.Rect().Place(new Vector2(0.5f, 0.22f), HintSize);
        var hint = Kit.Label(plate.Object, "HintText", "", TextRole.Body);
        hint.Object.Rect().Fill(Theme.Padding);
        var bar = Kit.Slider(canvas, "ProgressSlider", 0, interactable: false);
        bar.Object.Rect().Place(new Vector2(0.5f, 0.44f), BarSize);
        var spinner = Kit.Icon(canvas, "RotatingImage", Icons.Restart, Theme.Money, SpinnerSize);
        spinner.Object.Rect().Place(new Vector2(1, 0), new Vector2(SpinnerSize), new Vector2(-SpinnerSize * 0.9f, SpinnerSize * 0.9f));
        return canvas.Add(new LoadingView
        {
            screen = screen,
            backdrop = backdrop,
            title = title,
            hint = hint,
            bar = bar,
            spinner = spinner.Object.Rect(),
        });
    }

    protected override void OnLateFrame()
    {
        (backdrop.Color, backdrop.BottomColor) = LoadingColors.Of(screen.Background);
        // The negative margin pushes the backdrop past the canvas edges, where the positive one in
        // Build insets the hint within its plate.
        backdrop.Object.Rect().Fill(-Theme.Padding);
        backdrop.Object.Transform.LocalScale = new Vector3(screen.BackgroundScale);
        title.Content = screen.LevelText;
        hint.Content = screen.HintText;
        bar.SetWithoutNotify(screen.Progress);
        // SpinnerAngle is in degrees and the quaternion takes radians, so 90 becomes about 1.57.
        spinner.Object.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, screen.SpinnerAngle * MathF.PI / 180);
    }
}
