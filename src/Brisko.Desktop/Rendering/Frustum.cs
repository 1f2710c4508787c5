namespace Brisko.Desktop.Rendering;

/// <summary>The six planes of a view, for skipping what lies wholly outside it.</summary>
internal readonly struct Frustum
{
    private readonly Plane left, right, bottom, top, near, far;

    private Frustum(Plane left, Plane right, Plane bottom, Plane top, Plane near, Plane far) =>
        (this.left, this.right, this.bottom, this.top, this.near, this.far) = (left, right, bottom, top, near, far);

    /// <summary>From a view-projection matrix for row vectors, whose clip space holds −w ≤ x, y, z ≤ w.</summary>
    public static Frustum Of(Matrix4x4 m)
    {
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        return new Frustum(Make(w + x), Make(w - x), Make(w + y), Make(w - y), Make(w + z), Make(w - z));

        static Plane Make(Vector4 v) => Plane.Normalize(new Plane(v.X, v.Y, v.Z, v.W));
    }

    public bool Touches(Vector3 centre, float radius) =>
        Reaches(left, centre, radius) && Reaches(right, centre, radius) && Reaches(bottom, centre, radius)
        && Reaches(top, centre, radius) && Reaches(near, centre, radius) && Reaches(far, centre, radius);

    /// <summary>
    /// Whether a box, in the space that a model matrix takes to the world, may show. The box's own reach towards each
    /// plane is tighter than a sphere round it, which matters most for the long, flat cells of a level's scenery.
    /// </summary>
    public bool Touches(Bounds box, Matrix4x4 model)
    {
        var centre = Vector3.Transform(box.Center, model);
        var half = box.Size / 2;
        var axisX = new Vector3(model.M11, model.M12, model.M13) * half.X;
        var axisY = new Vector3(model.M21, model.M22, model.M23) * half.Y;
        var axisZ = new Vector3(model.M31, model.M32, model.M33) * half.Z;
        return Reaches(left, centre, axisX, axisY, axisZ) && Reaches(right, centre, axisX, axisY, axisZ)
            && Reaches(bottom, centre, axisX, axisY, axisZ) && Reaches(top, centre, axisX, axisY, axisZ)
            && Reaches(near, centre, axisX, axisY, axisZ) && Reaches(far, centre, axisX, axisY, axisZ);
    }

    private static bool Reaches(Plane plane, Vector3 centre, float radius) => Plane.DotCoordinate(plane, centre) >= -radius;

    private static bool Reaches(Plane plane, Vector3 centre, Vector3 axisX, Vector3 axisY, Vector3 axisZ) =>
        Plane.DotCoordinate(plane, centre) >= -(MathF.Abs(Vector3.Dot(plane.Normal, axisX)) + MathF.Abs(Vector3.Dot(plane.Normal, axisY))
            + MathF.Abs(Vector3.Dot(plane.Normal, axisZ)));
}
