/*
 * Builds the daily tasks' dialog in code and wires it to one DailyTaskDialog component, which
 * holds the behaviour. Build adds that component before the contents, because the close, skip and
 * claim buttons bind to its methods, and fills in its references at the end, once the parts exist.
 * Row and RewardLine each build one strip of the window and return just what the dialog must reach
 * later. The canvas is left switched off, so nothing shows until the dialog is launched.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Daily;

namespace Brisko.Content.Screens.Daily;

/// <summary>The daily tasks' dialog: three task rows, the reward with its claim button, and the no-tasks countdown.</summary>
public static class DailyTaskScreen
{
    public const string ObjectName = "DailyTaskDialog";
    /// <summary>
    /// Lower than the 90 of TaskCompletedPlate, so the plate of a finished task draws over this
    /// dialog.
    /// </summary>
    public const int SortOrder = 40;

    private static readonly Vector2 WindowSize = new(980, 560);
    private const float RowHeight = 96;

    /// <summary>Builds the dialog, hidden until the garage's button launches it.</summary>
    public static DailyTaskDialog Build()
    {
        var canvas = Kit.Kit.Canvas(ObjectName, SortOrder);
        NarrowScreenFit.AddTo(canvas);
        var root = canvas.Object;
        root.Add(new Image { Color = Theme.Scrim });
        var window = DailyLayout.Window(root, "DAILY TASKS", WindowSize);
        var dialog = root.Add(new DailyTaskDialog());
        DailyLayout.Close(window.Object, dialog.DismissCanvas);

        var tasks = Kit.Kit.Node(window.Object, "Tasks");
        // The three arrays share one index: entry i of each belongs to row i, whose skip button
        // passes the same i to ReplaceMission.
        var marks = new SceneObject?[Missions.NumberOfMissions];
        var texts = new Text?[Missions.NumberOfMissions];
        var skips = new SceneObject?[Missions.NumberOfMissions];
        for (int i = 0; i < Missions.NumberOfMissions; i++)
            (marks[i], texts[i], skips[i]) = Row(tasks.Object, i, dialog);
        var claim = RewardLine(tasks.Object, dialog);

        // Lies in the same window as the task list. Both are left active here; the dialog receives
        // them as TaskUI and NoTaskUI to choose between.
        var none = Kit.Kit.Node(window.Object, "NoTasks");
        DailyLayout.Label(none.Object, "Done", "ALL TASKS DONE FOR TODAY!", TextRole.Heading, new Vector2(0.06f, 0.58f), new Vector2(0.94f, 0.8f));
        DailyLayout.Label(none.Object, "Next", "New tasks in", TextRole.Body, new Vector2(0.1f, 0.42f), new Vector2(0.9f, 0.54f));
        var timer = DailyLayout.Label(none.Object, "Timer", "", TextRole.Title, new Vector2(0.1f, 0.16f), new Vector2(0.9f, 0.42f));
        timer.Color = Theme.Money;

        var reward = Kit.Kit.Dialog(root, "RewardDialog", "WELL DONE!", "All three tasks done: the reward is yours.");
        var ok = Kit.Kit.Button(reward.Buttons.Object, "Ok", "GREAT", Look.Money);
        ok.OnClick.AddListener(dialog.DismissShowRewardDialog);
        reward.Object.Active = false;

        (dialog.TaskCheckmark, dialog.TaskText, dialog.SkipButtons) = (marks, texts, skips);
        (dialog.ClaimButton, dialog.ShowRewardDialog, dialog.TaskUI, dialog.NoTaskUI, dialog.TaskTimerText) =
            (claim, reward.Object, tasks.Object, none.Object, timer);
        // Switches off the canvas, not its object; the reward dialog inside has its own Active
        // flag, so the two are shown separately.
        canvas.Enabled = false;
        return dialog;
    }

    /// <summary>A task row: the check box, the task line and the skip button with its price.</summary>
    private static (SceneObject Mark, Text Text, SceneObject Skip) Row(SceneObject parent, int index, DailyTaskDialog dialog)
    {
        var row = Kit.Kit.Panel(parent, $"Task{index}", Look.Raised, Theme.Skew / 2);
        row.Object.Rect().Stretch(new Vector2(0.05f, 1), new Vector2(0.95f, 1));
        row.Object.Rect().SizeDelta = new Vector2(0, RowHeight);
        row.Object.Rect().Pivot = new Vector2(0.5f, 1);
        // Anchor and pivot are both at the top, so the offset is the distance down to the row's
        // top edge: 72 for row 0, 168 plus one gap for row 1, 264 plus two gaps for row 2.
        row.Object.Rect().AnchoredPosition = new Vector2(0, -72 - index * (RowHeight + Theme.Gap));
        var box = Kit.Kit.Panel(row.Object, "Box", Look.Panel, 0);
        box.Solid(Theme.Track);
        box.CornerRadius = 10;
        box.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(62), new Vector2(56, 0));
        var mark = Kit.Kit.Icon(box.Object, "Check", Icons.Check, Theme.NotesColor);
        mark.Object.Rect().Fill(4);
        var text = DailyLayout.Label(row.Object, "Text", "", TextRole.Body, new Vector2(0, 0), new Vector2(1, 1), TextAnchor.MiddleLeft);
        // The anchors span the row, so the negative size is an inset: 200 a side, which the shift
        // of -60 turns into 140 on the left for the check box and 260 on the right for the skip
        // button.
        text.Object.Rect().SizeDelta = new Vector2(-400, -16);
        text.Object.Rect().AnchoredPosition = new Vector2(-60, 0);
        var skip = Kit.Kit.Button(row.Object, "Skip", $"SKIP {Missions.ReplaceMissionCoinCost}", Look.Panel, Icons.Coins);
        skip.Object.Rect().Place(new Vector2(1, 0.5f), new Vector2(240, 70), new Vector2(-36, 0));
        skip.Object.Child("Icon")!.Get<Text>()!.Color = Theme.Money;
        skip.OnClick.AddListener(() => dialog.ReplaceMission(index));
        return (mark.Object, text, skip.Object);
    }

    /// <summary>The set's reward on the left and the claim button on the right; returns the button.</summary>
    private static SceneObject RewardLine(SceneObject parent, DailyTaskDialog dialog)
    {
        // Hangs from the bottom edge, unlike the task rows: with its pivot at the bottom it covers
        // heights 34 to 130.
        var line = Kit.Kit.Node(parent, "Reward");
        line.Stretch(new Vector2(0.05f, 0), new Vector2(0.95f, 0));
        (line.SizeDelta, line.Pivot, line.AnchoredPosition) = (new Vector2(0, 96), new Vector2(0.5f, 0), new Vector2(0, 34));
        DailyLayout.Label(line.Object, "Label", "REWARD", TextRole.Button, new Vector2(0, 0), new Vector2(0.24f, 1), TextAnchor.MiddleLeft);
        var coins = Kit.Kit.PriceTag(line.Object, "Coins", Missions.CoinReward);
        coins.Object.Rect().Place(new Vector2(0.33f, 0.5f), new Vector2(190, 64));
        var notes = Kit.Kit.PriceTag(line.Object, "Notes", Missions.NoteReward, Currency.Notes);
        notes.Object.Rect().Place(new Vector2(0.57f, 0.5f), new Vector2(150, 64));
        var claim = Kit.Kit.Button(line.Object, "Claim", "CLAIM", Look.Money, Icons.Gift);
        claim.Object.Rect().Place(new Vector2(1, 0.5f), new Vector2(280, Theme.ButtonHeight), new Vector2(-140, 0));
        claim.OnClick.AddListener(dialog.ClaimReward);
        return claim.Object;
    }
}
