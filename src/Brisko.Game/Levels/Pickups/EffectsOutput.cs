using Brisko.Engine.Audio;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Pickups;

/// <summary>Finds the sound-effect mixer group: the one whose volume the settings set as the effects volume.</summary>
public static class EffectsOutput
{
    /// <summary>Null when the mix has no effects group yet; a source without one plays through the master.</summary>
    public static MixerGroup? Of(Runtime runtime) =>
        runtime.Audio.Groups.FirstOrDefault(group => group.VolumeParameter == Settings.SfxVolumeParameter);
}
