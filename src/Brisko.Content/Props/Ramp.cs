using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>
/// A jump ramp: a steel deck rising along +x on timber trusses, its lip striped yellow and black. A train that runs
/// into it smashes it. The origin is on the ground at the foot of the slope.
/// </summary>
public static class Ramp
{
    public const float Length = 12;
    public const float Height = 4;
    public const float Depth = 6;

    public static Mesh Model() => Build(PropPalette.Steel, PropPalette.SteelLight);

    /// <summary>The power ramp's deck is painted, so that a player tells it from a plain one.</summary>
    public static Mesh PowerModel() => Build(PropPalette.Nitro.Shade(0.8f), PropPalette.Nitro);

    private static Mesh Build(Color deckColor, Color deckTop)
    {
        var mesh = new MeshBuilder(31) { Variation = 0.03f };
        float half = Depth / 2, deck = 0.25f;
        var slope = new Vector3(Length, Height, 0);
        using (mesh.At(slope / 2 + new Vector3(0, -deck / 2, 0), Rotations.Euler(0, 0, MathF.Atan2(Height, Length) * Maths.RadToDeg)))
            mesh.Box(Vector3.Zero, new Vector3(slope.Length(), deck, Depth), deckColor, deckTop);
        foreach (float z in (float[])[-half + 0.3f, half - 0.3f])
        {
            mesh.Truss(new Vector3(0.5f, 0, z), new Vector3(Length, 0, z), 0.01f, PropPalette.TimberDark, 0.25f);
            for (int i = 1; i <= 5; i++)
            {
                float x = Length * i / 5;
                mesh.Beam(new Vector3(x, 0, z), new Vector3(x, Height * x / Length - deck, z), 0.3f, PropPalette.Timber);
                if (i > 1)
                    mesh.Beam(new Vector3(x - Length / 5, 0, z), new Vector3(x, Height * x / Length - deck, z), 0.2f, PropPalette.TimberDark);
            }
        }
        mesh.HazardBeam(new Vector3(Length - 0.25f, Height + 0.02f, -half), new Vector3(Length - 0.25f, Height + 0.02f, half), 0.5f, 0.08f);
        mesh.HazardBeam(new Vector3(Length, 0, -half), new Vector3(Length, Height - 0.1f, -half), 0.3f);
        mesh.HazardBeam(new Vector3(Length, 0, half), new Vector3(Length, Height - 0.1f, half), 0.3f);
        return mesh.Build();
    }

    /// <summary>The ramp's surface and its lip as one welded, outward-facing mesh.</summary>
    public static Mesh ColliderMesh()
    {
        float half = Depth / 2;
        Vector3 a = new(0, 0, -half), b = new(0, 0, half), c = new(Length, Height, half), d = new(Length, Height, -half);
        Vector3 e = new(Length, 0, -half), f = new(Length, 0, half);
        var mesh = new MeshBuilder();
        mesh.Face([a, b, c, d], Vector3.Normalize(new Vector3(-Height, Length, 0)), Color.White);
        mesh.Face([d, c, f, e], Vector3.UnitX, Color.White);
        return mesh.Build();
    }

    public static Template Template { get; } = Make("Ramp", Tags.Ramp, Model);

    /// <summary>
    /// A power ramp flies a car as a plain one does, but a roof that lands on it is a crash, where on a plain ramp
    /// the roof is forgiven.
    /// </summary>
    public static Template PowerTemplate { get; } = Make("Power ramp", Tags.PowerRamp, PowerModel);

    private static Template Make(string name, string tag, Func<Mesh> model) => new(name, root =>
    {
        root.Tag = tag;
        root.Add(new MeshRenderer(MeshCache.Of(model)));
        root.Add(new MeshCollider { Mesh = MeshCache.Of(ColliderMesh) });
        // A body held fast, so that a train's contact reaches it; nothing else can move it. Triangles have no volume
        // to find a centre of mass or an inertia from, so they are given.
        root.Add(new Rigidbody
        {
            Mass = 5000, UseGravity = false, Constraints = RigidbodyConstraints.FreezeAll, CenterOfMass = new Vector3(Length * 2 / 3, Height / 3, 0), InertiaTensor = new Vector3(50000),
        });
        root.Add(new RampCollision { RampShattering = Effects.RampDebris });
    });
}
