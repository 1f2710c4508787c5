using Brisko.Game.Vehicle;

namespace Brisko.Content.Cars.Templates;

/// <summary>
/// Turns what a car model measures into the data its physical body is built from. Every car keeps the tested
/// template's drivetrain and tyre overrides; the model gives the mass, the shell and where the wheels are.
/// </summary>
public static class CarTuning
{
    /// <summary>The reference car's mass and pitch inertia, which were found stable together.</summary>
    private const float ReferenceMass = 1810, ReferencePitchInertia = 3000, ReferenceWheelbase = 2.8f;

    /// <summary>Below this pitch inertia the car oscillates on landing.</summary>
    private const float LeastPitchInertia = 1500;

    /// <summary>
    /// Masses are pulled towards the reference by this power, so that the lightest bike does not float and the
    /// heaviest truck still climbs: every car shares one engine, and the parts are what sets them apart.
    /// </summary>
    private const float MassSpread = 0.5f;

    private const float HullChamfer = 0.2f;

    public static CarPhysicalData Of(CarPhysics physics)
    {
        var main = physics.Colliders[0];
        var front = physics.WheelMounts[1];
        var rear = physics.WheelMounts[3];
        float wheelbase = front.Z - rear.Z;
        float massRatio = MathF.Pow(physics.Mass / ReferenceMass, MassSpread);
        float inertia = ReferencePitchInertia * massRatio * MathF.Pow(wheelbase / ReferenceWheelbase, 2);
        var hull = physics.Colliders.Skip(1).Where(box => box.Tag != Game.Core.Tags.Head).Aggregate(Span(main), Join);
        return new CarPhysicalData
        {
            Mass = ReferenceMass * massRatio,
            PitchInertia = MathF.Max(inertia, LeastPitchInertia),
            HullSize = hull.Size,
            HullCenter = hull.Centre,
            HullChamfer = MathF.Min(HullChamfer, hull.Size.Y / 3),
            CabinSize = main.Size * new Vector3(0.8f, 0.6f, 0.6f),
            CabinCenter = main.Centre + new Vector3(0, main.Size.Y * 0.2f, 0),
            WheelMount = new Vector2(MathF.Abs(front.X), wheelbase / 2),
            WheelRadii = [.. physics.WheelRadius.Select(radius => radius.Front)],
            SuspensionTravels = physics.SuspensionTravel,
            Underbody = [.. physics.Underbody.Select(box => (box.Centre, box.Size))],
        };
    }

    private static ColliderBox Span(ColliderBox box) => box;

    /// <summary>The smallest box around both.</summary>
    private static ColliderBox Join(ColliderBox a, ColliderBox b)
    {
        var low = Vector3.Min(a.Centre - a.Size / 2, b.Centre - b.Size / 2);
        var high = Vector3.Max(a.Centre + a.Size / 2, b.Centre + b.Size / 2);
        return new ColliderBox(a.Tag, (low + high) / 2, high - low);
    }
}
