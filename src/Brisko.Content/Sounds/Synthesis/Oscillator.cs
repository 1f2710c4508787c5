namespace Brisko.Content.Sounds.Synthesis;

/// <summary>
/// A phase that turns at a frequency, read as one waveform or another. The saw and pulse are smoothed at their jumps,
/// so high notes stay clean of the whistles of aliasing.
/// </summary>
internal struct Oscillator(float hertz)
{
    private double phase;

    public float Hertz { get; set; } = hertz;

    /// <summary>0..1 through the current cycle.</summary>
    public readonly float Phase => (float)phase;

    public float Sine() => Advance(MathF.Sin(2 * MathF.PI * (float)phase));

    public float Triangle() => Advance(1 - 4 * MathF.Abs((float)phase - 0.5f));

    public float Saw()
    {
        float step = Step;
        return Advance(2 * (float)phase - 1 - Blep((float)phase, step));
    }

    /// <summary>High for <paramref name="width"/> of the cycle, centred on zero whatever the width.</summary>
    public float Pulse(float width = 0.5f)
    {
        float step = Step, p = (float)phase;
        float value = (p < width ? 1 : -1) + Blep(p, step) - Blep((p - width + 1) % 1, step) + 1 - 2 * width;
        return Advance(value);
    }

    private readonly float Step => Hertz / Synth.Rate;

    private float Advance(float value)
    {
        phase += Step;
        phase -= Math.Floor(phase);
        return value;
    }

    /// <summary>The polynomial correction of a jump at phase 0 that is one step wide.</summary>
    private static float Blep(float p, float step)
    {
        if (p < step)
        {
            float t = p / step;
            return t + t - t * t - 1;
        }
        if (p > 1 - step)
        {
            float t = (p - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }
}
