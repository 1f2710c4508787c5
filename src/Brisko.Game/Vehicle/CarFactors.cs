using Brisko.Game.Core;

namespace Brisko.Game.Vehicle;

/// <summary>Per-car shares of the ground pitch torque and multipliers of the drive force, by the selected car.</summary>
internal static class CarFactors
{
    public static (float Forward, float Backward) PitchFactors(CarType car) => car switch
    {
        CarType.ECarCharger or CarType.ECarLincoln or CarType.ECarChevyVan or CarType.EPickupTruck or CarType.EBeetle => (0.7f, 0.95f),
        CarType.ECarMustang => (0.5f, 0.5f),
        CarType.ECarCorvette => (0.6f, 0.6f),
        CarType.ECarCamaro or CarType.ECarHotRod or CarType.EKITT => (0.7f, 0.7f),
        _ => (1, 1),
    };

    /// <summary>The slope-dependent boost of some heavy cars; <paramref name="noseUp"/> is the forward axis' y, 0..1.</summary>
    public static float DriveMultiplier(CarType car, float noseUp, Drivetrain drivetrain) => car switch
    {
        CarType.ECarMonsterBus => 1 + (drivetrain.BusFactor - 1) * noseUp,
        CarType.ET2Truck => 1 + 0.5f * noseUp,
        CarType.ECarChevyVan => 1 + (drivetrain.ChevyFactor - 1) * noseUp,
        CarType.EChopper => 0.9f,
        _ => 1,
    };
}
