using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;

namespace Brisko.Content.Props;

/// <summary>The triggers that a prop carrying a car, such as a lift or a streetcar, rides on and is called by.</summary>
internal static class LiftTriggers
{
    /// <summary>The send-up trigger covers this much of the front end, so it fires only once the car's rear wheels are aboard.</summary>
    public const float CallLength = 4;

    /// <summary>How far in from the carrying top's edges the ride trigger stops.</summary>
    private const float RideInset = 0.4f;

    /// <summary>A trigger just over the carrying top, which tells a car that it rides the prop.</summary>
    /// <param name="top">The moving part whose top face the car stands on, at its local origin.</param>
    public static void Ride(SceneObject top, float length, float depth)
    {
        var ride = top.AddChild("Ride", new Vector3(0, 1, 0));
        ride.Tag = Tags.ElevatorTrigger;
        ride.Add(new BoxCollider { Size = new Vector3(length - RideInset, 2, depth - RideInset), IsTrigger = true });
    }

    /// <summary>
    /// The trigger over the front end of the waiting prop that sends it off. It reaches down into the carrying top,
    /// so that the waiting prop is inside it when it drops back from its hop.
    /// </summary>
    public static void Call(SceneObject root, float length, float depth)
    {
        var call = root.AddChild("Call", new Vector3(length / 2 - CallLength / 2, 1.2f, 0));
        call.Tag = Tags.ChangeToContainerUp;
        call.Add(new BoxCollider { Size = new Vector3(CallLength, 3, depth), IsTrigger = true });
        call.Add<ChangingTag>();
    }
}
