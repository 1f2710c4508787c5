/*
 * Checks that the simulation gives identical results for identical input. Play builds a scene,
 * runs it to a fixed frame and returns the final state as a string of bits, which the tests
 * compare between runs. Each call makes its own Stage, so anything that leaked from one runtime
 * into the next would show up as a difference.
 */
using Brisko.Engine.Physics;

namespace Brisko.Engine.Tests.Physics;

public sealed class DeterminismTests
{
    private const int Frames = 240;

    [Fact]
    public void Two_fresh_runtimes_in_one_process_end_bit_for_bit_alike()
    {
        var first = Play(Clock.FrameLength);
        var second = Play(Clock.FrameLength);

        Assert.Equal(first, second);
        // A push changed by a hundredth of a percent must alter the result, which shows that the
        // comparison notices small differences.
        Assert.NotEqual(Play(Clock.FrameLength, push: 1.0001f), first);
    }

    [Theory]
    [InlineData(20)]
    [InlineData(144)]
    public void The_host_drawing_rate_changes_nothing(int drawsPerSecond)
    {
        // At 20 draws a second each call advances three frames; at 144 several calls make up one.
        Assert.Equal(Play(Clock.FrameLength), Play(1.0 / drawsPerSecond));
    }

    /// <summary>A tumbling pile and a pushed car, run to a fixed frame; the poses and velocities as raw bits.</summary>
    private static string Play(double drawInterval, float push = 1)
    {
        using var stage = new Stage();
        stage.Floor();
        var boxes = new List<SceneObject>();
        for (int i = 0; i < 12; i++)
        {
            // Layers of three: box 7 has i / 3 = 2 and i % 3 = 1, so it starts at x = 0.1, y =
            // 3.1.
            var box = Stage.Box($"Box{i}", new Vector3(i % 3 * 1.1f - 1, 1 + i / 3 * 1.05f, i % 2 * 0.3f), mass: 1 + i);
            box.Transform.Rotation = Rotations.Euler(i * 7, i * 13, i * 3);
            boxes.Add(box);
        }
        var car = Stage.Box("Car", new Vector3(-15, 1, 0), new Vector3(4, 1, 2), mass: 1800);
        car.Require<Rigidbody>().ContinuousCollision = true;
        car.Add(new Thruster { Force = new Vector3(40000 * push, 0, 0) });
        boxes.Add(car);

        while (stage.Runtime.Clock.FrameCount < Frames)
            stage.Runtime.Advance(drawInterval);

        // One call can run several frames, so the loop could overshoot, and runs of different
        // length must not be compared.
        Assert.Equal(Frames, stage.Runtime.Clock.FrameCount);
        return string.Join(" ", boxes.SelectMany(box => Bits(box.Transform.Position, box.Transform.Rotation, box.Require<Rigidbody>())));
    }

    /// <summary>
    /// Bits show differences that rounded text could hide, even that between 0 and -0.
    /// </summary>
    private static IEnumerable<int> Bits(Vector3 position, Quaternion rotation, Rigidbody body) =>
        new[] { position.X, position.Y, position.Z, rotation.X, rotation.Y, rotation.Z, rotation.W }
            .Concat([body.Velocity.X, body.Velocity.Y, body.Velocity.Z, body.AngularVelocity.X, body.AngularVelocity.Y, body.AngularVelocity.Z])
            .Select(BitConverter.SingleToInt32Bits);

    private sealed class Thruster : Component
    {
        public Vector3 Force { get; init; }

        protected override void OnPhysicsStep() => Object.Require<Rigidbody>().AddForce(Force);
    }
}
