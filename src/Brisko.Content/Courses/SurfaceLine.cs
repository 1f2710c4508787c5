namespace Brisko.Content.Courses;

/// <summary>The surface that a <see cref="CourseBuilder"/> is drawing: its points so far, what it is made of, and its slope at the end.</summary>
internal sealed class SurfaceLine(Vector2 start)
{
    /// <summary>Points on each half of a loop.</summary>
    private const int LoopPoints = 24;

    private List<Vector2> points = [start];
    private SurfaceKind kind = SurfaceKind.Ground;
    private string tag = SceneObject.Untagged;
    public Vector2 End => points[^1];

    /// <summary>The gradient at the end, rise over run.</summary>
    public float Slope { get; private set; }

    public float? Foundation { get; private set; }

    /// <summary>A cubic from the end, leaving with the present slope and arriving at the given one.</summary>
    public SurfaceLine Curve(float length, float rise, float endSlope)
    {
        var (from, leaving) = (End, Slope);
        int count = Math.Max(1, (int)MathF.Ceiling(length / (CourseBuilder.Step / 2)));
        for (int i = 1; i <= count; i++)
        {
            float t = (float)i / count, t2 = t * t, t3 = t2 * t;
            float y = (t3 - 2 * t2 + t) * length * leaving + (3 * t2 - 2 * t3) * rise + (t3 - t2) * length * endSlope;
            points.Add(new Vector2(from.X + length * t, from.Y + y));
        }
        Slope = endSlope;
        return this;
    }

    /// <summary>Turns the road from its present angle to the given one, evenly over the length along X.</summary>
    public SurfaceLine Bend(float length, float degrees)
    {
        float startDegrees = MathF.Atan(Slope) * Maths.RadToDeg;
        int count = Math.Max(2, (int)MathF.Ceiling(length / (CourseBuilder.Step / 2)));
        float dx = length / count;
        for (int i = 1; i <= count; i++)
        {
            // Each step takes the angle it ends at, so that the last one leaves at the lip's angle exactly.
            float angle = Maths.Lerp(startDegrees, degrees, (float)i / count);
            points.Add(End + new Vector2(dx, dx * MathF.Tan(angle * Maths.DegToRad)));
        }
        Slope = MathF.Tan(degrees * Maths.DegToRad);
        return this;
    }

    /// <summary>Half a circle about the centre, counter-clockwise from one angle to the other, ending exactly at the point given.</summary>
    public SurfaceLine HalfCircle(Vector2 centre, float radius, float fromDegrees, Vector2 end)
    {
        for (int i = 1; i < LoopPoints; i++)
            points.Add(centre + Polygons.Direction(fromDegrees + 180f * i / LoopPoints) * radius);
        points.Add(end);
        Slope = 0;
        return this;
    }

    /// <summary>Sets the slope the next piece leaves with, as where a road starts again after a gap.</summary>
    public void Ease(float leaving) => Slope = leaving;

    public SurfaceLine Switch(SurfaceKind next, string nextTag, float? foundation, List<CourseSurface> into)
    {
        Close(into);
        (kind, tag, Foundation) = (next, nextTag, foundation);
        return this;
    }

    /// <summary>Hands over the surface drawn so far, if it has any length, and goes on from its end.</summary>
    public void Close(List<CourseSurface> into)
    {
        if (points.Count > 1)
            into.Add(new CourseSurface(kind, tag, points, Foundation));
        points = [End];
    }

    /// <summary>Starts a ground surface afresh at the point, level.</summary>
    public void Restart(Vector2 at)
    {
        points = [at];
        (kind, tag, Foundation, Slope) = (SurfaceKind.Ground, SceneObject.Untagged, null, 0);
    }
}
