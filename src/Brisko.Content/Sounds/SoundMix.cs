using Brisko.Engine.Audio;

namespace Brisko.Content.Sounds;

/// <summary>The game's two mixer groups and their volume parameters, which the settings set to 0 dB or mute.</summary>
public static class SoundMix
{
    public const string EffectsVolume = "sfxVol";
    public const string MusicVolume = "musicVol";

    /// <summary>Leaves the master room for the engine, a skid and a crash at once before its limiter has to act.</summary>
    public const float EffectsLevelDecibels = -3;

    /// <summary>Music sits this far under the effects, so the engine always rides on top of it.</summary>
    public const float MusicLevelDecibels = -14;

    /// <summary>The two groups of this mixer, made on the first call.</summary>
    public static (MixerGroup Effects, MixerGroup Music) Build(AudioMixer mixer) =>
        (Find(mixer, EffectsVolume) ?? mixer.AddGroup("Effects", EffectsVolume, EffectsLevelDecibels),
            Find(mixer, MusicVolume) ?? mixer.AddGroup("Music", MusicVolume, MusicLevelDecibels));

    private static MixerGroup? Find(AudioMixer mixer, string parameter) =>
        mixer.Groups.FirstOrDefault(group => group.VolumeParameter == parameter);
}
