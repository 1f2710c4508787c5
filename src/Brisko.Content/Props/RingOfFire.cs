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

    /// <summary>Where each post's foot stands, just inside the road's edge.</summary>
    private const float FootFromCentre = 2.7f;

    private static readonly ConcurrentDictionary<float, Mesh> Models = new();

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

    public static Template Template { get; } = Make(CenterHeight);

    /// <param name="centerHeight">The hoop's centre above the origin, where the posts stand.</param>
    public static Template Make(float centerHeight) => new("Ring of fire", root =>
    {
        root.Tag = Tags.Fireworks;
        root.Add(new MeshRenderer(Models.GetOrAdd(centerHeight, Model)));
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
