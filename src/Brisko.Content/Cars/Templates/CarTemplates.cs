using Brisko.Content.Props;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Vehicle;

namespace Brisko.Content.Cars.Templates;

/// <summary>
/// The drivable car templates: each car model's looks on the shared physical body, sized from the model. Their
/// instances stand at the origin facing +X; whoever spawns one puts it in place.
/// </summary>
public static class CarTemplates
{
    public const string RiderHeadName = "Head";

    /// <summary>A tyre value of the smallest class, for a car built with no game around it.</summary>
    private const float StockTireValue = 0.1f;

    /// <summary>The head's box is a little smaller than the drawn head, so that grazing a ramp's edge is no fall.</summary>
    private const float HeadShrink = 0.8f;

    /// <summary>The 23 entries of the resource list's cars, in template order.</summary>
    public static IReadOnlyList<Template> All { get; } = [.. CarModels.Designs.Select(Of)];

    public static Template Police { get; } = Of(CarModels.Police);

    /// <summary>The police car in the desert highway patrol's livery.</summary>
    public static Template HighwayPatrol { get; } = Of(Models.Pursuit.HighwayPatrol);

    public static Template Of(CarDesign design) => new(design.Name, root => Build(root, design));

    private static void Build(SceneObject root, CarDesign design)
    {
        root.Transform.Rotation = CarBuilder.Facing;
        CarAssembly.Build(root, design);
        var physics = CarModels.PhysicsOf(design);
        float tireValue = GameData.Data?.PlayerDataManager.GetTireValue() ?? StockTireValue;
        CarBuilder.Fill(root, CarTuning.Of(physics), tireValue);
        MountWheels(root, design, physics);
        CarPickups.Add(root);
        Effects.CarEffects.Attach(root, design);
        if (physics.Colliders.FirstOrDefault(box => box.Tag == Tags.Head) is { Size.X: > 0 } head)
            AddHead(root, head);
    }

    /// <summary>Each wheel where the model has it, the rear ones with their own bigger radius.</summary>
    private static void MountWheels(SceneObject root, CarDesign design, CarPhysics physics)
    {
        var set = design.Wheels;
        for (int i = 0; i < CarBuilder.WheelNames.Length; i++)
        {
            var holder = root.Child(CarBuilder.WheelNames[i])!;
            bool rear = i >= 2;
            holder.Transform.LocalPosition = set.Centre(0, front: !rear, right: i % 2 == 1);
            var wheel = holder.Require<Wheel>();
            wheel.WheelModelRadius = [.. physics.WheelRadius.Select(radius => rear ? radius.Rear : radius.Front)];
            wheel.Radius = wheel.WheelModelRadius[0];
        }
    }

    private static void AddHead(SceneObject root, ColliderBox head)
    {
        var collider = root.AddChild(RiderHeadName);
        collider.Tag = Tags.Head;
        collider.Add(new BoxCollider { Center = head.Centre, Size = head.Size * HeadShrink });
    }
}
