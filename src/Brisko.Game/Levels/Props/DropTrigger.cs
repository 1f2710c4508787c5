using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Props;

/// <summary>A trigger on the road that lets its containers fall when the player's car first reaches it.</summary>
public sealed class DropTrigger : Component
{
    public List<ContainerFall> Containers { get; } = [];

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Tags.IsCar(other.Object.Tag))
            return;
        foreach (var container in Containers)
            container.Release();
    }
}
