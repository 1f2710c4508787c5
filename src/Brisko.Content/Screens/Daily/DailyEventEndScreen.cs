/*
 * Assembles the result window shown after a daily event race and connects it to the
 * DailyEventSuccessUI component that runs it. The template calls Build with an empty root, which
 * gets a canvas, a dark scrim and the window with its time, its two alternative reward panels and
 * a row of three buttons. The component joins the root before the buttons, because their clicks
 * are bound to its methods, and it receives the texts and panels in one assignment near the end.
 * Nothing here fills in a result: the caller does that through the component after instantiating
 * the template.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Daily;

namespace Brisko.Content.Screens.Daily;

/// <summary>The end screen of a daily event race: the time, the reward or the already-rewarded mark, and the ways on.</summary>
public static class DailyEventEndScreen
{
    public const string Name = "DailyEventEnd";
    public const int SortOrder = 60;

    private static readonly Vector2 WindowSize = new(820, 500);

    /// <summary>The template that the level's finish makes when a daily event race ends.</summary>
    public static Template Template { get; } = new(Name, Build);

    private static void Build(SceneObject root)
    {
        root.Add<RectTransform>();
        NarrowScreenFit.AddTo(root.Add(new Canvas { SortOrder = SortOrder, ReferenceResolution = Theme.ReferenceResolution, MatchWidthOrHeight = Theme.MatchHeight }));
        root.Add(new Image { Color = Theme.Scrim });
        var window = DailyLayout.Window(root, "EVENT FINISHED", WindowSize, Look.Danger);
        // Must exist before the button row below, which takes this instance's methods as click
        // handlers.
        var screen = root.Add(new DailyEventSuccessUI());
        DailyLayout.Label(window.Object, "TimeLabel", "YOUR TIME", TextRole.Small, new Vector2(0.1f, 0.74f), new Vector2(0.9f, 0.82f));
        var time = DailyLayout.Label(window.Object, "Time", "", TextRole.Title, new Vector2(0.1f, 0.52f), new Vector2(0.9f, 0.75f));

        var reward = Kit.Kit.Node(window.Object, "RewardPanel");
        DailyLayout.Label(reward.Object, "Label", "REWARD", TextRole.Button, new Vector2(0.08f, 0.3f), new Vector2(0.34f, 0.48f), TextAnchor.MiddleRight);
        var coins = Kit.Kit.PriceTag(reward.Object, "Coins", 0);
        coins.Object.Rect().Place(new Vector2(0.5f, 0.39f), new Vector2(190, 62), pivot: new Vector2(0.5f));
        var notes = Kit.Kit.PriceTag(reward.Object, "Notes", 0, Currency.Notes);
        notes.Object.Rect().Place(new Vector2(0.75f, 0.39f), new Vector2(150, 62), pivot: new Vector2(0.5f));

        // The mark sits at the same height as the price tags, 0.39, and across the coins, so the
        // two panels would overlap if both were visible.
        var already = Kit.Kit.Node(window.Object, "AlreadyRewardedPanel");
        var mark = Kit.Kit.Panel(already.Object, "Mark", Look.Raised);
        mark.Object.Rect().Place(new Vector2(0.5f, 0.39f), new Vector2(460, 70), pivot: new Vector2(0.5f));
        Kit.Kit.Label(mark.Object, "Text", "ALREADY REWARDED", TextRole.Button).Object.Rect().Fill(8);

        var row = Kit.Kit.Node(window.Object, "Buttons");
        // Both anchors lie on the window's bottom edge, so the row's height comes from SizeDelta
        // alone. Its width is 0.9 × 820 = 738, which puts the button centres 0.33 × 738 ≈ 243
        // apart and leaves about 15 between buttons 228 wide.
        row.Stretch(new Vector2(0.05f, 0), new Vector2(0.95f, 0));
        (row.SizeDelta, row.Pivot, row.AnchoredPosition) = (new Vector2(0, Theme.ButtonHeight), new Vector2(0.5f, 0), new Vector2(0, 36));
        Button(row.Object, "Garage", "GARAGE", Look.Raised, Icons.Garage, 0.17f, screen.OnGarageButtonClicked);
        Button(row.Object, "Restart", "AGAIN", Look.Money, Icons.Restart, 0.5f, screen.OnRestartButtonClicked);
        Button(row.Object, "Back", "EVENT", Look.Raised, Icons.ArrowLeft, 0.83f, screen.OnBackButtonClicked);

        (screen.TimeText, screen.CoinText, screen.NoteText, screen.RewardPanel, screen.AlreadyRewardedPanel) =
            (time, coins.Number, notes.Number, reward.Object, already.Object);
        time.Color = Theme.Money;
    }

    /// <summary>
    /// Centres a button on x, a fraction of the row's width, so a wider button or a fourth one
    /// needs new fractions.
    /// </summary>
    private static void Button(SceneObject row, string name, string label, Look look, int icon, float x, Action onClick)
    {
        var button = Kit.Kit.Button(row, name, label, look, icon);
        button.Object.Rect().Place(new Vector2(x, 0.5f), new Vector2(228, Theme.ButtonHeight), pivot: new Vector2(0.5f));
        button.OnClick.AddListener(onClick);
    }
}
