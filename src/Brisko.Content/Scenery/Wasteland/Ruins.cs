namespace Brisko.Content.Scenery.Wasteland;

/// <summary>
/// What lies around the highway: cars abandoned on its far carriageway, wrecks, drums, rocks and dead trees on the
/// plain, a row of leaning pylons, and an older overpass behind that fell span by span.
/// </summary>
public static class Ruins
{
    private const float Reach = 400;
    private const float OverpassZ = 112;
    private const float OverpassHeight = 10;
    private const float OverpassSpan = 36;
    private const float PylonZ = 72;
    private const float PylonSpacing = 95;

    /// <param name="decks">The highway's pieces, on whose far carriageway cars were left.</param>
    /// <param name="rifts">Stretches of X where the plain is torn open, where nothing stands.</param>
    public static Mesh Build(IReadOnlyList<IReadOnlyList<Vector2>> decks, PlainProfile plain, float fromX, float toX, IReadOnlyList<(float FromX, float ToX, float Floor)> rifts, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.05f };
        var random = mesh.Random;
        bool Clear(float x, float z, float width) => z > AshPlain.RiftBack + width || rifts.All(rift => x + width < rift.FromX - AshPlain.RiftMargin || x - width > rift.ToX + AshPlain.RiftMargin);
        Vector3 Ground(float x, float z) => new(x, plain.HeightAt(x, z), z);

        foreach (var deck in decks)
        {
            for (float x = deck[0].X + random.Range(8, 30); x < deck[^1].X - 6; x += random.Range(35, 90))
                Wrecks.Car(mesh, new Vector3(x, Highway.HeightOn(deck, x), random.Range(6.5f, 9.5f)), random.Range(-25, 25) + (random.NextSingle() < 0.5f ? 180 : 0));
        }
        for (float x = fromX - Reach; x < toX + Reach; x += random.Range(6, 16))
        {
            float z = random.NextSingle() < 0.3f ? random.Range(-70, -16) : random.Range(16, 100);
            if (!Clear(x, z, 4))
                continue;
            float pick = random.NextSingle();
            if (pick < 0.22f)
                Wrecks.Car(mesh, Ground(x, z), random.Range(0, 360));
            else if (pick < 0.4f)
                Wrecks.Drums(mesh, Ground(x, z));
            else if (pick < 0.52f)
                Wrecks.DeadTree(mesh, Ground(x, z), random.Range(5, 9));
            else
                Wrecks.Rock(mesh, Ground(x, z) - new Vector3(0, 0.4f, 0), random.Range(0.8f, 3.2f));
        }
        Pylons(mesh, plain, fromX - Reach, toX + Reach, Clear);
        Overpass(mesh, plain, fromX - Reach, toX + Reach);
        return mesh.Build();
    }

    private static void Pylons(MeshBuilder mesh, PlainProfile plain, float fromX, float toX, Func<float, float, float, bool> clear)
    {
        var random = mesh.Random;
        Vector3? last = null;
        for (float x = fromX; x < toX; x += PylonSpacing * random.Range(0.85f, 1.15f))
        {
            if (!clear(x, PylonZ, 8))
            {
                last = null;
                continue;
            }
            var hang = Wrecks.Pylon(mesh, new Vector3(x, plain.HeightAt(x, PylonZ) - 0.3f, PylonZ), random.Range(24, 30), random.Range(-9, 9));
            if (last is { } from)
            {
                var sag = (from + hang) / 2 - new Vector3(0, 5, 0);
                mesh.Tube([from, Vector3.Lerp(from, sag, 0.6f) - new Vector3(0, 1.2f, 0), sag, Vector3.Lerp(hang, sag, 0.6f) - new Vector3(0, 1.2f, 0), hang], 0.06f, WastelandPalette.Soot, 4);
            }
            last = hang;
        }
    }

    /// <summary>An older highway that runs behind on tall piers, some spans still up, others fallen with one end on the plain.</summary>
    private static void Overpass(MeshBuilder mesh, PlainProfile plain, float fromX, float toX)
    {
        var random = mesh.Random;
        for (float x = fromX; x < toX; x += OverpassSpan)
        {
            float ground = plain.HeightAt(x, OverpassZ), top = ground + OverpassHeight;
            float nextTop = plain.HeightAt(x + OverpassSpan, OverpassZ) + OverpassHeight;
            mesh.Box(new Vector3(x, (ground + top) / 2 - 1, OverpassZ), new Vector3(2.2f, top - ground - 2, 3), WastelandPalette.Concrete.Shade(0.95f));
            mesh.Box(new Vector3(x, top - 1.6f, OverpassZ), new Vector3(2.6f, 1.2f, 13), WastelandPalette.ConcreteDark);
            float fate = random.NextSingle();
            var centre = new Vector3(x + OverpassSpan / 2, top - 0.5f, OverpassZ);
            var size = new Vector3(OverpassSpan - 1.5f, 1.4f, 12);
            if (fate < 0.55f)
            {
                // A standing span runs from pier to pier, also where the plain under them rises.
                Vector3 near = new(x + 0.75f, top - 0.5f, OverpassZ), far = new(x + OverpassSpan - 0.75f, nextTop - 0.5f, OverpassZ);
                mesh.Beam(near, far, size.Z, WastelandPalette.Concrete, size.Y);
                mesh.Beam(near + new Vector3(0, 1.1f, -5.7f), far + new Vector3(0, 1.1f, -5.7f), 0.5f, WastelandPalette.ConcreteDark, 0.9f);
            }
            else if (fate < 0.85f)
            {
                // One end still on its pier, the other down on the plain.
                float side = random.NextSingle() < 0.5f ? -1 : 1;
                float drop = top - 0.5f - ground, angle = MathF.Asin(MathF.Min(0.95f, drop / size.X)) * Maths.RadToDeg;
                var pivot = new Vector3(x + (side < 0 ? 0 : OverpassSpan), top - 0.5f, OverpassZ);
                using (mesh.At(pivot, new Vector3(0, 0, side * angle)))
                    mesh.Box(new Vector3(-side * size.X / 2, 0, 0), size, WastelandPalette.Concrete, WastelandPalette.Asphalt);
            }
            else
            {
                for (int i = 0; i < 5; i++)
                    mesh.Ball(new Vector3(centre.X + random.Range(-12, 12), ground, OverpassZ + random.Range(-5, 5)), new Vector3(random.Range(2, 4), random.Range(1, 2.2f), random.Range(2, 4)), WastelandPalette.ConcreteDark, 6, 0.3f);
            }
        }
    }
}
