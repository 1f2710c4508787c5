using Brisko.Engine.Audio;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle.Visuals;

namespace Brisko.Game.Vehicle.Sound;

/// <summary>
/// The car's five sound loops: engine idle and accelerating, pitched by the revs, skid, nitro and fire. The loops
/// are made once, at start; after that they are only started, stopped and retuned.
/// </summary>
public sealed class SoundController : Component, ICarSound
{
    public const string AudioObjectName = "audio";

    /// <summary>Seconds after a level loads before the idle note starts again, so a load does not open with a roar.</summary>
    private const float IdleRestartDelay = 0.2f;

    /// <summary>The skid goes on through gaps in skidding up to this long.</summary>
    private const float SkidHold = 0.1f;

    private const float SkidVolume = 0.6f;
    private const float IdleUnderAcceleration = 0.1f;

    private Drivetrain? drivetrain;

    /// <summary>The car sound clips by <see cref="CarSound"/> index; set by the template.</summary>
    public IReadOnlyList<AudioClip> CarSfx { get; set; } = [];

    /// <summary>The sound-effect group of the mixer; set by the template.</summary>
    public MixerGroup? SfxMixer { get; set; }

    /// <summary>Audible range of the loops, in world units.</summary>
    public float SfxMaxDistance { get; set; } = 200;

    public AudioSource? EngineSource { get; private set; }
    public AudioSource? EngineAcceleratingSource { get; private set; }
    public AudioSource? NitroboostSource { get; private set; }
    public AudioSource? CarFireSource { get; private set; }
    public AudioSource? SkidSource { get; private set; }

    public CarController? Car { get; private set; }

    /// <summary>The car was an opponent at start.</summary>
    public bool Ghostcar { get; private set; }

    /// <summary>Seconds since the wheels last asked for the skid sound.</summary>
    public float PlayedSkidsince { get; private set; }

    protected override void OnStart()
    {
        EngineSource = CreateAudioSource(Clip(CarSound.Engine), true);
        EngineAcceleratingSource = CreateAudioSource(Clip(CarSound.EngineAccelerating), true);
        SkidSource = CreateAudioSource(Clip(CarSound.Skid), true);
        NitroboostSource = CreateAudioSource(Clip(CarSound.Nitro), true);
        CarFireSource = CreateAudioSource(Clip(CarSound.Fire), true);
        Car = Object.Get<CarController>();
        drivetrain = Object.Get<Drivetrain>();
        Ghostcar = Car?.IsRaceCarOpponent ?? false;
        EngineSource.Play();
    }

    /// <summary>One positional loop on a child object of its own at the car's origin.</summary>
    public AudioSource CreateAudioSource(AudioClip? clip, bool loop)
    {
        var holder = Object.AddChild(AudioObjectName);
        return holder.Add(new AudioSource
        {
            Clip = clip,
            Loop = loop,
            SpatialBlend = 1,
            RollOff = RollOff.Linear,
            MaxDistance = SfxMaxDistance,
            Output = SfxMixer,
        });
    }

    public void PlaySkidSound()
    {
        PlayedSkidsince = 0;
        if (SkidSource is { IsPlaying: false } skid)
        {
            (skid.Volume, skid.Pitch) = (SkidVolume, 1);
            skid.Play();
        }
    }

    public void StopSkidSound()
    {
        PlayedSkidsince += Clock.DeltaTime;
        if (PlayedSkidsince > SkidHold)
            SkidSource?.Stop();
    }

    protected override void OnFrame()
    {
        var engine = GameData.Data!.GameEngine;
        if (Scenes.LoadedNumber == GameData.MainMenuScene || Clock.TimeScale == 0)
        {
            foreach (var source in (AudioSource?[])[EngineSource, EngineAcceleratingSource, CarFireSource, NitroboostSource])
                source?.Stop();
            return;
        }
        if (engine.RaceStarted || engine.IsCountDownOn || Ghostcar)
            Drive(engine);
        else
            StandStill(engine);
    }

    private void Drive(GameEngine engine)
    {
        CarFireSource?.Stop();
        if (Clock.TimeSinceSceneLoad > IdleRestartDelay && EngineSource is { IsPlaying: false } idle)
            idle.Play();
        bool gas = CarGas.IsOn(Ghostcar, Car);
        PlayWhile(EngineAcceleratingSource, gas);
        float revs = drivetrain is { MaxRPM: > 0 } d ? d.Rpm / d.MaxRPM : 0;
        float throttle = drivetrain?.Throttle ?? 0;
        if (EngineSource is { } engineSource)
        {
            engineSource.Pitch = 0.5f + 1.1f * revs;
            engineSource.Volume = EngineAcceleratingSource?.IsPlaying == true ? IdleUnderAcceleration : 1.7f + 0.6f * throttle;
        }
        if (EngineAcceleratingSource is { } accelerating)
        {
            accelerating.Pitch = 1 + 0.7f * revs;
            accelerating.Volume = 0.4f + 0.6f * throttle;
        }
        bool nitro = !Ghostcar && engine.PressingNitroButton && GameData.Data!.PlayerDataManager.NitroLevel > 0;
        if (nitro && NitroboostSource is { IsPlaying: false } boost)
        {
            (boost.Pitch, boost.Volume) = (1, 1);
            boost.Play();
        }
        else if (!nitro)
        {
            NitroboostSource?.Stop();
        }
    }

    private void StandStill(GameEngine engine)
    {
        if (!Ghostcar && engine.Failreason != FailReason.ENone && CarFireSource is { IsPlaying: false } fire)
            fire.Play();
        EngineAcceleratingSource?.Stop();
        SkidSource?.Stop();
        NitroboostSource?.Stop();
    }

    private static void PlayWhile(AudioSource? source, bool on)
    {
        if (source is null)
            return;
        if (on && !source.IsPlaying)
            source.Play();
        else if (!on && source.IsPlaying)
            source.Stop();
    }

    private AudioClip? Clip(int index) => index < CarSfx.Count ? CarSfx[index] : null;
}
