namespace Brisko.Content.Sounds.Synthesis;

/// <summary>Struck and plucked sounds that recipes and drum kits lay onto a tape. Times are in seconds.</summary>
internal static class Voices
{
    private static readonly float[] BellRatios = [1, 2, 3, 4.2f, 5.4f];
    private static readonly float[] BellLevels = [1, 0.5f, 0.25f, 0.12f, 0.06f];

    /// <summary>A struck metal bar: bright partials that die away faster than the note.</summary>
    public static void Bell(Tape tape, int start, float hertz, float decay, float level, float attack = 0.002f)
    {
        for (int k = 0; k < BellRatios.Length; k++)
        {
            float partialHertz = hertz * BellRatios[k];
            if (partialHertz > Synth.Rate * 0.4f)
                break;
            Tone(tape, start, partialHertz, attack, decay / (1 + 0.6f * k), level * BellLevels[k]);
        }
    }

    /// <summary>A sine that rises over <paramref name="attack"/> and falls away with time constant
    /// <paramref name="decay"/>.</summary>
    public static void Tone(Tape tape, int start, float hertz, float attack, float decay, float level)
    {
        var oscillator = new Oscillator(hertz);
        tape.Add(start, Synth.Samples(attack + 7 * decay), i =>
            level * Synth.Percussive((float)i / Synth.Rate, attack, decay) * oscillator.Sine());
    }

    /// <summary>A sine whose pitch falls from <paramref name="fromHertz"/> toward <paramref name="toHertz"/>: a kick,
    /// a thud, a boom.</summary>
    public static void Thump(Tape tape, int start, float fromHertz, float toHertz, float sweep, float decay, float level)
    {
        var oscillator = new Oscillator(fromHertz);
        tape.Add(start, Synth.Samples(7 * decay), i =>
        {
            float t = (float)i / Synth.Rate;
            oscillator.Hertz = toHertz + (fromHertz - toHertz) * MathF.Exp(-t / sweep);
            return level * Synth.Percussive(t, 0.001f, decay) * oscillator.Sine();
        });
    }

    /// <summary>Filtered noise with a percussive envelope: hats, snares, cracks, hiss.</summary>
    public static void Burst(Tape tape, int start, Filter filter, float attack, float decay, float level, uint seed)
    {
        var noise = new Noise(seed);
        tape.Add(start, Synth.Samples(attack + 7 * decay), i =>
            level * Synth.Percussive((float)i / Synth.Rate, attack, decay) * filter.Process(noise.Next()));
    }
}
