using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Parts;
using Brisko.Game.Core;

namespace Brisko.Content.Cars;

/// <summary>
/// Switches what a built car shows: paint job, engine, exhaust, suspension and tyres. It decides nothing; the
/// part rules tell it what to show. Each call changes only what differs from what is shown.
/// </summary>
public sealed class CarLooks(CarDesign design, Material paint, IReadOnlyList<Lazy<Texture>> paintJobs) : Component
{
    /// <summary>How far the springs stand compressed while the car stands still.</summary>
    public const float RestCompression = 0.55f;

    /// <summary>The axle models and whether each is the front one, walked every physics step.</summary>
    private static readonly (string Axle, bool Front)[] Axles = [(CarParts.AxleFront, true), (CarParts.AxleRear, false)];

    private readonly Dictionary<string, SceneObject> wheels = [];
    private SceneObject? engines, exhausts, suspensions, bodies, underbody;

    public CarDesign Design => design;

    /// <summary>The material that every painted part of this car shares.</summary>
    public Material PaintMaterial => paint;

    public int PaintJobCount => paintJobs.Count;

    public int WheelClassShown { get; private set; } = -1;

    /// <summary>Finds the variants under the car; <see cref="CarAssembly"/> calls it once they are built.</summary>
    internal void Collect()
    {
        foreach (string name in PartLooks.WheelNames)
            wheels[name] = Object.Child(name)!;
        (engines, exhausts, suspensions) = (Object.Child(CarParts.Engine), Object.Child(CarParts.Exhaust), Object.Child(CarParts.Suspension));
        (bodies, underbody) = (Object.Child(CarParts.Body), Object.Child(CarParts.Underbody));
        ShowTyres(0.1f);
        PlaceWheels(WheelClass.Small, RestCompression);
        ShowSuspension(0);
    }

    /// <summary>A job outside the car's list leaves the paint as it is.</summary>
    public void ShowPaint(int job)
    {
        if (job >= 0 && job < paintJobs.Count && paint.Texture != paintJobs[job].Value)
            paint.Texture = paintJobs[job].Value;
    }

    public void ShowEngine(int part) => ShowOne(engines, CarParts.EngineVariant(Math.Clamp(part, 0, Engines.Count - 1)));

    public void ShowExhaust(int part) => ShowOne(exhausts, CarParts.ExhaustVariant(Math.Clamp(part, 0, Exhausts.Count - 1)));

    public void ShowSuspension(int part)
    {
        int model = Suspensions.ModelOf(part);
        var (spring, body) = Suspensions.MaterialsOf(part);
        ShowOne(suspensions, CarParts.SuspensionModels[model]);
        foreach (var strut in suspensions!.Child(CarParts.SuspensionModels[model])!.SelfAndDescendants())
        {
            if (strut.Get<MeshRenderer>() is { } renderer)
                renderer.Material = strut.Name == CarParts.Spring ? Suspensions.SpringMaterials[spring] : Suspensions.BodyMaterials[body];
        }
    }

    /// <summary>
    /// The tyre models, chains and spikes of a tire value (0.1 to 1.0), and the body and lift kit of its wheel class.
    /// Where the wheels stand is the running wheels' business, or <see cref="PlaceWheels"/>'s on a parked car.
    /// </summary>
    public void ShowTyres(float tireValue)
    {
        var look = TyreLook.Of(tireValue);
        foreach (var wheel in wheels.Values)
        {
            if (wheel.Child(WheelParts.Model)?.Child(WheelParts.Tyre) is { ChildCount: > 0 } tyre)
                look.Apply(tyre);
        }
        int wheelClass = WheelClass.OfTireValue(tireValue);
        if (bodies is not null)
            ShowOne(bodies, WheelParts.Classes[wheelClass]);
        if (underbody is not null)
        {
            foreach (var variant in underbody.SelfAndDescendants().Skip(1))
                variant.Active = variant.Name == WheelParts.Classes[wheelClass];
        }
    }

    /// <summary>Where a car without running wheels shows them: at a class's mounts, the springs this far compressed.</summary>
    public void PlaceWheels(int wheelClass, float compression)
    {
        WheelClassShown = wheelClass;
        var set = design.Wheels;
        foreach (var (name, wheel) in wheels)
        {
            bool front = name is ObjectNames.WheelFrontLeft or ObjectNames.WheelFrontRight, right = name is ObjectNames.WheelFrontRight or ObjectNames.WheelRearRight;
            wheel.Transform.LocalPosition = set.Centre(wheelClass, front, right);
            float travel = WheelClass.Travel[wheelClass] * set.TravelScale;
            var model = wheel.Child(WheelParts.Model)!;
            model.Transform.LocalPosition = model.Transform.LocalPosition with { Y = (compression - 1) * travel };
        }
        FollowWheels(wheelClass);
    }

    /// <summary>Stretches the struts and moves the axles to where the wheel models are now; cheap enough for every step.</summary>
    public void FollowWheels(int wheelClass)
    {
        var set = design.Wheels;
        float top = set.MountY + 0.32f;
        for (int i = 0; i < suspensions!.ChildCount; i++)
        {
            var model = suspensions.Child(i);
            foreach (var (name, wheel) in wheels)
            {
                var centre = wheel.Transform.LocalPosition + wheel.Child(WheelParts.Model)!.Transform.LocalPosition;
                float inward = set.Track - set.Width[wheelClass] * 0.5f - 0.1f;
                var strut = model.Child(name)!;
                // Beside the tyre towards the middle of the car, where it shows under a lifted body.
                // A two-wheeler's shocks stand at its axles, either side of the wheel.
                float reach = design.TwoWheels ? 0 : set.RadiusOf(wheelClass, centre.Z < 0) + 0.12f;
                inward = design.TwoWheels ? set.Width[wheelClass] : inward;
                strut.Transform.LocalPosition = new Vector3(MathF.Sign(centre.X) * MathF.Max(inward, set.Track * 0.9f), centre.Y, centre.Z - MathF.Sign(centre.Z) * reach);
                strut.Transform.LocalScale = new Vector3(1, MathF.Max(top - centre.Y, 0.2f), 1);
            }
        }
        foreach (var (axle, front) in Axles)
        {
            var wheel = wheels[front ? ObjectNames.WheelFrontRight : ObjectNames.WheelRearRight];
            var centre = wheel.Transform.LocalPosition + wheel.Child(WheelParts.Model)!.Transform.LocalPosition;
            Object.Child(axle)!.Transform.LocalPosition = new Vector3(0, centre.Y, centre.Z);
        }
    }

    private static void ShowOne(SceneObject? parent, string name)
    {
        if (parent is null)
            return;
        for (int i = 0; i < parent.ChildCount; i++)
            parent.Child(i).Active = parent.Child(i).Name == name;
    }
}
