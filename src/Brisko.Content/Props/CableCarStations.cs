using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Content.Props;

/// <summary>
/// The two stations of a cable car ride across a gap, level from rim to rim, and the commands that run it. The
/// gondola waits at the near rim with its floor level with the road; a car that stops on it with its nose over the
/// front end calls it forward. Near the far rim it is braked by the send-back command and, just short of the rim,
/// let coast by the stop command into the far buffer, where it waits while the car drives off. The car, once off,
/// crosses a tag changer on the far road whose hop carries the send-back command over the waiting gondola again, so
/// the empty gondola heads home; the forward command the call left behind brakes it there, and the near stop lets
/// it coast into the near buffer.
/// </summary>
/// <remarks>The origin is the middle of the gondola's floor at the near station; the run takes it along +X.</remarks>
public static class CableCarStations
{
    /// <summary>The push on the gondola, as a share of the controller's own: about five times as fast as it would go.</summary>
    public const float SpeedAdjust = 5;

    /// <summary>How far short of the far buffer the braking starts, and the stop lets the gondola coast.</summary>
    public const float BrakeAhead = 16;
    public const float StopAhead = 5;

    /// <summary>How far past the far rim the car sends the empty gondola back: its rear is then off the gondola.</summary>
    public const float SendBackPast = 9;

    private const float CallLength = LiftTriggers.CallLength;
    private const float NearStopLength = 3;
    private const float CommandHeight = 3;
    private const float BufferLength = 1.5f;
    private const float BufferDepth = 0.35f;
    private const float SendBackLength = 2;
    private const float SendBackHeight = 40;

    /// <param name="run">How far the gondola carries the car, from station to station.</param>
    public static Template Make(float run) => new("Cable car stations", root =>
    {
        float half = CableCar.Length / 2, depth = CableCar.Depth;
        // It reaches down to the floor, so that the waiting gondola is inside it when it drops back from its hop.
        Command(root, "Call", Tags.ChangeToCableCarForward, new Vector3(half - CallLength / 2, 1.2f, 0), new Vector3(CallLength, CommandHeight, depth))
            .Add<Game.Levels.Props.ChangingTag>();
        Command(root, "Near stop", Tags.CableCarStop, new Vector3(-half + NearStopLength / 2, 1.2f, 0), new Vector3(NearStopLength, CommandHeight, depth));
        float far = run + half;
        Command(root, "Far stop", Tags.CableCarStop, new Vector3(far - StopAhead / 2, 1.2f, 0), new Vector3(StopAhead, CommandHeight, depth));

        // The car's hop carries the send-back box with it; the box also brakes the arriving gondola from its front end on.
        var sendBack = Command(root, "Send back", Tags.ChangeToCableCarForward, new Vector3(far + SendBackPast, SendBackHeight / 2 - 1, 0),
            new Vector3(SendBackLength, SendBackHeight, 2 * CourseWidth));
        sendBack.Add<Game.Levels.Props.ChangingTag>();
        var brake = sendBack.AddChild("Brake", new Vector3(far - BrakeAhead / 2, 1.2f, 0) - sendBack.Transform.LocalPosition);
        brake.Tag = Tags.CableCarBackward;
        brake.Add(new BoxCollider { Size = new Vector3(BrakeAhead, CommandHeight, depth), IsTrigger = true });

        // Under the road's edge at each rim, where the gondola's floor meets them, so that a car driving over feels nothing.
        foreach (float x in (float[])[-half - BufferLength / 2, far + BufferLength / 2])
            root.AddChild("Buffer", new Vector3(x, -0.05f - BufferDepth / 2, 0)).Add(new BoxCollider { Size = new Vector3(BufferLength, BufferDepth, depth) });
    });

    /// <summary>Wider than the road, so that a car on it cannot pass the send-back command by.</summary>
    private const float CourseWidth = 8;

    private static SceneObject Command(SceneObject root, string name, string tag, Vector3 at, Vector3 size)
    {
        var command = root.AddChild(name, at);
        command.Tag = tag;
        command.Add(new BoxCollider { Size = size, IsTrigger = true });
        return command;
    }
}
