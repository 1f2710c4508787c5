namespace Brisko.Content.Sounds.Synthesis;

/// <summary>
/// Where recipes lay their sounds down. On a looping tape whatever runs past the end comes back in at the start, as it
/// would when the loop plays again, so a note that rings over the seam closes it without a click.
/// </summary>
internal sealed class Tape(int length, bool loops)
{
    public float[] Samples { get; } = new float[length];

    public int Length => Samples.Length;

    public bool Loops => loops;

    public void Add(int index, float value)
    {
        if (loops)
            Samples[((index % Length) + Length) % Length] += value;
        else if ((uint)index < (uint)Length)
            Samples[index] += value;
    }

    /// <summary>Adds <paramref name="length"/> samples from <paramref name="start"/> on; the voice gives the sample
    /// at each offset.</summary>
    public void Add(int start, int length, Func<int, float> voice)
    {
        for (int i = 0; i < length; i++)
            Add(start + i, voice(i));
    }
}
