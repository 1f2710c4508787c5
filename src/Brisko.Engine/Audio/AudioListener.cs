namespace Brisko.Engine.Audio;

/// <summary>The ears of the game, usually on the camera. The last one enabled hears; without one, positional sources
/// play as if they stood at the ears.</summary>
public sealed class AudioListener : Component
{
    protected internal override void OnEnable() => Runtime.Audio.Listener = this;

    protected internal override void OnDisable()
    {
        if (Runtime.Audio.Listener == this)
            Runtime.Audio.Listener = null;
    }
}
