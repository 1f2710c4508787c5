using Brisko.Content.Sounds.Synthesis;

namespace Brisko.Content.Sounds.Recipes;

/// <summary>
/// Loops of shaped noise: the skid, the nitro and the fire. Every wobble in them turns a whole number of times per loop
/// and every filter enters the loop warmed by its end, so they close without a seam.
/// </summary>
internal static class NoiseRecipes
{
    public const float SkidSeconds = 1.5f;
    public const float NitroSeconds = 2;
    public const float FireSeconds = 4;

    private const float SquealHertz = 1100;
    private const float SquealWobbleHertz = 6;
    private const float SquealSwellHertz = 2;
    private const int Crackles = 70;

    public static float[] MakeSkid(int length)
    {
        var sound = Band(length, Filter.BandPass(1300, 1.4f), 0.45f, seed: 21);
        double phase = 0;
        for (int i = 0; i < length; i++)
        {
            float t = (float)i / Synth.Rate;
            float hertz = SquealHertz + 30 * MathF.Sin(2 * MathF.PI * SquealWobbleHertz * t);
            phase += hertz / Synth.Rate;
            float swell = 0.7f + 0.3f * MathF.Sin(2 * MathF.PI * SquealSwellHertz * t);
            float squeal = MathF.Sin(2 * MathF.PI * (float)(phase % 1)) + 0.3f * MathF.Sin(4 * MathF.PI * (float)(phase % 1));
            sound[i] += 0.4f * swell * squeal;
        }
        return Synth.Normalize(sound);
    }

    public static float[] MakeNitro(int length)
    {
        var hiss = Band(length, Filter.BandPass(3500, 0.7f), 1, seed: 31);
        var rumble = Band(length, Filter.LowPass(180), 1.6f, seed: 32);
        for (int i = 0; i < length; i++)
        {
            float t = (float)i / Synth.Rate;
            float flutter = 0.85f + 0.15f * MathF.Sin(2 * MathF.PI * 25 * t);
            hiss[i] = flutter * (hiss[i] + rumble[i]);
        }
        return Synth.Normalize(hiss);
    }

    public static float[] MakeFire(int length)
    {
        var roar = Band(length, Filter.LowPass(500), 1, seed: 41);
        var rumble = Band(length, Filter.LowPass(110), 1.5f, seed: 42);
        for (int i = 0; i < length; i++)
        {
            float t = (float)i / Synth.Rate;
            float breath = 0.75f + 0.15f * MathF.Sin(2 * MathF.PI * 0.5f * t) + 0.1f * MathF.Sin(2 * MathF.PI * 1.75f * t);
            roar[i] = breath * roar[i] + rumble[i];
        }
        var crackle = new Tape(length, loops: true);
        var noise = new Noise(43);
        for (int k = 0; k < Crackles; k++)
        {
            int at = (int)(noise.Unit() * length);
            Voices.Burst(crackle, at, Filter.BandPass(noise.Range(1800, 3500), 1.2f), 0.0005f, noise.Range(0.001f, 0.003f),
                noise.Range(0.5f, 1.6f), 4300 + (uint)k);
        }
        for (int i = 0; i < length; i++)
            roar[i] += crackle.Samples[i];
        return Synth.Normalize(roar);
    }

    /// <summary>Noise through a filter, as a seamless loop, scaled to the given level against its own peak.</summary>
    private static float[] Band(int length, Filter filter, float level, uint seed)
    {
        var samples = Synth.NoiseOf(length, seed);
        Synth.FilterLoop(samples, ref filter);
        return Synth.Normalize(samples, level);
    }
}
