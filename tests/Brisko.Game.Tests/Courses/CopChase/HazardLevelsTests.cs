/*
 * Tests the hazards of the chases in two ways. The strip theory is pure geometry: it computes the
 * planned flight of the jump before each strip and checks that it clears the strip's far edge. The
 * other two tests drive a level with the par car and read the police cars' positions and health in
 * the watcher on each tick.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.CopChase;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.CopChase;

/// <summary>The spike strips and parked cruisers of the later chases, played in the real game.</summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class HazardLevelsTests
{
    /// <summary>How high over a strip's far edge the planned flight must still be: a car's wheels hang about this far under its centre line.</summary>
    private const float Clearance = 1;

    private static VerifyLevels.Entry Level(int index) => Assert.Single(VerifyLevels.All, entry => entry.Theme == Theme.ECopChase && entry.Index == index);

    public static TheoryData<string, float[]> StripsOnTheRoad => new()
    {
        { nameof(Stingers), [.. Stingers.Strips] },
        { nameof(SteppingUp), [SteppingUp.Strip] },
        { nameof(Tiers), [Tiers.Strip] },
        { nameof(AcrossTown), [AcrossTown.Strip] },
        { nameof(Cordon), [.. Cordon.Strips] },
    };

    /// <summary>
    /// Any name not listed falls through to Cordon, so a new row in StripsOnTheRoad needs its own
    /// arm here, or its strips would be measured against the wrong course.
    /// </summary>
    private static Course CourseOf(string level) => level switch
    {
        nameof(Stingers) => Stingers.Course,
        nameof(SteppingUp) => SteppingUp.Course,
        nameof(Tiers) => Tiers.Course,
        nameof(AcrossTown) => AcrossTown.Course,
        _ => Cordon.Course,
    };

    [Theory]
    [MemberData(nameof(StripsOnTheRoad))]
    public void Every_strip_lies_on_the_road_under_the_planned_flight_of_the_jump_before_it(string level, float[] strips)
    {
        var course = CourseOf(level);
        foreach (float x in strips)
        {
            const float half = Brisko.Content.Props.SpikeStrip.Length / 2;
            Assert.True(course.RoadHeightAt(x - half) is not null && course.RoadHeightAt(x + half) is not null, $"{level}: the strip at x {x} hangs over a hole.");
            // The last jump hint that ends before the strip is the jump that has to carry the car
            // over it; a strip with no jump before it makes Last throw.
            var jump = course.Hints.Last(hint => hint.Kind == HintKind.Jump && hint.ToX < x);
            // The height is read 0.01 before the lip, on the takeoff side of the edge.
            var lip = new Vector2(jump.ToX, course.RoadHeightAt(jump.ToX - 0.01f)!.Value);
            // A flight past its peak is lowest over the far edge of the strip, so that is where
            // the clearance is measured.
            float flight = new Flight(lip, jump.Angle, jump.TargetSpeed).HeightAt(x + half)!.Value;
            Assert.True(flight > course.RoadHeightAt(x + half) + Clearance, $"{level}: a car flown as planned comes down on the strip at x {x}.");
        }
    }

    [Fact]
    public void The_chasers_that_run_onto_the_last_stinger_of_the_first_stinger_level_are_wrecked_on_it()
    {
        float strip = Stingers.Strips[^1];
        var wrecked = new List<float>();

        var result = LevelRun.Drive(Level(Stingers.Index), DriveKind.Par, linger: 3, watch: (runtime, _) =>
        {
            // The list is rebuilt on each tick, so after the drive it holds the cars that were
            // wrecked at the last look.
            wrecked = [.. runtime.Scenes.FindAllWithTag(Tags.PoliceCar).Where(car => car.Get<CarHealthHandler>() is { CarHealth: <= 0 }).Select(car => car.Transform.Position.X)];
            return false;
        });

        Assert.True(result.Finished);
        // A wreck counts from 30 before the strip onwards; chasers lost further back do not
        // satisfy this.
        Assert.Contains(wrecked, x => x > strip - 30);
    }

    [Fact]
    public void A_parked_cruiser_waits_until_the_car_has_passed_it_and_then_gives_chase()
    {
        // These stay in the order of JoiningIn.Police while xs below is sorted by x, so comparing
        // them by index needs the placements listed from the start of the road onwards.
        var parked = JoiningIn.Police.Select(police => police.X).ToArray();
        float firstWaitedAt = 0, laterAtFirstPass = 0;
        bool firstMovedEarly = false;

        LevelRun.Drive(Level(JoiningIn.Index), DriveKind.Par, (runtime, car) =>
        {
            float carX = car.Transform.Position.X;
            var xs = runtime.Scenes.FindAllWithTag(Tags.PoliceCar).Select(police => police.Transform.Position.X).OrderBy(x => x).ToArray();
            if (carX < parked[0] - 20)
                firstMovedEarly |= MathF.Abs(xs[0] - parked[0]) > 1;
            // Overwritten until the car is 20 short of the second cruiser, so it ends as the place
            // of the rearmost cruiser long after the first was passed.
            if (carX < parked[1] - 20)
                firstWaitedAt = xs[0];
            laterAtFirstPass = xs[^1];
            return carX > parked[1] - 20;
        });

        Assert.False(firstMovedEarly, "The first cruiser set off before the car reached it.");
        Assert.True(firstWaitedAt > parked[0] + 100, $"The first cruiser, passed long ago, is still at x {firstWaitedAt}.");
        // The drive stops before the second cruiser is reached, so the furthest one must still
        // stand where it was placed, within 1.
        Assert.Equal(parked[^1], laterAtFirstPass, 1f);
    }
}
