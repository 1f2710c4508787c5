/*
 * Turns the player's selected parts and their stored levels into driving values, leaving the
 * formulas to UpgradeValues. Instance methods read the player's own state, while the static
 * overloads take parts and levels as arguments and ignore it. GetEngineValue joins the separate
 * values into one, and IsLent decides where a temporary part stands in for an owned one.
 */
namespace Brisko.Game.Core;

public sealed partial class PlayerDataManager
{
    public float GetEngineValue()
    {
        // A lent part's value depends on its number alone, not on the level of the part it
        // replaces. TemporaryPartType holds a single kind, so at most one of these three values is
        // replaced.
        float engine = IsLent(PartKind.Engine) ? UpgradeValues.LentValue(TemporaryPart) : GetOnlyEngineValue();
        float exhaust = IsLent(PartKind.Exhaust) ? UpgradeValues.LentValue(TemporaryPart) : GetExhaustValue();
        float friction = IsLent(PartKind.Tires) ? UpgradeValues.LentValue(TemporaryPart) : GetFrictionValue();
        return UpgradeValues.Combine(SelectedEngine, engine, exhaust, friction, GetSuspensionValue());
    }

    /// <summary>
    /// Reads the owned engine even while another is lent; GetEngineValue handles the loan before
    /// calling this. The result is held within the engine's overall limits, which the static
    /// overload does not apply here.
    /// </summary>
    public float GetOnlyEngineValue() => Math.Clamp(
        UpgradeValues.GetOnlyEngineValue(SelectedEngine, UpgradeStatus(PartKind.Engine, SelectedEngine)),
        UpgradeValues.MinEngineMinLevel, UpgradeValues.MaxEngineMaxLevel);

    public float GetExhaustValue() => Math.Clamp(
        UpgradeValues.GetExhaustValue(SelectedExhaust, UpgradeStatus(PartKind.Exhaust, SelectedExhaust)),
        UpgradeValues.MinExhaustMinLevel, UpgradeValues.MaxExhaustMaxLevel);

    /// <summary>
    /// Unlike GetTireValue, this ignores a lent tire.
    /// </summary>
    public float GetFrictionValue() => UpgradeValues.GetFrictionValue(SelectedTires, UpgradeStatus(PartKind.Tires, SelectedTires));

    public float GetSuspensionValue() => UpgradeValues.GetSuspensionValue(SelectedSuspension);

    public static float GetSuspensionValue(int suspension) => UpgradeValues.GetSuspensionValue(suspension);

    /// <summary>0.1 for tires 0 to 1.0 for tires 9; a lent tire counts.</summary>
    public float GetTireValue() => UpgradeValues.GetTireValue(IsLent(PartKind.Tires) ? TemporaryPart : SelectedTires);

    public static float GetTireValue(int tires) => UpgradeValues.GetTireValue(tires);

    /// <summary>
    /// Uses the stored level of the selected engine, whether or not an engine is lent.
    /// </summary>
    public float GetRelativeEngineLevel() => UpgradeValues.GetRelativeEngineLevel(UpgradeStatus(PartKind.Engine, SelectedEngine));

    public int GetSuspension() => SelectedSuspension;

    public static float GetRelativeEngineLevel(int level) => UpgradeValues.GetRelativeEngineLevel(level);

    public static float GetOnlyEngineValue(int part, int level) => UpgradeValues.GetOnlyEngineValue(part, level);

    public static float GetExhaustValue(int part, int level) => UpgradeValues.GetExhaustValue(part, level);

    public static float GetFrictionValue(int part, int level) => UpgradeValues.GetFrictionValue(part, level);

    /// <summary>The engine value of given parts, such as an opponent's; no lent part counts.</summary>
    public static float GetEngineValue(int engine, int engineLvl, int exhaust, int exhaustLvl, int suspension, int tires, int tireLvl) =>
        UpgradeValues.GetEngineValue(engine, engineLvl, exhaust, exhaustLvl, suspension, tires, tireLvl);

    /// <summary>
    /// Both conditions are needed: a part may be chosen but not yet in use, and a loan in use
    /// covers only its own kind.
    /// </summary>
    private bool IsLent(int kind) => UseTemporaryPart && TemporaryPartType == kind;
}
