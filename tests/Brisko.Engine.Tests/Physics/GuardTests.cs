/*
 * Checks that values which are not finite neither spread through the simulation nor stop it. One
 * test passes bad forces in from outside, the other lets finite values overflow within a step.
 * Both look for an error in the log that names the object, and then for a sane state.
 */
using Brisko.Engine.Physics;
using Microsoft.Extensions.Logging;

namespace Brisko.Engine.Tests.Physics;

public sealed class GuardTests
{
    [Fact]
    public void A_force_that_is_not_a_number_is_logged_and_dropped()
    {
        using var stage = new Stage();
        stage.Floor();
        var box = Stage.Box("Box", new Vector3(0, 0.5f, 0));
        // Lets the box settle first, so that any later movement would come from the bad forces.
        stage.Run(0.5f);

        box.Require<Rigidbody>().AddForce(new Vector3(float.NaN, 0, 0));
        box.Require<Rigidbody>().AddTorque(new Vector3(0, float.PositiveInfinity, 0), ForceMode.Impulse);
        stage.Run(0.5f);

        Assert.Contains(stage.Log.Lines, line => line.Level == LogLevel.Error && line.Text.Contains("Box"));
        Assert.True(box.Transform.Position.IsFinite());
        Assert.InRange(box.Transform.Position.Y, 0.45f, 0.55f);
    }

    [Fact]
    public void A_body_that_blows_up_in_a_step_is_put_back_and_the_others_go_on()
    {
        using var stage = new Stage();
        var wild = Stage.Box("Wild", new Vector3(0, 10, 0));
        var calm = Stage.Box("Calm", new Vector3(5, 10, 0));
        stage.Run(0.1f);
        var before = wild.Transform.Position;

        wild.Require<Rigidbody>().Velocity = new Vector3(float.MaxValue, float.MaxValue, 0);
        // Each value is finite by itself, but their sum exceeds the range of a float and becomes
        // infinite.
        wild.Require<Rigidbody>().AddForce(new Vector3(float.MaxValue, 0, 0), ForceMode.VelocityChange);
        stage.Run(0.1f);

        Assert.Contains(stage.Log.Lines, line => line.Level == LogLevel.Error && line.Text.Contains("Wild"));
        Assert.True(wild.Transform.Position.IsFinite() && wild.Require<Rigidbody>().Velocity.IsFinite());
        // Put back means close to where it was, not merely somewhere finite.
        Assert.InRange(Vector3.Distance(before, wild.Transform.Position), 0, 1);
        Assert.True(calm.Transform.Position.Y < 10, "the other body still falls");
    }
}

internal static class VectorChecks
{
    /// <summary>
    /// False as soon as one component is NaN or infinite.
    /// </summary>
    public static bool IsFinite(this Vector3 vector) => float.IsFinite(vector.X) && float.IsFinite(vector.Y) && float.IsFinite(vector.Z);
}
