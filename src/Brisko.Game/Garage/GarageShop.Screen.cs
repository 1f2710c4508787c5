/*
 * Fills the shop panel from the player's data and the kind, selected part and equipped part held
 * by the shop. UpdateShop works out the part's level and whether it can be bought yet, then leaves
 * the value texts, purchase, upgrade, maxed-out and grid areas to helpers. Their order counts,
 * because ShowMaxed reads the LockedPanel state that UpdateShop has set just before. Without a
 * View nothing is drawn, so the shop's logic can run without a screen.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Garage;

public sealed partial class GarageShop
{
    public static readonly Color Gain = new(30 / 255f, 1, 0, 1);
    public static readonly Color Loss = new(1, 0.25f, 0.2f, 1);

    public const string TooStrongHint = "HINT: Your engine is too strong for this exhaust pipe, upgrading don't give you any additional value!";
    public const string UpgradeEngineHint = "HINT: Upgrade your engine first to get more horsepower!";
    public const string NoPowerHint = "HINT: This upgrade doesn't give your engine any power, because your engine is much stronger than your exhaust pipe! Keep upgrading to get more HP later.";

    public PartShopView? View { get; set; }

    /// <summary>The part icons of the grid, one text per kind and part; the content sets them.</summary>
    public Func<int, int, string> PartIcon { get; set; } = static (_, _) => "";

    public void UpdateShop()
    {
        if (View is not { } view)
            return;
        // Parts count from 0 but are shown from 1, and the same number names the arena: part 2
        // reads as 3 and unlocks at Arena 3.
        int n = SelectedPart + 1, level = PartLevel();
        bool max = IsPartMaxLevel(), suspension = ShopType == PartKind.Suspension, compare = SelectedPart != CurrentPart;
        string name = GivePartName();
        view.TopicText.Content = name + " " + n;
        view.ButtonPanelTopic.Content = "All " + name.ToLowerInvariant() + (ShopType == PartKind.Tires ? ":" : "s:");
        // Statuses below 0 mean not owned and count as level 0 here. The cast to float prevents a
        // whole-number division, which would give 0 at each level below the top. Suspension has no
        // levels, only owned or not.
        view.Slider.Value = suspension ? (level >= 0 ? 1 : 0) : Math.Max(0, level) / (float)MAX_LEVEL;
        view.SliderText.Content = suspension ? (level >= 0 ? "1/1" : "0/1") : Math.Max(0, level) + "/" + MAX_LEVEL;
        ShowValueTexts(view, compare);
        view.StatsButton.Active = !suspension;
        view.CurrentPowerDeltaText.Object.Active = view.MaxPowerDeltaText.Object.Active = compare && !suspension;
        // A locked part can still be bought early if the one before it is not locked. BuyLocked
        // refuses on the same condition, so the two must stay in step.
        bool outOfReach = level == PART_LOCKED && IsPreviousPartLocked();
        view.PartLockedText.Content = "Unlocks at Arena " + n;
        view.LockedPanel.Active = outOfReach;
        // The text's parent is switched, so the text must sit inside another object.
        view.PriceWarning.Object.Parent!.Active = level == PART_LOCKED && !outOfReach;
        // Off by default; ShowUpgrade turns it on when an upgrade with a video can be offered.
        view.AdButton.Active = false;
        // An unowned part within reach is offered for purchase, an owned one below the top for
        // upgrade; one that is out of reach or at the top gets neither.
        if (level < 0 && !outOfReach)
            ShowPurchase(view, level, name, n);
        else if (!max && level >= 0)
            ShowUpgrade(view, level);
        ShowMaxed(view, max, name, n);
        ShowGrid(view);
        view.ExhaustInfoButton.Active = ShopType == PartKind.Exhaust;
        view.ExhaustWarningButton.Active = false;
        if (ShopType == PartKind.Exhaust)
            ShowExhaust(view, compare);
        // The chart has its own panel, so it is refilled only while that is on show; OpenStats
        // fills it on opening.
        if (view.Stats.Panel.ActiveInScene)
            FillStats(view.Stats);
    }

    private void ShowValueTexts(PartShopView view, bool compare)
    {
        if (ShopType is not (PartKind.Engine or PartKind.Tires))
        {
            view.CurrentPowerText.Content = view.MaxPowerText.Content = "";
            return;
        }
        view.CurrentPowerText.Content = GetPartValueString(false, false);
        view.MaxPowerText.Content = GetPartValueString(false, true);
        // The difference texts may keep old content here, as UpdateShop hides them when the
        // equipped part is the one shown.
        if (!compare)
            return;
        Colour(view.CurrentPowerDeltaText, GetPartValueString(true, false));
        Colour(view.MaxPowerDeltaText, GetPartValueString(true, true));
    }

    /// <summary>The value text of the shown part, or with compare its difference to the equipped one.</summary>
    public string GetPartValueString(bool compare, bool max)
    {
        string unit = PartFigures.Unit(ShopType);
        // The top value depends on the part alone, the current one also on its level.
        int shown = max ? PartFigures.MaxValue(ShopType, SelectedPart) : PartFigures.Value(ShopType, SelectedPart, PartLevel());
        if (compare)
        {
            int equipped = max ? PartFigures.MaxValue(ShopType, CurrentPart) : PartFigures.Value(ShopType, CurrentPart, PartLevel(ShopType, CurrentPart));
            int delta = shown - equipped;
            // A negative number brings its own minus sign, so only the plus is added: 120 against
            // 100 gives "+20", 100 against 120 gives "-20", and equal values give "+0".
            return (delta >= 0 ? "+" : "") + delta + " " + unit;
        }
        string what = ShopType == PartKind.Tires ? (max ? "Maximum friction:\n" : "Current friction:\n") : max ? "Maximum power:\n" : "Current power:\n";
        return what + shown + " " + unit;
    }

    private void ShowPurchase(PartShopView view, int level, string name, int n)
    {
        view.DescTopicText.Content = "Purchase " + name + " " + n;
        view.DescText.Object.Active = false;
        // Buying charges the result of this same call, so the price shown is the price paid.
        view.BuyButtonText.Content = PartRules.NotesPrice(Player, ShopType, SelectedPart).ToString(System.Globalization.CultureInfo.InvariantCulture);
        view.BuyInNotes(true);
        if (level == PART_LOCKED)
            view.PriceWarning.Content = "HINT: You can purchase this part half price after reaching arena " + n + "!";
    }

    private void ShowUpgrade(PartShopView view, int level)
    {
        view.DescTopicText.Content = "Upgrade to level " + (level + 1) + "/" + MAX_LEVEL;
        view.DescText.Object.Active = true;
        view.DescText.Content = "Upgrade gives " + PartFigures.Step(ShopType, SelectedPart) + " " + PartFigures.Unit(ShopType);
        int price = PartRules.UpgradePrice(Player, ShopType, SelectedPart);
        // The video's reward is taken off the price, never below zero: 500 with a reward of 200
        // leaves 300, with 600 it leaves 0. BuyUpgrade repeats this sum, so change both together.
        int discounted = Math.Max(price - Data.Arena.GetWatchingAdReward(), 0);
        view.BuyButtonText.Content = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        view.BuyInNotes(false);
        view.AdButtonText0.Content = discounted.ToString(System.Globalization.CultureInfo.InvariantCulture);
        view.AdButtonText1.Content = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The coins for the reduced price must be there before the video starts, because
        // BuyUpgrade does not refuse an upgrade once the video has been watched.
        view.AdButton.Active = Player.Coins >= discounted && Data.Ads.RewardedVideoAvailable && !Data.GameEngine.ShowingUpgradeTutorial;
    }

    private void ShowMaxed(PartShopView view, bool max, string name, int n)
    {
        if (max)
        {
            view.DescTopicText.Content = ShopType == PartKind.Suspension ? name + " " + n : name + " " + n + " is tuned to the max!";
            view.DescText.Object.Active = false;
        }
        // Relies on LockedPanel being up to date, so UpdateShop has to set it before this runs.
        view.BuyButton.Active = !max && view.LockedPanel.Active == false;
        view.MaxedOutPanel.Active = max;
        view.MaxedOutText.Content = name + " " + n;
    }

    private void ShowGrid(PartShopView view)
    {
        for (int i = 0; i < view.Grid.Count; i++)
        {
            var button = view.Grid[i];
            int status = PartLevel(ShopType, i);
            button.Glow.Enabled = i == SelectedPart;
            button.Icon.Content = PartIcon(ShopType, i);
            // The first match wins. The equipped part reads "Equipped" only while another is
            // selected; otherwise it reads "Selected". An unowned part reads "Locked" only if the
            // one before it is locked too, and parts 0 and 1 never do; a part that can be bought
            // stays blank.
            button.Upper.Content = i == CurrentPart && SelectedPart != CurrentPart ? "Equipped"
                : i == SelectedPart ? "Selected"
                : status < 0 ? (i >= 2 && status == PART_LOCKED && PartLevel(ShopType, i - 1) == PART_LOCKED ? "Locked" : "")
                : "Owned";
            button.Lower.Content = status < 0 ? "" : ShopType == PartKind.Suspension ? "1/1" : status + "/" + MAX_LEVEL;
        }
    }

    private static void Colour(Text text, string content)
    {
        text.Content = content;
        // Goes by the first character, so it depends on the plus sign from GetPartValueString;
        // "+0" therefore gets the Gain colour.
        text.Color = content.StartsWith('+') ? Gain : Loss;
    }
}
