/*
 * Adds small desert shapes to a MeshBuilder that the caller owns and later builds. Sizes scale
 * from one height, size or length, and the variation comes from the builder's random source, so
 * the order of calls affects how each piece turns out. Fossils uses the skeleton for its canyon
 * and roadside remains.
 */
namespace Brisko.Content.Scenery;

/// <summary>The small things of the desert floor: saguaros, rocks, scrub and the bones of something long dead.</summary>
public static class Desert
{
    /// <summary>A saguaro: a trunk with up to three arms that bend upward, all of about one height.</summary>
    public static void Cactus(MeshBuilder mesh, Vector3 foot, float height)
    {
        var random = mesh.Random;
        float radius = height * 0.085f;
        var green = random.NextSingle() < 0.5f ? ArizonaPalette.Cactus : ArizonaPalette.CactusLight;
        var top = foot + new Vector3(0, height, 0);
        // The trunk starts 0.3 below the foot so that slightly uneven ground leaves no gap under
        // it.
        mesh.Cylinder(foot - new Vector3(0, 0.3f, 0), top, radius, green, 8);
        mesh.Ball(top, new Vector3(radius, radius * 0.8f, radius), green, 8);
        // The upper bound is exclusive, so this gives one, two or three arms.
        int arms = random.Next(1, 4);
        for (int i = 0; i < arms; i++)
        {
            float side = i % 2 == 0 ? 1 : -1;
            float low = height * random.Range(0.35f, 0.6f), reach = height * random.Range(0.18f, 0.26f), rise = height * random.Range(0.2f, 0.35f);
            var lean = new Vector3(side * reach, 0, random.Range(-0.3f, 0.3f) * reach);
            var start = foot + new Vector3(0, low, 0);
            // An arm ends between 0.55 and 0.95 of the trunk's height, so it stays below the
            // crown.
            var end = start + lean + new Vector3(0, rise, 0);
            mesh.Tube([start, start + lean * 0.9f, start + lean + new Vector3(0, rise * 0.4f, 0), end], radius * 0.7f, green, 7);
            mesh.Ball(end, new Vector3(radius * 0.7f, radius * 0.55f, radius * 0.7f), green, 7);
        }
    }

    /// <summary>
    /// A flattened ball centred on the given point, so a point at ground level leaves its lower
    /// half buried. Size 2 gives half-extents of 2, 1.2 and 1.8.
    /// </summary>
    public static void Rock(MeshBuilder mesh, Vector3 at, float size)
    {
        var color = mesh.Random.NextSingle() < 0.35f ? ArizonaPalette.RockDark : ArizonaPalette.Rock;
        mesh.Ball(at, new Vector3(1, 0.6f, 0.9f) * size, color, 6, 0.28f);
    }

    /// <summary>A tuft of dry grass: a few thin blades fanning out of one point.</summary>
    public static void Scrub(MeshBuilder mesh, Vector3 at, float size)
    {
        for (int i = 0; i < 5; i++)
        {
            // Blades are 15 degrees apart and each shifts by up to 8, so neighbours can just
            // cross.
            var lean = Polygons.Direction(60 + 15 * i + mesh.Random.Range(-8, 8)) * size;
            var tip = at + new Vector3(lean.X, lean.Y, mesh.Random.Range(-0.3f, 0.3f) * size);
            mesh.Triangle(at + new Vector3(-0.06f, 0, 0), tip, at + new Vector3(0.06f, 0, 0), ArizonaPalette.Scrub);
            // The same blade wound the other way, so that it shows from behind as well.
            mesh.Triangle(at + new Vector3(0.06f, 0, 0), tip, at + new Vector3(-0.06f, 0, 0), ArizonaPalette.Scrub);
        }
    }

    /// <summary>A great skeleton half sunk in the sand: spine, arching ribs and a long skull.</summary>
    public static void Bones(MeshBuilder mesh, Vector3 at, float length, float turnDegrees)
    {
        // Everything inside the block is in local coordinates, with X along the spine and the
        // origin at the given point; disposing the scope ends the placement.
        using (mesh.At(at, new Vector3(0, turnDegrees, 0)))
        {
            float thick = length * 0.025f;
            Vector3 tail = new(-length / 2, 0.1f, 0), neck = new(length * 0.3f, length * 0.06f, 0);
            mesh.Tube([tail, new(-length * 0.15f, length * 0.08f, 0), neck], thick, ArizonaPalette.Bone, 6);
            for (int i = 0; i < 7; i++)
            {
                // Seven rib pairs run evenly along the spine, longest in the middle: at length 40
                // the centre rib measures 8.8 and the end ones 7.36.
                float x = Maths.Lerp(-length * 0.25f, length * 0.22f, i / 6f), rib = length * (0.22f - 0.012f * MathF.Abs(i - 3));
                foreach (float side in (float[])[-1, 1])
                {
                    // Each rib ends 0.2 below the local origin, which sinks its tip into the
                    // ground.
                    mesh.Tube([new(x, length * 0.08f, 0), new(x + rib * 0.1f, rib * 0.7f, side * rib * 0.45f), new(x + rib * 0.2f, -0.2f, side * rib * 0.7f)],
                        thick * 0.6f, ArizonaPalette.Bone, 5);
                }
            }
            var skull = neck + new Vector3(length * 0.09f, -length * 0.02f, 0);
            mesh.Ball(skull, new Vector3(length * 0.1f, length * 0.045f, length * 0.05f), ArizonaPalette.Bone, 8, 0.1f);
            // The dark socket is on the skull's −Z side only, so a turn near 180 degrees would
            // hide it from a viewer there.
            mesh.Ball(skull + new Vector3(length * 0.01f, length * 0.005f, -length * 0.04f), new Vector3(length * 0.02f), ArizonaPalette.CaveMouth, 5);
        }
    }
}
