namespace Brisko.Content.Cars.Parts;

/// <summary>
/// The struts of the three suspension models, from the axle at y = 0 to the chassis at y = 1: the car stretches
/// them to fit. Springs and shock bodies are apart, so that each takes its own material.
/// </summary>
public static class Suspensions
{
    public const int Count = 10;

    /// <summary>The model of each suspension part: light, mid, heavy.</summary>
    public static int ModelOf(int part) => Math.Clamp(part, 0, Count - 1) switch { < 3 => 0, < 6 => 1, _ => 2 };

    /// <summary>The spring and body material of each part, as indices into <see cref="SpringMaterials"/> and <see cref="BodyMaterials"/>.</summary>
    public static (int Spring, int Body) MaterialsOf(int part) => Math.Clamp(part, 0, Count - 1) switch
    {
        0 => (1, 0), 1 => (0, 1), 2 => (2, 0),
        3 => (1, 2), 4 => (0, 3), 5 => (2, 2),
        6 => (1, 4), 7 => (0, 5), 8 => (2, 4),
        _ => (3, 5),
    };

    /// <summary>Red, plain steel, yellow and acid green springs.</summary>
    public static readonly Material[] SpringMaterials =
        [Tinted(0xE0342C), Tinted(0xB8C0C8), Tinted(0xF2C230), Tinted(0x7CF03A)];

    /// <summary>Small light, small dark, mid light, mid dark, heavy light, heavy dark.</summary>
    public static readonly Material[] BodyMaterials =
        [Tinted(0xC9CED6), Tinted(0x34323A), Tinted(0xD8DCE2), Tinted(0x2A2830), Tinted(0xE6E9EE), Tinted(0x1F1D24)];

    private static readonly (float Coil, float Wire, int Turns, float Shock, int Count)[] Models =
        [(0.07f, 0.016f, 6, 0.03f, 1), (0.1f, 0.024f, 7, 0.045f, 1), (0.11f, 0.03f, 8, 0.055f, 2)];

    public static float Spacing(int model) => Models[model].Coil * 2.2f;

    public static Mesh Spring(int model)
    {
        var (coil, wire, turns, _, count) = Models[model];
        var mesh = new MeshBuilder(70 + model);
        foreach (float z in Offsets(model, count))
        {
            var path = new List<Vector3>();
            int steps = turns * 8;
            for (int i = 0; i <= steps; i++)
            {
                float angle = i * MathF.Tau / 8, y = 0.12f + 0.76f * i / steps;
                path.Add(new Vector3(MathF.Cos(angle) * coil, y, z + MathF.Sin(angle) * coil));
            }
            mesh.Tube(path, wire, Color.White, 5);
        }
        return mesh.Build();
    }

    public static Mesh Shock(int model)
    {
        var (coil, _, _, shock, count) = Models[model];
        var mesh = new MeshBuilder(80 + model);
        foreach (float z in Offsets(model, count))
        {
            mesh.Cylinder(new Vector3(0, 0, z), new Vector3(0, 0.55f, z), shock, Color.White, 8);
            mesh.Cylinder(new Vector3(0, 0.55f, z), new Vector3(0, 1, z), shock * 0.45f, Palette.Chrome, 6);
            foreach (float y in (float[])[0.12f, 0.88f])
                mesh.Cylinder(new Vector3(0, y - 0.02f, z), new Vector3(0, y + 0.02f, z), coil * 1.25f, Color.White.Shade(0.8f), 8);
            if (model == 2)
                mesh.Cylinder(new Vector3(shock * 2.2f, 0.2f, z), new Vector3(shock * 2.2f, 0.5f, z), shock * 0.8f, Color.White, 8);
        }
        return mesh.Build();
    }

    private static IEnumerable<float> Offsets(int model, int count) =>
        count == 1 ? [0f] : [-Spacing(model) / 2, Spacing(model) / 2];

    private static Material Tinted(uint rgb) => new() { Color = Color.Hex(rgb), Gloss = 0.55f };
}
