/*
 * Checks the sliding gates and rolling cranes of this level in two ways. The first test runs the
 * scene for twenty seconds without a car, collects positions after every frame and judges the
 * extremes afterwards. The second drives the weak car through the whole course and watches whether
 * it ever has to stand before a gate. Both rely on the hazard hints: the first pairs them by order
 * with the gates sorted by X, the second uses their near edges as the places to wait.
 */
using Brisko.Content.Courses;
using Brisko.Content.Courses.Port;
using Brisko.Content.Props;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Props;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Courses.Port;

[Collection(Vehicle.DrivingCollection.Name)]
public sealed class MovingContainersTests
{
    /// <summary>Half the car's width and a little more: a gate whose near side is farther from the middle lets the car by.</summary>
    private const float Lane = 1.2f;

    [Fact]
    public void Every_gate_closes_the_road_and_slides_clear_of_the_car_again_and_cranes_roll_along_over_the_road()
    {
        var course = MovingContainers.Course;
        using var stage = new PortStage(MovingContainers.Layout);
        var scenes = stage.Runtime.Scenes;
        var gates = scenes.FindAllWithTag(Tags.OutOfBounds).Where(thing => thing.Get<Rigidbody>() is not null).OrderBy(thing => thing.Transform.Position.X).ToList();
        // Cranes with a zero direction are left out, so only those set to roll are counted and
        // followed.
        var cranes = scenes.FindAll<GantryCraneController>().Where(crane => crane.Cardirection != Vector3.Zero).Select(crane => crane.Object).ToList();
        Assert.Equal(MovingContainers.GateXs.Count, gates.Count);
        Assert.Equal(2, cranes.Count);
        // Each start value is beaten by any real position, so the first frame sets both extremes.
        var nearest = gates.Select(_ => float.MaxValue).ToArray();
        var farthest = gates.Select(_ => float.MinValue).ToArray();
        var craneXs = cranes.Select(crane => new List<float>()).ToList();

        stage.Run(20, () =>
        {
            for (int i = 0; i < gates.Count; i++)
            {
                // The side of the gate at the lower Z. It has to go below -1.2 to close the lane
                // and above 3.2 to count as clear, so a gate sliding between -1.5 and 3.5 passes.
                float near = gates[i].Transform.Position.Z - ShippingContainer.Width / 2;
                (nearest[i], farthest[i]) = (MathF.Min(nearest[i], near), MathF.Max(farthest[i], near));
            }
            for (int i = 0; i < cranes.Count; i++)
                craneXs[i].Add(cranes[i].Transform.Position.X);
        });

        for (int i = 0; i < gates.Count; i++)
        {
            var stretch = course.Hints.Where(hint => hint.Kind == HintKind.Hazard).ElementAt(i);
            Assert.InRange(gates[i].Transform.Position.X, stretch.FromX, stretch.ToX);
            float bottom = gates[i].Transform.Position.Y - ShippingContainer.Height / 2 - course.RoadHeightAt(gates[i].Transform.Position.X)!.Value;
            // The underside may hang at most 0.6 above the road and may not sink into it.
            Assert.InRange(bottom, 0, 0.6f);
            Assert.True(nearest[i] < -Lane, $"Gate {i + 1} only reaches {nearest[i]} across the road.");
            Assert.True(farthest[i] > Lane + 2, $"Gate {i + 1} only slides out to {farthest[i]}.");
        }
        foreach (var xs in craneXs)
        {
            Assert.True(xs.Max() - xs.Min() > 20, "A crane stands still.");
            // The span above does not tell direction; this asks for at least one frame in which
            // the crane moves towards lower X by more than 0.01.
            Assert.Contains(xs.Zip(xs.Skip(1)), step => step.Second < step.First - 0.01f);
        }
    }

    /// <summary>
    /// The slower car has to stop for a closed gate, so every gate must leave a standing car the time to cross it:
    /// it waits short of the stretch until the gate is clear, and gets through them all.
    /// </summary>
    [Fact]
    public void A_car_that_stops_for_a_closed_gate_waits_short_of_it_and_then_gets_through()
    {
        var stretches = MovingContainers.Course.Hints.Where(hint => hint.Kind == HintKind.Hazard).ToList();
        bool waited = false;
        var result = LevelRun.Drive(VerifyLevels.All.Single(level => level.Course == MovingContainers.Course), DriveKind.Weak, (_, car) =>
        {
            float x = car.Transform.Position.X;
            // Once set, the flag stays set. For a stretch that starts at x 200, the car must be
            // almost still between 192 and 200.
            waited |= car.Require<Rigidbody>().Velocity.Length() < 0.3f && stretches.Any(stretch => x < stretch.FromX && x > stretch.FromX - 8);
            // The watcher only observes, and false lets the drive go on to its own end.
            return false;
        });

        Assert.True(waited, "The car never had to stop for a gate.");
        Assert.True(result.Finished, $"{result}");
    }
}
