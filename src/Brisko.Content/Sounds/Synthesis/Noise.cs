namespace Brisko.Content.Sounds.Synthesis;

/// <summary>A seeded white-noise source: the same seed gives the same sound on every machine.</summary>
internal struct Noise(uint seed)
{
    private uint state = seed == 0 ? 0x9E3779B9u : seed;

    /// <summary>Uniform in −1..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return state / (float)uint.MaxValue * 2 - 1;
    }

    /// <summary>Uniform in 0..1.</summary>
    public float Unit() => (Next() + 1) / 2;

    public float Range(float min, float max) => min + (max - min) * Unit();
}
