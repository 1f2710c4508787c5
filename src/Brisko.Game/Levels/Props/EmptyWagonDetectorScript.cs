using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Props;

/// <summary>
/// On a wagon the car must land in: once a car has entered it, the wagon is no longer empty, so the level's fail
/// detector lets it pass.
/// </summary>
public sealed class EmptyWagonDetectorScript : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (Tags.IsCar(other.Object.Tag) && Object.Tag == Tags.EmptyWagon)
            Object.Tag = Tags.PassedWagon;
    }
}
