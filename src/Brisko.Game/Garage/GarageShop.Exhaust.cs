/*
 * Writes the exhaust texts of the part shop from the gap between the selected exhaust and the
 * equipped engine. ShowExhaust picks one of three cases, below the band, above it or within it,
 * and each sets the current effect, the maximum, the gain and perhaps a warning. When comparing,
 * ColourDelta adds the differences to the exhaust in use. The warning button is settled last,
 * since ownership and level can overrule the warning.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Garage;

public sealed partial class GarageShop
{
    /// <summary>The exhaust pipe's effect on the equipped engine, its maximum, what an upgrade gives, and the hint.</summary>
    private void ShowExhaust(PartShopView view, bool compare)
    {
        int engine = Player.SelectedEngine, e = PartFigures.EnginePower(Player);
        int x = PartFigures.Value(PartKind.Exhaust, SelectedPart, PartLevel()), xMax = PartFigures.MaxValue(PartKind.Exhaust, SelectedPart);
        int s = PartFigures.Step(PartKind.Exhaust, SelectedPart), r = ExhaustEffect.Range(engine), h = ExhaustEffect.Max(engine);
        float Effect(float difference) => ExhaustEffect.CalculateEffectOnEngine(difference, engine);
        // Gaps to the engine now and at full level; negative means that the exhaust is too weak.
        int d = x - e, dm = xMax - e;
        // Both effects are capped, so a step can gain nothing: with range 50, going from -60 to
        // -55 stays at the negative maximum and gives 0.0.
        string gain = ExhaustEffect.Format(Effect(d + s) - Effect(d));
        string? warning;
        string maxText = Math.Abs(dm) >= r ? "Max effect:\n" + (dm >= 0 ? "+" : "-") + h + " HP" : "Max effect:\n" + ExhaustEffect.Signed(Effect(dm)) + " HP";
        if (Math.Abs(d) >= r && d < 0)
        {
            view.CurrentPowerText.Content = "Effect on engine:\n-" + h + " HP";
            // Hopeless means below the band even at full level. Otherwise an upgrade without gain
            // gets the milder hint, as later ones may still reach the band.
            bool hopeless = Math.Abs(dm) > r && dm < 0;
            view.MaxPowerText.Content = hopeless ? "Max effect:\n-" + h + " HP" : maxText;
            view.DescText.Content = "Upgrade gives: " + (hopeless ? "0.0" : gain) + " HP";
            warning = hopeless ? TooStrongHint : gain == ExhaustEffect.Format(0) ? NoPowerHint : null;
        }
        else if (Math.Abs(d) >= r)
        {
            // At the positive cap the current and maximum effects are equal, so only a stronger
            // engine helps.
            view.CurrentPowerText.Content = "Effect on engine:\n+" + h + " HP";
            view.MaxPowerText.Content = "Max effect:\n+" + h + " HP";
            view.DescText.Content = "Upgrade gives: 0.0 HP";
            warning = UpgradeEngineHint;
        }
        else
        {
            view.CurrentPowerText.Content = "Effect on engine:\n" + ExhaustEffect.Signed(Effect(d)) + " HP";
            view.MaxPowerText.Content = maxText;
            view.DescText.Content = "Upgrade gives: " + gain + " HP";
            // Compares the formatted texts, so a gain that rounds to 0.0 also counts as none.
            warning = gain == ExhaustEffect.Format(0) ? NoPowerHint : null;
        }
        if (warning is not null)
        {
            view.WarningText.Content = warning;
            view.ExhaustWarningButton.Active = true;
        }
        if (compare)
        {
            int current = PartFigures.Value(PartKind.Exhaust, CurrentPart, PartLevel(PartKind.Exhaust, CurrentPart));
            int currentMax = PartFigures.MaxValue(PartKind.Exhaust, CurrentPart);
            // Both exhausts are measured against the same engine: with range 50 and maximum 12,
            // gaps of 25 and 0 differ by +6.0 HP.
            ColourDelta(view.CurrentPowerDeltaText, Effect(d) - Effect(current - e));
            ColourDelta(view.MaxPowerDeltaText, Effect(dm) - Effect(currentMax - e));
        }
        // Must follow the warning above, which may have switched the button on: advice about
        // upgrading is of no use for a part not bought or already at its top level.
        if (!IsPartBought() || IsPartMaxLevel())
            view.ExhaustWarningButton.Active = false;
    }

    private static void ColourDelta(Text text, float delta)
    {
        string number = ExhaustEffect.Format(delta) + " HP";
        // The sign is taken from the rounded text, so the colour agrees with what is read; no
        // difference shows as "+0.0 HP" in the gain colour.
        bool loss = number.StartsWith('-');
        text.Content = loss ? number : "+" + number;
        text.Color = loss ? Loss : Gain;
    }
}
