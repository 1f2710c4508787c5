namespace Brisko.Engine.Graphics;

/// <summary>
/// Sprays round soft particles from its object along its +Z within a cone. It runs on game time with the scene, and
/// draws from <see cref="Runtime.EffectsRandom"/>, so that effects never change what the rules see.
/// </summary>
public sealed class ParticleEmitter : Component
{
    private Particle[] particles = [];
    private int count;
    private float unspentEmission;
    private Vector3? lastPosition;

    /// <summary>Particles a second while it plays.</summary>
    public float EmissionRate { get; set; } = 20;

    /// <summary>In seconds.</summary>
    public float StartLifetime { get; set; } = 1;

    /// <summary>In units a second, from <see cref="StartSpeed"/> to this; equal to it unless set.</summary>
    public float StartSpeed { get; set; } = 2;

    public float? StartSpeedMax { get; set; }

    /// <summary>Diameter at birth in world units, up to <see cref="StartSizeMax"/> when it is set.</summary>
    public float StartSize { get; set; } = 0.5f;

    public float? StartSizeMax { get; set; }

    /// <summary>The size at death as a multiple of the size at birth, grown along the way.</summary>
    public float EndSizeFactor { get; set; } = 1;

    /// <summary>The half angle of the cone in degrees; 180 sprays every way.</summary>
    public float Spread { get; set; } = 15;

    /// <summary>Particles are born anywhere in a ball of this radius about the object.</summary>
    public float Radius { get; set; }

    /// <summary>In units a second squared; world down pulls smoke less than sparks.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>A fraction of the speed lost each second.</summary>
    public float Drag { get; set; }

    public Gradient ColorOverLifetime { get; set; } = Gradient.Constant(Color.White);

    /// <summary><see cref="Blend.Additive"/> for fire and sparks, <see cref="Blend.Alpha"/> for smoke and dust.</summary>
    public Blend Blend { get; set; } = Blend.Alpha;

    public int MaxParticles { get; set; } = 400;

    /// <summary>Starts emitting as soon as the component is enabled.</summary>
    public bool PlayOnEnable { get; set; } = true;

    /// <summary>Emitting at <see cref="EmissionRate"/>. Live particles run their course when it stops.</summary>
    public bool IsEmitting { get; private set; }

    /// <summary>Emitting or showing particles.</summary>
    public bool IsAlive => IsEmitting || count > 0;

    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play() => IsEmitting = true;

    public float SizeOf(in Particle particle) => particle.Size * Maths.Lerp(1, EndSizeFactor, particle.Progress);

    public Color ColorOf(in Particle particle) => ColorOverLifetime.Evaluate(particle.Progress);

    /// <summary>Stops emitting; with <paramref name="clear"/> the live particles vanish too.</summary>
    public void Stop(bool clear = false)
    {
        IsEmitting = false;
        if (clear)
            count = 0;
    }

    /// <summary>Adds so many particles at once, playing or not.</summary>
    public void Emit(int particleCount)
    {
        var here = Transform.Position;
        for (int i = 0; i < particleCount; i++)
            Spawn(here);
    }

    /// <summary>Moves, ages and emits particles for so many seconds.</summary>
    public void Simulate(float seconds)
    {
        Age(seconds);
        var here = Transform.Position;
        var from = lastPosition ?? here;
        lastPosition = here;
        if (!IsEmitting || EmissionRate <= 0)
        {
            unspentEmission = 0;
            return;
        }

        // A fast emitter leaves an even trail: each particle is born where the emitter was at its moment.
        unspentEmission += EmissionRate * seconds;
        int births = (int)unspentEmission;
        unspentEmission -= births;
        for (int i = 0; i < births; i++)
            Spawn(Vector3.Lerp(from, here, (i + 1f) / births));
    }

    protected internal override void OnEnable()
    {
        Runtime.Graphics.Emitters.Add(this);
        lastPosition = null;
        if (PlayOnEnable)
            Play();
    }

    protected internal override void OnDisable()
    {
        Runtime.Graphics.Emitters.Remove(this);
        Stop(clear: true);
    }

    private void Age(float seconds)
    {
        float keep = MathF.Max(0, 1 - Drag * seconds);
        for (int i = 0; i < count; i++)
        {
            ref var particle = ref particles[i];
            particle.Age += seconds;
            if (particle.Age >= particle.Lifetime)
            {
                particles[i--] = particles[--count];
                continue;
            }
            particle.Velocity = (particle.Velocity + Gravity * seconds) * keep;
            particle.Position += particle.Velocity * seconds;
        }
    }

    private void Spawn(Vector3 at)
    {
        if (count >= MaxParticles || StartLifetime <= 0)
            return;
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(16, particles.Length * 2)));

        var random = Runtime.EffectsRandom;
        var direction = Transform.Rotation.Rotate(ConeDirection(random));
        particles[count++] = new Particle
        {
            Position = at + RandomInBall(random) * Radius,
            Velocity = direction * random.Range(StartSpeed, StartSpeedMax ?? StartSpeed),
            Lifetime = StartLifetime,
            Size = random.Range(StartSize, StartSizeMax ?? StartSize),
            Spin = random.Range(0, 360),
        };
    }

    private Vector3 ConeDirection(Random random)
    {
        // Uniform over the cap of the unit sphere within the spread of +Z.
        float z = random.Range(MathF.Cos(Math.Clamp(Spread, 0, 180) * Maths.DegToRad), 1);
        float around = random.Range(0, MathF.Tau);
        float ring = MathF.Sqrt(MathF.Max(0, 1 - z * z));
        return new Vector3(ring * MathF.Cos(around), ring * MathF.Sin(around), z);
    }

    private static Vector3 RandomInBall(Random random)
    {
        while (true)
        {
            var point = new Vector3(random.Range(-1, 1), random.Range(-1, 1), random.Range(-1, 1));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }
}
