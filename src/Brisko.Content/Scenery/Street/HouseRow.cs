using Brisko.Content.Props;

namespace Brisko.Content.Scenery.Street;

/// <summary>
/// The houses along the far pavement, shoulder to shoulder and stepped with the street, cut by side streets that
/// climb away to the town; and the street's lamps and plane trees along the kerb.
/// </summary>
public static class HouseRow
{
    /// <summary>A side street's width, between the houses on its two corners.</summary>
    public const float SideStreetWidth = 10;

    /// <summary>How far back a side street runs before it meets the town on the hill.</summary>
    public const float SideStreetLength = Town.Front + 14;

    private const float Reach = 420;
    private const float LampDepth = 6.9f;

    /// <summary>A side street is level with the street back to here.</summary>
    public const float LevelTo = 28;
    private const float LampSpacing = 26;

    /// <param name="sideStreets">The X of each side street a level needs, where police can come out; the row adds a few more of its own.</param>
    /// <param name="rooftops">Stretches where the course runs over rooftops: no lamp or tree stands there.</param>
    public static Mesh Build(TerrainLine line, float fromX, float toX, IReadOnlyList<float> sideStreets, int seed, IReadOnlyList<(float From, float To)>? rooftops = null)
    {
        rooftops ??= [];
        var mesh = new MeshBuilder(seed) { Variation = 0.03f };
        var random = mesh.Random;
        var streets = new List<float>(sideStreets);
        for (float x = fromX - Reach + random.Range(40, 120); x < toX + Reach; x += random.Range(110, 190))
        {
            if (!streets.Any(street => MathF.Abs(street - x) < 40) && !Embankment.InCanal(line, x, SideStreetWidth))
                streets.Add(x);
        }
        foreach (float x in streets)
            SideStreet(mesh, line, x);
        for (float x = fromX - Reach; x < toX + Reach;)
        {
            float width = random.Range(6.5f, 10.5f);
            bool blocked = streets.Any(street => x + width > street - SideStreetWidth / 2 && x < street + SideStreetWidth / 2);
            if (blocked || Embankment.InCanal(line, x, 1) || Embankment.InCanal(line, x + width, 1))
            {
                x += 1.5f;
                continue;
            }
            float low = MathF.Min(line.HeightAt(x), line.HeightAt(x + width)), high = MathF.Max(line.HeightAt(x), line.HeightAt(x + width));
            float middle = line.HeightAt(x + width / 2);
            low = MathF.Min(low, middle);
            int storeys = random.Next(2, 5) + (high - low > 3 ? 1 : 0);
            TownHouse.Build(mesh, new Vector3(x + width / 2, low, Embankment.Back), width, random.Range(12, 16), storeys, 6 + (high - low), random);
            x += width;
        }
        for (float x = fromX - Reach; x < toX + Reach; x += LampSpacing)
        {
            if (Embankment.InCanal(line, x, 3) || Rooftops.On(rooftops, x) || streets.Any(street => MathF.Abs(street - x) < SideStreetWidth / 2 + 1))
                continue;
            Lamp(mesh, new Vector3(x, line.HeightAt(x) + 0.18f, LampDepth));
            float tree = x + LampSpacing / 2;
            if (random.NextSingle() < 0.45f && !Embankment.InCanal(line, tree, 4) && !Rooftops.On(rooftops, tree) && !streets.Any(street => MathF.Abs(street - tree) < SideStreetWidth / 2 + 3))
                Tree(mesh, new Vector3(tree, line.HeightAt(tree) + 0.18f, LampDepth + 0.2f), random);
        }
        return mesh.Build();
    }

    /// <summary>A side street from the pavement back to the town, climbing or falling to meet the hill's ground.</summary>
    private static void SideStreet(MeshBuilder mesh, TerrainLine line, float x)
    {
        float near = line.HeightAt(x), far = Town.GroundAt(line, x, SideStreetLength);
        float half = SideStreetWidth / 2;
        const int Pieces = 6;
        for (int i = 0; i < Pieces; i++)
        {
            float z0 = Maths.Lerp(Embankment.Back - 0.5f, SideStreetLength, i / (float)Pieces), z1 = Maths.Lerp(Embankment.Back - 0.5f, SideStreetLength, (i + 1) / (float)Pieces);
            float y0 = Height(near, far, z0), y1 = Height(near, far, z1);
            mesh.Face([new(x - half + 1.2f, y0, z0), new(x + half - 1.2f, y0, z0), new(x + half - 1.2f, y1, z1), new(x - half + 1.2f, y1, z1)], Vector3.UnitY, StreetPalette.Asphalt.Shade(1.05f));
            foreach (float side in (float[])[-1, 1])
            {
                float inner = x + side * (half - 1.2f), outer = x + side * half;
                mesh.Face([new(MathF.Min(inner, outer), y0 + 0.15f, z0), new(MathF.Max(inner, outer), y0 + 0.15f, z0), new(MathF.Max(inner, outer), y1 + 0.15f, z1), new(MathF.Min(inner, outer), y1 + 0.15f, z1)], Vector3.UnitY, StreetPalette.Paving);
                // Under the side street, a wall down to the pavement's foot so that it stands on something where it climbs.
                mesh.Face([new(outer, y0, z0), new(outer, y1, z1), new(outer, MathF.Min(near, far) - 6, z1), new(outer, MathF.Min(near, far) - 6, z0)], side * Vector3.UnitX, StreetPalette.Wall);
            }
        }
        // A stop sign at the corner, facing the car: a side street is where cross traffic comes from.
        var post = new Vector3(x + half + 0.4f, near + 0.18f, Embankment.Back - 1.2f);
        mesh.Cylinder(post, post + new Vector3(0, 2.8f, 0), 0.06f, StreetPalette.Iron, 5);
        mesh.Cylinder(post + new Vector3(0, 2.7f, -0.05f), post + new Vector3(0, 2.7f, -0.12f), 0.45f, PropPalette.Danger, 8);
    }

    /// <summary>A side street runs level with the street for its first stretch, where a car can wait in it, then climbs or falls to the town.</summary>
    private static float Height(float near, float far, float z) =>
        Maths.Lerp(near, far, Maths.SmoothStep(Maths.Clamp01((z - LevelTo) / (SideStreetLength - LevelTo)))) + 0.19f;

    private static void Lamp(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Cylinder(foot, foot + new Vector3(0, 0.6f, 0), 0.18f, StreetPalette.Iron, 6);
        mesh.Cylinder(foot + new Vector3(0, 0.6f, 0), foot + new Vector3(0, 5.2f, 0), 0.09f, StreetPalette.Iron, 6);
        mesh.Beam(foot + new Vector3(0, 5.1f, 0), foot + new Vector3(0, 5.3f, -1.2f), 0.08f, StreetPalette.Iron);
        mesh.Cylinder(foot + new Vector3(0, 5.25f, -1.3f), foot + new Vector3(0, 4.75f, -1.3f), 0.22f, StreetPalette.GlassLit, 6, 0.32f);
    }

    private static void Tree(MeshBuilder mesh, Vector3 foot, Random random)
    {
        float height = random.Range(4.2f, 5.6f);
        mesh.Box(foot + new Vector3(0, 0.02f, 0), new Vector3(1.4f, 0.04f, 1.4f), StreetPalette.Iron);
        mesh.Cylinder(foot, foot + new Vector3(0, height, 0), 0.2f, StreetPalette.Trunk, 6, 0.14f);
        var leaf = random.NextSingle() < 0.5f ? StreetPalette.Leaf : StreetPalette.LeafDark;
        mesh.Ball(foot + new Vector3(0, height + 0.4f, 0.3f), new Vector3(2.1f, 1.7f, 2.1f), leaf, 8, 0.15f);
        mesh.Ball(foot + new Vector3(0.9f, height - 0.3f, 0.5f), new Vector3(1.3f, 1.1f, 1.3f), leaf.Shade(1.08f), 6, 0.15f);
    }
}
