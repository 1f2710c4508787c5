/*
 * Pins down what CourseBuilder makes of a description: heights, gaps, timber pieces, loops, hints,
 * marker tags, and the descriptions it refuses. Most tests build the AllPieces course and compare
 * it with numbers worked out from its calls, where each piece begins at the x and height at which
 * the last one ended. CourseChecks does the general checks of continuity, collider and ground.
 */
using Brisko.Content.Courses;
using Brisko.Content.Scenery;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Courses;

public sealed class CourseBuilderTests
{
    /// <summary>Every piece of the vocabulary once: bump, slope, ramp, gap, landing, bridge, loop.</summary>
    private static Course AllPieces() => new CourseBuilder("All pieces", new Vector2(-20, 5))
        .Gas(40)
        .Flat(30).Coins(3, 5, ahead: -20)
        .Hill(20, 2).Slope(30, -5)
        .Flat(20).Checkpoint()
        .Ramp(12, 25, speed: 35).Coins(4, 5, ahead: 2)
        .Gap(20, 1)
        .Landing(30, 6)
        .Bridge(24).Coins(2, 8, ahead: -20)
        .Flat(20).Loop(7, coins: 3)
        .Flat(30).Drop(4)
        .Flat(30).Finish()
        .Flat(20)
        .Build();

    public static TheoryData<string> Courses => ["all pieces", "tutorial jump"];

    /// <summary>
    /// Any name other than "all pieces" gives the tutorial jump, so a new name in Courses needs a
    /// case here.
    /// </summary>
    private static Course Named(string name) => name == "all pieces" ? AllPieces() : Content.Courses.Arizona.TutorialJump.Course;

    [Theory]
    [MemberData(nameof(Courses))]
    public void A_course_holds_together_from_start_to_finish(string name)
    {
        var course = Named(name);

        CourseChecks.HoldsTogether(course);
        CourseChecks.GroundStaysUnderTheRoad(course, new TerrainLine(course));
    }

    [Fact]
    public void Pieces_leave_the_road_where_the_description_says()
    {
        var course = AllPieces();

        // The course begins at x -20 and height 5, and its first flat runs to x 10, so x -10 is
        // still at 5.
        Assert.Equal(5, course.RoadHeightAt(-10));
        // The hill spans x 10 to 30, so 20 is its top: 5 + 2 = 7.
        Assert.Equal(7, course.RoadHeightAt(20)!.Value, 2);
        var ramp = Assert.Single(course.Ramps);
        Assert.Equal(SurfaceKind.Timber, ramp.Kind);
        // Only the last two points are used, so this is the angle at the lip, rounded to a whole
        // degree.
        Assert.Equal(25, MathF.Atan2(ramp.End.Y - ramp.Points[^2].Y, ramp.End.X - ramp.Points[^2].X) * Maths.RadToDeg, 0);
        var gap = Assert.Single(course.Gaps, gap => !gap.IsDrop);
        Assert.Equal((ramp.End.X, ramp.End.X + 20), (gap.FromX, gap.ToX));
        // A gap's rise counts from the ground under the ramp, not from its lip.
        Assert.Equal(ramp.Foundation!.Value + 1, course.RoadHeightAt(gap.ToX + 0.01f)!.Value, 1);
        // The landing is 30 long and falls 6 from the far rim, which stands 1 above the ramp's
        // foundation, so its end lies 5 below that foundation.
        Assert.Equal(ramp.Foundation!.Value + 1 - 6, course.RoadHeightAt(gap.ToX + 30)!.Value, 2);
        var drop = Assert.Single(course.Gaps, gap => gap.IsDrop);
        // Read 1 before and 1 after the edge, so the difference is the drop of 4 itself.
        Assert.Equal(course.RoadHeightAt(drop.FromX - 1)!.Value - 4, course.RoadHeightAt(drop.FromX + 1)!.Value, 2);
        // The ramp is timber too, but it carries a tag, and loop halves are ruled out by shape, so
        // the bridge is the one piece left.
        var bridge = course.Surfaces.Single(surface => surface.Kind == SurfaceKind.Timber && surface.Tag == SceneObject.Untagged && !CourseChecks.IsLoop(surface));
        Assert.Equal(bridge.Start.Y - CourseBuilder.CanyonDepth, bridge.Foundation);
    }

    [Fact]
    public void A_climb_is_timber_that_stands_on_its_lower_end_and_meets_the_road_at_its_upper_one()
    {
        var course = new CourseBuilder("Climbs", Vector2.Zero)
            .Flat(30).Climb(20, 3).Flat(20).Climb(20, -5)
            .Flat(30).Finish()
            .Flat(20)
            .Build();

        CourseChecks.IsContinuous(course);
        CourseChecks.ColliderMatchesTheRoad(course);
        CourseChecks.GroundStaysUnderTheRoad(course, new TerrainLine(course));
        // The flats are not timber, so the two climbs are all that remains, in the order they were
        // described.
        var climbs = course.Surfaces.Where(surface => surface.Kind == SurfaceKind.Timber).ToList();
        Assert.Equal(2, climbs.Count);
        // Start, end and foundation: the climb goes from 0 to 3 and stands on 0.
        Assert.Equal((0f, 3f, 0f), (climbs[0].Start.Y, climbs[0].End.Y, climbs[0].Foundation!.Value));
        // Going down, the lower end is the far one: 3 - 5 = -2, and the foundation follows it.
        Assert.Equal((3f, -2f, -2f), (climbs[1].Start.Y, climbs[1].End.Y, climbs[1].Foundation!.Value));
        // The first climb ends at x 50 and the next begins at 70, so 60 is in the middle of the
        // flat at height 3.
        Assert.Equal(3, course.RoadHeightAt(60)!.Value, 2);
        Assert.Empty(course.Gaps);
    }

    [Fact]
    public void The_hints_tell_the_autopilot_about_each_jump_and_landing()
    {
        var course = AllPieces();

        var jump = Assert.Single(course.Hints, hint => hint.Kind == HintKind.Jump);
        Assert.Equal((35f, 25f), (jump.TargetSpeed, jump.Angle));
        var landing = Assert.Single(course.Hints, hint => hint.Kind == HintKind.Landing);
        Assert.True(landing.Angle < 0);
        var gas = Assert.Single(course.Hints, hint => hint.Kind == HintKind.Gas);
        // Gas is set once, before the first piece, so a single hint covers the road from the start
        // to the finish line.
        Assert.Equal((course.StartX, course.Finish.Position.X, 40f), (gas.FromX, gas.ToX, gas.TargetSpeed));
    }

    [Fact]
    public void A_loop_is_two_halves_that_meet_at_its_top_and_leave_where_it_came_in()
    {
        var course = AllPieces();
        var surfaces = course.Surfaces.ToList();

        var halves = surfaces.Where(CourseChecks.IsLoop).ToList();
        Assert.Equal(2, halves.Count);
        var (wayIn, wayOut) = (halves[0], halves[1]);
        Assert.Equal((false, true), (wayIn.Loop!.WayOut, wayOut.Loop!.WayOut));
        // The way in ends at the top, twice the radius above its start: 2 * 7 = 14.
        Assert.Equal(14, wayIn.End.Y - wayIn.Start.Y, 2);
        Assert.Equal(wayIn.End, wayOut.Start);
        Assert.Equal(wayIn.Start, wayOut.End);
        // The halves must sit between their neighbours in the surface list with exactly equal end
        // points, so the road enters and leaves the loop at one and the same place.
        Assert.Equal(surfaces[surfaces.IndexOf(wayIn) - 1].End, wayIn.Start);
        Assert.Equal(wayOut.End, surfaces[surfaces.IndexOf(wayOut) + 1].Start);
        // The way in climbs on the far side of the centre and the way out comes down over the road that led in.
        Assert.All(wayIn.Points, point => Assert.True(point.X >= wayIn.Loop.Centre.X - 0.01f));
        Assert.All(wayOut.Points, point => Assert.True(point.X <= wayOut.Loop.Centre.X + 0.01f));
        // Its coins go round inside it, the middle one at the top, upside down over the car's roof.
        var inside = course.Coins.Where(coin => Vector2.Distance(new(coin.Position.X, coin.Position.Y), wayIn.Loop.Centre) < 7).ToList();
        Assert.Equal(3, inside.Count);
        // The middle coin hangs straight above the centre, CoinHeight inside the track: 7 -
        // CoinHeight from the centre.
        Assert.True(Vector2.Distance(wayIn.Loop.Centre + new Vector2(0, 7 - CourseBuilder.CoinHeight), new Vector2(inside[1].Position.X, inside[1].Position.Y)) < 0.01f);
    }

    [Fact]
    public void A_description_without_a_finish_with_a_coin_over_nothing_or_a_ramp_into_road_is_refused()
    {
        // The whole chain runs inside the lambda, so the refusal may come from any of the calls
        // and not just from Build.
        Assert.Throws<InvalidOperationException>(() => new CourseBuilder("Ramp into road", Vector2.Zero).Flat(50).Ramp(10, 20, 30).Flat(20).Finish().Build());
        Assert.Throws<InvalidOperationException>(() => new CourseBuilder("No finish", Vector2.Zero).Flat(50).Build());
        // The canyon spans x 50 to 80 and the finish is at 130, so a coin 65 back lands at x 65,
        // in the middle of the canyon with no road under it.
        Assert.Throws<InvalidOperationException>(() =>
            new CourseBuilder("Coin in a canyon", Vector2.Zero).Flat(50).Gap(30, 0).Flat(50).Finish().Coins(1, 1, ahead: -65).Build());
    }

    [Fact]
    public void Markers_carry_the_tags_the_rules_look_for()
    {
        var course = AllPieces();

        Assert.Equal(Tags.Car, course.Start.Tag);
        Assert.Equal(Tags.FinishLine, course.Finish.Tag);
        Assert.All(course.Coins, coin => Assert.Equal(Tags.Coin, coin.Tag));
        Assert.All(course.Of(MarkerKind.KillZone), kill => Assert.Equal(Tags.OutOfBounds, kill.Tag));
        Assert.Equal(Tags.Checkpoint, Assert.Single(course.Of(MarkerKind.Checkpoint)).Tag);
        Assert.Equal(Tags.Ramp, Assert.Single(course.Ramps).Tag);
    }
}
