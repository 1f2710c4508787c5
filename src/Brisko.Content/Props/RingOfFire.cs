using System.Collections.Concurrent;
using Brisko.Content.Sounds;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>
/// A burning steel hoop standing across the road on two posts, which the car jumps through; getting through sets
/// off a shower of sparks. The origin is on the ground under the hoop's centre; <see cref="Make"/> stands it on posts
/// of another height, as on piles in a basin with the hoop high over the water.
/// </summary>
public static class RingOfFire
{
    public const float Radius = 5;
    public const float CenterHeight = 7;
    private const int Flames = 12;

    /// <summary>Glowing tongues licking outward all round the hoop, so that it reads as burning even in a still.</summary>
    private const int Tongues = 22;
    private const float TongueLength = 1.6f;
    private const float TongueRadius = 0.45f;

    /// <summary>Where each post's foot stands, just inside the road's edge.</summary>
    private const float FootFromCentre = 2.7f;

    private static readonly ConcurrentDictionary<float, Mesh> Models = new();
    private static readonly ConcurrentDictionary<float, Mesh> FlameModels = new();

    public static Mesh Model() => Model(CenterHeight);

    /// <param name="centerHeight">The hoop's centre above the posts' feet.</param>
    public static Mesh Model(float centerHeight)
    {
        var mesh = new MeshBuilder(191) { Variation = 0.04f };
        // The hoop stands in the y-z plane, so the car passes through it along x.
        using (mesh.At(new Vector3(0, centerHeight, 0), Rotations.Euler(0, 0, 90)))
            mesh.Torus(Radius, 0.3f, PropPalette.SteelDark, 24, 6);
        // The posts lean in to feet at the road's edges, so that both stand on the road however narrow the ground beside it.
        foreach (float z in (float[])[-Radius - 0.4f, Radius + 0.4f])
        {
            var foot = new Vector3(0, 0, MathF.Sign(z) * FootFromCentre);
            mesh.Beam(foot, new Vector3(0, centerHeight, z), 0.35f, PropPalette.SteelDark);
            mesh.Box(foot + new Vector3(0, 0.05f, 0), new Vector3(0.8f, 0.1f, 0.8f), PropPalette.SteelDark);
            mesh.Beam(new Vector3(0, centerHeight, z), new Vector3(0, centerHeight, z * 0.92f), 0.3f, PropPalette.SteelDark);
        }
        // The stripes run up the hoop's own height of the near post; a tall post is plain below them.
        var near = (Foot: new Vector3(0, 0, -FootFromCentre - 0.07f), Top: new Vector3(0, centerHeight - 0.5f, -Radius - 0.34f));
        float from = MathF.Max(0.2f, centerHeight - CenterHeight) / (centerHeight - 0.5f);
        mesh.HazardBeam(Vector3.Lerp(near.Foot, near.Top, from), near.Top, 0.4f);
        return mesh.Build();
    }

    /// <summary>
    /// The fire itself: at each step round the hoop a flame yellow at its foot and red at its tip, shaped as a teardrop that
    /// rises whatever side of the hoop it burns on, their sizes varied so the crown looks ragged.
    /// </summary>
    public static Mesh FlameModel(float centerHeight)
    {
        var mesh = new MeshBuilder(193);
        var random = new Random(193);
        var centre = new Vector3(0, centerHeight, 0);
        for (int i = 0; i < Tongues; i++)
        {
            float angle = MathF.Tau * (i + 0.5f) / Tongues;
            var outward = new Vector3(0, MathF.Sin(angle), MathF.Cos(angle));
            float size = 0.75f + 0.5f * random.NextSingle();
            var lean = Rotations.Euler(MathF.Cos(angle) * 20, 0, 0);
            using (mesh.At(centre + outward * (Radius + 0.05f), lean))
            {
                mesh.Lathe(Teardrop(TongueRadius * size, TongueLength * size), 6, (point, _) => FlameColors[Math.Clamp(point, 0, FlameColors.Length - 1)]);
            }
        }
        return mesh.Build();
    }

    /// <summary>A flame's colour from its foot to its tip, by the faces of its profile: a yellow heart, orange, a red tip.</summary>
    private static readonly Color[] FlameColors = [PropPalette.FireCore, PropPalette.FireCore, PropPalette.Fire, PropPalette.Fire, PropPalette.Danger];

    /// <summary>A flame's (radius, height) profile: round at its foot, widest low, drawn out to a point.</summary>
    private static Vector2[] Teardrop(float radius, float height) =>
        [new(0, -radius * 0.6f), new(radius * 0.8f, -radius * 0.3f), new(radius, height * 0.15f), new(radius * 0.7f, height * 0.45f), new(radius * 0.3f, height * 0.75f), new(0, height)];

    public static Template Template { get; } = Make(CenterHeight);

    /// <param name="centerHeight">The hoop's centre above the origin, where the posts stand.</param>
    public static Template Make(float centerHeight) => new("Ring of fire", root =>
    {
        root.Tag = Tags.Fireworks;
        root.Add(new MeshRenderer(Models.GetOrAdd(centerHeight, Model)));
        root.AddChild("Flame tongues").Add(new MeshRenderer(FlameModels.GetOrAdd(centerHeight, FlameModel), Material.Luminous));
        root.Add(new BoxCollider { Size = new Vector3(1.5f, 1.6f * Radius, 1.6f * Radius), Center = new Vector3(0, centerHeight, 0), IsTrigger = true });
        for (int i = 0; i < Flames; i++)
        {
            float angle = 360f * i / Flames * Maths.DegToRad;
            var flame = root.AddChild("Flame", new Vector3(0, centerHeight + Radius * MathF.Sin(angle), Radius * MathF.Cos(angle)));
            flame.Transform.LocalRotation = Rotations.Look(Vector3.UnitY, Vector3.UnitZ);
            var fire = flame.Add(Effects.Emitter(30, 0.6f, 1, 2.5f, 0.9f,
                new Gradient((0, PropPalette.FireCore), (0.5f, PropPalette.Fire), (1, PropPalette.Danger.WithAlpha(0))), Blend.Additive, gravity: 3, spread: 20));
            (fire.EndSizeFactor, fire.Radius) = (0.4f, 0.3f);
        }
        root.Add(Effects.Sound(SoundSet.Shared.CarSounds[CarSound.Fire], loop: true, volume: 0.5f));
        root.Add<PropSound>();
        root.Add(new FireworskHandler { TheFireworks = Fireworks.Show(root, new Vector3(2, centerHeight + Radius, 0)) });
    });
}
