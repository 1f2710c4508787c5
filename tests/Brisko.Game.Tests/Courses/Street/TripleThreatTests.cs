using Brisko.Content.Courses.Street;
using Brisko.Game.Core;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Street;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class TripleThreatTests
{
    /// <summary>A police car this far up its side street, or nearer, is on its way out; past the road's far edge it is not in the way yet.</summary>
    private const float OnItsWay = 12, RoadEdge = 3;

    /// <summary>The speed of a car that dawdles, and how near a police car's centre must come to the car's to meet it.</summary>
    private const float Dawdle = 40, Meets = 5;

    private static VerifyLevels.Entry Level => VerifyLevels.All.Single(level => level.Name == "street/4");

    [Fact]
    public void The_par_car_passes_every_corner_just_ahead_of_its_police_car()
    {
        var depths = new Dictionary<float, float>();
        var result = LevelRun.Drive(Level, DriveKind.Par, (runtime, car) =>
        {
            foreach (var police in runtime.Scenes.FindAllWithTag(Tags.PoliceCar))
            {
                float corner = TripleThreat.Corners.Select(c => c.X).MinBy(x => MathF.Abs(x - police.Transform.Position.X));
                if (car.Transform.Position.X >= corner && !depths.ContainsKey(corner))
                    depths[corner] = police.Transform.Position.Z;
            }
            return false;
        });

        Assert.True(result.Finished, $"{result}");
        Assert.Equal(TripleThreat.Corners.Count, depths.Count);
        Assert.All(depths, pair => Assert.InRange(pair.Value, RoadEdge, OnItsWay));
    }

    [Fact]
    public void A_car_that_dawdles_meets_a_police_car_across_the_street()
    {
        var autopilot = new Tools.Autopilot.Autopilot(TripleThreat.Course, gasOnly: false, cruise: Dawdle);
        float nearest = float.MaxValue;
        LevelRun.Drive(Level, DriveKind.Par, (runtime, car) =>
        {
            foreach (var police in runtime.Scenes.FindAllWithTag(Tags.PoliceCar))
                nearest = MathF.Min(nearest, Vector3.Distance(police.Transform.Position, car.Transform.Position));
            return nearest < Meets;
        }, pilot: autopilot.Drive);

        Assert.True(nearest < Meets, $"The police cars kept {nearest} away from a car at {Dawdle}.");
    }
}
