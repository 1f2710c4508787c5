using Microsoft.Extensions.Logging;

namespace Brisko.Engine.Physics;

/// <summary>One physics step: forces in, a single-threaded step, poses out, then the reports.</summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Before the components' own physics-step callbacks, so that their rays see code's moves.</summary>
    internal void BeginStep() => Refresh();

    /// <summary>Steps the world by so many seconds, then sends the collision and trigger callbacks.</summary>
    internal void Step(float seconds)
    {
        Refresh();
        // Kinematic bodies first, so that what rides on them knows how they move this step.
        foreach (var body in bodies)
        {
            if (body.IsKinematic)
                body.PrepareStep(seconds);
        }
        foreach (var body in bodies)
        {
            if (!body.IsKinematic)
                body.PrepareStep(seconds);
        }
        PutBackBroken("before");
        try
        {
            simulation.Solid.Step(seconds, multiThread: false);
        }
        catch (Exception exception)
        {
            // Jitter throws on a state that is not a number. The bodies are mended below and the game goes on.
            Log.LogError(exception, "The physics step failed");
        }
        PutBackBroken("during");
        foreach (var body in bodies)
            body.FinishStep();

        FollowTransforms();
        contacts.Report(simulation, bodies, runtime.Lifecycle);
        triggers.Report(simulation, bodies, runtime.Lifecycle);
    }

    /// <summary>A state that is not a number would end the step with an exception, and spread to all it touches.</summary>
    private void PutBackBroken(string when)
    {
        foreach (var body in bodies)
        {
            if (!body.IsBroken)
                continue;
            Log.LogError("{Object} reached a state that is not a number {When} a physics step; it is put back at rest",
                body.Object.Path, when);
            body.PutBack();
        }
    }
}
