namespace Brisko.Game.Services;

/// <summary>
/// The seam to the audio engine for the interface sounds and the music: plays, stops and tells what is playing.
/// Without an audio engine a silent one stands in.
/// </summary>
public interface IUiAudio
{
    void PlaySound(int index);

    void StopSound(int index);

    void StartMusic(int track);

    void StopMusic(int track);

    bool IsMusicPlaying(int track);

    /// <summary>Sets a mixer's volume parameter, in decibels.</summary>
    void SetMixerVolume(string parameter, float decibels);
}
