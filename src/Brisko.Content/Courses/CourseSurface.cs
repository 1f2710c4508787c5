namespace Brisko.Content.Courses;

/// <summary>
/// One unbroken stretch of road: the line its top follows in the X-Y plane, drawn out across the road's depth in Z.
/// Its collider is one welded, one-sided triangle surface, so that a wheel never meets a seam inside it.
/// </summary>
/// <param name="Points">Along +X as the car drives, at most <see cref="CourseBuilder.Step"/> apart.</param>
/// <param name="Tag">The tag its collider carries, such as "ramp", or <see cref="SceneObject.Untagged"/>.</param>
/// <param name="Foundation">For timber, the height of the ground its legs stand on; ground is its own foundation.</param>
public sealed record CourseSurface(SurfaceKind Kind, string Tag, IReadOnlyList<Vector2> Points, float? Foundation = null)
{
    /// <summary>The road runs from −HalfDepth to +HalfDepth in Z; the car drives at Z = 0.</summary>
    public const float HalfDepth = 3;

    /// <summary>Set on the two halves of a loop; null on ordinary road.</summary>
    public LoopHalf? Loop { get; init; }

    public Vector2 Start => Points[0];

    public Vector2 End => Points[^1];

    private readonly PointOrder order = new();

    /// <summary>The height of the top at x, or null where the surface does not reach; where segments overlap in X, the first.</summary>
    public float? HeightAt(float x)
    {
        // Courses ask for heights thousands of times while they are built, and a surface has a point every step.
        bool ordered = order.InOrder(Points);
        int i = ordered ? FirstReaching(Points, x) : 1;
        for (; i < Points.Count; i++)
        {
            var (a, b) = (Points[i - 1], Points[i]);
            if (x >= MathF.Min(a.X, b.X) && x <= MathF.Max(a.X, b.X) && a.X != b.X)
                return a.Y + (b.Y - a.Y) * (x - a.X) / (b.X - a.X);
            if (ordered && a.X > x)
                break;
        }
        return null;
    }


    /// <summary>The first i from 1 whose point is not short of x; no segment before it reaches x.</summary>
    private static int FirstReaching(IReadOnlyList<Vector2> points, float x)
    {
        int low = 1, high = points.Count;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (points[middle].X >= x)
                high = middle;
            else
                low = middle + 1;
        }
        return low;
    }

    /// <summary>The collider: two vertices for each point, at the near and far edge, and two triangles between each pair.</summary>
    /// <remarks>A triangle a, b, c faces along (b − a) × (c − a), which is up out of the road.</remarks>
    public CourseCollider Collider()
    {
        var vertices = new Vector3[Points.Count * 2];
        for (int i = 0; i < Points.Count; i++)
        {
            vertices[2 * i] = Points[i].WithZ(-HalfDepth);
            vertices[2 * i + 1] = Points[i].WithZ(HalfDepth);
        }
        var triangles = new List<int>((Points.Count - 1) * 6);
        for (int i = 0; i + 1 < Points.Count; i++)
        {
            int near = 2 * i, far = near + 1, nextNear = near + 2, nextFar = near + 3;
            triangles.AddRange(near, far, nextFar, near, nextFar, nextNear);
        }
        return new CourseCollider(vertices, [.. triangles]);
    }
}
