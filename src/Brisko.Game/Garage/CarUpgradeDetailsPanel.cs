/*
 * Fills and drives the details of one upgrade row. OpenDetailsPanel stores the row in PanelItem
 * and draws it through UpdatePanelItems; Buy acts on that stored row, which is row 0 until one has
 * been opened, and then redraws it. The long text comes from Description, or for an exhaust from
 * ExhaustDescription, which works on the gaps to the equipped engine that Gap returns and lets
 * ExhaustEffect turn them into horsepower. GiveExhaustCurrentValue gives the same effect in short
 * form for the exhaust chart.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Garage;

/// <summary>The list panel's details of one row: its figures, what the next upgrade gives, the price and the buy button.</summary>
public sealed class CarUpgradeDetailsPanel : Component
{
    public const string PurchasePartHint = "HINT: You can purchase this part half price after reaching Arena ";

    public IReadOnlyList<CarUpgradableItem> Items { get; set; } = [];
    public Slider? Slider { get; set; }
    public Text? Desc { get; set; }
    public Text? Title { get; set; }
    public SceneObject? BuyBtn { get; set; }
    public Text? PrizeTxt { get; set; }
    public Text? CashImgObj { get; set; }
    public Text? SliderMinTextObj { get; set; }
    public Text? SliderMaxTextObj { get; set; }

    public int PanelItem { get; private set; }

    private GameData Data => GameData.Data!;

    public void OpenDetailsPanel(int item)
    {
        PanelItem = item;
        UpdatePanelItems(item);
        BuyBtn?.Active = true;
        Object.Active = true;
        Data.GameEngine.BackStack.Push(Object);
    }

    public void UpdatePanelItems(int item)
    {
        // An index outside Items leaves the texts, slider and button as they were.
        if (item < 0 || item >= Items.Count)
            return;
        var row = Items[item];
        var (price, notes) = row.Price();
        CashImgObj?.Content = notes ? "notes" : "coins";
        PrizeTxt?.Content = price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        Slider?.Value = row.GetItemCurrentSliderScalingValue();
        SliderMinTextObj?.Content = row.GetItemCurrentValue().ToString(System.Globalization.CultureInfo.InvariantCulture);
        SliderMaxTextObj?.Content = row.GetItemMaximumValue().ToString(System.Globalization.CultureInfo.InvariantCulture);
        Title?.Content = PartRules.GivePartName(row.Kind) + " " + (item + 1);
        Desc?.Content = row.Kind == PartKind.Exhaust ? ExhaustDescription(row) : Description(row);
        // The button goes when nothing is left to buy: a fully bought row, or a suspension that is
        // bought and unlocked, which has no further steps to sell.
        BuyBtn?.Active = !row.IsItemFullyBought() && !(row.Kind == PartKind.Suspension && row.IsItemBought() && !row.IsItemLocked());
    }

    public void Buy()
    {
        if (PanelItem < Items.Count)
            Items[PanelItem].HandleItemBuyRequest();
        // Redraws whatever the request's outcome, so the price, figures and button follow the
        // row's state after it.
        UpdatePanelItems(PanelItem);
    }

    public float CalculateEffectOnEngine(float difference) => ExhaustEffect.CalculateEffectOnEngine(difference, Data.PlayerDataManager.SelectedEngine);

    /// <summary>The short effect text of an exhaust row, such as "+6.0 Hp".</summary>
    public string GiveExhaustCurrentValue(int item)
    {
        // The index is not checked here; ExhaustCanvas compares it with Items.Count before it
        // calls.
        var row = Items[item];
        if (row.Status == PartRules.PartForSale)
            return "";
        var (d, _, r, m) = Gap(row);
        if (row.IsItemFullyBought())
            return ExhaustEffect.Signed(CalculateEffectOnEngine(d)) + " Hp";
        // From the edge of the band outwards the effect is the engine's maximum, so it is written
        // without calculation: engine 0 has range 50 and maximum 12, and a gap of -60 gives "-12.0
        // Hp".
        if (Math.Abs(d) >= r)
            return (d < 0 ? "-" : "+") + m + ".0 Hp";
        return (d >= 0 ? "+" : "") + ExhaustEffect.Format(CalculateEffectOnEngine(d)) + " Hp";
    }

    private string Description(CarUpgradableItem row)
    {
        string nl = Environment.NewLine;
        int cur = row.GetItemCurrentValue(), max = row.GetItemMaximumValue(), step = row.GetItemUpgradeStepValue();
        var (current, maximum, unit, tuned) = row.Kind switch
        {
            PartKind.Engine => ("Current Engine Power: ", "Maximum Engine Power: ", " Hp", "Engine Is Tuned To The Max!"),
            PartKind.Tires => ("Current Friction: ", "Maximum Friction: ", " f", "Tires Are Tuned To The Max!"),
            _ => ("Current Suspension Hardness: ", "Maximum Suspension Hardness: ", "", "Suspension Is Tuned To The Max!"),
        };
        string text = current + cur + unit + nl + maximum + max + unit + nl;
        // A bought suspension counts as owned even while locked; the other kinds must be unlocked
        // as well.
        bool owned = row.IsItemBought() && (!row.IsItemLocked() || row.Kind == PartKind.Suspension);
        // Only a locked row gets the hint, with its arena counted from one: ItemNumber 3 ends in
        // "Arena 4!".
        if (!owned)
            return row.IsItemLocked() ? text + PurchasePartHint + (row.ItemNumber + 1) + "!" : text;
        if (row.Kind == PartKind.Suspension)
            return text + tuned + nl;
        return text + (row.IsItemFullyBought() ? tuned : "Upgrade Gives: +" + step + unit) + nl;
    }

    private string ExhaustDescription(CarUpgradableItem row)
    {
        string nl = Environment.NewLine;
        if (!row.IsItemBought() || row.IsItemLocked())
            return row.IsItemLocked() ? PurchasePartHint + (row.ItemNumber + 1) + "!" : "";
        var (d, dmax, r, m) = Gap(row);
        float effect = CalculateEffectOnEngine(d);
        // The gain is the effect one step further on minus the effect now, so it shrinks at the
        // edge of the band. With range 50, maximum 12, gap 45 and step 10, the effect goes from
        // 10.8 to the capped 12, a gain of 1.2 rather than 2.4.
        float gain = CalculateEffectOnEngine(d + (row.IsItemFullyBought() ? 0 : row.GetItemUpgradeStepValue())) - effect;
        if (row.IsItemFullyBought())
            return "Current Effect on engine: " + ExhaustEffect.Signed(effect) + "Hp" + nl + "Exhaust Is Tuned To The Max!" + nl;
        // Already at the positive cap: a stronger exhaust adds nothing, and only a stronger engine
        // narrows the gap again.
        if (Math.Abs(d) >= r && d >= 0)
            return "Current Effect on engine: +" + m + "Hp" + nl + "Maximum Effect on engine: +" + m + "Hp" + nl + "Upgrade Gives: 0Hp" + nl + "HINT: Upgrade your engine first to get more horsepower!" + nl;
        string maxLine = Math.Abs(dmax) >= r ? "Maximum Effect on engine: " + (dmax >= 0 ? "+" : "-") + m + " Hp" : "Maximum Effect on engine: " + ExhaustEffect.Signed(CalculateEffectOnEngine(dmax)) + " Hp";
        if (Math.Abs(d) >= r)
        {
            string head = "Current Effect on engine: -" + m + " Hp" + nl;
            // Even fully upgraded the exhaust stays below the band, so no upgrade helps. The test
            // is strict: a final gap of exactly -r takes the return below, with the calculated
            // gain and no hint.
            if (Math.Abs(dmax) > r && dmax < 0)
                return head + "Maximum Effect on engine: -" + m + " Hp" + nl + "Upgrade Gives: 0Hp" + nl + GarageShop.TooStrongHint + nl;
            return head + maxLine + nl + "Upgrade Gives: " + ExhaustEffect.Format(gain) + "Hp" + nl;
        }
        return "Current Effect on engine: " + ExhaustEffect.Signed(effect) + " Hp" + nl + maxLine + nl + "Upgrade Gives: " + ExhaustEffect.Format(gain) + "Hp" + nl;
    }

    /// <summary>The exhaust row's gap to the equipped engine, now and fully upgraded, with the engine's range and maximum.</summary>
    private (int D, int DMax, int Range, int Max) Gap(CarUpgradableItem row)
    {
        var player = Data.PlayerDataManager;
        // Both gaps are exhaust minus engine, so a positive one means that the exhaust is the
        // stronger: 420 against 400 gives D = 20.
        int engine = PartFigures.EnginePower(player);
        return (row.GetItemCurrentValue() - engine, row.GetItemMaximumValue() - engine, ExhaustEffect.Range(player.SelectedEngine), ExhaustEffect.Max(player.SelectedEngine));
    }
}
