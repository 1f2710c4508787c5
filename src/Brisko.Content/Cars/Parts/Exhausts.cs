/*
 * Builds the exhaust mesh for a part number, fitted to one car's wheels, body width and mounting
 * points. Build first works out three limits from the monster wheels, the largest class: the free
 * span along the sills, how far out tail pipes may sit, and how far out stacks must stand. The
 * switch then combines tips, side pipes, zoomies and stacks within those limits, each helper
 * adding to the same MeshBuilder. Because the limits don't depend on the tyres fitted, one mesh
 * serves whichever class the car wears.
 */
using Brisko.Content.Cars.Builders;

namespace Brisko.Content.Cars.Parts;

/// <summary>
/// The ten exhausts, in the car's own axes: from one thin tailpipe to side pipes, zoomies and stacks that
/// stand over the cab.
/// </summary>
public static class Exhausts
{
    public const int Count = 10;

    private static readonly Color Shield = Color.Hex(0x2A272E);
    private static readonly Color Soot = Color.Hex(0x17151A);

    public static Mesh Build(int part, CarDesign design, float halfWidth)
    {
        var mesh = new MeshBuilder(60 + part);
        var mounts = design.Mounts;
        // Pipes along the sills run between the reach of the monster wheels, so no tyre class meets them.
        var set = design.Wheels;
        // Reach is 0.13 for the monster class, so this comes to 0.25. The extra 0.12 also covers
        // the side pipes' first point, which lies 0.1 ahead of the span.
        float clear = TyreSpikes.Reach[WheelClass.Monster] + 0.12f;
        // The front is +Z, so From is the larger number and From - To is the free length. It can
        // turn out small or negative on a short wheelbase.
        var span = (From: set.FrontZ - set.RadiusOf(WheelClass.Monster, false) - clear, To: set.RearZ + set.RadiusOf(WheelClass.Monster, true) + clear);
        // Tail pipes stay between the rear wheels and stacks stand outside them.
        float tyre = set.Width[WheelClass.Monster] * MathF.Sqrt(set.RearScale) / 2;
        // X becomes a distance from the middle, cut back to stay 0.16 inside the rear tyre. With a
        // track of 0.8 and half a tyre of 0.25, a mount at 0.5 moves in to 0.39. The floor of 0.05
        // keeps the limit above zero when the wheels stand close together.
        var tail = mounts.Tail with { X = MathF.Min(MathF.Abs(mounts.Tail.X), MathF.Max(set.Track - tyre - 0.16f, 0.05f)) };
        float stackX = MathF.Max(halfWidth, set.Track + tyre + 0.04f);
        switch (part)
        {
            case 0:
                // A single pipe, and since X was made positive above it sits on the +X side.
                Tip(mesh, tail with { X = tail.X * 0.6f }, 0.035f, 0.12f);
                break;
            case 1:
                Pair(tail, x => Tip(mesh, tail with { X = x }, 0.04f, 0.14f));
                break;
            case 2:
                Pair(tail, x => Tip(mesh, tail with { X = x }, 0.055f, 0.2f, flare: true));
                break;
            case 3:
                Pair(tail, x =>
                {
                    // Sign turns the offsets about for the other side, so this tip is the inner
                    // one on both and the next the outer.
                    Tip(mesh, tail with { X = x - MathF.Sign(x) * 0.07f }, 0.05f, 0.2f, flare: true);
                    Tip(mesh, tail with { X = x + MathF.Sign(x) * 0.05f }, 0.05f, 0.2f, flare: true);
                });
                break;
            case 4:
                SidePipes(mesh, mounts, span, halfWidth, 0.05f, shield: false);
                Pair(tail, x => Tip(mesh, tail with { X = x }, 0.045f, 0.14f));
                break;
            case 5:
                SidePipes(mesh, mounts, span, halfWidth, 0.07f, shield: true);
                break;
            case 6:
                SidePipes(mesh, mounts, span, halfWidth, 0.07f, shield: true);
                Zoomies(mesh, mounts, span, halfWidth);
                break;
            default:
                // Steps 0 to 2 give stacks of radius 0.07, 0.085 and 0.1 at 75%, 90% and 105% of
                // the mount's height. Caps come with step 1, the second stack per side with step
                // 2.
                int step = part - 7;
                Stacks(mesh, mounts, stackX, 0.07f + 0.015f * step, mounts.StackHeight * (0.75f + 0.15f * step), step >= 1, step >= 2 ? 2 : 1);
                SidePipes(mesh, mounts, span, halfWidth, 0.07f + 0.01f * step, shield: true);
                if (step == 2)
                    Zoomies(mesh, mounts, span, halfWidth);
                break;
        }
        return mesh.Build();
    }

    private static void Pair(Vector3 tail, Action<float> each)
    {
        // Only X is passed on, so the caller puts it back into its own point to keep the height
        // and depth.
        each(-MathF.Abs(tail.X));
        each(MathF.Abs(tail.X));
    }

    /// <summary>A pipe end sticking out backwards, sooty inside.</summary>
    private static void Tip(MeshBuilder mesh, Vector3 at, float radius, float length, bool flare = false)
    {
        // The pipe is drawn along X and turned so that its -X end points backwards; the mount is
        // its middle, not its mouth.
        using (mesh.At(at, Rotations.Euler(0, -90, 0)))
        {
            float end = flare ? radius * 1.3f : radius;
            mesh.RevolveX([new(length * 0.5f, radius * 0.8f), new(-length * 0.5f, end), new(-length * 0.5f - 0.01f, end * 0.8f)], 10, Palette.Chrome);
            // The dark disc sits 0.02 inside the mouth and is as wide as the hole in the lip, so
            // the pipe looks hollow from behind.
            mesh.DiscX(-length * 0.5f + 0.02f, end * 0.8f, Soot, 10, -1);
        }
    }

    /// <summary>Pipes along the sills from behind the front wheels, ending before the rear ones.</summary>
    private static void SidePipes(MeshBuilder mesh, PartMounts mounts, (float From, float To) span, float halfWidth, float radius, bool shield)
    {
        var sill = mounts.Sill;
        var (from, to) = span;
        // The tube bends at from - 0.15 and to + 0.1, which would change places under a span of
        // 0.25. A car with less than 0.3 gets no side pipes, and no error.
        if (from - to < 0.3f)
            return;
        foreach (float side in (float[])[-1, 1])
        {
            float x = side * (MathF.Max(sill.X, halfWidth) + radius * 0.6f);
            // The pipe starts higher and at 90% of its final distance, so it comes out of the body
            // before running along the sill.
            mesh.Tube([new(x * 0.9f, sill.Y + 0.08f, from + 0.1f), new(x, sill.Y, from - 0.15f), new(x, sill.Y, to + 0.1f), new(x, sill.Y - 0.02f, to)], radius, Palette.Chrome, 8);
            if (shield)
                mesh.BevelBox(new Vector3(x + side * radius * 0.4f, sill.Y, (from + to) / 2 - 0.1f), new Vector3(0.02f, radius * 1.8f, (from - to) * 0.55f), 0.008f, Shield);
        }
    }

    /// <summary>Short header pipes out of the front fenders, angled up and back.</summary>
    private static void Zoomies(MeshBuilder mesh, PartMounts mounts, (float From, float To) span, float halfWidth)
    {
        foreach (float side in (float[])[-1, 1])
        {
            for (int i = 0; i < 4; i++)
            {
                // The foot is sunk 0.02 into the body's side so no gap shows. The four feet run
                // from 0.05 to 0.47 behind From, whatever the length of the span.
                var foot = new Vector3(side * (halfWidth - 0.02f), mounts.Sill.Y + 0.22f, span.From - 0.05f - 0.14f * i);
                var end = foot + new Vector3(side * 0.12f, 0.14f, -0.24f);
                mesh.Tube([foot, foot + new Vector3(side * 0.1f, 0, 0), end], 0.035f, Palette.Chrome, 6);
            }
        }
    }

    /// <summary>Upright stacks at the sides behind the cab, with rain caps when <paramref name="flappers"/>.</summary>
    private static void Stacks(MeshBuilder mesh, PartMounts mounts, float outside, float radius, float height, bool flappers, int perSide)
    {
        var at = mounts.Stacks;
        foreach (float side in (float[])[-1, 1])
        {
            for (int i = 0; i < perSide; i++)
            {
                // Adding the radius and 0.02 keeps the pipe's inner wall clear of the limit, not
                // just its middle. A second stack goes 2.4 radii behind the first, which leaves a
                // gap of 0.04 at a radius of 0.1.
                float x = side * (MathF.Max(MathF.Abs(at.X), outside) + radius + 0.02f), z = at.Z - i * (radius * 2.4f);
                var foot = new Vector3(x, at.Y, z);
                // Clamped to the body's side at the belt, above every arch.
                mesh.Tube([new(x, at.Y - 0.05f, z), foot, foot + new Vector3(0, height, 0)], radius, Palette.Chrome, 8);
                // The shield covers the stack from 20% to 70% of its height.
                mesh.BevelBox(foot + new Vector3(side * radius * 0.5f, height * 0.45f, 0), new Vector3(0.02f, height * 0.5f, radius * 2.2f), 0.008f, Shield);
                if (flappers)
                {
                    using (mesh.At(foot + new Vector3(0, height + 0.02f, radius * 0.3f), new Vector3(-25, 0, 0)))
                        mesh.Box(default, new Vector3(radius * 2.2f, 0.015f, radius * 2.2f), Palette.Chrome);
                }
            }
        }
    }
}
