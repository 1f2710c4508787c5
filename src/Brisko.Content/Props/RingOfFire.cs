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

    private static readonly ConcurrentDictionary<float, Mesh> Models = new();

    public static Mesh Model() => Model(CenterHeight);

    /// <param name="centerHeight">The hoop's centre above the posts' feet.</param>
    public static Mesh Model(float centerHeight)
    {
        var mesh = new MeshBuilder(191) { Variation = 0.04f };
        // The hoop stands in the y-z plane, so the car passes through it along x.
        using (mesh.At(new Vector3(0, centerHeight, 0), Rotations.Euler(0, 0, 90)))
            mesh.Torus(Radius, 0.3f, PropPalette.SteelDark, 24, 6);
        foreach (float z in (float[])[-Radius - 0.4f, Radius + 0.4f])
        {
            mesh.Leg(new Vector3(0, centerHeight, z), 0, 0.35f, PropPalette.SteelDark);
            mesh.Beam(new Vector3(0, centerHeight, z), new Vector3(0, centerHeight, z * 0.92f), 0.3f, PropPalette.SteelDark);
        }
        mesh.HazardBeam(new Vector3(0, MathF.Max(0.2f, centerHeight - CenterHeight), -Radius - 0.4f), new Vector3(0, centerHeight - 0.5f, -Radius - 0.4f), 0.4f);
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
