/*
 * Builds the truck's mesh and a template in which an empty root holds the lane and a child carries
 * all that moves. The mesh, collider, kinematic body and mover share that child, so they travel
 * together while the root keeps the lane's origin and heading. The model faces +z, with its forks
 * in front.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>
/// A forklift shuttling up and down its lane, turning on the spot at each end. The lane runs along the template's
/// own z from its origin; place it turned so that the lane crosses or follows the road.
/// </summary>
public static class Forklift
{
    public static Mesh Model()
    {
        var mesh = new MeshBuilder(111) { Variation = 0.04f };
        mesh.BevelBox(new Vector3(0, 1, -0.3f), new Vector3(1.8f, 1.2f, 2.6f), 0.15f, PropPalette.CraneYellow);
        mesh.Box(new Vector3(0, 0.9f, -1.8f), new Vector3(1.7f, 1, 0.6f), PropPalette.SteelDark);
        foreach (float x in (float[])[-0.8f, 0.8f])
        {
            mesh.Beam(new Vector3(x, 1.6f, -1.1f), new Vector3(x, 3.3f, -1.1f), 0.1f, PropPalette.SteelDark);
            mesh.Beam(new Vector3(x, 1.6f, 0.6f), new Vector3(x, 3.3f, 0.3f), 0.1f, PropPalette.SteelDark);
            mesh.Beam(new Vector3(x * 0.6f, 0.3f, 1.3f), new Vector3(x * 0.6f, 3.8f, 1.3f), 0.16f, PropPalette.SteelDark);
            mesh.Box(new Vector3(x * 0.45f, 0.25f, 2.1f), new Vector3(0.18f, 0.1f, 1.6f), PropPalette.Steel);
            foreach (float z in (float[])[-1.1f, 0.7f])
            {
                // A wheel is built with its axle along z; the quarter turn lays it along x, so
                // that it rolls down the lane. The centre's height equals the radius, which puts
                // the tread on the ground, and the turn ends with the using.
                using (mesh.At(new Vector3(x * 1.05f, 0.45f, z), Rotations.Euler(0, 90, 0)))
                    mesh.Wheel(Vector3.Zero, 0.45f, 0.4f, PropPalette.Rubber, PropPalette.Steel);
            }
        }
        mesh.Box(new Vector3(0, 3.35f, -0.4f), new Vector3(1.8f, 0.1f, 1.9f), PropPalette.SteelDark);
        mesh.Box(new Vector3(0, 0.6f, 1.3f), new Vector3(1.3f, 0.6f, 0.1f), PropPalette.SteelDark);
        mesh.Box(new Vector3(0, 1.8f, -0.6f), new Vector3(0.6f, 0.6f, 0.6f), PropPalette.Rubber);
        mesh.Cylinder(new Vector3(0, 3.4f, -0.4f), new Vector3(0, 3.6f, -0.4f), 0.12f, PropPalette.Fire, 8);
        return mesh.Build();
    }

    public static Template Template { get; } = new("Forklift", root =>
    {
        var truck = root.AddChild("Truck");
        truck.Add(new MeshRenderer(MeshCache.Of(Model)));
        // Spans y 0.1 to 2.3 and z -1.8 to 1.4: the body is solid, while the forks, reaching z =
        // 2.9, and the roof lie outside it.
        truck.Add(new BoxCollider { Size = new Vector3(1.9f, 2.2f, 3.2f), Center = new Vector3(0, 1.2f, -0.2f) });
        truck.Add(new Rigidbody { IsKinematic = true, Mass = 3000 });
        truck.Add<ForkliftMove>();
    });
}
