/*
 * Builds the scenery that stands in rings round the garage's stand. Build is the entry: it calls
 * one private method for each larger mesh, and each of those fills its own MeshBuilder and returns
 * the finished mesh, which Build hangs on a new scene object. The objects are split where the
 * material or the turn differs: the glowing parts need their own materials, and the workshop, its
 * sign and the yard things are laid out toward -z and then turned half round. Fence and LampHeads
 * both read Lamps, so posts and heads stay together. Distances are measured from the origin.
 */
namespace Brisko.Content.Screens.Garage;

/// <summary>
/// What stands round the garage's stand: a workshop with roller doors and a glowing sign on one side, a yard of
/// tyre stacks, drums and a workbench, a low fence, lamps, and mesas on the horizon, so that the circling camera
/// always has something behind the car.
/// </summary>
public static class GarageYard
{
    /// <summary>
    /// Lamps stand 3 inside this radius, at 24. The limits of the gap in Fence are plain numbers
    /// that suit 27, so a new radius needs new limits there.
    /// </summary>
    public const float FenceRadius = 27;
    private const int FencePosts = 44;
    /// <summary>
    /// The middle distance of the mesas. Mesas shifts each one to somewhere between about 160 and
    /// 230, which stays on the sand that Ground lays out to 330.
    /// </summary>
    private const float MesaRing = 190;

    private static readonly Color Wall = Color.Hex(0x4A3B6E);
    private static readonly Color WallDark = Color.Hex(0x3A2E58);
    private static readonly Color Roof = Color.Hex(0x2B2244);
    private static readonly Color Door = Color.Hex(0x8C84A8);
    private static readonly Color DoorLine = Color.Hex(0x6F6790);
    private static readonly Color Stripe = Color.Hex(0xFFC93C);
    private static readonly Color Rubber = Color.Hex(0x1E1A26);
    private static readonly Color DrumRed = Color.Hex(0xD8432E);
    private static readonly Color DrumBlue = Color.Hex(0x2F6FD8);
    private static readonly Color Wood = Color.Hex(0x8A5A3A);
    private static readonly Color Steel = Color.Hex(0x9AA0B4);
    private static readonly Color Sand = Color.Hex(0xD79A62);
    private static readonly Color[] MesaColours = [Color.Hex(0xC8673F), Color.Hex(0xB3573A), Color.Hex(0xD9845A)];

    private static readonly Material Neon = new() { Color = Color.White, Emission = Color.Hex(0xFFB347) };
    private static readonly Material LampGlow = new() { Color = Color.White, Emission = Color.Hex(0xFFE7B0) };

    /// <summary>
    /// Returns nothing and keeps no reference to what it makes, so a second call would put up a
    /// second set of the same scenery.
    /// </summary>
    public static void Build()
    {
        new SceneObject("Yard ground").Add(new MeshRenderer(Ground(), Material.Matte));
        // The workshop side is built toward -z and turned round, so that it faces the camera's first view.
        var facing = Rotations.Euler(0, 180, 0);
        new SceneObject("Workshop") { Transform = { Rotation = facing } }.Add(new MeshRenderer(Workshop(), Material.Matte));
        var sign = new SceneObject("Workshop sign") { Transform = { Rotation = facing } };
        // The sign runs from y 6.6 to 8.0. The roof's top is at about 7.05 in the middle, so the
        // sign's foot is sunk in the roof and the rest stands above it.
        sign.Add(new MeshRenderer(new MeshBuilder().Box(new Vector3(0, 7.3f, -31.2f), new Vector3(9, 1.4f, 0.3f), Color.White).Build(), Neon));
        // The half turn flips the sign of both x and z: the tyre stack written at (14, -25) ends
        // up at (-14, 25), in front of the workshop and inside the fence's gap.
        new SceneObject("Yard things") { Transform = { Rotation = facing } }.Add(new MeshRenderer(YardThings(), Material.Matte));
        new SceneObject("Fence").Add(new MeshRenderer(Fence(), Material.Matte));
        new SceneObject("Lamp heads").Add(new MeshRenderer(LampHeads(), LampGlow));
        new SceneObject("Mesas").Add(new MeshRenderer(Mesas(), Material.Matte));
    }

    /// <summary>Where the four lamps of the yard stand.</summary>
    public static IEnumerable<Vector3> Lamps()
    {
        for (int i = 0; i < 4; i++)
        {
            float angle = (45 + 90 * i) * Maths.DegToRad;
            // The lamps stand on the diagonals: the first, at 45 degrees, is at about (17, 0, 17).
            // Their y is 0, and the callers that scale a lamp's position rely on that to move it
            // inward without lowering it.
            yield return new Vector3(MathF.Sin(angle), 0, MathF.Cos(angle)) * (FenceRadius - 3);
        }
    }

    /// <summary>Sand beyond the yard's tiles, out to the mesas, so that the floor never ends in a line.</summary>
    private static Mesh Ground()
    {
        var mesh = new MeshBuilder(11) { Variation = 0.04f };
        const int Rings = 6, Sides = 36;
        for (int ring = 0; ring < Rings; ring++)
        {
            // Each ring starts where the last one ended: the first covers 60 to 105 and the sixth
            // 285 to 330, so there are no gaps between them.
            float inner = 60 + ring * 45, outer = inner + 45;
            for (int side = 0; side < Sides; side++)
            {
                float a0 = side * MathF.Tau / Sides, a1 = (side + 1) * MathF.Tau / Sides;
                // The sand lies 0.02 below zero, so that surfaces at height 0 cover it without
                // flickering.
                Vector3 At(float radius, float angle) => new(MathF.Sin(angle) * radius, -0.02f, MathF.Cos(angle) * radius);
                mesh.Quad(At(inner, a0), At(outer, a0), At(outer, a1), At(inner, a1), Sand);
            }
        }
        return mesh.Build();
    }

    /// <summary>A long low building behind the stand with three roller doors, a sloped roof and a sign.</summary>
    private static Mesh Workshop()
    {
        var mesh = new MeshBuilder(12) { Variation = 0.02f };
        const float Z = -36, Depth = 9, Width = 34, Height = 6;
        mesh.Box(new Vector3(0, Height / 2, Z), new Vector3(Width, Height, Depth), Wall, Roof);
        // The roof's profile is drawn in x and y and pulled along z. Its underside is level at 6,
        // while the top falls from 7.6 at the left end to 6.5 at the right. It overhangs the walls
        // by 0.6 on each side.
        mesh.Extrude([new(-Width / 2 - 0.6f, Height), new(Width / 2 + 0.6f, Height), new(Width / 2 + 0.6f, Height + 0.5f), new(-Width / 2 - 0.6f, Height + 1.6f)],
            Z - Depth / 2 - 0.6f, Z + Depth / 2 + 0.6f, Roof);
        for (int door = -1; door <= 1; door++)
        {
            // Doors are centred at -10.5, 0 and 10.5. Each is 8 wide, so the outer edges reach
            // 14.5, within the wall's half width of 17.
            float x = door * 10.5f;
            mesh.Box(new Vector3(x, 2.3f, Z + Depth / 2 + 0.05f), new Vector3(8, 4.6f, 0.2f), Door);
            // Eight lines, from 0.52 up to 4.16, below the door's top at 4.6. They sit slightly
            // further out than the door's face, or they would be hidden in it.
            for (int slat = 1; slat < 9; slat++)
                mesh.Box(new Vector3(x, slat * 0.52f, Z + Depth / 2 + 0.16f), new Vector3(8, 0.06f, 0.05f), DoorLine);
            // Hazard stripes down each side of the doorway.
            for (int side = -1; side <= 1; side += 2)
            {
                // Five bands, yellow first and last, each 0.47 high at steps of 0.95, so bare wall
                // shows between them.
                for (int band = 0; band < 5; band++)
                    mesh.Box(new Vector3(x + side * 4.3f, 0.45f + band * 0.95f, Z + Depth / 2 + 0.1f), new Vector3(0.5f, 0.47f, 0.25f), band % 2 == 0 ? Stripe : Rubber);
            }
        }
        mesh.Box(new Vector3(-Width / 2 + 0.2f, Height / 2, Z), new Vector3(0.4f, Height, Depth), WallDark);
        mesh.Box(new Vector3(Width / 2 - 0.2f, Height / 2, Z), new Vector3(0.4f, Height, Depth), WallDark);
        return mesh.Build();
    }

    /// <summary>Stacks of tyres, oil drums, a workbench with a toolbox, and cones, all clear of the camera's circle.</summary>
    private static Mesh YardThings()
    {
        var placed = new MeshBuilder(13) { Variation = 0.05f };
        foreach (var (x, z, high) in new[] { (-15f, -26f, 4), (-12.6f, -27f, 3), (14f, -25f, 5), (21f, 8f, 3), (-22f, 10f, 4), (-8f, 24f, 2) })
        {
            for (int level = 0; level < high; level++)
            {
                // The builder works relative to this point until the using block ends. Each tyre
                // is 0.42 high, the same as the step, so a stack of four is 1.68 high with no
                // gaps.
                using (placed.At(new Vector3(x, level * 0.42f, z)))
                    placed.Lathe([new(0.42f, 0), new(0.75f, 0.04f), new(0.75f, 0.38f), new(0.42f, 0.42f)], 14, Rubber);
            }
        }
        foreach (var (x, z, colour) in new[] { (17.5f, -22f, DrumRed), (18.6f, -21f, DrumBlue), (17.9f, -19.8f, DrumRed), (-20f, -15f, DrumBlue), (22f, 14f, DrumRed) })
        {
            placed.Cylinder(new Vector3(x, 0, z), new Vector3(x, 1.25f, z), 0.42f, colour, sides: 12);
            // The two hoops have a radius of 0.44 against the drum's 0.42, so they stand out from
            // its side.
            placed.Cylinder(new Vector3(x, 0.4f, z), new Vector3(x, 0.48f, z), 0.44f, colour.Shade(0.7f), sides: 12);
            placed.Cylinder(new Vector3(x, 0.85f, z), new Vector3(x, 0.93f, z), 0.44f, colour.Shade(0.7f), sides: 12);
        }
        // A workbench against the workshop wall, with a red toolbox on it.
        placed.Box(new Vector3(-5, 1.0f, -30.6f), new Vector3(4, 0.15f, 1.2f), Wood);
        // The legs end at 1.0, inside the bench top, which spans 0.925 to 1.075.
        foreach (float x in new[] { -6.8f, -3.2f })
            placed.Box(new Vector3(x, 0.5f, -30.6f), new Vector3(0.15f, 1, 1), Steel);
        // The toolbox is 0.55 high and centred at 1.35, so its bottom rests exactly on the bench
        // top at 1.075.
        placed.BevelBox(new Vector3(-5.6f, 1.35f, -30.6f), new Vector3(1.2f, 0.55f, 0.6f), 0.06f, DrumRed);
        foreach (var (x, z) in new[] { (8f, -22f), (9.2f, -22.6f), (-16f, 20f) })
            placed.Cylinder(new Vector3(x, 0, z), new Vector3(x, 0.8f, z), 0.28f, Stripe, sides: 10, endRadius: 0.04f)
                .Box(new Vector3(x, 0.03f, z), new Vector3(0.7f, 0.06f, 0.7f), DrumRed);
        return placed.Build();
    }

    /// <summary>A ring of posts and two rails round the yard, and the lamp posts.</summary>
    private static Mesh Fence()
    {
        var mesh = new MeshBuilder(15) { Variation = 0.04f };
        // A point on the fence ring for post i, counted from +z. Post 44 falls on post 0 again, so
        // the rails need no special case to close the ring.
        Vector3 At(float i, float y) => new(MathF.Sin(i * MathF.Tau / FencePosts) * FenceRadius, y, MathF.Cos(i * MathF.Tau / FencePosts) * FenceRadius);
        for (int i = 0; i < FencePosts; i++)
        {
            // No fence across the workshop's front.
            if (At(i, 0).Z > 22 && MathF.Abs(At(i, 0).X) < 18)
                continue;
            // The gap is tested in final positions, since the fence is not turned: the workshop's
            // front has ended up at z 31.5. Posts 40 to 43 and 0 to 4 fall in it, for example post
            // 4 at z 22.7, while post 5 at z 20.4 stands.
            mesh.Box(At(i, 0.6f), new Vector3(0.22f, 1.2f, 0.22f), Wood);
            // Rails run from a post to the next one, so the next post must stand too. Without this
            // test post 39 would send rails out into the gap.
            if (!(At(i + 1, 0).Z > 22 && MathF.Abs(At(i + 1, 0).X) < 18))
            {
                mesh.Beam(At(i, 0.95f), At(i + 1, 0.95f), 0.12f, Wood);
                mesh.Beam(At(i, 0.45f), At(i + 1, 0.45f), 0.12f, Wood);
            }
        }
        // Scaling by 0.94 draws the arm's far end 1.44 toward the middle of the yard, from 24 to
        // 22.56. LampHeads uses the same factor, so change both together.
        foreach (var lamp in Lamps())
            mesh.Cylinder(lamp, lamp + new Vector3(0, 5.6f, 0), 0.12f, Steel, sides: 8)
                .Beam(lamp + new Vector3(0, 5.5f, 0), lamp * 0.94f + new Vector3(0, 5.5f, 0), 0.1f, Steel);
        return mesh.Build();
    }

    /// <summary>
    /// Kept apart from the posts because the heads use the glowing material. Each hangs just under
    /// the end of its arm: the arm is at 5.5 and the head's top at 5.45.
    /// </summary>
    private static Mesh LampHeads()
    {
        var mesh = new MeshBuilder(16);
        foreach (var lamp in Lamps())
            mesh.Box(lamp * 0.94f + new Vector3(0, 5.35f, 0), new Vector3(0.9f, 0.2f, 0.5f), Color.White);
        return mesh.Build();
    }

    /// <summary>Flat-topped mesas in a broken ring far off, in banded rock.</summary>
    private static Mesh Mesas()
    {
        var mesh = new MeshBuilder(17) { Variation = 0.03f };
        var random = mesh.Random;
        for (int i = 0; i < 18; i++)
        {
            // Mesas are 20 degrees apart and each may shift by up to 6, so their order round the
            // ring holds. The draws come from one random source, so adding or moving one changes
            // the shapes that follow.
            float angle = (i * 20 + random.Next(-6, 7)) * Maths.DegToRad;
            float distance = MesaRing + random.Next(-30, 40);
            float width = 25 + random.Next(0, 45), height = 14 + random.Next(0, 22);
            var centre = new Vector3(MathF.Sin(angle) * distance, 0, MathF.Cos(angle) * distance);
            using (mesh.At(centre, new Vector3(0, -angle * Maths.RadToDeg + 90, 0)))
            {
                // The top is between 0.55 and about 0.75 of the base, so the sides always lean
                // inward.
                float top = width * (0.55f + random.Next(0, 20) / 100f);
                mesh.Extrude([new(-width / 2, 0), new(width / 2, 0), new(top / 2, height), new(-top / 2, height)], -8, 8, MesaColours[i % MesaColours.Length]);
                // A band of the next colour in the list, from 45 to 55 percent of the height. It
                // is wider and 0.2 deeper on each face than the rock, or it would be hidden inside
                // it.
                mesh.Extrude([new(-width / 2 - 0.2f, height * 0.45f), new(width / 2 + 0.2f, height * 0.45f), new(width / 2 * 0.93f, height * 0.55f), new(-width / 2 * 0.93f, height * 0.55f)],
                    -8.2f, 8.2f, MesaColours[(i + 1) % MesaColours.Length]);
            }
        }
        return mesh.Build();
    }
}
