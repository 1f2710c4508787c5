using Brisko.Content.Courses.Trains;
using Brisko.Content.Props;

namespace Brisko.Content.Courses.Arizona;

/// <summary>
/// Arizona 8: the car is not held at the start but rolls at once down a long hill towards a railway, and as it
/// tips over the brow a train sets off for the crossing. A power ramp, painted blue, stands before the rails: only
/// a car that comes off it at speed is still high enough to clear the train, and one that only rolls down lands on
/// it; a car that lands on it upside down is wrecked. After the crossing a last leap over a canyon drops down to
/// the finish.
/// </summary>
public static class TrickyTrainJump
{
    public const int Index = 7;

    private const int Seed = 801;

    /// <summary>Where the kicker's foot stands on the flat at the bottom of the hill; its lip is a ramp's length on.</summary>
    private const float KickerX = 98;

    /// <summary>The railway, past the kicker's lip where only a car that left it at speed is still high enough to clear a train.</summary>
    public const float CrossingX = KickerX + Ramp.Length + 18;

    /// <summary>The rails stand a little proud of the road, which is level at the crossing.</summary>
    private const float Rails = 0.12f;

    /// <summary>
    /// The train waits just behind the road and pulls away from a standing start as the car rolls over the hill's
    /// brow, so it reaches the crossing as the car does, and stays on it long enough for a car that only rolled down to meet it.
    /// </summary>
    private const float TrainLead = 20, TrainSpeed = 20, BrowX = 24;

    /// <summary>The level starts high on the hill so that the rolling car gathers speed.</summary>
    private static readonly Vector2 Start = new(0, 32);

    public static Course Course { get; } = new CourseBuilder("Tricky train jump", Start)
        .Gas(60)
        .Flat(4)
        .Slope(80, -30.5f).Coins(6, 8, ahead: -64)
        .Flat(12).Coins(3, 6, ahead: -8)
        // The car flies over this railway off the kicker, so there is nowhere to wait for its train.
        .FlatTo(CrossingX).Crossing(waitBefore: 0)
        .FlatTo(KickerX + 80).Coins(4, 6, ahead: -26)
        .Ramp(14, 20, speed: 40).Coins(3, 6, ahead: 2)
        .Gap(34, -8)
        .Landing(44, 10).Coins(2, 7, ahead: -8)
        .Flat(4).Finish()
        .Flat(60)
        .Build();

    public static TrainLine Train { get; } =
        TrainLine.Crossing(CrossingX, Course.RoadHeightAt(CrossingX)!.Value + Rails, TrainLead, TrainSpeed, launchX: BrowX) with { Acceleration = TrainLine.StandingStart };

    public static ArizonaLayout Layout { get; } = new(Index, Course, Seed)
    {
        Props = [(PropNames.PowerRamp, KickerX)],
        Trains = [Train],
        Moments = [30, 80, KickerX + 10, CrossingX, 162, 187, 222],
    };
}
