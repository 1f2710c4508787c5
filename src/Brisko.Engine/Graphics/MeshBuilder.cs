namespace Brisko.Engine.Graphics;

/// <summary>Collects flat-shaded, vertex-coloured faces. <see cref="Solids"/> adds whole shapes to it.</summary>
public sealed class MeshBuilder(int seed = 1)
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<uint> colors = [];
    private Matrix4x4 frame = Matrix4x4.Identity;
    private bool mirrored;

    /// <summary>Seeded, so that what is scattered with it comes out the same every time.</summary>
    public Random Random { get; } = new(seed);

    /// <summary>How much each face's brightness strays from its colour; about 0.03 keeps large surfaces alive.</summary>
    public float Variation { get; set; }

    public int TriangleCount => positions.Count / 3;

    /// <summary>Until the result is disposed, shapes are scaled, then turned by Euler angles, then moved as given.</summary>
    public Placement At(Vector3 position, Vector3 euler = default, Vector3? scale = null) => At(position, Rotations.Euler(euler), scale);

    /// <inheritdoc cref="At(Vector3, Vector3, Vector3?)"/>
    public Placement At(Vector3 position, Quaternion rotation, Vector3? scale = null)
    {
        var placement = new Placement(this, frame);
        SetFrame(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation)
            * Matrix4x4.CreateTranslation(position) * frame);
        return placement;
    }

    /// <summary>Builds once as it stands and once mirrored along the axis.</summary>
    public MeshBuilder Mirror(Vector3 axis, Action build)
    {
        build();
        using (At(default, scale: Vector3.One - 2 * Vector3.Abs(axis)))
            build();
        return this;
    }

    /// <summary>The corners run clockwise as seen from the front.</summary>
    public MeshBuilder Triangle(Vector3 a, Vector3 b, Vector3 c, Color color) => Face([a, b, c], color);

    /// <inheritdoc cref="Triangle"/>
    public MeshBuilder Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color) => Face([a, b, c, d], color);

    /// <summary>A convex face whose corners run clockwise as seen from the front.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, Color color) => AddFace(corners, color, flip: false);

    /// <summary>A convex face, its corners in either order, whose front is on the side that the direction points to.</summary>
    public MeshBuilder Face(ReadOnlySpan<Vector3> corners, Vector3 facing, Color color) =>
        AddFace(corners, color, flip: Vector3.Dot(AreaNormal(corners), facing) < 0);

    public MeshBuilder Append(Mesh mesh, Color? tint = null)
    {
        Matrix4x4.Invert(frame, out var inverse);
        var normalFrame = Matrix4x4.Transpose(inverse);
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            int source = mirrored ? i + 2 - 2 * (i % 3) : i;
            positions.Add(Vector3.Transform(mesh.Positions[source], frame));
            normals.Add(Vector3.TransformNormal(mesh.Normals[source], normalFrame).Normalized());
            colors.Add(tint is { } factor ? (Color.Unpack(mesh.Colors[source]) * factor).Pack() : mesh.Colors[source]);
        }
        return this;
    }

    public Mesh Build() => new([.. positions], [.. normals], [.. colors]);

    /// <summary>As <see cref="Build"/>, but shaded smoothly across edges where faces meet at less than the angle.</summary>
    public Mesh BuildSmooth(float creaseDegrees)
    {
        float limit = MathF.Cos(creaseDegrees * Maths.DegToRad);
        var smooth = new Vector3[normals.Count];
        foreach (var corner in Enumerable.Range(0, positions.Count).GroupBy(i => Vector3.Round(positions[i] * 1000) + Vector3.Zero))
        {
            Vector3[] around = [.. corner.Select(i => normals[i]).Distinct()];
            foreach (int i in corner)
                smooth[i] = around.Where(other => Vector3.Dot(other, normals[i]) >= limit).Aggregate(Vector3.Zero, Vector3.Add).Normalized();
        }
        return new Mesh([.. positions], smooth, [.. colors]);
    }

    /// <summary>Points out of the face's front; its length is twice the area.</summary>
    internal static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (int i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    internal MeshBuilder AddFace(ReadOnlySpan<Vector3> corners, Color color, bool flip)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (int i = 0; i < corners.Length; i++)
            placed[flip != mirrored ? corners.Length - 1 - i : i] = Vector3.Transform(corners[i], frame);

        var area = AreaNormal(placed);
        if (area.LengthSquared() < 1e-16f)
            return this;
        var normal = Vector3.Normalize(area);
        uint packed = (Variation > 0 ? color.Shade(1 + Random.Range(-Variation, Variation)) : color).Pack();
        for (int i = 2; i < placed.Length; i++)
        {
            if (placed[0] == placed[i - 1] || placed[i - 1] == placed[i] || placed[i] == placed[0])
                continue;
            positions.AddRange(placed[0], placed[i - 1], placed[i]);
            normals.AddRange(normal, normal, normal);
            colors.AddRange(packed, packed, packed);
        }
        return this;
    }

    private void SetFrame(Matrix4x4 matrix) => (frame, mirrored) = (matrix, matrix.GetDeterminant() < 0);

    public readonly struct Placement(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetFrame(outer);
    }
}
