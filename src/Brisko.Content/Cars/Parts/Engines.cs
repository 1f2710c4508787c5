/*
 * Builds the mesh that stands on the hood for an engine part number. Build puts parts 0 to 4
 * together itself from scoops, openings, valve covers and air cleaners, and leaves the rest to
 * Blower, which sizes one supercharger by the number and picks a different top for each step. The
 * helpers keep no state: they add to the MeshBuilder they are handed, and Build turns it into a
 * mesh at the end. Height gives set numbers and does not measure the mesh, so a change of shape
 * needs a look there too.
 */
using Brisko.Content.Cars.Builders;

namespace Brisko.Content.Cars.Parts;

/// <summary>
/// The ten engines as they stand out of a hood: from a plain bulge to a twin-charged monster. Each is built
/// about its foot on the hood at the origin, the front along +Z, about 0.7 wide.
/// </summary>
public static class Engines
{
    public const int Count = 10;

    private static readonly Color Scoop = Palette.Black;
    private static readonly Color Cover = Color.Hex(0xC8302A);
    private static readonly Color Plinth = Color.Hex(0x2E2B33);

    public static Mesh Build(int part)
    {
        var mesh = new MeshBuilder(40 + part) { Variation = 0.02f };
        switch (part)
        {
            case 0:
                mesh.BevelBox(new Vector3(0, 0.01f, 0), new Vector3(0.42f, 0.05f, 0.8f), 0.025f, Plinth);
                break;
            case 1:
                HoodScoop(mesh, 0.45f, 0.12f, 0.7f);
                break;
            case 2:
                HoodScoop(mesh, 0.6f, 0.17f, 0.9f);
                // The scoop's mouth is at z = 0.45, half its length, so these two stand 0.1 ahead
                // of it.
                foreach (float x in (float[])[-0.22f, 0.22f])
                    mesh.Cylinder(new Vector3(x, 0, 0.55f), new Vector3(x, 0.04f, 0.55f), 0.03f, Palette.Chrome, 6);
                break;
            case 3:
                Opening(mesh, 0.5f, 0.6f);
                AirCleaner(mesh, new Vector3(0, 0.06f, 0), 0.2f, 0.09f);
                break;
            case 4:
                Opening(mesh, 0.62f, 0.75f);
                ValveCovers(mesh, 0.6f, 0.08f);
                AirCleaner(mesh, new Vector3(0, 0.1f, 0.15f), 0.16f, 0.09f);
                AirCleaner(mesh, new Vector3(0, 0.1f, -0.2f), 0.16f, 0.09f);
                break;
            // Any number not listed above lands here, which within Count means 5 to 9.
            default:
                Blower(mesh, part);
                break;
        }
        return mesh.Build();
    }

    /// <summary>How far an engine part reaches above the hood, for the parts that stand behind it.</summary>
    public static float Height(int part) => part switch { 0 => 0.06f, 1 => 0.12f, 2 => 0.17f, 3 => 0.2f, 4 => 0.24f, _ => 0.2f + 0.09f * (part - 4) };

    private static void HoodScoop(MeshBuilder mesh, float width, float height, float length)
    {
        float h = width / 2;
        // The outline is tall at the front and drops to 45% at the back: a height of 0.12 falls to
        // 0.054. The rear top corner sits 0.1 in from the end, so the length has to stay well
        // above that.
        Vector2[] side = [new(-length / 2, 0), new(length / 2, 0), new(length / 2, height), new(-length / 2 + 0.1f, height * 0.45f)];
        // The outline has its length along X, and the quarter turn lays it along Z. The turn
        // carries -X to the front, so X is negated first; without that the tall mouth would face
        // backwards.
        using (mesh.At(default, Rotations.Euler(0, 90, 0)))
            mesh.Extrude([.. side.Select(p => new Vector2(-p.X, p.Y))], -h, h, Plinth);
        // The dark mouth covers 15% to 95% of the height and stands 0.015 proud of the front face,
        // so the two surfaces never share a plane.
        mesh.Box(new Vector3(0, height * 0.55f, length / 2 + 0.005f), new Vector3(width * 0.85f, height * 0.8f, 0.02f), Scoop);
    }

    private static void Opening(MeshBuilder mesh, float width, float length)
    {
        mesh.BevelBox(new Vector3(0, 0.01f, 0), new Vector3(width + 0.1f, 0.04f, length + 0.1f), 0.02f, Palette.Chrome);
        // The plate's top is at 0.03 and this slab spans 0.027 to 0.037. It reads as a hole,
        // though nothing is cut out of the plate.
        mesh.Box(new Vector3(0, 0.032f, 0), new Vector3(width, 0.01f, length), Scoop);
    }

    private static void AirCleaner(MeshBuilder mesh, Vector3 at, float radius, float height)
    {
        mesh.Cylinder(at, at + new Vector3(0, height, 0), radius, Palette.Chrome, 12);
        mesh.Cylinder(at + new Vector3(0, height, 0), at + new Vector3(0, height + 0.02f, 0), radius * 0.3f, Palette.Gold, 6);
    }

    private static void ValveCovers(MeshBuilder mesh, float length, float height)
    {
        foreach (float x in (float[])[-0.2f, 0.2f])
        {
            // The tilt changes sign with the side, so the two covers mirror each other like the
            // banks of a V.
            using (mesh.At(new Vector3(x, height / 2 + 0.02f, 0), new Vector3(0, 0, x > 0 ? -25 : 25)))
                mesh.BevelBox(default, new Vector3(0.12f, height, length), 0.025f, Cover);
        }
    }

    /// <summary>A supercharger on the engine, taller and busier from part 5 to part 9.</summary>
    private static void Blower(MeshBuilder mesh, int part)
    {
        // Step runs from 0 to 4 and drives the whole size: part 5 gets a case 0.36 wide and 0.14
        // high, part 9 one 0.52 wide and 0.26 high.
        int step = part - 5;
        float width = 0.36f + 0.04f * step, length = 0.55f + 0.05f * step, height = 0.14f + 0.03f * step;
        Opening(mesh, 0.66f, 0.8f);
        ValveCovers(mesh, 0.7f, 0.09f);
        // The case starts at 0.05, over the opening, so this is the height of its roof, on which
        // the ribs and the tops below are set.
        float top = 0.05f + height;
        // The case, ribbed, and its drive at the front.
        mesh.BevelBox(new Vector3(0, 0.05f + height / 2, 0), new Vector3(width, height, length), 0.03f, step >= 4 ? Palette.Gold : Palette.Chrome);
        // Each rib sits in the middle of a fifth of the length: for 0.55 they fall at -0.22,
        // -0.11, 0, 0.11 and 0.22.
        for (int i = 0; i < 5; i++)
            mesh.Box(new Vector3(0, top - 0.02f, -length / 2 + length * (i + 0.5f) / 5), new Vector3(width + 0.02f, 0.03f, 0.025f), Palette.Steel);
        // RevolveX turns about X, so the wheel is swung to spin about Z. It is 0.06 thick and
        // centred 0.03 ahead of the case, so its back just meets the front.
        using (mesh.At(new Vector3(0, 0.08f + height * 0.3f, length / 2 + 0.03f), Rotations.Euler(0, -90, 0)))
            mesh.RevolveX([new(-0.03f, 0.09f), new(0.03f, 0.09f)], 10, Palette.Black);
        switch (step)
        {
            case 0:
                HoodScoopOn(mesh, top, width * 0.8f, 0.12f, length * 0.7f);
                break;
            case 1:
                Stacks(mesh, top, width, length, 4, 0.14f);
                break;
            case 2:
                Shotgun(mesh, top, width, 0.14f);
                break;
            case 3:
                Shotgun(mesh, top, width, 0.16f);
                Turbos(mesh, width);
                break;
            default:
                // This box is 0.16 high and rests on the case, which is why the stacks after it
                // start at top + 0.16.
                mesh.BevelBox(new Vector3(0, top + 0.08f, 0), new Vector3(width * 0.9f, 0.16f, length * 0.85f), 0.03f, Palette.Chrome);
                Stacks(mesh, top + 0.16f, width, length * 0.8f, 8, 0.2f);
                Turbos(mesh, width);
                break;
        }
    }

    private static void HoodScoopOn(MeshBuilder mesh, float y, float width, float height, float length)
    {
        using (mesh.At(new Vector3(0, y, 0)))
            HoodScoop(mesh, width, height, length);
    }

    /// <summary>Injector stacks in two rows.</summary>
    private static void Stacks(MeshBuilder mesh, float y, float width, float length, int count, float height)
    {
        for (int i = 0; i < count; i++)
        {
            // Even numbers go left and odd ones right, while i / 2 drops the remainder to give the
            // row. Eight stacks make four rows from -0.35 to 0.35 of the length. The Max keeps a
            // single row from dividing by zero, and count should be even, or the last row
            // overshoots the front.
            float x = (i % 2 == 0 ? -1 : 1) * width * 0.25f, z = -length * 0.35f + length * 0.7f * (i / 2) / Math.Max(1, count / 2 - 1);
            mesh.Cylinder(new Vector3(x, y, z), new Vector3(x, y + height, z), 0.035f, Palette.Chrome, 8, 0.05f);
        }
    }

    /// <summary>Two big intake mouths side by side, open to the front.</summary>
    private static void Shotgun(MeshBuilder mesh, float y, float width, float radius)
    {
        // At a width of 0.44 the centres are 0.246 apart and the boxes 0.28 wide, so the pair runs
        // together in the middle.
        foreach (float x in (float[])[-width * 0.28f, width * 0.28f])
        {
            mesh.BevelBox(new Vector3(x, y + radius, 0), new Vector3(radius * 2, radius * 2, 0.4f), 0.05f, Palette.Black);
            using (mesh.At(new Vector3(x, y + radius, 0.2f), Rotations.Euler(0, -90, 0)))
                mesh.RevolveX([new(-0.02f, radius * 0.85f), new(0.04f, radius)], 10, Palette.Chrome);
        }
    }

    /// <summary>A turbo on each side, its pipe curling into the engine.</summary>
    private static void Turbos(MeshBuilder mesh, float width)
    {
        foreach (float side in (float[])[-1, 1])
        {
            var at = new Vector3(side * (width / 2 + 0.12f), 0.16f, 0.1f);
            using (mesh.At(at))
                mesh.RevolveX([new(-0.07f, 0.02f), new(-0.07f, 0.11f), new(0.07f, 0.11f), new(0.07f, 0.02f)], 12, Palette.Steel);
            // The tube is laid outside the At scope, in the engine's own axes, so its first two
            // points add the turbo's place and the last one stands alone.
            mesh.Tube([at + new Vector3(0, 0.1f, 0), at + new Vector3(-side * 0.08f, 0.2f, 0.05f), new Vector3(side * width * 0.2f, 0.24f, 0.1f)], 0.04f, Palette.Chrome, 6);
        }
    }
}
