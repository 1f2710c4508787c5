using Brisko.Game.Levels.Pickups;
using Brisko.Game.Vehicle;

namespace Brisko.Content.Cars.Templates;

/// <summary>Shows the pickups the car's own health, so that a living car takes coins and a dead one does not.</summary>
public sealed class PickupHealth : Component, ICarHealth
{
    private CarHealthHandler? health;

    public float CarHealth => (health ??= Object.Get<CarHealthHandler>())?.CarHealth ?? 0;
}
