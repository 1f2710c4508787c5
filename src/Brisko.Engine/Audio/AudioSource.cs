namespace Brisko.Engine.Audio;

/// <summary>
/// Plays a clip into a mixer group, positioned at its object or not. What it plays reaches the sound device at the end
/// of the frame; nothing here waits for the device. Disabling the source stops it.
/// </summary>
public sealed class AudioSource : Component
{
    public const float MaxPitch = 3;

    private long serial;
    private bool started;

    /// <summary>Changing the clip stops the source.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public bool Loop { get; set; }

    /// <summary>Playback speed, 0..<see cref="MaxPitch"/>; 2 plays an octave higher in half the time.</summary>
    public float Pitch
    {
        get;
        set => field = float.IsFinite(value) ? Math.Clamp(value, 0, MaxPitch) : 1;
    } = 1;

    /// <summary>0..1; larger values are held at 1.</summary>
    public float Volume
    {
        get;
        set => field = float.IsFinite(value) ? Maths.Clamp01(value) : 0;
    } = 1;

    /// <summary>0 is heard the same everywhere, as interface sounds are; 1 is fully placed at the object.</summary>
    public float SpatialBlend
    {
        get;
        set => field = Maths.Clamp01(value);
    }

    public RollOff RollOff { get; set; } = RollOff.Logarithmic;

    /// <summary>In world units; within it a positional source plays at full volume.</summary>
    public float MinDistance { get; set; } = 1;

    /// <summary>In world units; beyond it a positional source is silent.</summary>
    public float MaxDistance { get; set; } = 500;

    /// <summary>The group it sends to; the mixer's master without one.</summary>
    public MixerGroup? Output { get; set; }

    /// <summary>Playing and not yet at the end of a clip that does not loop. Follows game frames, not the device.</summary>
    public bool IsPlaying => started && (Loop || Clip is null || Time < Clip.Duration);

    /// <summary>Seconds into the clip, counted on unscaled frame time, wrapped for a loop.</summary>
    public float Time { get; private set; }

    internal int Slot { get; set; } = -1;

    internal long Serial => serial;

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, even past the end of the clip: the mixer, not
    /// the frame count, decides when a sound has ended.</summary>
    internal bool Started => started;

    /// <summary>Plays the clip from its start; a source that is playing starts again. Ignored while disabled.</summary>
    public void Play()
    {
        if (!IsLive)
            return;
        serial = Runtime.Audio.NextSerial();
        started = true;
        Time = 0;
    }

    public void Stop()
    {
        started = false;
        Time = 0;
    }

    internal void Advance(float seconds)
    {
        if (!started || Clip is null)
            return;
        Time += seconds * Pitch;
        if (Loop && Time >= Clip.Duration && Clip.Duration > 0)
            Time %= Clip.Duration;
    }

    protected internal override void OnEnable() => Runtime.Audio.Add(this);

    protected internal override void OnDisable()
    {
        Stop();
        Runtime.Audio.Remove(this);
    }
}
