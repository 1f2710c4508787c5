using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Props;

/// <summary>Whatever carries it vanishes when a train reaches its trigger.</summary>
public sealed class DestroyWhenTriggeredByTrain : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag == Tags.Train && Object.ActiveInScene)
            Object.Active = false;
    }
}
