/*
 * Lays out the login calendar and gives its parts to the DailyPrizeManager that drives it. Build
 * makes the window, a cell per day, the claim button and a hidden dialog, then passes them to the
 * manager in one assignment. Cell stacks the looks of a day on top of each other and leaves the
 * switching to its DailyPrizeItem, while Prize turns the entry from DailyPrizes into an icon, a
 * colour and a text.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Daily;

namespace Brisko.Content.Screens.Daily;

/// <summary>The twelve-day login prize calendar of the menu: a cell per day in two rows, and the claim button.</summary>
public static class DailyPrizeScreen
{
    public const string ObjectName = "DailyPrize";
    public const int SortOrder = 50;

    private const int Columns = 6;
    private static readonly Vector2 WindowSize = new(1120, 620);
    /// <summary>
    /// Six cells with gaps of 14 take 6 × 158 + 5 × 14 = 1018 of the window's 1120. Two lines end
    /// 96 + 2 × 164 + 16 = 440 below its top, which leaves room for the claim button at the bottom.
    /// </summary>
    private static readonly Vector2 CellSize = new(158, 164);

    /// <summary>Builds the calendar; it shows itself when the backend has a day due.</summary>
    public static DailyPrizeManager Build()
    {
        var canvas = Kit.Kit.Canvas(ObjectName, SortOrder);
        NarrowScreenFit.AddTo(canvas);
        var root = canvas.Object;
        root.Add(new Image { Color = Theme.Scrim });
        var window = DailyLayout.Window(root, "DAILY PRIZE", WindowSize);
        var manager = root.Add(new DailyPrizeManager());
        DailyLayout.Close(window.Object, manager.DismissDailyReward);
        var cells = Kit.Kit.Node(window.Object, "Days");
        // Days count from 1 but the array from 0, so day 1 is items[0]. ToArray also makes the
        // lazy Select run here, once, which is what creates the cells.
        var items = Enumerable.Range(1, DailyPrizes.Days).Select(day => Cell(cells.Object, day)).ToArray();
        var claim = Kit.Kit.Button(window.Object, "Claim", "CLAIM", Look.Money, Icons.Gift);
        claim.Object.Rect().Place(new Vector2(0.5f, 0), new Vector2(320, Theme.ButtonHeight), new Vector2(0, 28));
        claim.OnClick.AddListener(manager.ClaimDailyReward);
        // Created after the window, so it covers the calendar when shown. It starts hidden with an
        // empty body, whose text object the manager receives, and OK merely hides it again.
        var sign = Kit.Kit.Dialog(root, "SaveYourProgress", "SAVE YOUR PROGRESS", "");
        Kit.Kit.Button(sign.Buttons.Object, "Ok", "OK", Look.Money).OnClick.AddListener(() => sign.Object.Active = false);
        sign.Object.Active = false;
        (manager.DailyRewardItems, manager.TheClaimButton, manager.SaveYourProgressDialog, manager.SaveYourProgressTextObject) =
            (items, claim.Object, sign.Object, sign.Body);
        return manager;
    }

    /// <summary>One day: its number and prize, under the four looks that the calendar switches.</summary>
    private static SceneObject Cell(SceneObject parent, int day)
    {
        int column = (day - 1) % Columns, line = (day - 1) / Columns;
        var cell = parent.AddUiChild($"Day{day}");
        // Centres the line on the window: the first column is at -2.5 × 172 = -430 and the last at
        // 430.
        float x = (column - (Columns - 1) / 2f) * (CellSize.X + 14);
        cell.Rect().Place(new Vector2(0.5f, 1), CellSize, new Vector2(x, -96 - line * (CellSize.Y + 16)), new Vector2(0.5f, 1));
        // The three faces fill the same cell and come first, so the day, icon and amount made
        // after them stay readable on whichever face is shown.
        var upcoming = Face(cell, "Upcoming", Look.Panel);
        var current = Face(cell, "Current", Look.Money);
        current.Get<Panel>()!.OutlineWidth = 4;
        var old = Face(cell, "Old", Look.Disabled);
        DailyLayout.Label(cell, "Day", $"DAY {day}", TextRole.Small, new Vector2(0.05f, 0.74f), new Vector2(0.95f, 0.95f));
        var (icon, color, amount) = Prize(day);
        var symbol = Kit.Kit.Icon(cell, "Icon", icon, color, 64);
        symbol.Object.Rect().Stretch(new Vector2(0.2f, 0.3f), new Vector2(0.8f, 0.74f));
        var number = DailyLayout.Label(cell, "Amount", amount, TextRole.Price, new Vector2(0.05f, 0.04f), new Vector2(0.95f, 0.32f));
        number.Color = color;
        // Comes last so that its tint and check mark cover the whole cell, prize included.
        var claimed = cell.AddUiChild("Claimed");
        claimed.Rect().Fill();
        claimed.Add(new Image { Color = Theme.Ink.WithAlpha(0.55f) });
        Kit.Kit.Icon(claimed, "Check", Icons.Check, Theme.NotesColor, 96).Object.Rect().Fill(26);
        cell.Add(new DailyPrizeItem { OldItemImg = old, CurrentItemImg = current, UpcomingItemImg = upcoming, ClaimedImg = claimed });
        return cell;
    }

    private static SceneObject Face(SceneObject cell, string name, Look look)
    {
        var face = Kit.Kit.Panel(cell, name, look, Theme.Skew / 2);
        face.Object.Rect().Fill();
        return face.Object;
    }

    /// <summary>The icon, its colour and the amount shown for a day's prize.</summary>
    private static (int Icon, Color Color, string Amount) Prize(int day)
    {
        // The order of the tests below decides what a mixed prize shows. The silent day wins over
        // whatever its entry holds, and a car index of 0 or more means a car, so 0 counts as one.
        var (coins, notes, nitro, car) = DailyPrizes.PrizeOf(day);
        if (day == DailyPrizes.SilentDay)
            return (Icons.Lock, Theme.DangerTop, "COP CHASE");
        if (car >= 0 && notes == 0)
            return (Icons.Garage, Theme.TextColor, "NEW CAR");
        // A car that comes with notes gets here, since the test above wants no notes: 20 notes and
        // a car read "20 + CAR". Coins or nitro on such a day are not shown.
        if (notes > 0)
            return (Icons.Notes, Theme.NotesColor, car >= 0 ? $"{notes} + CAR" : $"{notes}");
        if (nitro > 0)
            return (Icons.Nitro, Theme.DangerTop, $"{nitro}");
        // Also catches a day with no prize at all, which would read 0.
        return (Icons.Coins, Theme.Money, $"{coins}");
    }
}
