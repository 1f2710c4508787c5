/*
 * Declares a template whose Build fills an empty root with a canvas, a plate with a badge and a
 * text, and the DailyTaskCompletion component that drives them. It carries its own canvas, so it
 * depends on no screen of the scene it appears in.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Daily;

namespace Brisko.Content.Screens.Daily;

/// <summary>The plate that slides in over any scene when a daily task completes; the hub makes one per task.</summary>
public static class TaskCompletedPlate
{
    public const string Name = "TaskCompletedPlate";
    public const int SortOrder = 90;

    private static readonly Vector2 PlateSize = new(720, 96);

    public static Template Template { get; } = new(Name, Build);

    private static void Build(SceneObject root)
    {
        root.Add<RectTransform>();
        root.Add(new Canvas { SortOrder = SortOrder, ReferenceResolution = Theme.ReferenceResolution, MatchWidthOrHeight = Theme.MatchHeight });
        var plate = Kit.Kit.Panel(root, "Plate");
        plate.Object.Rect().Place(new Vector2(0.5f, 1), PlateSize, new Vector2(0, -74));
        var badge = Kit.Kit.Panel(plate.Object, "Badge", Look.Money, 0);
        badge.CornerRadius = 30;
        badge.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(64), new Vector2(58, 0));
        var check = Kit.Kit.Icon(badge.Object, "Check", Icons.Check, Theme.TextColor);
        check.Object.Rect().Fill(6);
        var text = Kit.Kit.Label(plate.Object, "Text", "", TextRole.Button);
        text.Object.Rect().SizeDelta = new Vector2(-180, -18);
        text.Object.Rect().AnchoredPosition = new Vector2(56, 0);
        // Just the plate starts inactive. The component below sits on the root, which stays
        // active, so it can still run and bring the plate up.
        plate.Object.Active = false;
        root.Add(new DailyTaskCompletion { TaskPlate = plate.Object, TaskNameText = text });
    }
}
