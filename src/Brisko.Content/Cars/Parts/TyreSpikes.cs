using Brisko.Content.Cars.Builders;

namespace Brisko.Content.Cars.Parts;

/// <summary>What tyres wear on top of rubber: saw blades, studs, chains and spikes, meaner with every class.</summary>
public static class TyreSpikes
{
    /// <summary>How far the decorations of each class reach beyond the tyre.</summary>
    public static readonly float[] Reach = [0.035f, 0.09f, 0.13f];

    /// <summary>A toothed blade on the hub, a little proud of the tyre's face.</summary>
    public static Mesh SawBlade(float radius, float width)
    {
        var mesh = new MeshBuilder(31);
        float x = width / 2 + 0.03f, r = radius * 0.96f;
        const int teeth = 16;
        var rim = new List<Vector3>();
        for (int i = 0; i < teeth; i++)
        {
            rim.Add(Revolve.OnRing(x, r, 360f * i / teeth));
            rim.Add(Revolve.OnRing(x, radius + Reach[0], 360f * (i + 0.7f) / teeth));
        }
        for (int i = 0; i < rim.Count; i++)
            mesh.Face([new Vector3(x, 0, 0), rim[i], rim[(i + 1) % rim.Count]], Vector3.UnitX, i % 2 == 0 ? Palette.Blade : Palette.Steel);
        mesh.RevolveX([new(x - 0.01f, radius * 0.35f), new(x + 0.02f, radius * 0.3f), new(x + 0.02f, 0.01f)], 8, Palette.Red);
        return mesh.Build();
    }

    /// <summary>Cones standing out of the tread; <paramref name="hubSpike"/> adds one out of the hub.</summary>
    public static Mesh Studs(float radius, float width, int count, float length, float thickness, float hubSpike = 0)
    {
        var mesh = new MeshBuilder(32);
        for (int i = 0; i < count; i++)
        {
            foreach (float x in (float[])[-width * 0.25f, width * 0.25f])
            {
                float degrees = 360f * i / count + (x > 0 ? 180f / count : 0);
                var foot = Revolve.OnRing(x, radius - 0.01f, degrees);
                var tip = Revolve.OnRing(x, radius + length, degrees);
                mesh.Cylinder(foot, tip, thickness, Palette.Chrome, 5, 0.004f);
            }
        }
        if (hubSpike > 0)
        {
            float face = width / 2;
            mesh.Cylinder(new Vector3(face, 0, 0), new Vector3(face + 0.05f, 0, 0), radius * 0.2f, Palette.Chrome, 8);
            mesh.Cylinder(new Vector3(face + 0.05f, 0, 0), new Vector3(face + 0.05f + hubSpike, 0, 0), radius * 0.16f, Palette.Chrome, 8, 0.005f);
        }
        return mesh.Build();
    }

    /// <summary>Chains across the tread, held by a ring on each side.</summary>
    public static Mesh Chains(float radius, float width, int links)
    {
        var mesh = new MeshBuilder(33);
        float h = width / 2;
        foreach (float x in (float[])[-h * 0.92f, h * 0.92f])
            mesh.RevolveX([new(x - 0.015f, radius * 0.93f), new(x - 0.015f, radius * 0.96f), new(x + 0.015f, radius * 0.96f), new(x + 0.015f, radius * 0.93f)], 18, Palette.Steel);
        for (int i = 0; i < links; i++)
        {
            float degrees = 360f * i / links;
            var from = Revolve.OnRing(-h * 0.92f, radius + 0.015f, degrees);
            var to = Revolve.OnRing(h * 0.92f, radius + 0.015f, degrees + 8);
            mesh.Beam(from, to, 0.035f, i % 2 == 0 ? Palette.Steel : Palette.Chrome, 0.025f);
        }
        return mesh.Build();
    }
}
