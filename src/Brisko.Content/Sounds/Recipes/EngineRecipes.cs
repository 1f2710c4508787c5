using Brisko.Content.Sounds.Synthesis;

namespace Brisko.Content.Sounds.Recipes;

/// <summary>
/// Engine loops built from firing pulses: each cylinder's bang rings the exhaust's resonances, and the cylinders differ
/// a little, which gives the lumpy burble of a big engine. A loop holds whole engine cycles, so it closes without a seam,
/// and its brightness is held low enough to stay clean when played up to 1.7 times faster.
/// </summary>
internal static class EngineRecipes
{
    /// <summary>Firings a second at pitch 1; the game plays it at 0.5 to 1.6 of that as the revs rise.</summary>
    public const float IdleFiringHertz = 60;

    /// <summary>The note under load, played at 1 to 1.7.</summary>
    public const float RevvingFiringHertz = 90;

    /// <summary>Both loops are this long: 8 cycles of the idle note, 12 of the revving one.</summary>
    public const int LoopSamples = 47040;

    private const int Cylinders = 8;
    private const float PulseSeconds = 0.0007f;

    private static readonly float[] CylinderStrength = [1, 0.74f, 0.93f, 0.66f, 0.97f, 0.8f, 0.86f, 0.7f];
    private static readonly float[] CylinderLateness = [0, 0.04f, -0.02f, 0.05f, 0.01f, -0.03f, 0.03f, -0.01f];

    // Small speakers play little below 150 Hz, so the resonances above it carry the note as much as its fundamental.
    private static readonly Tone Idle = new(IdleFiringHertz, 1.6f, 0.35f,
        [(140, 3, 1.2f), (420, 4, 1.6f), (1050, 5, 1.1f), (2400, 2, 0.25f)]);

    private static readonly Tone Revving = new(RevvingFiringHertz, 2.6f, 0.6f,
        [(210, 3, 1), (560, 4, 1.6f), (1350, 5, 1.2f), (3000, 2, 0.4f)]);

    public static float[] MakeIdle(int length) => Make(length, Idle, seed: 11);

    public static float[] MakeRevving(int length) => Make(length, Revving, seed: 12);

    private static float[] Make(int length, Tone tone, uint seed)
    {
        var pulses = Firings(length, tone, seed);
        var sound = new float[length];
        var body = Filter.LowPass(260);
        AddFiltered(sound, pulses, body, 0.7f);
        foreach (var (hertz, q, level) in tone.Resonances)
            AddFiltered(sound, pulses, Filter.BandPass(hertz, q), level);

        // The fundamental and the half-note of the crank give the note its weight.
        for (int i = 0; i < length; i++)
        {
            float t = (float)i / Synth.Rate;
            sound[i] += 0.12f * MathF.Sin(2 * MathF.PI * tone.FiringHertz * t)
                + 0.05f * MathF.Sin(2 * MathF.PI * tone.FiringHertz / 2 * t);
        }
        Synth.Normalize(sound, 1);
        for (int i = 0; i < length; i++)
            sound[i] = Synth.Saturate(sound[i], tone.Drive);
        var dc = Filter.HighPass(25);
        Synth.FilterLoop(sound, ref dc);
        return Synth.Normalize(sound);
    }

    /// <summary>A train of bangs, one per firing, each a short push of air with some grit of combustion in it.</summary>
    private static float[] Firings(int length, Tone tone, uint seed)
    {
        var tape = new Tape(length, loops: true);
        var noise = new Noise(seed);
        float period = Synth.Rate / tone.FiringHertz;
        int firings = (int)MathF.Round(length / period);
        int width = Synth.Samples(PulseSeconds);
        for (int k = 0; k < firings; k++)
        {
            int cylinder = k % Cylinders;
            int start = (int)MathF.Round((k + CylinderLateness[cylinder]) * period);
            float strength = CylinderStrength[cylinder] * noise.Range(0.94f, 1.06f);
            tape.Add(start, width, i => strength * MathF.Sin(MathF.PI * i / width));
            uint grit = seed * 7919 + (uint)k;
            Voices.Burst(tape, start, Filter.BandPass(1800, 0.8f), 0.0003f, 0.003f, strength * tone.Grit, grit);
        }
        return tape.Samples;
    }

    private static void AddFiltered(float[] sound, float[] pulses, Filter filter, float level)
    {
        var copy = (float[])pulses.Clone();
        Synth.FilterLoop(copy, ref filter);
        for (int i = 0; i < sound.Length; i++)
            sound[i] += level * copy[i];
    }

    private sealed record Tone(float FiringHertz, float Drive, float Grit, (float Hertz, float Q, float Level)[] Resonances);
}
