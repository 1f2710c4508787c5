using Microsoft.Extensions.Logging;

namespace Brisko.Engine.Audio;

/// <summary>
/// Mixes every playing source into one stereo stream. The game thread lays out groups, sets their volumes and, at the
/// end of each frame, hands over a snapshot of its sources; one audio thread (the device's, or a test's) calls
/// <see cref="Render"/>. Neither waits for the other, and rendering allocates nothing.
/// </summary>
public sealed class AudioMixer
{
    public const int SampleRate = AudioClip.SampleRate;
    public const int Channels = 2;

    /// <summary>Sources beyond this many at once stay silent.</summary>
    public const int MaxVoices = 128;

    private readonly AudioSource?[] slots = new AudioSource?[MaxVoices];
    private readonly List<MixerGroup> groups = [];
    private readonly SnapshotExchange exchange = new();
    private readonly VoicePlayer[] players = new VoicePlayer[MaxVoices];
    private readonly ILogger log;
    private Limiter limiter = new();
    private long serials;
    private int slotsInUse;
    private bool warnedFull;

    internal AudioMixer(ILogger log)
    {
        this.log = log;
        Master = new MixerGroup("Master", null, 0, null);
        groups.Add(Master);
    }

    public MixerGroup Master { get; }

    public IReadOnlyList<MixerGroup> Groups => groups;

    public AudioListener? Listener { get; internal set; }

    /// <summary>How far the limiter holds the master down just now, 1 when it does not: for measuring a mix.</summary>
    public float LimiterGain => limiter.Gain;

    /// <summary>Adds a group under <paramref name="parent"/> (the master without one).</summary>
    public MixerGroup AddGroup(string name, string? volumeParameter = null, float levelDecibels = 0, MixerGroup? parent = null)
    {
        if (volumeParameter is not null && groups.Any(group => group.VolumeParameter == volumeParameter))
            throw new ArgumentException($"The volume parameter {volumeParameter} is taken.", nameof(volumeParameter));
        var group = new MixerGroup(name, parent ?? Master, levelDecibels, volumeParameter);
        groups.Add(group);
        return group;
    }

    /// <summary>Sets a named volume parameter in decibels; false when no group has that parameter.</summary>
    public bool SetFloat(string parameter, float decibels)
    {
        var group = groups.Find(each => each.VolumeParameter == parameter);
        if (group is null)
            return false;
        group.VolumeDecibels = float.IsFinite(decibels) ? Math.Max(decibels, Decibels.Silence) : 0;
        return true;
    }

    public bool GetFloat(string parameter, out float decibels)
    {
        var group = groups.Find(each => each.VolumeParameter == parameter);
        decibels = group?.VolumeDecibels ?? 0;
        return group is not null;
    }

    /// <summary>
    /// Fills interleaved stereo samples (left, right, left, …) from the newest snapshot. Call it from one thread at a
    /// time; the device's callback and a test's offline mix are both fine.
    /// </summary>
    public void Render(Span<float> interleaved)
    {
        interleaved.Clear();
        var snapshot = exchange.Latest();
        if (snapshot.Paused)
            return;
        for (int slot = 0; slot < MaxVoices; slot++)
        {
            if (slot < snapshot.Count)
                players[slot].Render(snapshot.Voices[slot], interleaved);
            else
                players[slot].Render(default, interleaved);
        }
        limiter.Process(interleaved);
    }

    internal long NextSerial() => ++serials;

    internal void Add(AudioSource source)
    {
        int slot = Array.IndexOf(slots, null);
        if (slot < 0)
        {
            if (!warnedFull)
                log.LogWarning("More than {Count} sound sources at once: {Object} stays silent", MaxVoices, source.Object.Path);
            warnedFull = true;
            return;
        }
        slots[slot] = source;
        source.Slot = slot;
        slotsInUse = Math.Max(slotsInUse, slot + 1);
    }

    internal void Remove(AudioSource source)
    {
        if (source.Slot >= 0 && slots[source.Slot] == source)
            slots[source.Slot] = null;
        source.Slot = -1;
    }

    /// <summary>Game thread, end of frame: moves the sources' playheads on and hands their state to the audio thread.</summary>
    internal void Publish(float frameSeconds, bool paused)
    {
        var snapshot = exchange.Writable;
        snapshot.Paused = paused;
        var ears = Ears.Of(Listener);
        for (int slot = 0; slot < slotsInUse; slot++)
        {
            ref var voice = ref snapshot.Voices[slot];
            if (slots[slot] is not { } source)
            {
                voice = default;
                continue;
            }
            if (!paused)
                source.Advance(frameSeconds);
            Ears.Describe(source, ears, Master, ref voice);
        }
        for (int slot = slotsInUse; slot < snapshot.Count; slot++)
            snapshot.Voices[slot] = default;
        snapshot.Count = slotsInUse;
        exchange.Publish();
    }
}
