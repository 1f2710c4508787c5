using Brisko.Game.Core;

namespace Brisko.Game.Vehicle.Visuals;

/// <summary>Shows the engine in use on the car: the selected or lent one, an opponent's recorded one, or the garage's preview.</summary>
public sealed class SetEngineVisible() : PartVariantVisible(PartKind.Engine)
{
    protected override void Show(ICarLooks on, int part) => on.ShowEngine(part);
}
