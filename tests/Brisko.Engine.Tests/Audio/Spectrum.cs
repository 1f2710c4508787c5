/*
 * Reduces sample buffers to numbers that a test can assert on. Peak and Rms read the raw samples,
 * while DominantFrequency and Centroid both go through Magnitudes, which windows the samples and
 * has Transform do the FFT in place. The methods keep no state, so they can be called in any
 * order.
 */
using System.Numerics;

namespace Brisko.Engine.Tests.Audio;

/// <summary>Measures a mix by numbers: levels, and where its energy lies in frequency.</summary>
public static class Spectrum
{
    /// <summary>
    /// A NaN or infinite sample counts as positive infinity, so one bad value fails any upper bound
    /// instead of slipping through a comparison. An empty span gives 0.
    /// </summary>
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0;
        foreach (float sample in samples)
            peak = MathF.Max(peak, float.IsFinite(sample) ? MathF.Abs(sample) : float.PositiveInfinity);
        return peak;
    }

    public static float Rms(ReadOnlySpan<float> samples)
    {
        // Summed in double so that small squares still count late in a long buffer.
        double sum = 0;
        foreach (float sample in samples)
            sum += sample * sample;
        return samples.Length == 0 ? 0 : (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>One channel of interleaved stereo.</summary>
    public static float[] Channel(ReadOnlySpan<float> interleaved, int channel)
    {
        var result = new float[interleaved.Length / 2];
        for (int i = 0; i < result.Length; i++)
            result[i] = interleaved[2 * i + channel];
        return result;
    }

    /// <summary>Magnitudes of a Hann-windowed FFT over the largest power of two of the samples; bin k lies at
    /// k × rate / size.</summary>
    public static float[] Magnitudes(ReadOnlySpan<float> samples, out float binHertz, int sampleRate = 44100)
    {
        // Adding 1 before rounding up keeps an exact power of two whole: 1024 gives 2048 / 2 =
        // 1024, and 1000 gives 1024 / 2 = 512. Samples beyond the size are ignored.
        int size = (int)BitOperations.RoundUpToPowerOf2((uint)samples.Length + 1) / 2;
        var data = new Complex[size];
        for (int i = 0; i < size; i++)
            data[i] = samples[i] * (0.5 - 0.5 * Math.Cos(2 * Math.PI * i / size));
        Transform(data);
        binHertz = (float)sampleRate / size;
        // For real input the upper half of the spectrum mirrors the lower, so half the bins
        // suffice.
        var result = new float[size / 2];
        for (int i = 0; i < result.Length; i++)
            result[i] = (float)data[i].Magnitude;
        return result;
    }

    /// <summary>The frequency of the strongest bin between the bounds, in hertz.</summary>
    public static float DominantFrequency(ReadOnlySpan<float> samples, float lowest = 20, float highest = 20000)
    {
        var magnitudes = Magnitudes(samples, out float binHertz);
        int best = 0;
        // Bin 0 is a constant offset and not a tone, so the search starts at 1 even where the
        // lower bound truncates to 0, as 20 Hz does with bins 43 Hz apart.
        for (int i = Math.Max(1, (int)(lowest / binHertz)); i < Math.Min(magnitudes.Length, highest / binHertz); i++)
        {
            if (magnitudes[i] > magnitudes[best])
                best = i;
        }
        return best * binHertz;
    }

    /// <summary>The magnitude-weighted mean frequency: where the sound's brightness sits.</summary>
    public static float Centroid(ReadOnlySpan<float> samples)
    {
        var magnitudes = Magnitudes(samples, out float binHertz);
        double weighted = 0, total = 0;
        for (int i = 1; i < magnitudes.Length; i++)
        {
            weighted += magnitudes[i] * i * binHertz;
            total += magnitudes[i];
        }
        return total == 0 ? 0 : (float)(weighted / total);
    }

    private static void Transform(Complex[] data)
    {
        int n = data.Length;
        // Sorts the data into bit-reversed order, with j counting as the mirror of i: for n = 8, i
        // = 1 pairs with j = 4 and i = 3 with j = 6. Swapping where i < j moves each pair once.
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
                j ^= bit;
            j ^= bit;
            if (i < j)
                (data[i], data[j]) = (data[j], data[i]);
        }
        // Joins neighbouring blocks into spectra of twice the length until one spans the array.
        // This relies on the bit-reversed order made above and on n being a power of two.
        for (int length = 2; length <= n; length <<= 1)
        {
            var step = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int start = 0; start < n; start += length)
            {
                var w = Complex.One;
                for (int k = 0; k < length / 2; k++)
                {
                    var even = data[start + k];
                    var odd = data[start + k + length / 2] * w;
                    data[start + k] = even + odd;
                    data[start + k + length / 2] = even - odd;
                    w *= step;
                }
            }
        }
    }
}
