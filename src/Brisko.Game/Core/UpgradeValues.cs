namespace Brisko.Game.Core;

/// <summary>
/// The numbers through which parts and their levels reach the car physics. All single precision; they keep no
/// state, so a change of selection takes effect at the next call.
/// </summary>
public static class UpgradeValues
{
    public const float MinEngineMinLevel = 0.16f;
    public const float MinEngineMaxLevel = 0.608f;
    public const float MaxEngineMinLevel = 1.952f;
    public const float MaxEngineMaxLevel = 2.4f;
    public const float MinExhaustMinLevel = 0.16f;
    public const float MinExhaustMaxLevel = 0.608f;
    public const float MaxExhaustMinLevel = 1.952f;
    public const float MaxExhaustMaxLevel = 2.4f;
    public const float MinFrictionMinLevel = 0.16f;
    public const float MinFrictionMaxLevel = 0.608f;
    public const float MaxFrictionMinLevel = 1.952f;
    public const float MaxFrictionMaxLevel = 2.4f;
    public const float SuspensionMin = 0.16f;
    public const float SuspensionMax = 2.4f;

    /// <summary>The value of a lent part 9; any other lent part gives <see cref="LentPartValue"/>.</summary>
    public const float LentTopPartValue = 2.4f;
    public const float LentPartValue = 1.9f;

    /// <summary>Per engine part: the largest share of its contribution that a weak exhaust takes away.</summary>
    public static readonly IReadOnlyList<float> ExhaustEffectOnEngineMax = [0.096f, 0.112f, 0.128f, 0.144f, 0.16f, 0.176f, 0.192f, 0.208f, 0.224f, 0.24f];

    /// <summary>Per engine part: the engine-minus-exhaust gap at which that largest share is reached.</summary>
    public static readonly IReadOnlyList<float> ExhaustEffectOnEngineRange = [0.4f, 0.48f, 0.48f, 0.56f, 0.56f, 0.64f, 0.64f, 0.72f, 0.72f, 0.8f];

    private const int Parts = PartKind.PartsPerKind;
    private const int Levels = PartKind.Levels;

    /// <summary>A bilinear blend of the four corners: part 0 and the last part, at level 0 and the top level.</summary>
    public static float GetInterpolatedValue(float minmin, float minmax, float maxmin, float maxmax, int part, int maxPart, int level, int maxLevel)
    {
        float b = Math.Clamp(part, 0, maxPart - 1) / (float)(maxPart - 1);
        float a = Math.Clamp(level, 0, maxLevel - 1) / (float)(maxLevel - 1);
        return (1 - a) * (b * maxmin + (1 - b) * minmin) + a * (b * maxmax + (1 - b) * minmax);
    }

    public static float GetOnlyEngineValue(int part, int level) =>
        GetInterpolatedValue(MinEngineMinLevel, MinEngineMaxLevel, MaxEngineMinLevel, MaxEngineMaxLevel, part, Parts, level, Levels);

    public static float GetExhaustValue(int part, int level) =>
        GetInterpolatedValue(MinExhaustMinLevel, MinExhaustMaxLevel, MaxExhaustMinLevel, MaxExhaustMaxLevel, part, Parts, level, Levels);

    public static float GetFrictionValue(int part, int level) =>
        GetInterpolatedValue(MinFrictionMinLevel, MinFrictionMaxLevel, MaxFrictionMinLevel, MaxFrictionMaxLevel, part, Parts, level, Levels);

    public static float GetSuspensionValue(int suspension) =>
        Maths.Lerp(SuspensionMin, SuspensionMax, Maths.Clamp01((suspension + 1) / (float)Parts));

    public static float GetTireValue(int tires) => (tires + 1) / (float)Parts;

    public static float GetRelativeEngineLevel(int level) => Maths.Clamp01(level / (float)(Levels - 1));

    public static float LentValue(int temporaryPart) => temporaryPart == Parts - 1 ? LentTopPartValue : LentPartValue;

    public static float GetExhaustEffectOnEngine(int engine, int engineLvl, int exhaust, int exhaustLvl)
    {
        int index = Math.Clamp(engine, 0, Parts - 1);
        float m = ExhaustEffectOnEngineMax[index];
        float gap = GetOnlyEngineValue(engine, engineLvl) - GetExhaustValue(exhaust, exhaustLvl);
        return Math.Clamp(gap / ExhaustEffectOnEngineRange[index] * m, 0, m);
    }

    /// <summary>The combined engine value of the given parts, 0.16 to 2.4.</summary>
    public static float GetEngineValue(int engine, int engineLvl, int exhaust, int exhaustLvl, int suspension, int tires, int tireLvl) =>
        Combine(engine, GetOnlyEngineValue(engine, engineLvl), GetExhaustValue(exhaust, exhaustLvl), GetFrictionValue(tires, tireLvl), GetSuspensionValue(suspension));

    /// <summary>The last step of the engine value; the exhaust tables are indexed by <paramref name="engineIndex"/>.</summary>
    public static float Combine(int engineIndex, float engine, float exhaust, float friction, float suspension)
    {
        int index = Math.Clamp(engineIndex, 0, Parts - 1);
        float e = MathF.Min(Maths.Clamp01((engine - exhaust) / ExhaustEffectOnEngineRange[index]), ExhaustEffectOnEngineMax[index]);
        return Math.Clamp(0.1f * suspension + (0.3f * friction + 0.6f * engine * (1 - e)), MinEngineMinLevel, MaxEngineMaxLevel);
    }
}
