namespace Brisko.Engine.Audio;

/// <summary>What the game wants one source slot to play, as of the last frame.</summary>
internal struct VoiceState
{
    public AudioClip? Clip;

    /// <summary>Changes with every play, so the mixer can tell a restart from a sound that goes on.</summary>
    public long Serial;

    public bool Playing;
    public bool Loop;

    /// <summary>Clip samples per output sample.</summary>
    public float Step;

    public float GainLeft;
    public float GainRight;
}
