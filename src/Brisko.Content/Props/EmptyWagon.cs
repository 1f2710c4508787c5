using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>
/// The open wagon that a car must land in before it reaches the level's fail detector: its floor and walls carry
/// the "emptywagon" tag until a car is inside, and the car rides along inside it.
/// </summary>
internal static class EmptyWagon
{
    public static void Fit(SceneObject wagon, float deck)
    {
        wagon.Tag = Tags.EmptyWagon;
        float width = Train.Width, length = Train.WagonLength;
        wagon.Add(new BoxCollider { Size = new Vector3(width, 0.3f, length), Center = new Vector3(0, deck - 0.15f, 0) });
        foreach (float x in (float[])[-1, 1])
            wagon.Add(new BoxCollider { Size = new Vector3(0.2f, 1.2f, length), Center = new Vector3(x * (width / 2 - 0.1f), deck + 0.6f, 0) });
        foreach (float z in (float[])[-1, 1])
            wagon.Add(new BoxCollider { Size = new Vector3(width, 1.2f, 0.2f), Center = new Vector3(0, deck + 0.6f, z * (length / 2 - 0.1f)) });
        wagon.Add(new BoxCollider { Size = new Vector3(width - 0.4f, 1.5f, length - 0.4f), Center = new Vector3(0, deck + 0.8f, 0), IsTrigger = true });
        wagon.Add<EmptyWagonDetectorScript>();
        var ride = wagon.AddChild("Ride", new Vector3(0, deck + 0.8f, 0));
        ride.Tag = Tags.ElevatorTrigger;
        ride.Add(new BoxCollider { Size = new Vector3(width - 0.4f, 1.5f, length - 0.4f), IsTrigger = true });
    }
}
