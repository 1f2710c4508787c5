/*
 * Lays out the pause menu's buttons and ties each to an action on the PauseManager. Build lists
 * the choices for both columns, Add makes one button for each, and Parts returns them all, with
 * Continue and Next level also singled out. The manager is reached through a function because it
 * is created after the buttons, from these very parts.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Level;

/// <summary>The pause menu's choices in two columns: the run's on the left, the ways out on the right.</summary>
internal static class PauseChoices
{
    private const float RowHeight = 72;

    public sealed record Parts(SceneObject Continue, SceneObject Next, IReadOnlyList<SceneObject> Buttons);

    public static Parts Build(SceneObject column, Func<PauseManager?> menu, bool withSettings)
    {
        (string Label, int Icon, Action<PauseManager> Act)[] left =
        [
            ("Continue", Icons.Finish, m => m.Continue()),
            ("Restart", Icons.Restart, m => m.Restart()),
            ("Next level", Icons.ArrowRight, m => m.NextLevel()),
        ];
        (string Label, int Icon, Action<PauseManager> Act)[] right =
        [
            ("Levels", Icons.Finish, m => m.LaunchLevelSelect()),
            ("Garage", Icons.Garage, m => m.LaunchGarage()),
            .. withSettings ? [("Settings", Icons.Settings, m => m.LaunchSettings())] : Array.Empty<(string, int, Action<PauseManager>)>(),
        ];
        // Filled row by row, left before right: Continue, Levels, Restart, Garage, Next level and,
        // if there are settings, Settings.
        var buttons = new List<SceneObject>();
        for (int i = 0; i < Math.Max(left.Length, right.Length); i++)
        {
            if (i < left.Length)
                buttons.Add(Add(column, left[i], 0, i, menu));
            if (i < right.Length)
                buttons.Add(Add(column, right[i], 1, i, menu));
        }
        // Continue is found by position and Next level by its object name, which is its label;
        // renaming that label without this string makes First throw.
        return new Parts(buttons[0], buttons.First(each => each.Name == "Next level"), buttons);
    }

    private static SceneObject Add(SceneObject column, (string Label, int Icon, Action<PauseManager> Act) choice, int side, int row, Func<PauseManager?> menu)
    {
        var button = Kit.Kit.Button(column, choice.Label, choice.Label, Look.Raised, choice.Icon);
        var rect = button.Object.Rect();
        rect.AnchorMin = new Vector2(side * 0.5f, 1);
        rect.AnchorMax = new Vector2(side * 0.5f + 0.5f, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(-2 * Theme.Padding, RowHeight - 10);
        // With the side margins and this inward shift, the columns end up one Padding apart and
        // one and a half from the outer edges. Rows repeat every 88 units, 62 of them button.
        rect.AnchoredPosition = new Vector2(side == 0 ? Theme.Padding / 2 : -Theme.Padding / 2, -Theme.Padding - row * (RowHeight + 16));
        button.OnClick.AddListener(() =>
        {
            if (menu() is { } manager)
                choice.Act(manager);
        });
        return button.Object;
    }
}
