namespace Brisko.Engine.Audio;

/// <summary>
/// Mono samples at <see cref="SampleRate"/>, within −1..1. A clip can exist before its samples do: until they are
/// made it plays as silence of its full length, so nothing ever waits for synthesis.
/// </summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Func<float[]>? generate;
    private readonly Lock gate = new();
    private float[]? samples;

    public AudioClip(string name, float[] samples)
    {
        Name = name;
        Length = samples.Length;
        this.samples = samples;
    }

    /// <summary>A clip whose samples <paramref name="generate"/> makes on first need; it must make exactly
    /// <paramref name="length"/> of them.</summary>
    public AudioClip(string name, int length, Func<float[]> generate)
    {
        Name = name;
        Length = length;
        this.generate = generate;
    }

    public string Name { get; }

    /// <summary>In samples, known before the samples are made.</summary>
    public int Length { get; }

    /// <summary>In seconds.</summary>
    public float Duration => (float)Length / SampleRate;

    public bool IsReady => Volatile.Read(ref samples) is not null;

    /// <summary>The samples, made on this thread if nobody has made them yet. Safe from any thread.</summary>
    public float[] EnsureReady()
    {
        if (Volatile.Read(ref samples) is { } ready)
            return ready;
        lock (gate)
        {
            if (samples is null)
            {
                var made = generate!();
                if (made.Length != Length)
                    throw new InvalidOperationException($"Sound {Name} made {made.Length} samples instead of {Length}.");
                Volatile.Write(ref samples, made);
            }
            return samples;
        }
    }

    /// <summary>The samples if they are made, without making them: what the mixer reads.</summary>
    internal float[]? ReadySamples => Volatile.Read(ref samples);

    public override string ToString() => Name;
}
