namespace Brisko.Engine.Audio;

/// <summary>The whole mix as the game left it at the end of a frame. Made once and filled again, never allocated anew.</summary>
internal sealed class MixSnapshot
{
    public readonly VoiceState[] Voices = new VoiceState[AudioMixer.MaxVoices];

    /// <summary>Slots from here on are all empty.</summary>
    public int Count;

    /// <summary>The application is in the background: the mix holds where it is and plays nothing.</summary>
    public bool Paused;
}
