using Brisko.Engine.Audio;

namespace Brisko.Engine.Tests.Audio;

/// <summary>A headless game whose mix is rendered one frame's worth at a time, as a device would pull it.</summary>
public sealed class MixFixture : IDisposable
{
    public const int FrameSamples = AudioMixer.SampleRate / 60;

    public MixFixture() => Runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });

    public Runtime Runtime { get; }

    public AudioMixer Mixer => Runtime.Audio;

    public static AudioClip Sine(float hertz, float seconds, float amplitude = 0.5f)
    {
        var samples = new float[(int)(seconds * AudioClip.SampleRate)];
        for (int i = 0; i < samples.Length; i++)
            samples[i] = amplitude * MathF.Sin(2 * MathF.PI * hertz * i / AudioClip.SampleRate);
        return new AudioClip($"sine {hertz}", samples);
    }

    public AudioSource Source(AudioClip clip, bool loop = false, MixerGroup? output = null, Vector3 at = default)
    {
        var holder = new SceneObject("source");
        holder.Transform.Position = at;
        return holder.Add(new AudioSource { Clip = clip, Loop = loop, Output = output });
    }

    /// <summary>Runs frames for so long and returns the interleaved stereo mix of them.</summary>
    public float[] Mix(float seconds)
    {
        int frames = (int)MathF.Round(seconds * 60);
        var mix = new float[frames * FrameSamples * AudioMixer.Channels];
        for (int frame = 0; frame < frames; frame++)
        {
            Runtime.Tick();
            Mixer.Render(mix.AsSpan(frame * FrameSamples * AudioMixer.Channels, FrameSamples * AudioMixer.Channels));
        }
        return mix;
    }

    public void Dispose() => Runtime.Dispose();
}
