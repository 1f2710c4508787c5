using Brisko.Engine.Audio;

namespace Brisko.Content.Sounds;

/// <summary>The game's two mixer groups and their volume parameters, which the settings set to 0 dB or mute.</summary>
public static class SoundMix
{
    public const string EffectsVolume = "sfxVol";
    public const string MusicVolume = "musicVol";

    /// <summary>Music sits this far under the effects, so the engine always rides on top of it.</summary>
    public const float MusicLevelDecibels = -11;

    public static (MixerGroup Effects, MixerGroup Music) Build(AudioMixer mixer) =>
        (mixer.AddGroup("Effects", EffectsVolume), mixer.AddGroup("Music", MusicVolume, MusicLevelDecibels));
}
