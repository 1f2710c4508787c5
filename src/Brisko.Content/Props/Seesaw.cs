using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Content.Props;

/// <summary>
/// A plank on a steel trestle, hinged about the driving plane's depth axis. It rests with its near end on the ground;
/// the car drives up it and tips it over. The template's origin is on the ground under the pivot.
/// </summary>
public static class Seesaw
{
    public const float Length = 14;
    public const float PivotHeight = 1.6f;
    public const float Mass = 400;

    /// <summary>The tilt at which either end of the plank lies on the ground, in degrees.</summary>
    public static readonly float RestAngle = MathF.Asin(PivotHeight / (Length / 2)) * Maths.RadToDeg;

    private const float Depth = 5.6f;
    private const float Thickness = 0.35f;

    public static Mesh PlankModel()
    {
        var mesh = new MeshBuilder(21) { Variation = 0.04f };
        int planks = 7;
        for (int i = 0; i < planks; i++)
        {
            float z = -Depth / 2 + (i + 0.5f) * Depth / planks;
            mesh.Box(new Vector3(0, 0, z), new Vector3(Length, Thickness, Depth / planks - 0.06f), i % 2 == 0 ? PropPalette.Timber : PropPalette.TimberLight);
        }
        foreach (float z in (float[])[-Depth / 2 + 0.3f, 0, Depth / 2 - 0.3f])
            mesh.Beam(new Vector3(-Length / 2, -Thickness, z), new Vector3(Length / 2, -Thickness, z), 0.3f, PropPalette.SteelDark);
        foreach (float x in (float[])[-Length / 2 + 0.4f, Length / 2 - 0.4f])
            mesh.HazardBeam(new Vector3(x, Thickness / 2 + 0.02f, -Depth / 2), new Vector3(x, Thickness / 2 + 0.02f, Depth / 2), 0.6f, 0.06f);
        return mesh.Build();
    }

    public static Mesh TrestleModel()
    {
        var mesh = new MeshBuilder(22);
        foreach (float z in (float[])[-Depth / 2 - 0.2f, Depth / 2 + 0.2f])
        {
            mesh.Beam(new Vector3(-1.4f, 0, z), new Vector3(0, PivotHeight, z), 0.3f, PropPalette.CraneYellow);
            mesh.Beam(new Vector3(1.4f, 0, z), new Vector3(0, PivotHeight, z), 0.3f, PropPalette.CraneYellow);
            mesh.Box(new Vector3(0, 0.08f, z), new Vector3(3.4f, 0.16f, 0.6f), PropPalette.SteelDark);
        }
        mesh.Cylinder(new Vector3(0, PivotHeight, -Depth / 2 - 0.4f), new Vector3(0, PivotHeight, Depth / 2 + 0.4f), 0.22f, PropPalette.Steel, 10);
        return mesh.Build();
    }

    public static Template Template { get; } = new("Seesaw", root =>
    {
        root.AddChild("Trestle").Add(new MeshRenderer(MeshCache.Of(TrestleModel)));
        var plank = root.AddChild("Plank", new Vector3(0, PivotHeight, 0));
        plank.Tag = Tags.Seesaw;
        // The near end rests on the ground, so the car drives up it.
        plank.Transform.LocalRotation = Rotations.Euler(0, 0, RestAngle);
        plank.Add(new MeshRenderer(MeshCache.Of(PlankModel)));
        plank.Add(new BoxCollider { Size = new Vector3(Length, Thickness, Depth), Center = new Vector3(0, Thickness / 2, 0) });
        plank.Add(new Rigidbody { Mass = Mass, CanSleep = false, AngularDrag = 0.5f });
        plank.Add(new HingeJoint { Axis = Vector3.UnitZ, Limits = new HingeLimits(-2 * RestAngle - 1, 2 * RestAngle + 1) });
    });
}
