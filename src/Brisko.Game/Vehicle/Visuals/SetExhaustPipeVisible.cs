using Brisko.Game.Core;

namespace Brisko.Game.Vehicle.Visuals;

/// <summary>Shows the exhaust pipe in use on the car, by the same rule as the engine.</summary>
public sealed class SetExhaustPipeVisible() : PartVariantVisible(PartKind.Exhaust)
{
    protected override void Show(ICarLooks on, int part) => on.ShowExhaust(part);
}
