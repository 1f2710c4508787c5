/*
 * Drives the par car through two rings of different size and measures how far from each centre it
 * passes. The miss is the height difference at the first sample on or beyond the ring's x, found
 * by comparing with the previous sample. Both passes must clear the rim, and the big ring has a
 * stricter limit.
 */
using Brisko.Content.Courses.GoldenGate;
using Brisko.Content.Props;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.GoldenGate;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class TheBigRingTests
{
    [Fact]
    public void The_par_car_flies_through_the_common_ring_and_then_through_the_middle_of_the_big_one()
    {
        var rings = new[] { (Centre: TheBigRing.FirstRing(), Radius: RingOfFire.Radius), (Centre: TheBigRing.BigRing(), Radius: RingOfFire.Radius * TheBigRing.BigRingSize) };
        // A ring that is never crossed keeps null, and a comparison with null is false, so it
        // fails the checks below.
        var miss = new float?[rings.Length];
        var previous = TheBigRing.Course.Start.Position;

        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Name == $"goldengate/{TheBigRing.Index + 1}"), DriveKind.Par, (_, car) =>
        {
            var at = car.Transform.Position;
            for (int i = 0; i < rings.Length; i++)
            {
                if (previous.X < rings[i].Centre.X && at.X >= rings[i].Centre.X)
                    miss[i] = MathF.Abs(at.Y - rings[i].Centre.Y);
            }
            previous = at;
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.All(miss.Zip(rings), pair => Assert.True(pair.First < pair.Second.Radius - 1, $"The car passed {pair.First} from a ring's centre."));
        // Being inside is not enough here: with a radius of 10, a pass 6 from the centre clears
        // the rim but fails this.
        Assert.True(miss[1] < rings[1].Radius / 2, $"The car passed the big ring {miss[1]} from its centre, near its rim.");
    }
}
