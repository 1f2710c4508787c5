namespace Brisko.Engine.Audio;

/// <summary>How a positional source fades with distance from the listener.</summary>
public enum RollOff
{
    /// <summary>Like sound in the open: full within the minimum distance, halved at each doubling beyond it, and cut off
    /// at the maximum distance.</summary>
    Logarithmic,

    /// <summary>Full at the minimum distance, falling in a straight line to silence at the maximum.</summary>
    Linear,
}
