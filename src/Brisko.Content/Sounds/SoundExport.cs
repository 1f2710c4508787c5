using Brisko.Engine.Audio;

namespace Brisko.Content.Sounds;

/// <summary>Writes sounds out as WAV files, so that a person can listen to them outside the game.</summary>
public static class SoundExport
{
    /// <summary>Writes every clip of the set into the folder, one mono file per clip, named after the clip.</summary>
    /// <returns>The paths written.</returns>
    public static IReadOnlyList<string> WriteClips(SoundSet sounds, string folder)
    {
        Directory.CreateDirectory(folder);
        var written = new List<string>();
        foreach (var clip in sounds.All)
        {
            string path = Path.Combine(folder, clip.Name.Replace(' ', '-') + ".wav");
            WavWriter.Write(path, clip.EnsureReady(), channels: 1);
            written.Add(path);
        }
        return written;
    }

    /// <summary>Renders so many seconds of a mixer's output, frame by frame as the game advances, into a stereo file.
    /// <paramref name="advance"/> runs one frame of the game.</summary>
    public static void WriteMix(AudioMixer mixer, Action advance, float seconds, string path)
    {
        const int FrameSamples = AudioMixer.SampleRate / 60;
        int frames = (int)MathF.Round(seconds * 60);
        var mix = new float[frames * FrameSamples * AudioMixer.Channels];
        for (int frame = 0; frame < frames; frame++)
        {
            advance();
            mixer.Render(mix.AsSpan(frame * FrameSamples * AudioMixer.Channels, FrameSamples * AudioMixer.Channels));
        }
        WavWriter.Write(path, mix, AudioMixer.Channels);
    }
}
