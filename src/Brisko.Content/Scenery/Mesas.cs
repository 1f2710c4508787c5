namespace Brisko.Content.Scenery;

/// <summary>Flat-topped hills of banded rock, each a stack of slabs that step in as they rise, on a skirt of scree.</summary>
public static class Mesas
{
    private const int Sides = 10;

    /// <summary>A mesa standing on the ground at its foot. Narrow ones read as buttes.</summary>
    public static void Mesa(MeshBuilder mesh, Vector3 foot, float width, float depth, float height)
    {
        var random = mesh.Random;
        int slabs = Math.Clamp((int)(height / 6), 3, 7);
        var shape = Polygons.Circle(1, Sides, random.Range(0, 36)).Select(p => p * random.Range(0.82f, 1.08f)).ToArray();
        Skirt(mesh, foot, shape, width * 0.62f, depth * 0.62f, height * 0.22f);
        float y = foot.Y;
        for (int i = 0; i < slabs; i++)
        {
            float slab = height / slabs;
            float shrink = 1 - 0.05f * i - (i == slabs - 1 ? 0.03f : 0);
            Vector3[] low = [.. shape.Select(p => new Vector3(foot.X + p.X * width / 2 * shrink, y, foot.Z + p.Y * depth / 2 * shrink))];
            float inset = i % 2 == 0 ? 0.97f : 1.01f;
            Vector3[] high = [.. shape.Select(p => new Vector3(foot.X + p.X * width / 2 * shrink * inset, y + slab, foot.Z + p.Y * depth / 2 * shrink * inset))];
            var band = ArizonaPalette.Strata[(i * 2 + 1) % ArizonaPalette.Strata.Length];
            mesh.Loft([low, high], (_, point) => point < 0 ? ArizonaPalette.SandDark : band);
            y += slab;
        }
    }

    /// <summary>A tall thin column of rock, a few slabs that wobble as they rise.</summary>
    public static void Spire(MeshBuilder mesh, Vector3 foot, float radius, float height)
    {
        var sections = new List<Vector3[]>();
        var random = mesh.Random;
        int layers = 5;
        for (int i = 0; i <= layers; i++)
        {
            float t = (float)i / layers;
            float r = radius * (1.25f - 0.45f * t) * random.Range(0.9f, 1.1f);
            var centre = foot + new Vector3(random.Range(-0.1f, 0.1f) * radius, height * t, 0);
            sections.Add([.. Polygons.Circle(r, 7, 20).Select(p => centre + new Vector3(p.X, 0, p.Y))]);
        }
        mesh.Loft(sections, (layer, point) => point < 0 ? ArizonaPalette.SandDark : ArizonaPalette.Strata[layer % ArizonaPalette.Strata.Length]);
    }

    /// <summary>A low ring of scree that hides where the slabs meet the ground.</summary>
    private static void Skirt(MeshBuilder mesh, Vector3 foot, Vector2[] shape, float halfWidth, float halfDepth, float height)
    {
        Vector3[] outer = [.. shape.Select(p => new Vector3(foot.X + p.X * halfWidth * 1.35f, foot.Y - 0.5f, foot.Z + p.Y * halfDepth * 1.35f))];
        Vector3[] inner = [.. shape.Select(p => new Vector3(foot.X + p.X * halfWidth * 0.95f, foot.Y + height, foot.Z + p.Y * halfDepth * 0.95f))];
        mesh.Loft([outer, inner], (_, point) => point < 0 ? ArizonaPalette.SandDark : ArizonaPalette.Rock);
    }
}
