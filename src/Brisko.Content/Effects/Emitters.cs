namespace Brisko.Content.Effects;

/// <summary>The particle looks of the game's effects, each a configured emitter on a new child object.</summary>
public static class Emitters
{
    private static readonly Color FlameCore = new(0.85f, 0.92f, 1f, 0.95f);
    private static readonly Color FlameYellow = Color.Hex(0xFFD23A, 0.95f);
    private static readonly Color FlameOrange = Color.Hex(0xFF7A1A, 0.85f);
    private static readonly Color FlameRed = Color.Hex(0xE0301A, 0);
    private static readonly Color DustColour = Color.Hex(0xF0DCC0, 0.5f);
    private static readonly Color GritColour = Color.Hex(0x6A4128);
    private static readonly Color SmokeColour = Color.Hex(0xA0A0A0, 0.36f);
    private static readonly Color SootColour = Color.Hex(0x4A4442, 0.4f);
    private static readonly Color Spark = Color.Hex(0xFFE27A);
    // Over sunlit ground added light soon burns to white, so past the core the flame is kept deep orange and red.
    private static readonly Gradient Roar = new((0, FlameCore with { A = 0.6f }), (0.12f, FlameYellow with { A = 0.45f }),
        (0.35f, FlameOrange with { A = 0.6f }), (0.75f, FlameRed with { A = 0.5f }), (1, FlameRed));
    private static readonly Gradient Flicker = new((0, FlameYellow), (0.5f, FlameOrange), (1, FlameRed));

    private const float ExhaustRate = 60;

    public static ParticleEmitter Add(SceneObject parent, string name, Vector3 at, Quaternion facing, ParticleEmitter emitter)
    {
        var holder = parent.AddChild(name, at);
        holder.Transform.LocalRotation = facing;
        return holder.Add(emitter);
    }

    /// <summary>The nitro's roaring flame: a blue-white core at the pipe, yellow, then orange going out in red.</summary>
    public static FlameJet NitroFlame(SceneObject parent, string name, Vector3 at, Quaternion facing)
    {
        var holder = parent.AddChild(name, at);
        holder.Transform.LocalRotation = facing;
        return holder.Add(new FlameJet { Length = 2.6f, Width = 0.9f, PuffCount = 11, Colours = Roar });
    }

    /// <summary>The exhaust's flicker while the gas is on: short and orange; the emitter is its gauge.</summary>
    public static ParticleEmitter ExhaustFlame(SceneObject parent, string name, Vector3 at, Quaternion facing)
    {
        var emitter = Add(parent, name, at, facing, new ParticleEmitter { EmissionRate = ExhaustRate, StartLifetime = 0.12f });
        emitter.Object.Add(new FlameJet { Length = 0.55f, Width = 0.3f, PuffCount = 5, Colours = Flicker, FullRate = ExhaustRate, FullLifetime = 0.12f });
        return emitter;
    }

    /// <summary>The burst at a new press of the gas; its strength and reach follow the engine's rate and lifetime.</summary>
    public static ParticleEmitter EngineFlame(SceneObject parent, string name)
    {
        var emitter = Add(parent, name, default, Quaternion.Identity, new ParticleEmitter { EmissionRate = 50, StartLifetime = 0.1f, PlayOnEnable = false });
        emitter.Object.Add(new FlameJet { Length = 1.3f, Width = 0.55f, PuffCount = 8, Colours = Roar, FullRate = 200, FullLifetime = 0.2f });
        return emitter;
    }

    /// <summary>Idle puffs from the exhaust of a standing car.</summary>
    public static ParticleEmitter IdleSmoke() => new()
    {
        EmissionRate = 10, StartLifetime = 1.2f, StartSpeed = 0.8f, StartSpeedMax = 1.4f, StartSize = 0.18f, StartSizeMax = 0.26f,
        EndSizeFactor = 4, Spread = 20, Gravity = new Vector3(0, 0.7f, 0), Drag = 1, MaxParticles = 30,
        ColorOverLifetime = new Gradient((0, Color.Hex(0xC8C8C8, 0.4f)), (1, Color.Hex(0xE0E0E0, 0))),
    };

    /// <summary>A wheel's cloud: brown dust in dust levels, grey tyre smoke elsewhere; the wheel sets its rate.</summary>
    public static ParticleEmitter WheelCloud() => new()
    {
        EmissionRate = 0, StartLifetime = 1.2f, StartSpeed = 1.2f, StartSpeedMax = 3.2f, StartSize = 0.6f, StartSizeMax = 1.2f,
        EndSizeFactor = 3, Spread = 55, Radius = 0.25f, Gravity = new Vector3(0, 0.9f, 0), Drag = 1.6f, MaxParticles = 260,
        ColorOverLifetime = new Gradient((0, DustColour), (1, DustColour with { A = 0 })),
    };

    /// <summary>Grit thrown up with the dust: small dark crumbs that fall back.</summary>
    public static ParticleEmitter Grit() => new()
    {
        EmissionRate = 0, StartLifetime = 0.9f, StartSpeed = 3, StartSpeedMax = 6.5f, StartSize = 0.05f, StartSizeMax = 0.1f,
        Spread = 40, Radius = 0.2f, Gravity = new Vector3(0, -14, 0), MaxParticles = 120,
        ColorOverLifetime = new Gradient((0, GritColour), (0.8f, GritColour), (1, GritColour with { A = 0 })),
    };

    /// <summary>Burning: flames licking up and soot above them.</summary>
    public static ParticleEmitter Flames() => new()
    {
        EmissionRate = 70, StartLifetime = 0.7f, StartSpeed = 1.5f, StartSpeedMax = 3, StartSize = 0.5f, StartSizeMax = 0.9f,
        EndSizeFactor = 0.35f, Spread = 18, Radius = 0.45f, Gravity = new Vector3(0, 2, 0), Blend = Blend.Additive, MaxParticles = 120,
        ColorOverLifetime = new Gradient((0, FlameYellow), (0.45f, FlameOrange), (1, FlameRed)),
    };

    public static ParticleEmitter Soot(float rate) => new()
    {
        EmissionRate = rate, StartLifetime = 2.2f, StartSpeed = 1.5f, StartSpeedMax = 4, StartSize = 0.8f, StartSizeMax = 1.4f,
        EndSizeFactor = 3, Spread = 35, Radius = 1, Gravity = new Vector3(0, 1.2f, 0), Drag = 0.6f, MaxParticles = 200,
        ColorOverLifetime = new Gradient((0, SootColour with { A = 0 }), (0.2f, SootColour), (1, SootColour with { A = 0 })),
    };

    public static ParticleEmitter Fireball() => new()
    {
        EmissionRate = 0, StartLifetime = 0.75f, StartSpeed = 3, StartSpeedMax = 9, StartSize = 1.1f, StartSizeMax = 2.3f,
        EndSizeFactor = 1.8f, Spread = 180, Radius = 0.6f, Drag = 3.5f, Gravity = new Vector3(0, 3, 0), Blend = Blend.Additive,
        PlayOnEnable = false, MaxParticles = 120,
        ColorOverLifetime = new Gradient((0, FlameYellow with { A = 0.55f }), (0.3f, FlameOrange with { A = 0.5f }), (0.7f, FlameRed with { A = 0.35f }), (1, FlameRed)),
    };

    /// <summary>Sparks that fly and fall: bright, small and quick.</summary>
    public static ParticleEmitter Sparks(Color colour, float speed = 12) => new()
    {
        EmissionRate = 0, StartLifetime = 0.7f, StartSpeed = speed * 0.5f, StartSpeedMax = speed, StartSize = 0.08f, StartSizeMax = 0.16f,
        EndSizeFactor = 0.4f, Spread = 180, Gravity = new Vector3(0, -12, 0), Drag = 0.8f, Blend = Blend.Additive, PlayOnEnable = false,
        MaxParticles = 160, ColorOverLifetime = new Gradient((0, Color.White), (0.3f, colour), (1, colour with { A = 0 })),
    };

    public static ParticleEmitter Sparks() => Sparks(Spark);

    /// <summary>A soft upward twinkle, as money or an upgrade gives.</summary>
    public static ParticleEmitter Twinkle(Color colour, float size) => new()
    {
        EmissionRate = 0, StartLifetime = 0.9f, StartSpeed = 1.5f, StartSpeedMax = 4.5f, StartSize = size * 0.5f, StartSizeMax = size,
        EndSizeFactor = 0.2f, Spread = 70, Radius = 0.5f, Gravity = new Vector3(0, 1.5f, 0), Drag = 1.5f, Blend = Blend.Additive,
        PlayOnEnable = false, MaxParticles = 100, ColorOverLifetime = new Gradient((0, Color.White), (0.3f, colour), (1, colour with { A = 0 })),
    };

    /// <summary>Wooden chips of a broken crate, tumbling down.</summary>
    public static ParticleEmitter Chips() => new()
    {
        EmissionRate = 0, StartLifetime = 1.1f, StartSpeed = 3, StartSpeedMax = 8, StartSize = 0.12f, StartSizeMax = 0.28f,
        Spread = 75, Radius = 0.4f, Gravity = new Vector3(0, -14, 0), PlayOnEnable = false, MaxParticles = 60,
        ColorOverLifetime = new Gradient((0, Color.Hex(0xC08A4A)), (0.85f, Color.Hex(0x8A5A2A)), (1, Color.Hex(0x8A5A2A, 0))),
    };

    /// <summary>A puff of dust, as a broken crate or a landing raises.</summary>
    public static ParticleEmitter Puff() => new()
    {
        EmissionRate = 0, StartLifetime = 1, StartSpeed = 1, StartSpeedMax = 3, StartSize = 0.6f, StartSizeMax = 1.1f,
        EndSizeFactor = 2.5f, Spread = 180, Radius = 0.5f, Drag = 2, PlayOnEnable = false, MaxParticles = 40,
        ColorOverLifetime = new Gradient((0, DustColour), (1, DustColour with { A = 0 })),
    };

    public static ParticleEmitter Smoke() => new() { ColorOverLifetime = new Gradient((0, SmokeColour), (1, SmokeColour with { A = 0 })) };
}
