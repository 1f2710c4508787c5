using Brisko.Engine.Audio;

namespace Brisko.Game.Levels.Props;

/// <summary>
/// Times the particles of an effect and those below it: once they have been emitting for <see cref="EmitSeconds"/>
/// they stop, and an effect that is spent may destroy itself. A spawned burst also plays its sounds when it starts.
/// </summary>
public sealed class EffectTimer : Component
{
    /// <summary>Seconds that each emitter runs once it has started.</summary>
    public float EmitSeconds { get; set; } = 0.2f;

    /// <summary>For spawned effects: gone once its particles have run their course.</summary>
    public bool DestroyWhenSpent { get; set; } = true;

    public bool PlaySoundsOnStart { get; set; } = true;

    private readonly Dictionary<ParticleEmitter, float> running = [];
    private List<ParticleEmitter> emitters = [];

    protected override void OnStart()
    {
        emitters = Object.AllInChildren<ParticleEmitter>(includeInactive: true);
        if (!PlaySoundsOnStart)
            return;
        foreach (var source in Object.AllInChildren<AudioSource>())
            source.Play();
    }

    protected override void OnFrame()
    {
        bool alive = false;
        foreach (var emitter in emitters)
        {
            if (emitter.IsEmitting)
            {
                float seconds = running.GetValueOrDefault(emitter) + Clock.DeltaTime;
                running[emitter] = seconds;
                if (seconds >= EmitSeconds)
                    emitter.Stop();
            }
            else
            {
                running.Remove(emitter);
            }
            alive |= emitter.IsAlive;
        }
        if (DestroyWhenSpent && !alive && !Object.AllInChildren<AudioSource>().Any(source => source.IsPlaying))
            Object.Destroy();
    }
}
