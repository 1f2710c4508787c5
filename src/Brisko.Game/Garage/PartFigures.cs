using Brisko.Game.Core;

namespace Brisko.Game.Garage;

/// <summary>The shops' display figures: horsepower of engines and exhausts, friction of tires, per part and level.</summary>
public static class PartFigures
{
    public static readonly IReadOnlyList<float> HpMin = [300, 325, 370, 395, 440, 465, 510, 535, 580, 600];
    public static readonly IReadOnlyList<float> HpStep = [5, 6, 6, 7, 7, 8, 8, 9, 9, 10];
    public static readonly IReadOnlyList<float> FrictionMin = [500, 540, 615, 660, 735, 775, 850, 890, 965, 1000];
    public static readonly IReadOnlyList<float> FrictionStep = [8.5f, 10, 10, 11.5f, 11.5f, 13.5f, 13.5f, 15, 15, 16.5f];

    public static int Step(int kind, int part) => kind switch
    {
        PartKind.Engine or PartKind.Exhaust => (int)HpStep[part],
        PartKind.Tires => (int)FrictionStep[part],
        _ => 0,
    };

    /// <summary>The part's figure at a level (a status below 0 counts as level 0); 0 for a suspension.</summary>
    public static int Value(int kind, int part, int status) => kind switch
    {
        PartKind.Engine or PartKind.Exhaust => (int)HpMin[part] + Math.Max(0, status) * (int)HpStep[part],
        PartKind.Tires => (int)FrictionMin[part] + Math.Max(0, status) * (int)FrictionStep[part],
        _ => 0,
    };

    public static int MaxValue(int kind, int part) => Value(kind, part, PartRules.MaxLevel);

    /// <summary>
    /// The list-style panel's figure: there the step times the level is cut to a whole number as a whole, so a tire
    /// part with a step of 11.5 shows 717 at level 5 where the part shop shows 715.
    /// </summary>
    public static int ListValue(int kind, int part, int status) => kind switch
    {
        PartKind.Engine or PartKind.Exhaust => (int)HpMin[part] + (int)(HpStep[part] * Math.Max(0, status)),
        PartKind.Tires => (int)FrictionMin[part] + (int)(FrictionStep[part] * Math.Max(0, status)),
        _ => 0,
    };

    public static int ListMaxValue(int kind, int part) => ListValue(kind, part, PartRules.MaxLevel);

    public static float ChartMin(int kind) => kind is PartKind.Engine or PartKind.Exhaust ? HpMin[0] : FrictionMin[0];

    public static float ChartMax(int kind) =>
        kind is PartKind.Engine or PartKind.Exhaust ? HpMin[9] + HpStep[9] * PartRules.MaxLevel : FrictionMin[9] + FrictionStep[9] * PartRules.MaxLevel;

    public static string Unit(int kind) => kind == PartKind.Tires ? "F" : "HP";

    /// <summary>The equipped engine's power on this scale.</summary>
    public static int EnginePower(PlayerDataManager player) =>
        Value(PartKind.Engine, player.SelectedEngine, player.UpgradeStatus(PartKind.Engine, player.SelectedEngine));
}
