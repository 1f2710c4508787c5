namespace Brisko.Game.Services;

/// <summary>No audio engine: nothing is heard, and the music only remembers what would play.</summary>
public sealed class SilentUiAudio : IUiAudio
{
    private readonly HashSet<int> playing = [];

    public void PlaySound(int index) { }

    public void StopSound(int index) { }

    public void StartMusic(int track) => playing.Add(track);

    public void StopMusic(int track) => playing.Remove(track);

    public bool IsMusicPlaying(int track) => playing.Contains(track);

    public void SetMixerVolume(string parameter, float decibels) { }
}
