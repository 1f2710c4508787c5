using Brisko.Engine.Audio;

namespace Brisko.Game.Levels.Props;

/// <summary>Starts the sounds of a moving prop, such as a train's rumble or a crane's motor, when the level starts.</summary>
public sealed class PropSound : Component
{
    protected override void OnStart()
    {
        foreach (var source in Object.AllInChildren<AudioSource>())
            source.Play();
    }
}
