using Brisko.Engine.Physics;

namespace Brisko.Game.Vehicle.Visuals;

/// <summary>A loose copy of a wheel's tyre, thrown off a wrecked car as a free rubber body.</summary>
public static class FlyingTyre
{
    public const string ObjectName = "FlyingTyre";
    public const float Mass = 10;

    /// <summary>The flying tyre keeps this share of the car's velocity.</summary>
    public const float VelocityShare = 0.75f;

    public static readonly PhysicsMaterial Rubber = new("PhysicMaterials/Rubber", 0.9f, 0.45f);

    /// <summary>
    /// Copies what the model shows into a new object at its pose and lets it fly. The copy starts this far out
    /// along the kick's sideways part, clear of the body, which it would otherwise be wedged in.
    /// </summary>
    public static SceneObject Throw(SceneObject model, Vector3 carVelocity, Vector3 kick, float clearance = 0)
    {
        var tyre = new SceneObject(ObjectName);
        var sideways = new Vector3(0, 0, kick.Z).Normalized();
        tyre.Transform.Position = model.Transform.Position + sideways * clearance;
        tyre.Transform.Rotation = model.Transform.Rotation;
        float radius = 0.2f;
        foreach (var part in model.SelfAndDescendants().Where(each => each.ActiveInScene))
        {
            if (part.Get<MeshRenderer>() is not { Enabled: true } renderer)
                continue;
            var copy = tyre.AddChild(part.Name);
            copy.Transform.LocalPosition = model.Transform.ToLocalDirection(part.Transform.Position - model.Transform.Position);
            copy.Transform.LocalRotation = Quaternion.Inverse(model.Transform.Rotation) * part.Transform.Rotation;
            copy.Transform.LocalScale = part.Transform.Scale;
            copy.Add(new MeshRenderer(renderer.Mesh, renderer.Material));
            var size = renderer.Mesh.Bounds.Size * part.Transform.Scale;
            radius = MathF.Max(radius, MathF.Max(size.Y, size.Z) / 2);
        }
        tyre.Add(new SphereCollider { Radius = radius, Material = Rubber });
        var body = tyre.Add(new Rigidbody { Mass = Mass, ContinuousCollision = true });
        body.Velocity = carVelocity * VelocityShare + kick;
        body.AngularVelocity = new Vector3(kick.Z, 0, -kick.X) / MathF.Max(radius, 0.1f);
        return tyre;
    }
}
