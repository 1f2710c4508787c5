namespace Brisko.Content.Sounds.Synthesis;

/// <summary>A two-pole filter (a biquad in direct form I) with the usual low, high and band responses.</summary>
internal struct Filter
{
    private float b0, b1, b2, a1, a2;
    private float x1, x2, y1, y2;

    public static Filter LowPass(float hertz, float q = 0.707f) => Design(hertz, q, Response.LowPass);

    public static Filter HighPass(float hertz, float q = 0.707f) => Design(hertz, q, Response.HighPass);

    /// <summary>Unity gain at the centre; a high Q rings like a resonating body.</summary>
    public static Filter BandPass(float hertz, float q) => Design(hertz, q, Response.BandPass);

    public float Process(float x)
    {
        float y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
        x2 = x1;
        x1 = x;
        y2 = y1;
        y1 = y;
        return y;
    }

    /// <summary>Moves the corner without losing the filter's state, for sweeps.</summary>
    public void Retune(float hertz, float q, bool lowPass = true)
    {
        var fresh = Design(hertz, q, lowPass ? Response.LowPass : Response.HighPass);
        (b0, b1, b2, a1, a2) = (fresh.b0, fresh.b1, fresh.b2, fresh.a1, fresh.a2);
    }

    private static Filter Design(float hertz, float q, Response response)
    {
        float w = 2 * MathF.PI * Math.Clamp(hertz, 10, Synth.Rate * 0.45f) / Synth.Rate;
        float cos = MathF.Cos(w), alpha = MathF.Sin(w) / (2 * q);
        float a0 = 1 + alpha;
        var filter = new Filter { a1 = -2 * cos / a0, a2 = (1 - alpha) / a0 };
        switch (response)
        {
            case Response.LowPass:
                filter.b0 = filter.b2 = (1 - cos) / 2 / a0;
                filter.b1 = (1 - cos) / a0;
                break;
            case Response.HighPass:
                filter.b0 = filter.b2 = (1 + cos) / 2 / a0;
                filter.b1 = -(1 + cos) / a0;
                break;
            default:
                filter.b0 = alpha / a0;
                filter.b2 = -alpha / a0;
                break;
        }
        return filter;
    }

    private enum Response
    {
        LowPass,
        HighPass,
        BandPass,
    }
}
