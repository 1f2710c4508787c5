/*
 * Adds single wrecks and natural debris to a mesh that the caller is building, each placed at a
 * point whose height the caller has already worked out. Nothing is kept between calls: variety
 * comes from the builder's own random generator, so an added, dropped or reordered draw changes
 * what is built after it too. Ruins scatters these pieces and strings its cables between the
 * points that Pylon returns.
 */
using Brisko.Content.Props;

namespace Brisko.Content.Scenery.Wasteland;

/// <summary>The small things the wasteland is littered with: burnt-out cars, rusted drums, rocks and dead trees.</summary>
public static class Wrecks
{
    private static readonly Color[] Paints = [Color.Hex(0x7A3B2C), Color.Hex(0x5E6A66), Color.Hex(0x8C7A52), Color.Hex(0x4A4E5C), Color.Hex(0x9A5A30)];

    /// <summary>A car burnt to its shell, rusting where the paint went, sometimes on its roof; its foot is on the ground.</summary>
    public static void Car(MeshBuilder mesh, Vector3 foot, float turnDegrees)
    {
        var random = mesh.Random;
        bool upturned = random.NextSingle() < 0.25f;
        var paint = Color.Lerp(Paints[random.Next(Paints.Length)], WastelandPalette.Rust, random.Range(0.2f, 0.7f));
        float tilt = random.Range(-6, 6);
        // Upright, the lift of 0.45 brings the wheels, centred at local height 0, down to the
        // ground. Upturned, the roof at 1.15 + 0.3 = 1.45 points down, and the lift of 1.5 leaves
        // it just above the foot before tilt.
        using (mesh.At(foot + new Vector3(0, upturned ? 1.5f : 0.45f, 0), new Vector3(upturned ? 180 : 0, turnDegrees, tilt)))
        {
            mesh.BevelBox(new Vector3(0, 0.45f, 0), new Vector3(4.2f, 0.9f, 1.8f), 0.15f, paint);
            mesh.BevelBox(new Vector3(-0.3f, 1.15f, 0), new Vector3(2.2f, 0.6f, 1.6f), 0.2f, paint.Shade(0.85f));
            // Slightly wider than the cabin (1.65 against 1.6) but shorter and lower, so the soot
            // shows only as dark side windows.
            mesh.Box(new Vector3(-0.3f, 1.15f, 0), new Vector3(2.0f, 0.45f, 1.65f), WastelandPalette.Soot);
            foreach (float x in (float[])[-1.35f, 1.35f])
            {
                foreach (float z in (float[])[-0.85f, 0.85f])
                {
                    if (random.NextSingle() < 0.7f)
                        mesh.Wheel(new Vector3(x, 0, z), 0.42f, 0.3f, WastelandPalette.Soot, WastelandPalette.Rust);
                }
            }
        }
    }

    /// <summary>A few rusted drums, standing and fallen.</summary>
    public static void Drums(MeshBuilder mesh, Vector3 foot)
    {
        var random = mesh.Random;
        // The upper bound is exclusive, so this gives two to four drums.
        int count = random.Next(2, 5);
        for (int i = 0; i < count; i++)
        {
            bool fallen = random.NextSingle() < 0.3f;
            var at = foot + new Vector3(random.Range(-1.6f, 1.6f), fallen ? 0.63f : 0, random.Range(-1.2f, 1.2f));
            var paint = random.NextSingle() < 0.5f ? WastelandPalette.Rust : Color.Lerp(PropPalette.Danger, WastelandPalette.Rust, 0.6f);
            using (mesh.At(at, new Vector3(fallen ? 90 : 0, random.Range(0, 180), 0), new Vector3(0.9f)))
                mesh.Drum(paint, WastelandPalette.Soot);
        }
    }

    public static void Rock(MeshBuilder mesh, Vector3 at, float size)
    {
        var color = mesh.Random.NextSingle() < 0.4f ? WastelandPalette.RockDark : WastelandPalette.Rock;
        mesh.Ball(at, new Vector3(1, 0.65f, 0.9f) * size, color, 7, 0.3f);
    }

    /// <summary>A dead tree: a black trunk forking into a few bare branches.</summary>
    public static void DeadTree(MeshBuilder mesh, Vector3 foot, float height)
    {
        var random = mesh.Random;
        var top = foot + new Vector3(random.Range(-0.6f, 0.6f), height * 0.6f, 0);
        // The trunk starts 0.3 below the foot so that no gap opens at its base.
        mesh.Cylinder(foot - new Vector3(0, 0.3f, 0), top, height * 0.05f, WastelandPalette.DeadWood, 6, height * 0.03f);
        for (int i = 0; i < 4; i++)
        {
            // The branches fan out around 30, 70, 110 and 150 degrees, and the 10 degrees of play
            // keeps neighbours at least 20 apart. With the trunk ending at 0.6 of the height, a
            // branch of at most 0.4 keeps the tree within its height.
            var lean = Polygons.Direction(30 + 40 * i + random.Range(-10, 10)) * height * random.Range(0.25f, 0.4f);
            var tip = top + new Vector3(lean.X, lean.Y, random.Range(-1, 1));
            mesh.Cylinder(top, tip, height * 0.025f, WastelandPalette.DeadWood, 5, height * 0.006f);
        }
    }

    /// <summary>A lattice power pylon, its foot on the ground, leaning where the ground gave way; returns where its cables hang.</summary>
    public static Vector3 Pylon(MeshBuilder mesh, Vector3 foot, float height, float leanDegrees)
    {
        var steel = WastelandPalette.Rust.Shade(0.8f);
        var lean = Rotations.Euler(new Vector3(0, 0, leanDegrees));
        // Turns each local point about the foot, so legs, rungs, arm and cable point lean
        // together.
        Vector3 At(float x, float y, float z) => foot + lean.Rotate(new Vector3(x, y, z));
        float w = height * 0.16f;
        foreach (var (x, z) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
            mesh.Beam(At(x * w, 0, z * w), At(x * w * 0.2f, height, z * w * 0.2f), 0.35f, steel);
        for (float y = height * 0.2f; y < height; y += height * 0.22f)
        {
            // Follows the taper of the legs, from w at the foot to 0.2 w at the top, so the rungs
            // meet them: at height 25, w is 4 and the rung at y = 5 reaches 3.36 each way.
            float s = w * (1 - 0.8f * y / height);
            mesh.Beam(At(-s, y, -s), At(s, y, -s), 0.22f, steel);
            mesh.Beam(At(-s, y, s), At(s, y, s), 0.22f, steel);
        }
        mesh.Beam(At(-w * 1.6f, height * 0.85f, 0), At(w * 1.6f, height * 0.85f, 0), 0.3f, steel);
        // Just inside the arm's tip and a little below it, with the lean included.
        return At(w * 1.5f, height * 0.83f, 0);
    }
}
