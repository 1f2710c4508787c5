using Brisko.Content.Courses;

namespace Brisko.Content.Scenery.Wasteland;

/// <summary>
/// The broken highway that carries a wasteland course: a wide deck of worn asphalt on concrete piers, with a
/// median, a parapet and the far carriageway behind the road, snapped off with its rebar hanging where a span fell.
/// </summary>
public static class Highway
{
    /// <summary>The deck runs from the near shoulder here back to <see cref="FarEdge"/>.</summary>
    public const float NearEdge = -6.2f;
    public const float FarEdge = 11.6f;

    /// <summary>Where the median runs, between the road and the far carriageway.</summary>
    public const float Median = 4.3f;

    public const float Thickness = 1.6f;

    /// <summary>How far the highway runs on past both ends of a course, beyond where any camera looks.</summary>
    public const float Reach = 700;

    private const float PierSpacing = 30;
    private const float PierClear = 6;
    private const float CapDepth = 1.5f;
    private const float DashEvery = 9, DashLength = 4.5f;
    private static readonly float[] PierColumns = [-2.4f, 8.6f];

    /// <param name="decks">The road's line where the highway carries it, piece by piece, in the order of the drive.</param>
    /// <param name="plain">The plain that the piers stand on.</param>
    /// <param name="broken">The X of every end that a fallen span left, where rebar hangs.</param>
    public static Mesh Build(IReadOnlyList<IReadOnlyList<Vector2>> decks, PlainProfile plain, IReadOnlyList<float> broken, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.015f };
        foreach (var deck in decks)
        {
            for (int i = 1; i < deck.Count; i++)
                Slab(mesh, deck[i - 1], deck[i]);
            EndFace(mesh, deck[0], -1);
            EndFace(mesh, deck[^1], 1);
            foreach (float x in PierPlaces(deck, broken))
                Pier(mesh, x, HeightOn(deck, x), plain.At(x));
            if (broken.Contains(deck[0].X))
                BrokenEnd(mesh, deck[0], -1);
            if (broken.Contains(deck[^1].X))
                BrokenEnd(mesh, deck[^1], 1);
        }
        return mesh.Build();
    }

    /// <summary>The deck's height along a piece, between its points.</summary>
    public static float HeightOn(IReadOnlyList<Vector2> deck, float x)
    {
        for (int i = 1; i < deck.Count; i++)
        {
            if (x <= deck[i].X)
                return Maths.Lerp(deck[i - 1].Y, deck[i].Y, (x - deck[i - 1].X) / MathF.Max(deck[i].X - deck[i - 1].X, 1e-4f));
        }
        return deck[^1].Y;
    }

    private static void Slab(MeshBuilder mesh, Vector2 a, Vector2 b)
    {
        var random = mesh.Random;
        var top = Color.Lerp(WastelandPalette.Asphalt, WastelandPalette.AsphaltWorn, Worn(a.X));
        mesh.Face([new(a.X, a.Y, NearEdge), new(a.X, a.Y, FarEdge), new(b.X, b.Y, FarEdge), new(b.X, b.Y, NearEdge)], Vector3.UnitY, top);
        mesh.Face([new(a.X, a.Y, NearEdge), new(b.X, b.Y, NearEdge), new(b.X, b.Y - Thickness, NearEdge), new(a.X, a.Y - Thickness, NearEdge)], -Vector3.UnitZ, WastelandPalette.Concrete);
        mesh.Face([new(a.X, a.Y - Thickness, NearEdge), new(b.X, b.Y - Thickness, NearEdge), new(b.X, b.Y - Thickness, FarEdge), new(a.X, a.Y - Thickness, FarEdge)], -Vector3.UnitY, WastelandPalette.ConcreteDark);
        Rail(mesh, a, b, Median, 0.7f, 0.8f, WastelandPalette.Concrete);
        Rail(mesh, a, b, FarEdge - 0.3f, 0.6f, 1.2f, WastelandPalette.ConcreteDark);
        Line(mesh, a, b, -4.8f, 0.22f, WastelandPalette.Lane);
        float dashStart = MathF.Ceiling(a.X / DashEvery) * DashEvery;
        if (dashStart < b.X && dashStart + DashLength > a.X)
            Line(mesh, a, b, 1.3f, 0.18f, WastelandPalette.Lane.Shade(0.9f), dashStart, MathF.Min(b.X, dashStart + DashLength));
        if (random.NextSingle() < 0.25f)
            Line(mesh, a, b, random.Range(-5, 10), random.Range(0.3f, 1.4f), WastelandPalette.Soot);
    }

    /// <summary>How worn the asphalt is at x, in long patches, so the deck shows no stripes from piece to piece.</summary>
    private static float Worn(float x) => MathF.Max(0, MathF.Sin(x * 0.021f) * MathF.Sin(x * 0.057f + 1.1f));

    /// <summary>A low wall along the deck at the depth.</summary>
    private static void Rail(MeshBuilder mesh, Vector2 a, Vector2 b, float z, float width, float height, Color color)
    {
        var lift = new Vector3(0, height / 2, 0);
        mesh.Beam(new Vector3(a.X, a.Y, z) + lift, new Vector3(b.X, b.Y, z) + lift, width, color, height);
    }

    /// <summary>Paint on the deck at the depth, a hair above the asphalt, from x to x (the whole piece by default).</summary>
    private static void Line(MeshBuilder mesh, Vector2 a, Vector2 b, float z, float width, Color color, float? fromX = null, float? toX = null)
    {
        float Height(float x) => Maths.Lerp(a.Y, b.Y, (x - a.X) / MathF.Max(b.X - a.X, 1e-4f)) + 0.03f;
        float x0 = fromX ?? a.X, x1 = toX ?? b.X;
        mesh.Face([new(x0, Height(x0), z - width / 2), new(x0, Height(x0), z + width / 2), new(x1, Height(x1), z + width / 2), new(x1, Height(x1), z - width / 2)], Vector3.UnitY, color);
    }

    private static void EndFace(MeshBuilder mesh, Vector2 at, float side)
    {
        var facing = side * Vector3.UnitX;
        mesh.Face([new(at.X, at.Y, NearEdge), new(at.X, at.Y, FarEdge), new(at.X, at.Y - Thickness, FarEdge), new(at.X, at.Y - Thickness, NearEdge)], facing, WastelandPalette.ConcreteDark);
    }

    /// <summary>Piers at even spacing, kept back from the ends; one near each end, so that no deck overhangs far.</summary>
    private static IEnumerable<float> PierPlaces(IReadOnlyList<Vector2> deck, IReadOnlyList<float> broken)
    {
        float from = deck[0].X + PierClear, to = deck[^1].X - PierClear;
        if (to < from)
        {
            yield return (deck[0].X + deck[^1].X) / 2;
            yield break;
        }
        yield return from;
        for (float x = MathF.Ceiling(from / PierSpacing + 0.3f) * PierSpacing; x < to - PierSpacing * 0.3f; x += PierSpacing)
            yield return x;
        yield return to;
    }

    private static void Pier(MeshBuilder mesh, float x, float top, float ground)
    {
        float under = top - Thickness;
        mesh.Box(new Vector3(x, under - CapDepth / 2, (NearEdge + FarEdge) / 2), new Vector3(2.2f, CapDepth, FarEdge - NearEdge - 1.4f), WastelandPalette.Concrete);
        foreach (float z in PierColumns)
        {
            float height = under - CapDepth - ground + 1;
            mesh.Box(new Vector3(x, ground - 1 + height / 2, z), new Vector3(1.9f, height, 2.4f), WastelandPalette.Concrete.Shade(mesh.Random.Range(0.9f, 1.03f)));
            mesh.Box(new Vector3(x, ground + 1.2f, z), new Vector3(2.05f, 2.4f, 2.55f), WastelandPalette.Scorched);
        }
    }

    /// <summary>Where a span fell: teeth of broken concrete, bent rebar hanging out, and a slab that hangs down from the far carriageway.</summary>
    private static void BrokenEnd(MeshBuilder mesh, Vector2 at, float side)
    {
        var random = mesh.Random;
        for (float z = NearEdge; z < FarEdge - 0.5f; z += random.Range(1.2f, 2.2f))
        {
            float reach = random.Range(0.4f, 1.4f), low = at.Y - Thickness;
            mesh.Face([new(at.X, at.Y - 0.3f, z), new(at.X, at.Y - 0.3f, z + 1.4f), new(at.X + side * reach, low + 0.3f, z + 0.7f)], WastelandPalette.ConcreteDark);
            mesh.Face([new(at.X, at.Y - 0.3f, z + 1.4f), new(at.X, low, z + 1.4f), new(at.X + side * reach, low + 0.3f, z + 0.7f)], WastelandPalette.Concrete);
            mesh.Face([new(at.X, low, z), new(at.X, at.Y - 0.3f, z), new(at.X + side * reach, low + 0.3f, z + 0.7f)], WastelandPalette.Concrete);
        }
        for (int i = 0; i < 9; i++)
        {
            var root = new Vector3(at.X, at.Y - random.Range(0.5f, 1.3f), random.Range(NearEdge + 0.5f, FarEdge - 0.5f));
            var bend = root + new Vector3(side * random.Range(0.8f, 1.6f), random.Range(-0.6f, 0.2f), random.Range(-0.3f, 0.3f));
            mesh.Tube([root, bend, bend + new Vector3(side * random.Range(0.2f, 0.8f), -random.Range(0.8f, 2.2f), 0)], 0.07f, WastelandPalette.Rebar, 4);
        }
        float hangZ = random.Range(6.5f, 8.5f);
        using (mesh.At(new Vector3(at.X, at.Y - Thickness / 2, hangZ), new Vector3(0, 0, side * -62)))
            mesh.Box(new Vector3(side * 2.6f, 0, 0), new Vector3(5.2f, Thickness * 0.8f, 4.5f), WastelandPalette.Concrete.Shade(0.92f), WastelandPalette.Asphalt);
    }
}
