using Brisko.Engine.Audio;

namespace Brisko.Game.Levels.Props;

/// <summary>
/// On a trigger tagged "fireworks" or "burningbarrel": the car that enters it sets off the fireworks, which show and
/// sound unless they already do. (The name keeps the game's own spelling.)
/// </summary>
public sealed class FireworskHandler : Component
{
    /// <summary>The object that holds the fireworks' particles and sound.</summary>
    public SceneObject? TheFireworks { get; set; }

    public ParticleEmitter? TheFireworksparticlesystem { get; private set; }

    public AudioSource? TheAudio { get; private set; }

    public void LaunchTheFireworks()
    {
        if (TheFireworksparticlesystem is { IsEmitting: false } particles)
            particles.Play();
        if (TheAudio is { IsPlaying: false } audio)
            audio.Play();
    }

    protected override void OnStart()
    {
        TheFireworksparticlesystem = TheFireworks?.GetInChildren<ParticleEmitter>(includeInactive: true);
        TheAudio = TheFireworks?.GetInChildren<AudioSource>(includeInactive: true);
    }
}
