using Brisko.Content.Sounds;
using Brisko.Engine.Audio;
using Brisko.Game.Levels.Pickups;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>The short effects that pickups and props spawn: each plays once, sounds if it has a sound, and goes.</summary>
public static class Effects
{
    private static readonly Quaternion Upward = Rotations.Look(Vector3.UnitY, Vector3.UnitZ);

    /// <summary>Long enough for a fire's first particles to have burnt out.</summary>
    private const float KindleSeconds = 1;

    /// <summary>
    /// Runs the fires of a placed prop for a moment, every emitter that burns on its own, so that it is already ablaze
    /// when first seen rather than lighting up as the level opens.
    /// </summary>
    public static SceneObject Kindle(SceneObject placed)
    {
        foreach (var fire in placed.AllInChildren<ParticleEmitter>().Where(emitter => emitter.PlayOnEnable))
        {
            fire.Play();
            for (float t = 0; t < KindleSeconds; t += 1f / 60)
                fire.Simulate(1f / 60);
        }
        return placed;
    }

    /// <summary>Gold glitter where a coin was taken.</summary>
    public static Template CoinSparkle { get; } = Burst("Coin sparkle", 0.15f, body => body.Add(Emitter(
        180, 0.45f, 4, 9, 0.25f, Gradient.Between(PropPalette.GoldLight, PropPalette.Gold.WithAlpha(0)), Blend.Additive, gravity: -6)));

    /// <summary>Sparks thrown up where the car scrapes something hard.</summary>
    public static Template GroundSparks { get; } = Burst("Ground sparks", 0.05f, body => body.Add(Emitter(
        300, 0.35f, 8, 16, 0.12f, Gradient.Between(PropPalette.FireCore, PropPalette.Fire.WithAlpha(0)), Blend.Additive, gravity: -25, spread: 70)));

    /// <summary>A puff of sand where the car lands.</summary>
    public static Template GroundDust { get; } = Burst("Ground dust", 0.08f, body =>
    {
        var dust = body.Add(Emitter(150, 0.9f, 1.5f, 3.5f, 0.9f, Gradient.Between(Color.Hex(0xE2B98A, 0.55f), Color.Hex(0xE2B98A, 0)), Blend.Alpha, gravity: 0.5f, spread: 80));
        (dust.EndSizeFactor, dust.Drag) = (2.5f, 1.5f);
    });

    /// <summary>Splinters and dust of a broken crate.</summary>
    public static Template CrateSplinters { get; } = Burst("Crate splinters", 0.1f, body =>
    {
        body.Add(Emitter(300, 0.9f, 5, 11, 0.3f, Gradient.Between(PropPalette.TimberLight, PropPalette.TimberDark.WithAlpha(0)), Blend.Alpha, gravity: -20, spread: 75));
        body.AddChild("Dust").Add(Emitter(100, 0.8f, 1, 3, 1, Gradient.Between(Color.Hex(0xC9A47A, 0.5f), Color.Hex(0xC9A47A, 0)), Blend.Alpha, spread: 90));
    });

    /// <summary>A blue flash where a nitro bonus was taken.</summary>
    public static Template NitroFlash { get; } = Burst("Nitro flash", 0.15f, body => body.Add(Emitter(
        220, 0.5f, 3, 8, 0.5f, Gradient.Between(PropPalette.NitroLight, PropPalette.Nitro.WithAlpha(0)), Blend.Additive, gravity: 2)));

    /// <summary>Fire, smoke and a blast: an exploding barrel, a burst barrel.</summary>
    public static Template Explosion { get; } = Burst("Explosion", 0.25f, body =>
    {
        var fire = body.Add(Emitter(260, 0.7f, 6, 14, 1.2f, new Gradient((0, PropPalette.FireCore), (0.4f, PropPalette.Fire), (1, PropPalette.Danger.WithAlpha(0))), Blend.Additive, gravity: 4));
        fire.EndSizeFactor = 2.2f;
        var smoke = body.AddChild("Smoke").Add(Emitter(90, 2.2f, 2, 6, 2, Gradient.Between(PropPalette.Smoke.WithAlpha(0.8f), PropPalette.Smoke.WithAlpha(0)), Blend.Alpha, gravity: 3, spread: 60));
        (smoke.EndSizeFactor, smoke.Drag) = (3, 1);
        body.Add(Sound(SoundSet.Shared.Explosion));
    });

    /// <summary>Planks and dust of a ramp a train ran through.</summary>
    public static Template RampDebris { get; } = Burst("Ramp debris", 0.2f, body =>
    {
        var planks = body.Add(Emitter(200, 1.4f, 8, 18, 0.6f, Gradient.Between(PropPalette.Timber, PropPalette.TimberDark.WithAlpha(0)), Blend.Alpha, gravity: -22, spread: 70));
        planks.Radius = 3;
        body.AddChild("Dust").Add(Emitter(80, 1.6f, 2, 5, 2.5f, Gradient.Between(Color.Hex(0xC9A47A, 0.6f), Color.Hex(0xC9A47A, 0)), Blend.Alpha, spread: 90)).Radius = 3;
        body.Add(Sound(SoundSet.Shared.Crate));
    });

    /// <summary>A one-shot effect pointing up whatever the spawn's rotation.</summary>
    private static Template Burst(string name, float seconds, Action<SceneObject> build) => new(name, root =>
    {
        root.Add(new EffectTimer { EmitSeconds = seconds });
        var body = root.AddChild("Particles");
        body.Transform.LocalRotation = Upward;
        build(body);
    });

    internal static ParticleEmitter Emitter(float rate, float lifetime, float speed, float speedMax, float size, Gradient colors, Blend blend,
        float gravity = 0, float spread = 180) => new()
    {
        EmissionRate = rate,
        StartLifetime = lifetime,
        StartSpeed = speed,
        StartSpeedMax = speedMax,
        StartSize = size,
        StartSizeMax = size * 1.6f,
        ColorOverLifetime = colors,
        Blend = blend,
        Gravity = new Vector3(0, gravity, 0),
        Spread = spread,
    };

    /// <summary>A positional sound for the effects group, not started.</summary>
    internal static AudioSource Sound(AudioClip clip, bool loop = false, float volume = 1) => new()
    {
        Clip = clip,
        Loop = loop,
        Volume = volume,
        SpatialBlend = 1,
        MinDistance = 8,
        MaxDistance = 250,
        Output = EffectsOutput.Of(Runtime.Current),
    };
}
