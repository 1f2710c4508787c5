using Brisko.Engine.Physics;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars;

/// <summary>
/// The rider of a two-wheeler: legs that stay on the pegs and a torso, "Rider/Torso", that leans forward and
/// back about the hips by its local X rotation.
/// </summary>
public static class Rider
{
    public const string Torso = "Torso";

    public const string LooseName = "LooseRider";

    private const float LooseMass = 80;

    /// <summary>How far towards the viewer, off the bike's side, the loose rider starts.</summary>
    private const float LooseSideways = 0.9f;

    /// <summary>How far the loose rider's torso folds forward.</summary>
    private const float SlumpDegrees = 40;

    private static readonly Color Leather = Color.Hex(0x2A2530);
    private static readonly Color Denim = Color.Hex(0x2E4A7A);
    private static readonly Color Skin = Color.Hex(0xD8A07A);
    private static readonly Color Helmet = Color.Hex(0xD8342C);

    public static SceneObject Build(SceneObject root, CarDesign design, Vector3 head)
    {
        var hip = new Vector3(0, head.Y - 0.75f, head.Z - 0.15f);
        var rider = root.AddChild(CarParts.Rider, hip);
        rider.Add(new MeshRenderer(MeshCache.Get(design, "rider-legs", Legs), Materials.Trim));
        var torso = rider.AddChild(Torso);
        torso.Add(new MeshRenderer(MeshCache.Get(design, "rider-torso", () => Upper(head - hip)), Materials.Trim));
        return rider;
    }

    /// <summary>
    /// The rider who has come off the bike: the same figure, slumped, as a loose body that falls off the bike's
    /// near side. It starts clear of the bike, whose head collider would take a rider inside it for a crash.
    /// </summary>
    public static Template Loose(CarDesign design, Vector3 head) => new(LooseName, root =>
    {
        var hip = new Vector3(0, head.Y - 0.75f, head.Z - 0.15f);
        var figure = root.AddChild(CarParts.Rider, new Vector3(LooseSideways, 0, 0));
        figure.Add(new MeshRenderer(MeshCache.Get(design, "rider-legs", Legs), Materials.Trim));
        var torso = figure.AddChild(Torso);
        torso.Transform.LocalRotation = Rotations.Euler(SlumpDegrees, 0, 0);
        torso.Add(new MeshRenderer(MeshCache.Get(design, "rider-torso", () => Upper(head - hip)), Materials.Trim));
        root.Add(new BoxCollider { Center = new Vector3(LooseSideways, 0.2f, 0.2f), Size = new Vector3(0.5f, 0.9f, 0.8f) });
        root.Add(new Rigidbody { Mass = LooseMass, ContinuousCollision = true });
    });

    /// <summary>Leans the rider's torso forward (positive) or back, in degrees; nothing for a car without a rider.</summary>
    public static void Lean(SceneObject car, float degrees)
    {
        if (car.Child(CarParts.Rider)?.Child(Torso) is { } torso)
            torso.Transform.LocalRotation = Rotations.Euler(degrees, 0, 0);
    }

    private static Mesh Legs()
    {
        var mesh = new MeshBuilder(101);
        foreach (float x in (float[])[-0.14f, 0.14f])
        {
            mesh.Tube([new(x, 0, 0), new(x * 1.2f, -0.02f, 0.42f), new(x * 1.3f, -0.5f, 0.55f)], 0.075f, Denim, 6);
            mesh.BevelBox(new Vector3(x * 1.3f, -0.55f, 0.62f), new Vector3(0.1f, 0.09f, 0.22f), 0.03f, Palette.Black);
        }
        return mesh.Build();
    }

    private static Mesh Upper(Vector3 head)
    {
        var mesh = new MeshBuilder(102) { Variation = 0.03f };
        var chest = head * 0.62f;
        mesh.Tube([new(0, 0.02f, 0), chest * 0.5f, chest], i => 0.14f + 0.03f * i, Leather, 8);
        mesh.Ball(head, new Vector3(0.15f, 0.16f, 0.17f), Helmet, 10);
        mesh.Box(head + new Vector3(0, -0.01f, 0.13f), new Vector3(0.2f, 0.07f, 0.05f), Palette.Black);
        mesh.Cylinder(chest, head - new Vector3(0, 0.1f, 0), 0.05f, Skin, 6);
        foreach (float x in (float[])[-0.2f, 0.2f])
        {
            var shoulder = chest + new Vector3(x, 0.05f, 0);
            var hand = new Vector3(x * 1.6f, 0.45f, 0.85f);
            mesh.Tube([shoulder, (shoulder + hand) / 2 + new Vector3(x * 0.3f, -0.12f, 0), hand], 0.05f, Leather, 6);
            mesh.Ball(hand, new Vector3(0.05f, 0.05f, 0.05f), Palette.Black, 6);
        }
        return mesh.Build();
    }
}
