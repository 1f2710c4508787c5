namespace Brisko.Desktop.Tests.Rendering;

/// <summary>Small scenes for the renderer tests: a camera at the origin looking along +Z, and what it is shown.</summary>
public static class TestScenes
{
    public static Runtime Empty(RuntimeOptions options, Atmosphere? atmosphere = null)
    {
        var runtime = new Runtime(options);
        runtime.Graphics.Atmosphere = atmosphere ?? new Atmosphere { CloudCount = 0, SunDisc = Vector3.Zero };
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.Add(new Camera { FieldOfView = 60 });
        return runtime;
    }

    public static SceneObject Thing(Mesh mesh, Vector3 position, Material? material = null)
    {
        var thing = new SceneObject("Thing");
        thing.Transform.Position = position;
        thing.Add(new MeshRenderer(mesh, material));
        return thing;
    }

    /// <summary>A unit cube whose face towards −Z, the viewer's, has its own colour.</summary>
    public static Mesh Cube(Color color, Color? front = null)
    {
        var mesh = new MeshBuilder();
        Vector3[] axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];
        foreach (var axis in axes)
        {
            foreach (float sign in (float[])[-1, 1])
            {
                var normal = axis * sign;
                var u = axes[(Array.IndexOf(axes, axis) + 1) % 3] / 2;
                var v = axes[(Array.IndexOf(axes, axis) + 2) % 3] / 2;
                var centre = normal / 2;
                mesh.Face([centre - u - v, centre + u - v, centre + u + v, centre - u + v], normal,
                    normal == -Vector3.UnitZ ? front ?? color : color);
            }
        }
        return mesh.Build();
    }
}
