namespace Brisko.Engine.Audio;

/// <summary>
/// Keeps the master below full scale. It reacts within the sample that would pass the ceiling and lets go slowly, so a
/// busy moment ducks the mix instead of clipping it. Audio thread only.
/// </summary>
internal struct Limiter
{
    /// <summary>−0.5 dB, room for the rounding of the device's conversion.</summary>
    public const float Ceiling = 0.944f;

    private const float ReleaseSeconds = 0.25f;

    private static readonly float Release = 1 - MathF.Exp(-1f / (ReleaseSeconds * AudioMixer.SampleRate));

    private float gain;

    public Limiter() => gain = 1;

    public readonly float Gain => gain;

    public void Process(Span<float> interleaved)
    {
        for (int i = 0; i + 1 < interleaved.Length; i += 2)
        {
            float left = float.IsFinite(interleaved[i]) ? interleaved[i] : 0;
            float right = float.IsFinite(interleaved[i + 1]) ? interleaved[i + 1] : 0;
            float peak = MathF.Max(MathF.Abs(left), MathF.Abs(right));
            gain += (1 - gain) * Release;
            if (peak * gain > Ceiling)
                gain = Ceiling / peak;
            interleaved[i] = left * gain;
            interleaved[i + 1] = right * gain;
        }
    }
}
