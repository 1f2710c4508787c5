/*
 * Builds a car body's paint, glass and dark meshes from its profile lines and wheel arches. Build
 * picks the z positions worth a cross-section, turns each into a ring of twelve points, skins each
 * pair of neighbouring rings, closes both ends and adds the wheel well walls. Rings are joined by
 * point index alone, so the point order laid down in Section is a contract with the strip numbers
 * in Skin; change the two together.
 */
namespace Brisko.Content.Cars.Builders;

/// <summary>Skins a <see cref="BodyShape"/> through cross-sections taken along its length.</summary>
public static class BodyLoft
{
    /// <summary>The thinnest strip of body that an arch may leave under the belt.</summary>
    private const float MinStrip = 0.09f;
    private const float GlassHeight = 0.1f;
    private const float CockpitRim = 0.12f;
    private const float MaxSpacing = 0.3f;
    private const int ArchSamples = 9;
    private const float MaxPillar = 0.35f;

    public static readonly Color Dark = Color.Hex(0x23202A);
    public static readonly Color Cabin = Color.Hex(0x3A3036);
    public static readonly Color GlassTint = Color.Hex(0x243248);
    public static readonly Color Pillar = Color.Hex(0x1C1A20);

    public static BodyMeshes Build(BodyShape shape, IReadOnlyList<Arch> arches, float linerX)
    {
        // Stations come in ascending z, so the first is the rear cap and the last the front cap.
        // At least one profile point must lie between Rear and Front, or there is no station to
        // cap.
        var stations = Stations(shape, arches).Select(z => Section(shape, arches, z)).ToList();
        var paint = new MeshBuilder(7) { Variation = 0.015f };
        var glass = new MeshBuilder();
        var dark = new MeshBuilder();
        for (int s = 0; s + 1 < stations.Count; s++)
            Skin(shape, stations[s], stations[s + 1], paint, glass, dark);
        Cap(stations[0], -Vector3.UnitZ, paint);
        Cap(stations[^1], Vector3.UnitZ, paint);
        foreach (var arch in arches)
            Liners(shape, arches, arch, linerX, dark);
        var frame = PaintFrame.Of(shape);
        return new BodyMeshes(paint.Build().WithUvs(frame.Project), glass.Build(), dark.Build());
    }

    /// <summary>The lower edge at z: the bottom line, raised by any arch, but never through the belt.</summary>
    public static float BottomAt(BodyShape shape, IReadOnlyList<Arch> arches, float z)
    {
        float bottom = Polyline.At(shape.Bottom, z);
        foreach (var arch in arches)
            bottom = MathF.Max(bottom, arch.HeightAt(z));
        // The belt counts only up to the roofline, as in Section. With the belt at 0.8 and an arch
        // reaching 0.75, the edge stops at 0.71, which leaves Section a positive height to divide
        // into chamfers.
        float belt = MathF.Min(Polyline.At(shape.Belt, z), Polyline.At(shape.Top, z));
        return MathF.Min(bottom, belt - MinStrip);
    }

    private static List<float> Stations(BodyShape shape, IReadOnlyList<Arch> arches)
    {
        // Each bend of a profile line gets its own station, because the skin runs straight between
        // stations and would cut the corner otherwise.
        var zs = new List<float>();
        zs.AddRange(shape.Top.Select(p => p.X));
        zs.AddRange(shape.Belt.Select(p => p.X));
        zs.AddRange(shape.Bottom.Select(p => p.X));
        zs.AddRange(shape.Plan.Select(p => p.X));
        foreach (var (from, to) in shape.SideWindows)
            zs.AddRange([from, to]);
        // The inner pair, 0.12 from each end, sets how steeply the tub's end walls drop from the
        // closed body to the cockpit floor.
        if (shape.Cockpit is var (start, end))
            zs.AddRange([start, start + 0.12f, end - 0.12f, end]);
        foreach (var arch in arches)
        {
            float bottom = Polyline.At(shape.Bottom, arch.Z);
            // Half the chord that the arch circle cuts from the bottom line. With radius 0.5,
            // centre height 0.4 and bottom 0.1 it is sqrt(0.25 - 0.09) = 0.4, so the nine samples
            // lie 0.1 apart. A bottom line above the whole circle gives 0, one below it the full
            // radius.
            float half = bottom > arch.Y - arch.Radius ? MathF.Sqrt(MathF.Max(0, arch.Radius * arch.Radius - (bottom - arch.Y) * (bottom - arch.Y))) : arch.Radius;
            for (int i = 0; i < ArchSamples; i++)
                zs.Add(arch.Z - half + 2 * half * i / (ArchSamples - 1));
        }
        var sorted = zs.Where(z => z >= shape.Rear && z <= shape.Front).Order().ToList();
        var kept = new List<float>();
        foreach (float z in sorted)
        {
            // Dropping near-duplicates also keeps the length of each strip above zero, and Skin
            // divides by that length.
            if (kept.Count > 0 && z - kept[^1] < 0.015f)
                continue;
            // Fills a wide gap with equal steps: 0.75 needs three parts, so 0.25 is added, then
            // the remaining 0.5 needs two, so 0.25 again, and the last 0.25 is narrow enough.
            while (kept.Count > 0 && z - kept[^1] > MaxSpacing)
                kept.Add(kept[^1] + (z - kept[^1]) / MathF.Ceiling((z - kept[^1]) / MaxSpacing));
            kept.Add(z);
        }
        return kept;
    }

    private static Station Section(BodyShape shape, IReadOnlyList<Arch> arches, float z)
    {
        float top = Polyline.At(shape.Top, z);
        float belt = MathF.Min(Polyline.At(shape.Belt, z), top);
        float bottom = BottomAt(shape, arches, z);
        float hw = shape.HalfWidthAt(z), ch = MathF.Min(shape.Chamfer, (belt - bottom) / 3);
        // A station right at either end of the cockpit keeps its closed roof; the tub opens at the
        // next one inside.
        bool cockpit = shape.Cockpit is var (from, to) && z > from + 0.01f && z < to - 0.01f;
        float glassHeight = top - belt;
        Vector2 shoulder = new(hw - ch * 0.5f, belt), roofEdge, roofTop;
        if (cockpit)
        {
            // In the cockpit the last two points form the tub instead of the roof: inward by the
            // rim at belt height, then straight down to the floor.
            roofEdge = new(hw - CockpitRim, belt);
            roofTop = new(hw - CockpitRim, shape.CockpitFloor);
        }
        else
        {
            // The roof narrows and rounds off as the glass gets taller. At height 0 both roof
            // points fall onto the shoulder, at 0.1 the roof is halfway to its full taper, and
            // from 0.2 up it has all of it.
            float k = Maths.Clamp01(glassHeight / 0.2f), rr = MathF.Min(0.06f, glassHeight * 0.4f);
            float roofHalf = Maths.Lerp(shoulder.X, hw * shape.Tumblehome, k);
            roofEdge = new(roofHalf, top - rr);
            roofTop = new(roofHalf - rr, top);
        }
        // Runs up the right side from the lower edge to the roof; the left side follows mirrored
        // and downwards, so points i and 11 - i are a pair.
        Vector2[] right = [new(hw - ch, bottom), new(hw, bottom + ch), new(hw, MathF.Max(belt - ch * 0.5f, bottom + ch)), shoulder, roofEdge, roofTop];
        Vector3[] points = [.. right.Select(p => new Vector3(p, z)), .. right.Reverse().Select(p => new Vector3(-p.X, p.Y, z))];
        return new Station(z, points, top, glassHeight, cockpit);
    }

    private static void Skin(BodyShape shape, Station near, Station far, MeshBuilder paint, MeshBuilder glass, MeshBuilder dark)
    {
        float mid = (near.Z + far.Z) / 2;
        // Both ends must rise more than GlassHeight above the belt, so a bonnet or a cockpit
        // opening gets no glass.
        bool glassy = !near.Cockpit && !far.Cockpit && near.GlassHeight > GlassHeight && far.GlassHeight > GlassHeight;
        bool window = glassy && shape.SideWindows.Any(w => mid > w.From && mid < w.To);
        // A steep roofline marks the front or rear screen; the absolute value treats rising and
        // falling alike.
        bool screen = glassy && MathF.Abs(far.Top - near.Top) / (far.Z - near.Z) > shape.ScreenSlope;
        // A narrow pillar between two windows is blacked out, so the glass reads as one band.
        bool pillar = glassy && !window && shape.SideWindows.Any(a => shape.SideWindows.Any(b => a.To <= mid && mid <= b.From && b.From - a.To < MaxPillar));
        bool tub = near.Cockpit || far.Cockpit;
        int n = near.Points.Length;
        for (int i = 0; i < n; i++)
        {
            int next = (i + 1) % n;
            Vector3[] quad = [near.Points[i], near.Points[next], far.Points[next], far.Points[i]];
            var centre = (quad[0] + quad[1] + quad[2] + quad[3]) / 4;
            // Points outwards from the body's middle axis, at half the height of the near section.
            var facing = centre - new Vector3(0, (near.Points[0].Y + near.Top) / 2, centre.Z);
            // Strip i joins points i and i + 1: 3 and 7 are the window sides, 4 and 6 the roof
            // edges or tub walls, 5 the roof or tub floor, 11 the underside.
            var (target, color) = i switch
            {
                3 or 7 when window => (glass, GlassTint),
                3 or 7 when pillar => (dark, Pillar),
                5 when screen => (glass, GlassTint),
                4 or 5 or 6 when tub => (dark, Cabin),
                11 => (dark, Dark),
                _ => (paint, Color.White),
            };
            // The tub is seen from inside, so its walls face the centre line and its floor faces
            // up.
            if (tub && i is 4 or 5 or 6)
                facing = i == 5 ? Vector3.UnitY : new Vector3(-centre.X, 0, 0);
            target.Face(quad, facing, color);
        }
    }

    private static void Cap(Station station, Vector3 facing, MeshBuilder paint)
    {
        var outline = new List<Vector3>();
        foreach (var point in station.Points)
        {
            // Sections without glass hold coinciding points, which would give the triangulation
            // edges of no length. The limit is squared: 1e-6 means a distance of 0.001.
            if (outline.Count == 0 || Vector3.DistanceSquared(outline[^1], point) > 1e-6f)
                outline.Add(point);
        }
        if (outline.Count > 1 && Vector3.DistanceSquared(outline[0], outline[^1]) < 1e-6f)
            outline.RemoveAt(outline.Count - 1);
        Vector2[] flat = [.. outline.Select(p => new Vector2(p.X, p.Y))];
        foreach (var (a, b, c) in Polygons.Triangulate(flat))
            paint.Face([outline[a], outline[b], outline[c]], facing, Color.White);
    }

    /// <summary>Dark walls inside the wheel well, so the arch reads as a hole and not as a tunnel through the car.</summary>
    private static void Liners(BodyShape shape, IReadOnlyList<Arch> arches, Arch arch, float linerX, MeshBuilder dark)
    {
        var edge = new List<Vector2>();
        for (int i = 0; i <= 12; i++)
        {
            float z = arch.Z - arch.Radius + 2 * arch.Radius * i / 12;
            if (z < shape.Rear || z > shape.Front)
                continue;
            // Takes the same lower edge as the skin, with overlapping arches and the belt limit
            // included, so the liner's top follows the body.
            edge.Add(new Vector2(z, BottomAt(shape, arches, z)));
        }
        if (edge.Count < 2)
            return;
        float floor = edge.Min(p => p.Y);
        foreach (float x in (float[])[linerX, -linerX])
        {
            for (int i = 0; i + 1 < edge.Count; i++)
            {
                // Where the edge lies at the floor on both sides, the wall would have almost no
                // height.
                if (edge[i].Y - floor < 0.01f && edge[i + 1].Y - floor < 0.01f)
                    continue;
                Vector3[] strip = [new(x, floor, edge[i].X), new(x, edge[i].Y, edge[i].X), new(x, edge[i + 1].Y, edge[i + 1].X), new(x, floor, edge[i + 1].X)];
                dark.Face(strip, new Vector3(MathF.Sign(x), 0, 0), Dark);
            }
        }
    }

    private sealed record Station(float Z, Vector3[] Points, float Top, float GlassHeight, bool Cockpit);
}
