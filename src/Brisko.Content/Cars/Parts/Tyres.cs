/*
 * Builds a whole wheel as one mesh: the rubber body, the tread of its class, then the rim from
 * Rims. The class number picks the rim's share of the radius and the tread, while the caller gives
 * radius and width.
 */
using Brisko.Content.Cars.Builders;

namespace Brisko.Content.Cars.Parts;

/// <summary>The three tyre models, centred on the axle (X), the rim facing +X.</summary>
public static class Tyres
{
    private const int Sides = 18;

    /// <summary>How much of the radius the rim takes in each class: the monster tyre is mostly rubber.</summary>
    private static readonly float[] RimShare = [0.64f, 0.56f, 0.48f];

    /// <summary>
    /// The class is used as an index, so only 0 to 2 work; a monster tyre of radius 0.5 has a rim
    /// of 0.24.
    /// </summary>
    public static float RimRadius(int wheelClass, float radius) => radius * RimShare[wheelClass];

    public static Mesh Build(int wheelClass, float radius, float width, RimStyle rim)
    {
        var mesh = new MeshBuilder(11 + wheelClass) { Variation = 0.03f };
        float ri = RimRadius(wheelClass, radius), h = width / 2;
        float shoulder = wheelClass == WheelClass.Small ? 0.93f : 0.9f;
        mesh.RevolveX(
            [new(-h, ri), new(-h, radius * shoulder), new(-h * 0.7f, radius), new(h * 0.7f, radius), new(h, radius * shoulder), new(h, ri)],
            Sides, Palette.Rubber, 180f / Sides);
        switch (wheelClass)
        {
            case WheelClass.Small:
                Grooves(mesh, radius, h);
                break;
            case WheelClass.Mid:
                Lugs(mesh, radius, h, count: 14, depth: radius * 0.07f, staggered: true);
                break;
            default:
                Lugs(mesh, radius, h, count: 12, depth: radius * 0.11f, staggered: false);
                break;
        }
        // The rim's face sits at 85% of the half width, a little inside the sidewall.
        Rims.Build(mesh, rim, ri, h * 0.85f, -h * 0.6f);
        return mesh.Build();
    }

    private static void Grooves(MeshBuilder mesh, float radius, float h)
    {
        // These rings need the body's side count and half-side turn. They stand only 0.004 proud,
        // and at a radius of 0.4 the flats of an 18-sided ring dip 0.006 below its corners, so
        // rings out of step would sink in.
        foreach (float x in (float[])[-h * 0.3f, h * 0.3f])
            mesh.RevolveX([new(x - 0.012f, radius + 0.004f), new(x + 0.012f, radius + 0.004f)], Sides, Palette.Black, 180f / Sides);
    }

    /// <summary>Blocks standing out of the tread; the monster's are chevrons that bite.</summary>
    private static void Lugs(MeshBuilder mesh, float radius, float h, int count, float depth, bool staggered)
    {
        for (int i = 0; i < count; i++)
        {
            float degrees = 360f * i / count;
            foreach (int side in (int[])[-1, 1])
            {
                // Half a pitch, so with 14 lugs the +X row is 12.9 degrees on and fills the gaps
                // of the other.
                float shift = staggered && side > 0 ? 180f / count : 0;
                float x = side * h * 0.45f;
                // The centre is half a depth above the tread, which puts the block's foot on it.
                // The first angle stands the block upright on the ring at any degree, and the 18
                // degree yaw, mirrored by side, makes the chevron.
                using (mesh.At(Revolve.OnRing(x, radius + depth / 2, degrees + shift), Rotations.Euler(-(degrees + shift) + 90, staggered ? 0 : side * 18, 0)))
                    mesh.BevelBox(default, new Vector3(h * 0.85f, depth, radius * 0.22f), depth * 0.3f, Palette.RubberLight);
            }
        }
    }
}
