using System.Globalization;

namespace Brisko.Game.Garage;

/// <summary>
/// How an exhaust pipe stands against the engine on the shops' display scale: within a band around the engine's
/// power it adds or takes away horsepower in proportion, and beyond the band a per-engine maximum.
/// </summary>
public static class ExhaustEffect
{
    public static readonly IReadOnlyList<int> PlusMinusHPEffects = [12, 14, 16, 18, 20, 22, 24, 26, 28, 30];
    public static readonly IReadOnlyList<int> EffectRange = [50, 60, 60, 70, 70, 80, 80, 90, 90, 100];

    public static int Max(int engine) => PlusMinusHPEffects[Math.Clamp(engine, 0, 9)];

    public static int Range(int engine) => EffectRange[Math.Clamp(engine, 0, 9)];

    /// <summary>The horsepower that an exhaust this far above (or below) the engine adds.</summary>
    public static float CalculateEffectOnEngine(float difference, int engine) =>
        Math.Clamp(difference / Range(engine), -1, 1) * Max(engine);

    /// <summary>One decimal, in the player's culture.</summary>
    public static string Format(float value) => value.ToString("0.0", CultureInfo.CurrentCulture);

    public static string Signed(float value) => (value >= 0 ? "+" : "") + Format(value);
}
