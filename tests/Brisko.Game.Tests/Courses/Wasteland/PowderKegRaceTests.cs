/*
 * Builds the level's scene and compares the drums standing in it with the three flights the course
 * plans and with the foot of its one drop.
 */
using Brisko.Content.Courses.Wasteland;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Courses.Wasteland;

public sealed class PowderKegRaceTests
{
    [Fact]
    public void Every_drum_stands_on_the_road_in_the_cars_way_under_a_planned_flight_or_at_the_foot_of_the_drop()
    {
        var scene = new SceneDefinition(WastelandLevels.Path, PowderKegRace.Build);
        using var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true, Scenes = [scene] });
        scene.Build();
        var course = PowderKegRace.Course;
        var flights = Enumerable.Range(0, 3).Select(jump => ExplosiveRows.FlightOf(course, jump)).ToList();
        // Single also demands that the course has exactly one drop.
        float foot = course.Gaps.Single(gap => gap.IsDrop).ToX;

        var drums = runtime.Scenes.FindAllWithTag(Tags.ExplodingBarrel).Select(drum => drum.Transform.Position).ToList();

        Assert.Equal(1 + 3 + 2 + 5, drums.Count);
        Assert.All(drums, drum =>
        {
            Assert.Equal(0, drum.Z);
            Assert.Equal(course.RoadHeightAt(drum.X)!.Value, drum.Y, 3);
            // Measured from the drum's top: the flight's height less the drum's base and its own
            // height must leave the clearance. One flight that does so is enough.
            bool flownOver = flights.Any(flight => flight.HeightAt(drum.X) - drum.Y - ExplosiveRows.DrumHeight >= ExplosiveRows.Clearance);
            Assert.True(flownOver || drum.X - foot is > 0 and < 10, $"No planned flight clears the drum at x {drum.X}.");
        });
    }
}
