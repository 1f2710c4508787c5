using Brisko.Engine.Audio;
using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Pickups;

/// <summary>
/// On every car: takes coins, breaks crates, sets off fireworks, and answers every knock with sparks, dust and an
/// impact sound. All its sounds come from sources made once when the car starts.
/// </summary>
public sealed partial class CoinCollisionHandler : Component
{
    public const string AudioObjectName = "audio";

    /// <summary>A crate hit faster than this, in units/s, breaks.</summary>
    public const float CrateBreakSpeed = 10;

    /// <summary>Knocks up to this speed, in units/s, make no sound.</summary>
    public const float SilentImpactSpeed = 35;

    /// <summary>From this impact speed on, the impact plays at its loudest.</summary>
    public const float LoudestImpactSpeed = 150;

    /// <summary>Coins taken closer together than this, in seconds, sound higher and higher.</summary>
    public const float CoinRunSeconds = 0.5f;

    public const float CoinPitchStep = 0.05f;

    private const float SourceVolume = 0.5f;
    private const float HitSoundMaxDistance = 500;
    private const float QuietestImpact = 0.1f;
    private const float ImpactVolumeRange = 0.3f;

    /// <summary>Spawned where a coin was taken; the car template must set it.</summary>
    public Template? Explosion { get; set; }

    /// <summary>Spawned at each contact point of a knock; either may be unset.</summary>
    public Template? GroundHitSparks { get; set; }

    /// <inheritdoc cref="GroundHitSparks"/>
    public Template? GroundHitDust { get; set; }

    /// <summary>Spawned where a crate breaks; the car template must set it.</summary>
    public Template? BoxShattering { get; set; }

    /// <summary>Impact sounds, played in turn.</summary>
    public IReadOnlyList<AudioClip?> HitSoundclip { get; set; } = [];

    public AudioClip? CoinSoundclip { get; set; }

    public AudioClip? BoxShatterSoundclip { get; set; }

    /// <summary>Seconds since the last coin.</summary>
    public float LastCoinSoundTimeDelta { get; set; }

    /// <summary>The pitch of the next coin sound.</summary>
    public float LastCoinSoundPitch { get; set; } = 1;

    /// <summary>One source per impact clip, made when started; the car template sizes it, and entries may stay unset.</summary>
    public AudioSource?[] HitSource { get; set; } = [];

    public AudioSource? CoinSource { get; private set; }

    public AudioSource? BoxShatterSource { get; private set; }

    /// <summary>The index of the next impact source.</summary>
    public int CurrentHitSource { get; set; }

    /// <summary>A new child named "audio" at the car's origin that holds the clip, not looping, at half volume.</summary>
    public AudioSource CreateAudioSource(AudioClip? clip)
    {
        var holder = Object.AddChild(AudioObjectName);
        return holder.Add(new AudioSource { Clip = clip, Loop = false, Volume = SourceVolume, Output = EffectsOutput.Of(Runtime) });
    }

    protected override void OnStart()
    {
        for (int i = 0; i < HitSoundclip.Count && i < HitSource.Length; i++)
        {
            if (HitSoundclip[i] is not { } clip)
                continue;
            var source = HitSource[i] = CreateAudioSource(clip);
            (source.RollOff, source.MaxDistance, source.SpatialBlend) = (RollOff.Linear, HitSoundMaxDistance, 1);
        }
        CoinSource = CreateAudioSource(CoinSoundclip);
        BoxShatterSource = CreateAudioSource(BoxShatterSoundclip);
        (CurrentHitSource, LastCoinSoundTimeDelta, LastCoinSoundPitch) = (0, 0, 1);
    }

    /// <summary>A car that comes back is silent until its next pickup or knock.</summary>
    protected override void OnEnable()
    {
        foreach (var source in HitSource)
            source?.Stop();
        BoxShatterSource?.Stop();
        CoinSource?.Stop();
    }

    protected override void OnFrame()
    {
        LastCoinSoundTimeDelta += Clock.DeltaTime;
        if (LastCoinSoundTimeDelta > CoinRunSeconds)
            LastCoinSoundPitch = 1;
    }
}
