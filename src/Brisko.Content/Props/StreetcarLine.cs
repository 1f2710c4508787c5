using Brisko.Content.Courses;

namespace Brisko.Content.Props;

/// <summary>
/// The overhead wire of the streetcar's rails in the street: poles on the far pavement with arms out over the
/// track, and the wire strung between them at a height over the rails. It is drawn only; nothing touches it.
/// </summary>
public static class StreetcarLine
{
    public const string Name = "Streetcar line";

    private const float PoleSpacing = 30;
    private const float PoleZ = CourseSurface.HalfDepth + 2.2f;
    private const float WireRadius = 0.035f;

    /// <summary>Places the wire over the street from one X to another, following the road's height, in the current scene.</summary>
    public static SceneObject Place(Course course, float fromX, float toX)
    {
        var mesh = new MeshBuilder(153);
        int spans = Math.Max(1, (int)MathF.Ceiling((toX - fromX) / PoleSpacing));
        Vector3 At(int i)
        {
            float x = fromX + (toX - fromX) * i / spans;
            return new Vector3(x, course.RoadHeightAt(x) ?? throw new InvalidOperationException($"The streetcar wire of {course.Name} at x {x} has no street under it."), 0);
        }
        for (int i = 0; i <= spans; i++)
        {
            Pole(mesh, At(i), At(i).Y);
            if (i < spans)
                Wire(mesh, At(i), At(i + 1));
        }
        var line = new SceneObject(Name);
        line.Add(new MeshRenderer(mesh.Build()));
        return line;
    }

    /// <summary>A pole on the far side of the rails at the point, from the ground up, with its arm out over the wire.</summary>
    public static void Pole(MeshBuilder mesh, Vector3 rails, float ground)
    {
        float top = rails.Y + Streetcar.WireHeight;
        mesh.Leg(new Vector3(rails.X, top + 0.6f, PoleZ), ground, 0.18f, PropPalette.SteelDark);
        mesh.Beam(new Vector3(rails.X, top + 0.4f, PoleZ), new Vector3(rails.X, top + 0.4f, Streetcar.WireZ - 0.3f), 0.08f, PropPalette.SteelDark);
        mesh.Beam(new Vector3(rails.X, top + 0.4f, Streetcar.WireZ), new Vector3(rails.X, top, Streetcar.WireZ), 0.04f, PropPalette.Cable);
    }

    /// <summary>The wire from over one point of the rails to over another.</summary>
    public static void Wire(MeshBuilder mesh, Vector3 start, Vector3 end)
    {
        var up = new Vector3(0, Streetcar.WireHeight, 0);
        mesh.Cylinder((start with { Z = Streetcar.WireZ }) + up, (end with { Z = Streetcar.WireZ }) + up, WireRadius, PropPalette.Cable, 4);
    }
}
