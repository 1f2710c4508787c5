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
}

public sealed class SilentUiAudio : IUiAudio
{
    private readonly HashSet<int> playing = [];

    public void PlaySound(int index) { }

    public void StopSound(int index) { }

    public void StartMusic(int track) => playing.Add(track);

    public void StopMusic(int track) => playing.Remove(track);

    public bool IsMusicPlaying(int track) => playing.Contains(track);
}
