using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brisko.Engine.Audio;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace Brisko.Desktop.Audio;

/// <summary>
/// Plays a game's mix on the default sound device, pulled by the device's own thread through one stream callback.
/// Without a device the game runs silent. One output plays at a time; dispose it before the runtime.
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    /// <summary>About 23 ms: short enough to feel immediate, long enough not to starve under a busy frame.</summary>
    private const int BufferFrames = 1024;

    private static Runtime? playing;
    private static ILogger? faultLog;
    private static int faulted;

    private readonly AudioStream stream;
    private readonly bool open;

    private AudioOutput(AudioStream stream, bool open)
    {
        this.stream = stream;
        this.open = open;
    }

    /// <summary>Opens the device and starts playing the runtime's mix. Never throws for want of a device.</summary>
    public static AudioOutput Start(Runtime runtime)
    {
        Raylib.InitAudioDevice();
        if (!Raylib.IsAudioDeviceReady())
        {
            runtime.Log.LogWarning("No sound device: the game runs silent");
            return new AudioOutput(default, open: false);
        }

        Raylib.SetAudioStreamBufferSizeDefault(BufferFrames);
        var stream = Raylib.LoadAudioStream(AudioMixer.SampleRate, 32, AudioMixer.Channels);
        if (!Raylib.IsAudioStreamValid(stream))
        {
            runtime.Log.LogWarning("The sound device refused a stream: the game runs silent");
            Raylib.CloseAudioDevice();
            return new AudioOutput(default, open: false);
        }

        faultLog = runtime.Log;
        Volatile.Write(ref playing, runtime);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
        return new AudioOutput(stream, open: true);
    }

    public void Dispose()
    {
        if (!open)
            return;
        Raylib.StopAudioStream(stream);
        Volatile.Write(ref playing, null);
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
    }

    /// <summary>The device's thread asks for so many stereo frames. An exception must not cross back into native code.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * AudioMixer.Channels);
        try
        {
            // The game in the background holds its sound where it is.
            if (Volatile.Read(ref playing) is { IsApplicationPaused: false } runtime)
                runtime.Audio.Render(samples);
            else
                samples.Clear();
        }
        catch (Exception exception)
        {
            samples.Clear();
            if (Interlocked.Exchange(ref faulted, 1) == 0)
                faultLog?.LogError(exception, "The mix failed; the game goes on silent");
            Volatile.Write(ref playing, null);
        }
    }
}
