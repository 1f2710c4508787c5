using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Pickups;

namespace Brisko.Content.Props;

/// <summary>A gold coin: a trigger tagged "dollar" with its spinning visual child, which the magnet pulls.</summary>
public static class Coin
{
    public const float Radius = 0.75f;
    public const float TriggerSize = 1.8f;

    private static readonly Material Shine = new() { Gloss = 0.5f, Emission = new Color(0.35f, 0.28f, 0.05f) };

    /// <summary>Its face looks along its own y axis.</summary>
    public static Mesh Model()
    {
        var mesh = new MeshBuilder(3);
        mesh.Cylinder(new Vector3(0, -0.1f, 0), new Vector3(0, 0.1f, 0), Radius, PropPalette.Gold, 16);
        mesh.Cylinder(new Vector3(0, -0.14f, 0), new Vector3(0, 0.14f, 0), Radius * 0.72f, PropPalette.GoldLight, 16);
        mesh.Box(Vector3.Zero, new Vector3(0.14f, 0.34f, 0.8f), PropPalette.Gold);
        return mesh.Build();
    }

    public static Template Template { get; } = new("Coin", root =>
    {
        root.Tag = Tags.Coin;
        root.Add(new BoxCollider { Size = new Vector3(TriggerSize), IsTrigger = true });
        var visual = root.AddChild(ObjectNames.CoinVisual);
        // Its own z points up, so that the spin about it turns the face toward and away from the camera.
        visual.Transform.LocalRotation = Rotations.Look(Vector3.UnitY, -Vector3.UnitZ);
        visual.Add(new MeshRenderer(MeshCache.Of(Model), Shine));
        visual.Add<AnimateCoin>();
    });
}
