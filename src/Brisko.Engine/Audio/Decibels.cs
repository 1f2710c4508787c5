namespace Brisko.Engine.Audio;

/// <summary>Levels in decibels against full scale; −80 dB and below is silence.</summary>
public static class Decibels
{
    public const float Silence = -80;

    public static float ToGain(float decibels) => decibels <= Silence ? 0 : MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => gain <= 1e-4f ? Silence : 20 * MathF.Log10(gain);
}
