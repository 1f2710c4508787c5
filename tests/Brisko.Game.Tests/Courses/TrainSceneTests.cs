/*
 * Checks how a train is placed at a level crossing and set off by the car, on a small course built
 * just for these tests. One test places the train on a prop stage and follows it from waiting to
 * running; the other expects placement itself to throw.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Trains;
using Brisko.Game.Core;
using Brisko.Game.Tests.Props;

namespace Brisko.Game.Tests.Courses;

public sealed class TrainSceneTests
{
    private const float CrossingX = 120;
    private const float Speed = 25;

    /// <summary>
    /// The lengths add up to the crossing's place: 60 + 10 + 12 + 38 = 120. The gap runs from x 70
    /// to 82.
    /// </summary>
    private static readonly Course Fixture = new CourseBuilder("Crossing fixture", Vector2.Zero)
        .Flat(60)
        .Ramp(10, 14, speed: 30).Gap(12, 0)
        .Flat(38).Crossing()
        .Flat(40).Finish()
        .Build();

    [Fact]
    public void A_train_waits_until_the_car_passes_its_launch_and_then_runs_at_its_speed_across_the_road()
    {
        using var stage = new PropStage();
        TrainScene.Place(Fixture, [TrainLine.Crossing(CrossingX, 0.12f, lead: 60, Speed, launchX: 40)], null);
        var train = stage.Runtime.Scenes.FindAllWithTag(Tags.Train).Single(part => part.Parent is null);
        var waiting = train.Transform.Position;
        stage.Run(1);
        Assert.True(Vector3.Distance(waiting, train.Transform.Position) < 0.01f, "The train set off by itself.");

        // From x 30 at speed 20 the car reaches the launch at x 40 in about half a second, well
        // within the 2 allowed.
        PropStage.Car(new Vector3(30, 1, 0), new Vector3(20, 0, 0));
        stage.RunUntil(() => Vector3.Distance(waiting, train.Transform.Position) > 0.01f, 2);
        var setOff = train.Transform.Position;
        stage.Run(1);

        var moved = train.Transform.Position - setOff;
        Assert.Equal(Speed, moved.Length(), 1.5f);
        Assert.Equal(-1, Vector3.Normalize(moved).Z, 0.01f);
        Assert.Equal(CrossingX, train.Transform.Position.X, 0.01f);
    }

    /// <summary>
    /// Each case breaks one rule: x 100 is road without a crossing, and x 75 lies inside the gap.
    /// </summary>
    [Theory]
    [InlineData(100, 40)]
    [InlineData(CrossingX, 75)]
    public void A_track_with_no_crossing_on_the_road_or_a_launch_over_a_gap_is_refused(float crossingX, float launchX)
    {
        using var stage = new PropStage();

        Assert.Throws<InvalidOperationException>(() => TrainScene.Place(Fixture, [TrainLine.Crossing(crossingX, 0.12f, 60, Speed, launchX)], null));
    }
}
