/*
 * Turns a tween's linear progress into the eased fraction that its setter blends by. Tween.Curve
 * calls Apply with the chosen Ease, or Punch for tweens that shake; yoyo loops run backwards by
 * passing 1 - t. The methods keep no state, so calls may come in any order.
 */
namespace Brisko.Engine.Animation;

/// <summary>The named curves that take a tween from 0 to 1. Back and elastic curves overshoot on the way.</summary>
public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InOutQuart,
    InQuint,
    OutQuint,
    InOutQuint,
    InExpo,
    OutExpo,
    InOutExpo,
    InCirc,
    OutCirc,
    InOutCirc,
    InBack,
    OutBack,
    InOutBack,
    InElastic,
    OutElastic,
    InOutElastic,
    InBounce,
    OutBounce,
    InOutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;
    /// <summary>
    /// The in-out back curve halves its result, so a larger overshoot, about 2.59, keeps the dip
    /// near 0.1, as with InBack.
    /// </summary>
    private const float InOutOvershoot = Overshoot * 1.525f;
    /// <summary>
    /// Multiplied by t * 10, this gives one full wave per 0.3 of t.
    /// </summary>
    private const float ElasticPeriod = 2 * MathF.PI / 3;
    private const float InOutElasticPeriod = 2 * MathF.PI / 4.5f;

    /// <summary>The curve at <paramref name="t"/>, held to 0..1; 0 at the start and 1 at the end.</summary>
    public static float Apply(Ease ease, float t)
    {
        // Holds the input, not the result: the circular curves would take the root of a negative
        // number beyond 1, while back and elastic results may still leave 0..1.
        t = Maths.Clamp01(t);
        // An Ease without an arm here runs as linear. The exponential arms test their ends exactly
        // because the formulas only come near: InExpo would start at 2^-10, about 0.001.
        return ease switch
        {
            Ease.Linear => t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => -(MathF.Cos(MathF.PI * t) - 1) / 2,
            Ease.InQuad => Power(t, 2),
            Ease.OutQuad => Out(t, 2),
            Ease.InOutQuad => InOut(t, 2),
            Ease.InCubic => Power(t, 3),
            Ease.OutCubic => Out(t, 3),
            Ease.InOutCubic => InOut(t, 3),
            Ease.InQuart => Power(t, 4),
            Ease.OutQuart => Out(t, 4),
            Ease.InOutQuart => InOut(t, 4),
            Ease.InQuint => Power(t, 5),
            Ease.OutQuint => Out(t, 5),
            Ease.InOutQuint => InOut(t, 5),
            Ease.InExpo => t == 0 ? 0 : MathF.Pow(2, 10 * t - 10),
            Ease.OutExpo => t == 1 ? 1 : 1 - MathF.Pow(2, -10 * t),
            Ease.InOutExpo => t is 0 or 1 ? t : t < 0.5f ? MathF.Pow(2, 20 * t - 10) / 2 : (2 - MathF.Pow(2, -20 * t + 10)) / 2,
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            Ease.OutCirc => MathF.Sqrt(1 - (t - 1) * (t - 1)),
            Ease.InOutCirc => t < 0.5f ? (1 - MathF.Sqrt(1 - 4 * t * t)) / 2 : (MathF.Sqrt(1 - Power(-2 * t + 2, 2)) + 1) / 2,
            Ease.InBack => (Overshoot + 1) * t * t * t - Overshoot * t * t,
            Ease.OutBack => 1 + (Overshoot + 1) * Power(t - 1, 3) + Overshoot * Power(t - 1, 2),
            Ease.InOutBack => t < 0.5f
                ? Power(2 * t, 2) * ((InOutOvershoot + 1) * 2 * t - InOutOvershoot) / 2
                : (Power(2 * t - 2, 2) * ((InOutOvershoot + 1) * (t * 2 - 2) + InOutOvershoot) + 2) / 2,
            Ease.InElastic => t is 0 or 1 ? t : -MathF.Pow(2, 10 * t - 10) * MathF.Sin((t * 10 - 10.75f) * ElasticPeriod),
            Ease.OutElastic => t is 0 or 1 ? t : MathF.Pow(2, -10 * t) * MathF.Sin((t * 10 - 0.75f) * ElasticPeriod) + 1,
            Ease.InOutElastic => t is 0 or 1 ? t : t < 0.5f
                ? -(MathF.Pow(2, 20 * t - 10) * MathF.Sin((20 * t - 11.125f) * InOutElasticPeriod)) / 2
                : MathF.Pow(2, -20 * t + 10) * MathF.Sin((20 * t - 11.125f) * InOutElasticPeriod) / 2 + 1,
            Ease.InBounce => 1 - OutBounce(1 - t),
            Ease.OutBounce => OutBounce(t),
            Ease.InOutBounce => t < 0.5f ? (1 - OutBounce(1 - 2 * t)) / 2 : (1 + OutBounce(2 * t - 1)) / 2,
            _ => t,
        };
    }

    /// <summary>A shake that dies away: 0 at both ends, its first swing the largest.</summary>
    public static float Punch(float t, int swings = 4)
    {
        t = Maths.Clamp01(t);
        // Each swing is half a sine wave, so directions alternate; with 4, the first reaches about
        // 0.88 near t = 0.125.
        return t >= 1 ? 0 : MathF.Sin(t * swings * MathF.PI) * (1 - t);
    }

    /// <summary>
    /// The base may be negative, as OutBack passes t - 1; whole powers keep that valid, and a cube
    /// keeps the sign.
    /// </summary>
    private static float Power(float t, int power) => MathF.Pow(t, power);

    private static float Out(float t, int power) => 1 - MathF.Pow(1 - t, power);

    /// <summary>
    /// Both halves meet at 0.5; squared, 0.25 gives 0.125 and 0.75 gives 0.875.
    /// </summary>
    private static float InOut(float t, int power) => t < 0.5f ? MathF.Pow(2, power - 1) * MathF.Pow(t, power) : 1 - MathF.Pow(-2 * t + 2, power) / 2;

    /// <summary>
    /// Four parabolas that meet at 1, with low points between them of 0.75, 0.9375 and 0.984375.
    /// </summary>
    private static float OutBounce(float t)
    {
        const float n = 7.5625f, d = 2.75f;
        if (t < 1 / d)
            return n * t * t;
        // The assignment runs first, so both factors use the shifted t: 0.5 becomes about -0.045
        // and gives 0.766.
        if (t < 2 / d)
            return n * (t -= 1.5f / d) * t + 0.75f;
        if (t < 2.5f / d)
            return n * (t -= 2.25f / d) * t + 0.9375f;
        return n * (t -= 2.625f / d) * t + 0.984375f;
    }
}
