/*
 * Synthesises the level props' sounds from noise, sines and saws. SoundSet turns each duration
 * constant into a sample count and hands it, with the matching Make method, to a clip that calls
 * back for the samples. Seeds are fixed, so a given length yields the same samples each time. The
 * train and crane loop and are only normalised, since a fade would dip at the seam; the others end
 * in FinishOneShot, which fades both edges.
 */
using Brisko.Content.Sounds.Synthesis;

namespace Brisko.Content.Sounds.Recipes;

/// <summary>The sounds of the level props: trains, cranes, exploding barrels, fireworks, and the finish camera.</summary>
internal static class PropRecipes
{
    /// <summary>Four rail joints go by in a loop of the train's rumble.</summary>
    public const float TrainSeconds = 3.6f;
    public const float HornSeconds = 1.8f;
    /// <summary>
    /// Outlasts the thump, which runs 7 × 0.35 = 2.45 s; a tape that does not loop drops whatever
    /// falls past its end.
    /// </summary>
    public const float ExplosionSeconds = 2.6f;
    /// <summary>
    /// Must hold whole cycles of each sine in MakeCrane: the 1.5 Hz swell turns 3 times in 2 s, but
    /// 2.5 s would give 3.75 and break the loop.
    /// </summary>
    public const float CraneSeconds = 2;
    public const float FireworksSeconds = 3;
    public const float ShutterSeconds = 0.25f;

    public static float[] MakeTrain(int length)
    {
        var tape = new Tape(length, loops: true);
        var rumble = Synth.NoiseOf(length, 101);
        var low = Filter.LowPass(160);
        Synth.FilterLoop(rumble, ref low);
        Synth.Normalize(rumble, 0.5f);
        for (int i = 0; i < length; i++)
            tape.Add(i, rumble[i]);
        // At 3.6 s the joints fall 0.9 s apart, and that spacing also holds from the last joint
        // across the seam to the first.
        int joint = length / 4;
        for (int k = 0; k < 4; k++)
        {
            // Each joint is crossed by two axles of a bogie, then two of the next.
            foreach (float offset in (float[])[0, 0.09f, 0.45f, 0.54f])
                Clack(tape, k * joint + Synth.Samples(offset), 100 + (uint)k);
        }
        return Synth.Normalize(tape.Samples);
    }

    public static float[] MakeHorn(int length)
    {
        var tape = new Tape(length, loops: false);
        float[] chord = [Synth.Hertz(63), Synth.Hertz(67), Synth.Hertz(70)];
        foreach (float hertz in chord)
        {
            // Declared inside the loop so that each note's closure keeps its own phase and filter
            // state.
            var reed = new Oscillator(hertz * 1.003f);
            var body = Filter.LowPass(1800, 1.2f);
            tape.Add(0, length, i =>
            {
                float t = (float)i / Synth.Rate;
                // Rises over 60 ms and falls over the last 0.3 s, so 1.65 s gives 0.5. The fall
                // counts from HornSeconds, not length: a longer tape would turn the envelope
                // negative.
                float envelope = MathF.Min(1, t / 0.06f) * MathF.Min(1, (HornSeconds - t) / 0.3f);
                return 0.3f * envelope * body.Process(reed.Saw());
            });
        }
        return Synth.FinishOneShot(tape.Samples);
    }

    public static float[] MakeExplosion(int length)
    {
        var tape = new Tape(length, loops: false);
        Voices.Thump(tape, 0, 90, 32, 0.15f, 0.35f, 1);
        var noise = new Noise(110);
        var sweep = Filter.LowPass(3000);
        tape.Add(0, length, i =>
        {
            float t = (float)i / Synth.Rate;
            // The corner falls from 2980 Hz toward 180 Hz, passing about 1210 Hz at 0.25 s; Retune
            // keeps the filter's state, so the steps join up.
            if (i % 64 == 0)
                sweep.Retune(180 + 2800 * MathF.Exp(-t / 0.25f), 0.8f);
            return 1.2f * Synth.Percussive(t, 0.004f, 0.5f) * sweep.Process(noise.Next());
        });
        for (int k = 0; k < 25; k++)
        {
            // The lambda above has already drawn length values from this same noise, so the
            // crackle changes with the tape's length and with the order of these arguments.
            Voices.Burst(tape, Synth.Samples(noise.Range(0.2f, 2)), Filter.BandPass(noise.Range(1500, 3500), 1.2f), 0.0005f,
                0.002f, noise.Range(0.2f, 0.6f), 1100 + (uint)k);
        }
        return Synth.FinishOneShot(tape.Samples);
    }

    /// <summary>The crane's drive: the hum of its motor and the whine of its gears, as a loop.</summary>
    public static float[] MakeCrane(int length)
    {
        var sound = new float[length];
        var grit = Synth.NoiseOf(length, 120);
        var band = Filter.BandPass(700, 4);
        Synth.FilterLoop(grit, ref band);
        Synth.Normalize(grit, 0.2f);
        for (int i = 0; i < length; i++)
        {
            float t = (float)i / Synth.Rate;
            float hum = MathF.Sin(2 * MathF.PI * 100 * t) + 0.5f * MathF.Sin(2 * MathF.PI * 200 * t)
                + 0.25f * MathF.Sin(2 * MathF.PI * 300 * t);
            float whine = (0.8f + 0.2f * MathF.Sin(2 * MathF.PI * 1.5f * t)) * MathF.Sin(2 * MathF.PI * 700 * t);
            sound[i] = 0.4f * hum + 0.15f * whine + grit[i];
        }
        return Synth.Normalize(sound, 0.6f);
    }

    public static float[] MakeFireworks(int length)
    {
        var tape = new Tape(length, loops: false);
        var whistle = new Oscillator(1200);
        int rise = Synth.Samples(0.8f);
        tape.Add(0, rise, i =>
        {
            // A fraction of the rise, not seconds: the pitch climbs from 1200 toward 2500 Hz while
            // the level, full after a tenth, sinks toward half.
            float t = (float)i / rise;
            whistle.Hertz = 1200 + 1300 * t;
            return 0.25f * MathF.Min(1, t * 10) * (1 - t * 0.5f) * whistle.Sine();
        });
        Voices.Thump(tape, rise, 120, 45, 0.05f, 0.2f, 1);
        Voices.Burst(tape, rise, Filter.LowPass(2500), 0.002f, 0.15f, 0.8f, 130);
        var noise = new Noise(131);
        for (int k = 0; k < 40; k++)
        {
            Voices.Burst(tape, rise + Synth.Samples(noise.Range(0.1f, 1.9f)), Filter.HighPass(3000), 0.0005f, 0.003f,
                noise.Range(0.15f, 0.45f), 1300 + (uint)k);
        }
        return Synth.FinishOneShot(tape.Samples);
    }

    /// <summary>The shutter of the finish camera: the blade opening, then closing.</summary>
    public static float[] MakeShutter(int length)
    {
        var tape = new Tape(length, loops: false);
        Voices.Burst(tape, 0, Filter.BandPass(3200, 2), 0.0005f, 0.004f, 1, 140);
        Voices.Tone(tape, 0, 1900, 0.0005f, 0.01f, 0.3f);
        Voices.Burst(tape, Synth.Samples(0.07f), Filter.BandPass(2600, 2), 0.0005f, 0.006f, 0.8f, 141);
        return Synth.FinishOneShot(tape.Samples, 0.6f);
    }

    /// <summary>
    /// The tone rings longest, about 0.28 s, so clacks 0.09 s apart overlap and add up on the tape.
    /// </summary>
    private static void Clack(Tape tape, int start, uint seed)
    {
        Voices.Thump(tape, start, 120, 70, 0.01f, 0.03f, 0.6f);
        Voices.Burst(tape, start, Filter.BandPass(1100, 1.5f), 0.0005f, 0.012f, 1.4f, seed);
        Voices.Tone(tape, start, 1850, 0.0005f, 0.04f, 0.08f);
    }
}
