/*
 * Builds the desert around the viaduct from the ground up: sand and wash, the frontage road,
 * plants, then billboards and roadhouses. Solid parts go into one local MeshBuilder, which Build
 * returns as a mesh, while glowing parts go into the caller's lights builder, which the caller
 * must build afterwards. Placement draws on the local builder's Random, so the order of calls and
 * draws decides the layout for a seed, and an added draw shifts what follows it. Smaller Z is
 * nearer the camera, which is why fronts face -Z.
 */
namespace Brisko.Content.Scenery.CopChase;

/// <summary>
/// The open desert under the viaduct: pale sand in patches with a dry wash, scrub, yuccas and rocks, a frontage road
/// with its telegraph line and billboards in front, and behind the viaduct a few roadhouses with their signs lit.
/// </summary>
public static class DesertFloor
{
    /// <summary>
    /// The desert runs this far past both ends of the course, so its edges stay away from the
    /// drivable stretch.
    /// </summary>
    private const float Reach = 500;
    private const float Cell = 40;
    /// <summary>
    /// The front strips must stay clear of each other: the wash ends at -52, billboards stand at
    /// -46, telegraph poles at -41, and the road covers -38 to -30.
    /// </summary>
    private const float WashFrom = -70, WashTo = -52;
    private const float FrontageZ = -34;
    private const float PoleSpacing = 46, PoleHeight = 9;

    /// <summary>A billboard in front stays this far under the road, so that nothing in front hides the car.</summary>
    private const float UnderRoad = 8;

    /// <summary>
    /// The road function is also sampled well beyond the course's ends, because billboards are
    /// spread over the full reach, so it must give a height there too.
    /// </summary>
    public static Mesh Build(float fromX, float toX, Func<float, float> road, MeshBuilder lights, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.05f };
        float left = fromX - Reach, right = toX + Reach;
        Ground(mesh, left, right);
        Frontage(mesh, left, right);
        Plants(mesh, left, right);
        for (float x = left + mesh.Random.Range(40, 120); x < right; x += mesh.Random.Range(120, 260))
            Billboard(mesh, lights, x, road);
        // A roadhouse with its sign spans at most about 35 along X, so steps of 180 or more keep
        // neighbours from overlapping.
        for (float x = left + mesh.Random.Range(60, 200); x < right; x += mesh.Random.Range(180, 340))
            Roadhouse(mesh, lights, new Vector3(x, Freeway.StreetLevel, mesh.Random.Range(34, 70)));
        return mesh.Build();
    }

    /// <summary>Sand in large patches of a slightly different shade, and the pale bed of a dry wash along the front.</summary>
    private static void Ground(MeshBuilder mesh, float left, float right)
    {
        const float y = Freeway.StreetLevel;
        var random = mesh.Random;
        for (float z = -1000; z < 160; z += Cell)
        {
            for (float x = left; x < right; x += Cell)
            {
                // Blending at most a quarter of the way to the dark sand keeps the square cells
                // from showing as a chequerboard.
                var color = Color.Lerp(DesertHighwayPalette.Sand, DesertHighwayPalette.SandDark, random.NextSingle() * 0.25f);
                mesh.Face([new(x, y, z), new(x + Cell, y, z), new(x + Cell, y, z + Cell), new(x, y, z + Cell)], Vector3.UnitY, color);
            }
        }
        // Raised 0.03 so that it doesn't flicker against the sand it covers; the road is lifted
        // for the same reason, and its dashes a little more.
        mesh.Face([new(left, y + 0.03f, WashFrom), new(right, y + 0.03f, WashFrom), new(right, y + 0.03f, WashTo), new(left, y + 0.03f, WashTo)], Vector3.UnitY, DesertHighwayPalette.Wash);
    }

    /// <summary>A two-lane frontage road in front of the viaduct, with a telegraph line along it.</summary>
    private static void Frontage(MeshBuilder mesh, float left, float right)
    {
        const float y = Freeway.StreetLevel + 0.05f;
        mesh.Face([new(left, y, FrontageZ - 4), new(right, y, FrontageZ - 4), new(right, y, FrontageZ + 4), new(left, y, FrontageZ + 4)], Vector3.UnitY, DesertHighwayPalette.Asphalt.Shade(1.1f));
        for (float x = left; x < right; x += 10)
            mesh.Face([new(x, y + 0.02f, FrontageZ - 0.12f), new(x + 4, y + 0.02f, FrontageZ - 0.12f), new(x + 4, y + 0.02f, FrontageZ + 0.12f), new(x, y + 0.02f, FrontageZ + 0.12f)], Vector3.UnitY, CopChasePalette.LaneYellow);
        // Wires are strung back from each pole to the one before, so the first pole finds null
        // here and gets none.
        Vector3? last = null;
        for (float x = left; x < right; x += PoleSpacing)
        {
            var foot = new Vector3(x, Freeway.StreetLevel, FrontageZ - 7);
            var top = foot + new Vector3(0, PoleHeight, 0);
            mesh.Cylinder(foot, top + new Vector3(0, 0.4f, 0), 0.16f, DesertHighwayPalette.Timber, 5);
            mesh.Beam(top + new Vector3(0, 0, -1.2f), top + new Vector3(0, 0, 1.2f), 0.12f, DesertHighwayPalette.Timber);
            if (last is { } previous)
            {
                // The two wires run at 1 either side of the pole, inside the crossarm's reach of
                // 1.2.
                foreach (float z in (float[])[-1, 1])
                    mesh.Beam(previous + new Vector3(0, 0.1f, z), top + new Vector3(0, 0.1f, z), 0.03f, CopChasePalette.Pole);
            }
            last = top;
        }
    }

    /// <summary>Scrub everywhere, yuccas and rocks here and there, thinning out toward the back.</summary>
    private static void Plants(MeshBuilder mesh, float left, float right)
    {
        var random = mesh.Random;
        for (float x = left; x < right; x += random.Range(1.5f, 5))
        {
            float z = random.Range(-110, 90);
            // Keeps plants off the road with 1 to spare on each side, from -39 to -29. The loop
            // still takes its next random step along X, so a skipped plant leaves a gap.
            if (z is > FrontageZ - 5 and < FrontageZ + 5)
                continue;
            var foot = new Vector3(x, Freeway.StreetLevel, z);
            float roll = random.NextSingle();
            // One roll shares out the kinds: 60% shrubs, 25% yuccas and 15% rocks. A roll of 0.7,
            // for example, gives a yucca.
            if (roll < 0.6f)
                Shrub(mesh, foot, random.Range(0.6f, 1.5f));
            else if (roll < 0.85f)
                Yucca(mesh, foot, random.Range(3.5f, 7));
            else
                Rocks(mesh, foot, random.Range(1.2f, 4));
        }
    }

    private static void Shrub(MeshBuilder mesh, Vector3 foot, float size)
    {
        var color = Color.Lerp(DesertHighwayPalette.Scrub, DesertHighwayPalette.ScrubDark, mesh.Random.NextSingle());
        // The centre is raised by less than the ball's vertical radius, so the bush sinks into the
        // sand instead of resting on a point.
        mesh.Ball(foot + new Vector3(0, size * 0.45f, 0), new Vector3(size, size * 0.7f, size), color, 6, 0.25f);
    }

    /// <summary>A tree-like yucca: a shaggy trunk that forks into a few arms, each ending in a spiky crown.</summary>
    private static void Yucca(MeshBuilder mesh, Vector3 foot, float height)
    {
        var random = mesh.Random;
        var fork = foot + new Vector3(0, height * 0.55f, 0);
        mesh.Cylinder(foot, fork, 0.32f, DesertHighwayPalette.Bark, 6, 0.24f);
        // The upper bound is exclusive, so this gives two or three arms.
        int arms = random.Next(2, 4);
        for (int i = 0; i < arms; i++)
        {
            // Each arm has its own sector and strays through at most half of it, so arms never
            // bunch up: three arms have sectors of 120 degrees and stay at least 60 apart.
            float angle = (i + random.NextSingle() * 0.5f) / arms * MathF.Tau;
            // The fork is at 0.55 of the height and arms add 0.3 to 0.45, so tips end between 0.85
            // and 1 of it. At height 6 the fork is at 3.3 and the tips at 5.1 to 6.
            var tip = fork + new Vector3(MathF.Cos(angle) * height * 0.3f, height * random.Range(0.3f, 0.45f), MathF.Sin(angle) * height * 0.25f);
            mesh.Beam(fork, tip, 0.22f, DesertHighwayPalette.Bark);
            mesh.Ball(tip + new Vector3(0, 0.3f, 0), new Vector3(0.8f, 0.7f, 0.8f), DesertHighwayPalette.Yucca, 6, 0.45f);
        }
    }

    private static void Rocks(MeshBuilder mesh, Vector3 foot, float size)
    {
        var random = mesh.Random;
        for (int i = 0; i < 3; i++)
        {
            // Scatter is narrower in depth, so a group of size 4 spreads up to 4 sideways but only
            // 2.4 along Z.
            var at = foot + new Vector3(random.Range(-size, size), 0, random.Range(-size, size) * 0.6f);
            float s = size * random.Range(0.4f, 1);
            mesh.Ball(at + new Vector3(0, s * 0.3f, 0), new Vector3(s, s * 0.7f, s * 0.8f), Color.Lerp(DesertHighwayPalette.Rock, DesertHighwayPalette.RockDark, random.NextSingle()), 6, 0.3f);
        }
    }

    /// <summary>A billboard on steel legs beside the frontage road, its face lit from below by a row of lamps.</summary>
    private static void Billboard(MeshBuilder mesh, MeshBuilder lights, float x, Func<float, float> road)
    {
        var random = mesh.Random;
        const float width = 14, height = 6;
        // The lower of the road heights at the board's two edges sets the limit, so a sloping road
        // is still cleared at its low end. The top is also capped at 16 above the street.
        float top = MathF.Min(Freeway.StreetLevel + 16, MathF.Min(road(x - width / 2), road(x + width / 2)) - UnderRoad);
        float bottom = top - height;
        // Too little room means no billboard at all, decided before anything is drawn. With the
        // road 20 above the street the board spans 6 to 12 and stays; with it 16 above, the bottom
        // would be at 2 and it is dropped.
        if (bottom < Freeway.StreetLevel + 3)
            return;
        const float z = FrontageZ - 12;
        foreach (float side in (float[])[-0.35f, 0.35f])
            mesh.Beam(new Vector3(x + side * width, Freeway.StreetLevel, z + 0.3f), new Vector3(x + side * width, bottom, z + 0.3f), 0.35f, CopChasePalette.Pole);
        // The backing's front lies 0.05 behind the painted face, and it is 0.4 larger each way,
        // which leaves a thin frame showing.
        mesh.Box(new Vector3(x, (top + bottom) / 2, z + 0.2f), new Vector3(width + 0.4f, height + 0.4f, 0.3f), CopChasePalette.Pole);
        var paint = random.NextSingle() < 0.5f ? DesertHighwayPalette.Band : CopChasePalette.Teal;
        mesh.Face([new(x - width / 2, bottom, z), new(x + width / 2, bottom, z), new(x + width / 2, top, z), new(x - width / 2, top, z)], -Vector3.UnitZ, DesertHighwayPalette.SignBoard);
        // Painted bands sit 0.02 ahead of the board so they aren't lost in its surface. This one
        // spans the full width; the next is a shorter bar starting near the left edge.
        mesh.Face([new(x - width / 2, bottom + 1, z - 0.02f), new(x + width / 2, bottom + 1, z - 0.02f), new(x + width / 2, bottom + 2.6f, z - 0.02f), new(x - width / 2, bottom + 2.6f, z - 0.02f)], -Vector3.UnitZ, paint);
        mesh.Face([new(x - width / 2 + 1, top - 2.2f, z - 0.02f), new(x + 1, top - 2.2f, z - 0.02f), new(x + 1, top - 0.8f, z - 0.02f), new(x - width / 2 + 1, top - 0.8f, z - 0.02f)], -Vector3.UnitZ, paint.Shade(0.7f));
        // Gives four lamps, at -5.5, -2, 1.5 and 5 from the board's centre.
        for (float lx = x - width / 2 + 1.5f; lx < x + width / 2; lx += 3.5f)
            lights.Box(new Vector3(lx, bottom - 0.3f, z - 0.6f), new Vector3(0.4f, 0.2f, 0.3f), CopChasePalette.Lamp);
    }

    /// <summary>A low roadhouse: a stucco box with lit windows, a flat roof and a tall sign on a pole with a neon face.</summary>
    private static void Roadhouse(MeshBuilder mesh, MeshBuilder lights, Vector3 foot)
    {
        var random = mesh.Random;
        float width = random.Range(16, 28), depth = random.Range(10, 14), height = random.Range(4.5f, 6);
        var wall = Color.Lerp(CopChasePalette.Stucco, DesertHighwayPalette.Wash, random.NextSingle());
        // The foot is the middle of the front wall at ground level, so the box is shifted back by
        // half its depth; the windows and fascia rely on that.
        mesh.Box(foot + new Vector3(0, height / 2, depth / 2), new Vector3(width, height, depth), wall, CopChasePalette.Roof);
        mesh.Box(foot + new Vector3(0, height + 0.4f, 0.2f), new Vector3(width, 0.8f, 0.4f), DesertHighwayPalette.Band);
        // Windows repeat every 3 with a width of 1.8, so a front 20 wide gets six. They stand 0.03
        // ahead of the wall to stay visible.
        for (float x = foot.X - width / 2 + 2; x < foot.X + width / 2 - 1.5f; x += 3)
            lights.Face([new(x, foot.Y + 1.2f, foot.Z - 0.03f), new(x + 1.8f, foot.Y + 1.2f, foot.Z - 0.03f), new(x + 1.8f, foot.Y + 2.8f, foot.Z - 0.03f), new(x, foot.Y + 2.8f, foot.Z - 0.03f)],
                -Vector3.UnitZ, CopChasePalette.Window.Shade(random.Range(0.8f, 1)));
        var pole = foot + new Vector3(width / 2 + 3, 0, -2);
        mesh.Cylinder(pole, pole + new Vector3(0, 16, 0), 0.3f, CopChasePalette.Pole, 6);
        // The board's lower edge is at 15.8, so the pole, 16 tall, ends just inside it and leaves
        // no gap.
        mesh.Box(pole + new Vector3(0, 17.5f, 0), new Vector3(7, 3.4f, 0.5f), CopChasePalette.WindowDark);
        // Smaller than the board by 0.4 on each side and set against its front, so the dark board
        // frames the glow.
        lights.Box(pole + new Vector3(0, 17.5f, -0.3f), new Vector3(6.2f, 2.6f, 0.1f), random.NextSingle() < 0.5f ? DesertHighwayPalette.Neon : DesertHighwayPalette.NeonTeal);
    }
}
