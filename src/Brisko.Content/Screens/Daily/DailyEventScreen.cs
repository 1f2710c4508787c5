/*
 * Builds the event panel as two boards on one canvas, and the DailyEventUI component that fills
 * them. Build creates the component first, then Info and Board add the left and right halves, bind
 * their buttons to its methods and store in it the texts and objects it will change. Leaderboard
 * rows are not handed over one by one: the component gets their list, so the rows' order and child
 * names matter. The caller still has to call SetEvent on the returned panel to show an event.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Daily;

namespace Brisko.Content.Screens.Daily;

/// <summary>
/// The daily event's panel over the garage: the reward and the time left on the left, beside the event car that
/// the stand shows, and the leaderboard of the five fastest with the player's own row on the right.
/// </summary>
public static class DailyEventScreen
{
    public const string ObjectName = "DailyEventPanel";
    public const int SortOrder = 30;

    private const float RowHeight = 64;

    /// <param name="garageShop">The garage's part shop, whose preview shows the event car; none outside the garage.</param>
    public static DailyEventUI Build(SceneObject? garageShop = null)
    {
        var canvas = Kit.Kit.Canvas(ObjectName, SortOrder);
        NarrowScreenFit.AddTo(canvas);
        var root = canvas.Object;
        // Added ahead of both halves, since they write into its fields and bind clicks to its
        // methods.
        var panel = root.Add(new DailyEventUI { GarageShop = garageShop, ShowFlag = FlagSheet.Show });
        Info(root, panel);
        // Board runs first, as the argument, and returns its own object, so the close button ends
        // up on the leaderboard's corner and is drawn over its contents.
        DailyLayout.Close(Board(root, panel), panel.OnCloseButtonClicked);
        return panel;
    }

    private static void Info(SceneObject root, DailyEventUI panel)
    {
        var side = Kit.Kit.Panel(root, "Info");
        // Hangs from the middle of the screen's left edge; the leaderboard mirrors it with a
        // negative offset from the right edge, so a wider screen opens the gap between them, where
        // the car is seen.
        side.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(420, 560), new Vector2(60, -10));
        var banner = Kit.Kit.Panel(side.Object, "Banner", Look.Danger);
        banner.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(380, 86), new Vector2(0, 20));
        Kit.Kit.Label(banner.Object, "Title", "DAILY EVENT", TextRole.Heading).Object.Rect().Fill(10);
        DailyLayout.Label(side.Object, "RewardLabel", "FIRST FINISH PAYS", TextRole.Small, new Vector2(0.08f, 0.7f), new Vector2(0.92f, 0.8f));
        var coins = Kit.Kit.PriceTag(side.Object, "Coins", 0);
        coins.Object.Rect().Place(new Vector2(0.32f, 0.64f), new Vector2(190, 62), pivot: new Vector2(0.5f));
        var notes = Kit.Kit.PriceTag(side.Object, "Notes", 0, Currency.Notes);
        notes.Object.Rect().Place(new Vector2(0.74f, 0.64f), new Vector2(150, 62), pivot: new Vector2(0.5f));
        // Handed over as a whole object rather than as a text, so that the badge can be switched
        // on and off together with its words.
        var claimed = Kit.Kit.Panel(side.Object, "Claimed", Look.Money, Theme.Skew);
        claimed.Object.Rect().Place(new Vector2(0.5f, 0.5f), new Vector2(330, 60), pivot: new Vector2(0.5f));
        Kit.Kit.Label(claimed.Object, "Text", "REWARD CLAIMED", TextRole.Button).Object.Rect().Fill(8);
        DailyLayout.Label(side.Object, "EndsLabel", "ENDS IN", TextRole.Small, new Vector2(0.1f, 0.36f), new Vector2(0.9f, 0.43f));
        var ends = DailyLayout.Label(side.Object, "Ends", "", TextRole.Heading, new Vector2(0.1f, 0.23f), new Vector2(0.9f, 0.37f));
        var race = Kit.Kit.Button(side.Object, "Race", "RACE", Look.Money, Icons.Play);
        race.Object.Rect().Place(new Vector2(0.5f, 0), new Vector2(300, Theme.ButtonHeight), new Vector2(0, 70));
        race.OnClick.AddListener(panel.OnRaceButtonClicked);
        (panel.NoteRewardText, panel.CoinRewardText, panel.EndsText, panel.ClaimedImage) = (notes.Number, coins.Number, ends, claimed.Object);
    }

    /// <summary>The leaderboard: six rows, each with its highlight, flag, name and time, and the loading mark.</summary>
    private static SceneObject Board(SceneObject root, DailyEventUI panel)
    {
        var board = Kit.Kit.Panel(root, "Leaderboard");
        board.Object.Rect().Place(new Vector2(1, 0.5f), new Vector2(600, 560), new Vector2(-60, -10));
        var banner = Kit.Kit.Panel(board.Object, "Banner", Look.Money);
        banner.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(420, 80), new Vector2(0, 20));
        Kit.Kit.Label(banner.Object, "Title", "FASTEST", TextRole.Heading).Object.Rect().Fill(10);
        // The same node goes to the component twice, as Top10ListParent and as Top5List, so hiding
        // it through one also hides it for the other.
        var list = Kit.Kit.Node(board.Object, "Top5List");
        for (int r = 0; r < DailyEventUI.RowObjects; r++)
            Row(list.Object, r);
        // Made after the rows, so it is drawn over them in the middle of the board.
        var loading = Kit.Kit.Icon(board.Object, "Loading", Icons.Timer, Theme.MutedText, 96);
        loading.Object.Rect().Place(new Vector2(0.5f), new Vector2(120));
        (panel.Top10ListParent, panel.Top5List, panel.Top5LoadingIcon) = (list.Object, list.Object, loading.Object);
        return board.Object;
    }

    /// <summary>
    /// Adds one row to the list. Nothing is returned or stored, so renaming a child here or adding
    /// rows in another order must be matched in DailyEventUI.
    /// </summary>
    private static void Row(SceneObject list, int index)
    {
        var row = list.AddUiChild($"Row{index}");
        // Rows hang from the list's top edge, 64 + 8 = 72 apart: index 0 starts at -70 and index 4
        // at -358. The player's own row, at index 5, gets 10 more and starts at -440, which sets
        // it apart from the five fastest. It ends at -504, inside the board's 560.
        float top = -70 - index * (RowHeight + 8) - (index == DailyEventUI.NumberOfLeaderboardItems ? 10 : 0);
        row.Rect().Stretch(new Vector2(0.06f, 1), new Vector2(0.94f, 1));
        (row.Rect().SizeDelta, row.Rect().Pivot, row.Rect().AnchoredPosition) = (new Vector2(0, RowHeight), new Vector2(0.5f, 1), new Vector2(0, top));
        // The highlight is a component on the row itself, so it lies behind the child texts and
        // can be turned off without hiding them.
        row.Add(new Panel { Color = Theme.MoneyTop.WithAlpha(0.35f), BottomColor = Theme.MoneyBottom.WithAlpha(0.35f), CornerRadius = 10, OutlineColor = Theme.Money, OutlineWidth = 2 });
        // Places are fixed by position, 1 for index 0 and so on. The own row starts without a
        // number, because the player's rank does not follow from where the row stands.
        var place = DailyLayout.Label(row, "Place", index < DailyEventUI.NumberOfLeaderboardItems ? $"{index + 1}" : "", TextRole.Button, new Vector2(0, 0), new Vector2(0.1f, 1));
        place.Color = Theme.Money;
        var flag = row.AddUiChild("Flag").Add(new Image { PreserveAspect = true, RaycastTarget = false });
        // In a row 528 wide (0.88 of 600) the flag's centre is at 52.8 + 36 ≈ 89, so it spans
        // about 61 to 117, between the place, which ends at 53, and the name, which starts at 143.
        flag.Object.Rect().Place(new Vector2(0.1f, 0.5f), new Vector2(56, 42), new Vector2(36, 0), new Vector2(0.5f));
        DailyLayout.Label(row, "Name", "", TextRole.Body, new Vector2(0.27f, 0), new Vector2(0.66f, 1), TextAnchor.MiddleLeft);
        DailyLayout.Label(row, "Time", "", TextRole.Button, new Vector2(0.66f, 0.08f), new Vector2(0.98f, 0.92f), TextAnchor.MiddleRight);
    }
}
