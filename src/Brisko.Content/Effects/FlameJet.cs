namespace Brisko.Content.Effects;

/// <summary>
/// A flame drawn as glowing puffs fixed to the pipe along its +Z, flickering each frame. Particles born in the world
/// would stretch into a streak behind a fast car; these keep the flame's shape at any speed. With an emitter on its
/// object the jet burns as strongly as the emitter's rate and lifetime say, and not at all while it stops; the
/// emitter itself is only a gauge and spawns nothing.
/// </summary>
public sealed class FlameJet : Component
{
    /// <summary>The share of the puffs, from the pipe, that glow by adding light.</summary>
    private const float CoreShare = 0.3f;

    private readonly List<Billboard> puffs = [];
    private ParticleEmitter? gauge;

    /// <summary>Length of the flame at full strength, in world units.</summary>
    public float Length { get; init; } = 1.6f;

    /// <summary>Diameter of the puff at the pipe.</summary>
    public float Width { get; init; } = 0.5f;

    public int PuffCount { get; init; } = 9;

    /// <summary>From the pipe (0) to the tip (1).</summary>
    public Gradient Colours { get; init; } = Gradient.Constant(Color.White);

    /// <summary>The emitter's rate and lifetime at which the jet burns at full strength.</summary>
    public float FullRate { get; init; } = 1;

    public float FullLifetime { get; init; } = 1;

    protected override void OnCreate()
    {
        for (int i = 0; i < PuffCount; i++)
        {
            var puff = Object.AddChild($"Puff{i}");
            // Added light keeps the core white-hot; laid over, the outer flame keeps its orange even over bright sand.
            bool core = i < PuffCount * CoreShare;
            puffs.Add(puff.Add(new Billboard { Blend = core ? Blend.Additive : Blend.Alpha }));
        }
        gauge = Object.Get<ParticleEmitter>();
        gauge?.MaxParticles = 0;
    }

    protected override void OnFrame()
    {
        float strength = 1, reach = 1;
        if (gauge is not null)
        {
            strength = gauge.IsEmitting ? Maths.Clamp01(gauge.EmissionRate / FullRate) : 0;
            reach = Math.Clamp(gauge.StartLifetime / FullLifetime, 0.3f, 1.5f);
        }
        var random = Runtime.EffectsRandom;
        for (int i = 0; i < puffs.Count; i++)
        {
            var puff = puffs[i];
            float along = i / (float)(puffs.Count - 1);
            bool lit = strength > 0.01f && along <= 0.35f + 0.65f * strength;
            puff.Enabled = lit;
            if (!lit)
                continue;
            // Thickest a little way out of the pipe, thinning and reddening towards the tip.
            float swell = MathF.Sin(MathF.PI * MathF.Min(1, 0.25f + along * 0.9f));
            float size = Width * (0.55f + 0.7f * swell) * random.Range(0.8f, 1.15f) * (0.6f + 0.4f * strength);
            puff.Size = new Vector2(size);
            var wobble = new Vector3(random.Range(-1, 1), random.Range(-1, 1), 0) * (0.06f * along);
            puff.Transform.LocalPosition = new Vector3(0, 0, along * Length * reach * random.Range(0.9f, 1.1f)) + wobble;
            puff.Color = Colours.Evaluate(along * random.Range(0.9f, 1.1f));
        }
    }
}
