/*
 * Models a lathed hull carrying a lamp on three legs, and makes templates that differ only in the
 * delay given to their movement.
 */
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>A red and white harbour buoy with a lamp, bobbing on the water.</summary>
public static class Buoy
{
    public static Mesh Model()
    {
        var mesh = new MeshBuilder(151) { Variation = 0.03f };
        Vector2[] hull = [new(0, -0.6f), new(1.2f, -0.4f), new(1.3f, 0.3f), new(0.5f, 0.6f), new(0, 0.6f)];
        mesh.Lathe(hull, 12, (point, _) => point == 1 ? PropPalette.White : PropPalette.Danger);
        foreach (float a in (float[])[0, 120, 240])
        {
            // The feet stand 120 degrees apart on the rim of the hull's flat top, radius 0.5 at y
            // 0.6, so the second is at x -0.25, z 0.43; all legs meet under the lamp.
            var foot = new Vector3(MathF.Cos(a * Maths.DegToRad) * 0.5f, 0.6f, MathF.Sin(a * Maths.DegToRad) * 0.5f);
            mesh.Beam(foot, new Vector3(0, 3, 0), 0.12f, PropPalette.Danger);
        }
        mesh.Cylinder(new Vector3(0, 3, 0), new Vector3(0, 3.5f, 0), 0.2f, PropPalette.FireCore, 8);
        return mesh.Build();
    }

    public static Template Make(float delay) => new("Buoy", root =>
    {
        root.Add(new MeshRenderer(MeshCache.Of(Model)));
        root.Add(new AmbientMovement { Delay = delay });
    });
}
