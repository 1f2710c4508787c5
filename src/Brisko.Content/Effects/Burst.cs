namespace Brisko.Content.Effects;

/// <summary>A one-off effect: its emitters give their bursts once placed, and the object goes when they are spent.</summary>
public sealed class Burst : Component
{
    private readonly List<(ParticleEmitter Emitter, int Count)> bursts = [];
    private float age;

    /// <summary>Seconds it lives at least, for what does not emit at once.</summary>
    public float Lifetime { get; set; } = 0.5f;

    public Burst With(ParticleEmitter emitter, int count)
    {
        bursts.Add((emitter, count));
        return this;
    }

    protected override void OnStart()
    {
        foreach (var (emitter, count) in bursts)
            emitter.Emit(count);
    }

    protected override void OnFrame()
    {
        age += Clock.DeltaTime;
        if (age > Lifetime && Object.AllInChildren<ParticleEmitter>().All(each => !each.IsAlive))
            Object.Destroy();
    }
}
