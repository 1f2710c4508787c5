using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Vehicle;

/// <summary>
/// Builds the physical car that every car template shares: a body with continuous collision, the hull and cabin
/// as "carmainframe", the underbody that the tyres in use switch, a bump stop per axle, four wheels with all four driven (a front wheel first, since rear
/// first flips the car under gas), and the drivetrain, controller, health and air push. The looks are the
/// template's to add under the returned object.
/// </summary>
public static class CarBuilder
{
    public const string HullName = "Hull";
    public const string CabinName = "Cabin";
    public const string FrontStopName = "FrontBumpStop";
    public const string BackStopName = "BackBumpStop";
    public const string UnderbodyName = "UnderbodyColliders";

    /// <summary>The child of a wheel object that the wheel moves with its spring and turns.</summary>
    public const string ModelName = "Model";
    public static readonly string[] WheelNames = [ObjectNames.WheelFrontLeft, ObjectNames.WheelFrontRight, ObjectNames.WheelRearLeft, ObjectNames.WheelRearRight];

    /// <summary>A car's plane-locked pose faces world +X.</summary>
    public static readonly Quaternion Facing = Rotations.Euler(0, 90, 0);

    /// <summary>The controller's default, by which the builder scales the inertia up beforehand.</summary>
    private const float InertiaFactor = 0.5f;

    /// <summary>The inertia about the roll and yaw axes, which the plane lock holds anyway, as shares of pitch.</summary>
    private const float RollShare = 0.35f, YawShare = 0.9f;

    /// <summary>Builds the car at the position, facing +X, sized for the given tyre value.</summary>
    public static SceneObject Build(CarPhysicalData data, Vector3 position, float tireValue, string name = "Car")
    {
        var car = new SceneObject(name);
        car.Transform.Position = position;
        car.Transform.Rotation = Facing;
        Fill(car, data, tireValue);
        return car;
    }

    /// <summary>
    /// Makes a car of an object that stands where it is: a template's root. Wheel objects that the looks already
    /// placed under it keep their place and get the wheel, with their child named "Model" as the turning model.
    /// </summary>
    public static void Fill(SceneObject car, CarPhysicalData data, float tireValue)
    {
        car.Tag = Tags.Car;
        var shell = AddShell(car, data);
        AddUnderbody(car, data, shell);
        int size = Wheel.SizeClassOf(tireValue);
        var wheels = AddWheels(car, data, size);
        AddBumpStops(car, data, size);
        AddBody(car, data);
        car.Add(new Drivetrain
        {
            PoweredWheels = [.. wheels],
            GearRatios = data.GearRatios,
            MaxRPM = data.MaxRpm,
            Kerroin = data.Kerroin,
            Kerroin2 = data.Kerroin2,
            DifferentialLockCoefficient = data.DifferentialLock,
            Speed1 = data.Speed1,
        });
        car.Add(new CarController { Wheels = [.. wheels], InertiaFactor = InertiaFactor });
        car.Add<CarHealthHandler>();
        car.Add<AerodynamicResistance>();
    }

    /// <summary>Returns the shell's material, which the underbody shares.</summary>
    private static PhysicsMaterial AddShell(SceneObject car, CarPhysicalData data)
    {
        var material = new PhysicsMaterial("CarBody", data.BodyFriction);
        var hull = car.AddChild(HullName);
        hull.Tag = Tags.CarMainFrame;
        var shape = new MeshBuilder().BevelBox(data.HullCenter, data.HullSize, data.HullChamfer, Color.White).Build();
        hull.Add(new MeshCollider { Mesh = shape, Convex = true, Material = material });
        var cabin = car.AddChild(CabinName);
        cabin.Tag = Tags.CarMainFrame;
        cabin.Add(new BoxCollider { Size = data.CabinSize, Center = data.CabinCenter, Material = material });
        return material;
    }

    /// <summary>The underbody's boxes, a child each under one holder that switches them; part of the frame, as the hull is.</summary>
    private static void AddUnderbody(SceneObject car, CarPhysicalData data, PhysicsMaterial material)
    {
        if (data.Underbody.Length == 0)
            return;
        var holder = car.AddChild(UnderbodyName);
        for (int i = 0; i < data.Underbody.Length; i++)
        {
            var (centre, size) = data.Underbody[i];
            var part = holder.AddChild($"{UnderbodyName}{i + 1}");
            part.Tag = Tags.CarMainFrame;
            part.Add(new BoxCollider { Center = centre, Size = size, Material = material });
        }
        holder.Add<CarBottomScript>();
    }

    private static List<Wheel> AddWheels(SceneObject car, CarPhysicalData data, int size)
    {
        var (x, z) = (data.WheelMount.X, data.WheelMount.Y);
        Vector3[] mounts = [new(-x, 0, z), new(x, 0, z), new(-x, 0, -z), new(x, 0, -z)];
        var wheels = new List<Wheel>();
        for (int i = 0; i < mounts.Length; i++)
        {
            var holder = car.Child(WheelNames[i]) ?? car.AddChild(WheelNames[i], mounts[i]);
            var wheel = holder.Add(new Wheel
            {
                Model = holder.Child(ModelName),
                Radius = data.WheelRadii[0],
                SuspensionTravel = data.SuspensionTravels[0],
                Grip = data.Grip,
                IsThisChangingTire = true,
                WheelModelRadius = data.WheelRadii,
                WheelModelSuspensionTravel = data.SuspensionTravels,
            });
            wheels.Add(wheel);
        }
        return wheels;
    }

    /// <summary>A ball per axle that meets the ground before the hull when a landing bottoms the springs out.</summary>
    private static void AddBumpStops(SceneObject car, CarPhysicalData data, int size)
    {
        float drop = Wheel.SizeClassDrop(size);
        float radius = data.BumpStopShare * data.WheelRadii[size];
        var front = car.AddChild(FrontStopName, new Vector3(0, drop, data.WheelMount.Y));
        front.Tag = Tags.CarFront;
        front.Add(new SphereCollider { Radius = radius });
        var back = car.AddChild(BackStopName, new Vector3(0, drop, -data.WheelMount.Y));
        back.Tag = Tags.CarBack;
        back.Add(new SphereCollider { Radius = radius });
    }

    private static void AddBody(SceneObject car, CarPhysicalData data)
    {
        float pitch = data.PitchInertia / InertiaFactor;
        car.Add(new Rigidbody
        {
            Mass = data.Mass,
            CenterOfMass = Vector3.Zero,
            InertiaTensor = new Vector3(pitch, pitch * YawShare, pitch * RollShare),
            ContinuousCollision = true,
            CanSleep = false,
            AngularDrag = data.AngularDrag,
        });
    }
}
