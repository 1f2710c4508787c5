/*
 * Opens, switches and closes the part panel, and draws its statistics chart. ToggleShop starts a
 * session by writing Data.GarageLevels, a four-slot array that is null while the shop is closed;
 * SelectPart then updates the slot of the kind on show. Both end in UpdateShop, which redraws the
 * texts and, if the chart is on show, its bars. Close and OnDisable set the array back to null.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Garage;

public sealed partial class GarageShop : IBackKeyPanel
{
    public const float FreezeDelay = 1.6f;
    public const float BarWidth = 0.09f;
    public const float StatHPImageWidth = 0.06f;

    /// <summary>Stops and frees the car on the stand, so that the part shows still; the 3D garage sets it.</summary>
    public Action<bool>? FreezeCar { get; set; }

    public bool IsOpen => Object.ActiveInScene && Data.GarageLevels is not null;

    /// <summary>Opens the panel for a kind, switches to another kind, or closes it (−1, or the kind on show).</summary>
    public void ToggleShop(int kind)
    {
        // ShopType keeps its value after closing, so the same kind closes the panel only while it
        // is on show; otherwise it opens it again.
        if (kind == -1 || (Object.ActiveInScene && kind == ShopType))
        {
            Close();
            return;
        }
        View?.Stats.Panel.Active = false;
        Data.GameEngine.BackStack.Push(Object);
        Object.Active = true;
        StopRoutines();
        FreezeCar?.Invoke(false);
        After(FreezeDelay, () => FreezeCar?.Invoke(true));
        ShopType = kind;
        // Opens on the equipped part, so nothing is compared until another part is picked.
        CurrentPart = SelectedPart = kind is >= 0 and < PartKind.Count ? Player.SelectedPart(kind) : 0;
        Data.GarageLevels = [-1, -1, -1, -1];
        // The clamp only picks the array slot; ShopType keeps the kind as given.
        Data.GarageLevels[Math.Clamp(kind, 0, PartKind.Count - 1)] = SelectedPart;
        UpdateShop();
    }

    /// <summary>Shows a part; an owned one is equipped, another is only previewed on the car.</summary>
    public void SelectPart(int part)
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        if (ShopType == PartKind.Tires)
        {
            FreezeCar?.Invoke(false);
            After(FreezeDelay, () => FreezeCar?.Invoke(true));
        }
        // Must be set before the two steps below: PartLevel reads SelectedPart, and
        // SetSelectedPart copies it to CurrentPart.
        SelectedPart = part;
        if (PartLevel() >= 0)
            SetSelectedPart(part);
        // Written for an unowned part too, as a preview; the pattern also skips a closed shop,
        // where the array is null.
        if (Data.GarageLevels is { Length: PartKind.Count } levels)
            levels[ShopType] = part;
        UpdateShop();
    }

    public void OpenStats()
    {
        if (View is not { } view)
            return;
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        Data.GameEngine.BackStack.Push(view.Stats.Panel);
        view.Stats.Panel.Active = true;
        FillStats(view.Stats);
    }

    public void AddToBackStack(SceneObject panel)
    {
        Data.SfxPlayer.PlaySound(SfxPlayer.Click);
        Data.GameEngine.BackStack.Push(panel);
    }

    public void CloseByBackKey() => ToggleShop(-1);

    protected override void OnDisable()
    {
        // GameData.Data may already be gone when the object is disabled, so it is tested here
        // instead of going through the Data property.
        if (GameData.Data is { } data)
            data.GarageLevels = null;
    }

    private void Close()
    {
        Data.GarageLevels = null;
        StopRoutines();
        Object.Active = false;
        // Comes last, so that closing in mid-view never leaves the car frozen.
        FreezeCar?.Invoke(false);
    }

    private void FillStats(PartStatsView stats)
    {
        // One scale serves all parts of the kind: the fill shows the value at the present level,
        // the outline the value at the top level.
        float low = PartFigures.ChartMin(ShopType), high = PartFigures.ChartMax(ShopType);
        for (int i = 0; i < stats.Fills.Count; i++)
        {
            float value = PartFigures.Value(ShopType, i, PartLevel(ShopType, i)), max = PartFigures.MaxValue(ShopType, i);
            Bar(stats.Fills[i], i, Maths.InverseLerp(low, high, value));
            Bar(stats.Outlines[i], i, Maths.InverseLerp(low, high, max));
            stats.FillFaces[i].Color = i == SelectedPart ? new Color(1, 0.85f, 0.24f, 1) : new Color(0.55f, 0.45f, 0.95f, 1);
        }
        string unit = " " + PartFigures.Unit(ShopType);
        bool exhaust = ShopType == PartKind.Exhaust;
        stats.AxisLabels[0].Object.Active = stats.AxisLabels[2].Object.Active = !exhaust;
        stats.AxisLabels[0].Content = low + unit;
        stats.AxisLabels[2].Content = high + unit;
        stats.AxisLabels[1].Content = exhaust ? "+0 HP" : ShopType == PartKind.Tires ? "915 F" : "550 HP";
        // For the exhaust the label marks the engine's present power on the engine's scale:
        // halfway between HpMin[0] and the chart's top gives 0.5.
        float a = exhaust ? (PartFigures.EnginePower(Player) - PartFigures.HpMin[0]) / (PartFigures.ChartMax(PartKind.Engine) - PartFigures.HpMin[0]) : 0.5f;
        stats.MiddleLabel.AnchorMin = new Vector2(0, a);
        stats.MiddleLabel.AnchorMax = new Vector2(1, a + StatHPImageWidth);
    }

    private static void Bar(RectTransform bar, int i, float height)
    {
        // Each bar has a tenth of the width: bar 2 runs from 0.205 to 0.295 and bar 3 starts at
        // 0.305. The floor of 0.02 keeps a sliver in sight when the height is 0.
        bar.AnchorMin = new Vector2(0.1f * i + 0.005f, 0);
        bar.AnchorMax = new Vector2(0.1f * i + 0.005f + BarWidth, Math.Max(height, 0.02f));
        bar.SizeDelta = Vector2.Zero;
    }
}
