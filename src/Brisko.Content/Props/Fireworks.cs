using Brisko.Content.Sounds;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>
/// A rack of rockets behind the road, and a trigger across the road that sets them off as the car passes: a shower of
/// coloured sparks and a crackle. The origin is on the road at the trigger.
/// </summary>
public static class Fireworks
{
    /// <summary>The rack stands this far behind the driving line.</summary>
    public const float RackDistance = 5;

    /// <summary>Seconds that one launch sprays for.</summary>
    public const float ShowSeconds = 2.5f;

    public static Mesh RackModel()
    {
        var mesh = new MeshBuilder(171) { Variation = 0.04f };
        mesh.Box(new Vector3(0, 0.4f, 0), new Vector3(2.4f, 0.8f, 1.6f), PropPalette.TimberDark);
        for (int i = 0; i < 6; i++)
        {
            var foot = new Vector3(-0.8f + (i % 3) * 0.8f, 0.8f, i < 3 ? -0.4f : 0.4f);
            var color = PropPalette.Containers[i % PropPalette.Containers.Length];
            mesh.Cylinder(foot, foot + new Vector3(0, 1.2f, 0), 0.18f, color, 8);
            mesh.Cylinder(foot + new Vector3(0, 1.2f, 0), foot + new Vector3(0, 1.55f, 0), 0.18f, PropPalette.White, 8, 0.01f);
        }
        return mesh.Build();
    }

    /// <summary>The rising shower of sparks, not started; the handler starts it.</summary>
    internal static SceneObject Show(SceneObject parent, Vector3 at)
    {
        var show = parent.AddChild("Show", at);
        show.Transform.LocalRotation = Rotations.Look(Vector3.UnitY, Vector3.UnitZ);
        var sparks = show.Add(Effects.Emitter(160, 1.6f, 12, 22, 0.35f,
            new Gradient((0, PropPalette.FireCore), (0.3f, Color.Hex(0xFF4FA0)), (0.6f, Color.Hex(0x4FD8FF)), (1, Color.Hex(0x8A5CFF, 0))), Blend.Additive, gravity: -9, spread: 25));
        (sparks.PlayOnEnable, sparks.Drag) = (false, 0.4f);
        show.Add(Effects.Sound(SoundSet.Shared.Fireworks));
        show.Add(new EffectTimer { EmitSeconds = ShowSeconds, DestroyWhenSpent = false, PlaySoundsOnStart = false });
        return show;
    }

    public static Template Template { get; } = new("Fireworks", root =>
    {
        root.Tag = Tags.Fireworks;
        root.Add(new BoxCollider { Size = new Vector3(2, 12, 8), Center = new Vector3(0, 6, 0), IsTrigger = true });
        var rack = root.AddChild("Rack", new Vector3(0, 0, RackDistance));
        rack.Add(new MeshRenderer(MeshCache.Of(RackModel)));
        var show = Show(root, new Vector3(0, 2.5f, RackDistance));
        root.Add(new FireworskHandler { TheFireworks = show });
    });
}
