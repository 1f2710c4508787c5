using Brisko.Engine.Audio;

namespace Brisko.Content.Sounds.Synthesis;

/// <summary>The small shared vocabulary of the sound recipes: time, pitch, envelopes and finishing.</summary>
internal static class Synth
{
    public const int Rate = AudioClip.SampleRate;

    /// <summary>The level every finished clip peaks at, leaving the mix headroom.</summary>
    public const float ClipPeak = 0.8f;

    /// <summary>Edges of one-shots fade over this long at least, so that none starts or ends with a click.</summary>
    private const float EdgeSeconds = 0.003f;

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Hertz(float midiNote) => 440 * MathF.Pow(2, (midiNote - 69) / 12);

    /// <summary>A linear rise over <paramref name="attack"/> seconds, then an exponential fall with time constant
    /// <paramref name="decay"/>.</summary>
    public static float Percussive(float t, float attack, float decay) =>
        t < 0 ? 0 : t < attack ? t / attack : MathF.Exp(-(t - attack) / decay);

    /// <summary>A soft saturation that keeps small signals as they are.</summary>
    public static float Saturate(float x, float drive) => MathF.Tanh(x * drive) / MathF.Tanh(drive);

    /// <summary>Scales the samples so that their peak is <paramref name="peak"/>.</summary>
    public static float[] Normalize(float[] samples, float peak = ClipPeak)
    {
        float highest = 0;
        foreach (float sample in samples)
            highest = MathF.Max(highest, MathF.Abs(sample));
        if (highest > 0)
        {
            for (int i = 0; i < samples.Length; i++)
                samples[i] *= peak / highest;
        }
        return samples;
    }

    /// <summary>Fades a one-shot's first and last few milliseconds and normalises it.</summary>
    public static float[] FinishOneShot(float[] samples, float peak = ClipPeak)
    {
        int edge = Math.Min(Samples(EdgeSeconds), samples.Length / 2);
        for (int i = 0; i < edge; i++)
        {
            float fade = (float)i / edge;
            samples[i] *= fade;
            samples[^(i + 1)] *= fade;
        }
        return Normalize(samples, peak);
    }

    /// <summary>
    /// Runs a filter over a loop twice and keeps the second pass, so the filter enters the loop's start in the state
    /// its end leaves it in: the seam closes without a click.
    /// </summary>
    public static void FilterLoop(float[] samples, ref Filter filter)
    {
        foreach (float sample in samples)
            filter.Process(sample);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = filter.Process(samples[i]);
    }

    /// <summary>White noise of the given length.</summary>
    public static float[] NoiseOf(int length, uint seed)
    {
        var noise = new Noise(seed);
        var samples = new float[length];
        for (int i = 0; i < length; i++)
            samples[i] = noise.Next();
        return samples;
    }
}
