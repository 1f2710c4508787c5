using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>A red drum with a flame sign that blows up, and kills, when the car touches it.</summary>
public static class ExplodingBarrelProp
{
    public static Mesh Model() => new MeshBuilder(41) { Variation = 0.03f }.Drum(PropPalette.Danger, PropPalette.DangerDark).FlameSign(Barrels.Height / 2 + 0.05f).Build();

    public static Template Template { get; } = new("Exploding barrel", root =>
    {
        root.Tag = Tags.ExplodingBarrel;
        root.Add(new MeshRenderer(MeshCache.Of(Model)));
        root.Add(new BoxCollider { Size = new Vector3(2 * Barrels.Radius, Barrels.Height, 2 * Barrels.Radius), Center = new Vector3(0, Barrels.Height / 2, 0) });
        root.Add(new ExplodingBarrel { ExplodingEffect = Effects.Explosion });
    });
}
