using Brisko.Content.Sounds;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>
/// A rusty drum burning beside the road; a car that drives past sets off a flare from it. The origin is on the road
/// at the trigger; the drum stands behind the driving line.
/// </summary>
public static class BurningBarrel
{
    public const float BarrelDistance = 4.5f;

    public static Mesh Model() => new MeshBuilder(181) { Variation = 0.06f }.Drum(Color.Hex(0x7A4A2E), Color.Hex(0x4E2E1C)).Build();

    public static Template Template { get; } = new("Burning barrel", root =>
    {
        root.Tag = Tags.BurningBarrel;
        root.Add(new BoxCollider { Size = new Vector3(2, 10, 6), Center = new Vector3(0, 5, 0), IsTrigger = true });
        var drum = root.AddChild("Drum", new Vector3(0, 0, BarrelDistance));
        drum.Add(new MeshRenderer(MeshCache.Of(Model)));
        drum.Add(new BoxCollider { Size = new Vector3(1.4f, Barrels.Height, 1.4f), Center = new Vector3(0, Barrels.Height / 2, 0) });
        var flames = drum.AddChild("Flames", new Vector3(0, Barrels.Height, 0));
        flames.Transform.LocalRotation = Rotations.Look(Vector3.UnitY, Vector3.UnitZ);
        var fire = flames.Add(Effects.Emitter(40, 0.8f, 1.5f, 3, 0.7f,
            new Gradient((0, PropPalette.FireCore), (0.5f, PropPalette.Fire), (1, PropPalette.Smoke.WithAlpha(0))), Blend.Additive, gravity: 2, spread: 15));
        (fire.EndSizeFactor, fire.Radius) = (0.4f, 0.35f);
        flames.Add(Effects.Sound(SoundSet.Shared.CarSounds[CarSound.Fire], loop: true, volume: 0.5f));
        flames.Add<PropSound>();
        root.Add(new FireworskHandler { TheFireworks = Fireworks.Show(root, new Vector3(0, Barrels.Height + 0.5f, BarrelDistance)) });
    });
}
