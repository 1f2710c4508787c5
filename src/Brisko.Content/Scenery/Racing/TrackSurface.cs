using Brisko.Content.Courses;

namespace Brisko.Content.Scenery.Racing;

/// <summary>
/// The racing surface laid over the ground road: dark asphalt in two lanes split by a dashed line, white edge
/// lines, and red and white kerbs along the near edge where the road meets the drop.
/// </summary>
public static class TrackSurface
{
    /// <summary>Paint lies this far above the road so that it never flickers into it.</summary>
    private const float Lift = 0.06f;
    private const float NearEdge = -CourseSurface.HalfDepth, FarEdge = CourseSurface.HalfDepth;
    private const float KerbWidth = 0.55f, KerbLength = 2;
    private const float EdgeLine = 0.15f;

    /// <summary>Between the player's lane at Z 0 and the opponent's further back.</summary>
    private const float LaneLine = 1.3f, LaneLineWidth = 0.16f, DashLength = 3, DashGap = 3;

    public static Mesh Build(Course course, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.025f };
        foreach (var surface in course.Surfaces.Where(surface => surface.Kind == SurfaceKind.Ground && surface.Loop is null))
        {
            var points = surface.Points;
            for (int i = 1; i < points.Count; i++)
                Piece(mesh, points[i - 1], points[i]);
        }
        return mesh.Build();
    }

    private static void Piece(MeshBuilder mesh, Vector2 a, Vector2 b)
    {
        if (b.X - a.X < 1e-3f)
            return;
        Band(mesh, a, b, NearEdge + KerbWidth, FarEdge, RacingPalette.Asphalt, Lift * 0.7f);
        Band(mesh, a, b, NearEdge + KerbWidth + 0.2f, NearEdge + KerbWidth + 0.2f + EdgeLine, RacingPalette.Line, Lift);
        Band(mesh, a, b, FarEdge - 0.35f - EdgeLine, FarEdge - 0.35f, RacingPalette.Line, Lift);
        // Kerbs and dashes change colour along X, so a piece is cut at each of their ends.
        for (float x = a.X; x < b.X;)
        {
            float next = MathF.Min(b.X, (MathF.Floor(x / KerbLength) + 1) * KerbLength);
            var (p, q) = (At(a, b, x), At(a, b, next));
            bool red = (int)MathF.Floor(x / KerbLength) % 2 == 0;
            Band(mesh, p, q, NearEdge, NearEdge + KerbWidth, red ? RacingPalette.KerbRed : RacingPalette.KerbWhite, Lift * 1.5f);
            x = next;
        }
        for (float x = MathF.Floor(a.X / (DashLength + DashGap)) * (DashLength + DashGap); x < b.X; x += DashLength + DashGap)
        {
            float from = MathF.Max(x, a.X), to = MathF.Min(x + DashLength, b.X);
            if (to > from)
                Band(mesh, At(a, b, from), At(a, b, to), LaneLine - LaneLineWidth / 2, LaneLine + LaneLineWidth / 2, RacingPalette.Line, Lift);
        }
    }

    private static Vector2 At(Vector2 a, Vector2 b, float x) => Vector2.Lerp(a, b, (x - a.X) / (b.X - a.X));

    private static void Band(MeshBuilder mesh, Vector2 a, Vector2 b, float z0, float z1, Color color, float lift = Lift * 0.5f) =>
        mesh.Face([new(a.X, a.Y + lift, z0), new(b.X, b.Y + lift, z0), new(b.X, b.Y + lift, z1), new(a.X, a.Y + lift, z1)], Vector3.UnitY, color);
}
