namespace Brisko.Game.Services;

public sealed class SilentUiAudio : IUiAudio
{
    private readonly HashSet<int> playing = [];

    public void PlaySound(int index) { }

    public void StopSound(int index) { }

    public void StartMusic(int track) => playing.Add(track);

    public void StopMusic(int track) => playing.Remove(track);

    public bool IsMusicPlaying(int track) => playing.Contains(track);
}
