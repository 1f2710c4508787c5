using Brisko.Content.Sounds.Synthesis;

namespace Brisko.Content.Sounds.Recipes;

/// <summary>What the car makes as it hits, collects and breaks things along the track, and the stars of the result.</summary>
internal static class PickupRecipes
{
    public const float ImpactSeconds = 0.6f;
    public const float CoinSeconds = 0.45f;
    public const float CrateSeconds = 0.7f;
    public const float StarSeconds = 1.1f;
    public const int ImpactCount = 3;

    /// <summary>A landing or a knock: a low thud, the crunch of the body and, on the harder ones, a ring of metal.</summary>
    public static float[] MakeImpact(int length, int variant)
    {
        var tape = new Tape(length, loops: false);
        var noise = new Noise(70 + (uint)variant);
        Voices.Thump(tape, 0, noise.Range(110, 140), noise.Range(40, 55), 0.03f, 0.09f + 0.03f * variant, 1);
        Voices.Burst(tape, 0, Filter.LowPass(noise.Range(900, 1600)), 0.001f, 0.035f, 0.7f, 700 + (uint)variant);
        if (variant > 0)
        {
            foreach (float ratio in (float[])[1, 2.41f, 3.93f])
                Voices.Tone(tape, Synth.Samples(0.004f), 520 * variant * ratio, 0.001f, 0.08f, 0.12f);
        }
        return Synth.FinishOneShot(tape.Samples);
    }

    /// <summary>The bright two-step ding of a coin; raised in pitch for each coin of a quick run.</summary>
    public static float[] MakeCoin(int length)
    {
        var tape = new Tape(length, loops: false);
        int second = Synth.Samples(0.065f);
        Ding(tape, 0, Synth.Hertz(83), 0.06f, 0.6f);
        Ding(tape, second, Synth.Hertz(88), 0.14f, 1);
        return Synth.FinishOneShot(tape.Samples, 0.7f);
    }

    /// <summary>A wooden crate giving way: cracks of splitting boards over a hollow knock, then falling pieces.</summary>
    public static float[] MakeCrate(int length)
    {
        var tape = new Tape(length, loops: false);
        var noise = new Noise(80);
        Voices.Thump(tape, 0, 260, 170, 0.02f, 0.06f, 0.8f);
        Voices.Tone(tape, 0, 480, 0.001f, 0.05f, 0.3f);
        for (int k = 0; k < 9; k++)
        {
            int at = Synth.Samples(k < 4 ? 0.012f * k : noise.Range(0.08f, 0.5f));
            float level = k < 4 ? 1 - 0.15f * k : noise.Range(0.15f, 0.35f);
            Voices.Burst(tape, at, Filter.BandPass(noise.Range(900, 2600), 1.5f), 0.0005f, noise.Range(0.006f, 0.02f),
                level * 2.2f, 800 + (uint)k);
        }
        return Synth.FinishOneShot(tape.Samples);
    }

    /// <summary>A star landing on the result screen: a chime with a shimmer above it.</summary>
    public static float[] MakeStar(int length)
    {
        var tape = new Tape(length, loops: false);
        Voices.Bell(tape, 0, Synth.Hertz(91), 0.35f, 1);
        Voices.Bell(tape, Synth.Samples(0.05f), Synth.Hertz(98), 0.3f, 0.5f);
        var noise = new Noise(90);
        for (int k = 0; k < 10; k++)
            Voices.Tone(tape, Synth.Samples(0.04f * k), noise.Range(4000, 6500), 0.002f, 0.04f, 0.1f);
        return Synth.FinishOneShot(tape.Samples);
    }

    private static void Ding(Tape tape, int start, float hertz, float decay, float level)
    {
        Voices.Tone(tape, start, hertz, 0.002f, decay, level);
        Voices.Tone(tape, start, 2 * hertz, 0.002f, decay / 2, 0.3f * level);
        Voices.Tone(tape, start, 3 * hertz, 0.002f, decay / 3, 0.15f * level);
    }
}
