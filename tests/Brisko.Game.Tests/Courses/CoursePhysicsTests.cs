/*
 * Builds the TutorialJump scene in a live runtime, drops crates into it and steps the simulation
 * by hand to see where they end up. Each test makes the runtime before its crates, then moves time
 * on only through Run, and disposes the runtime on leaving. Resting heights are read after the
 * last tick, while TriggerLog gathers the tags of entered triggers as the frames go by.
 */
using Brisko.Content.Courses.Arizona;
using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Courses;

/// <summary>The level's colliders in the real physics: the road holds what lands on it, and a canyon's kill zone catches what falls.</summary>
public sealed class CoursePhysicsTests
{
    [Fact]
    public void Crates_dropped_on_the_road_come_to_rest_on_its_top()
    {
        using var runtime = Level();
        var course = TutorialJump.Course;
        float[] spots = [40, 200, 330, 640, 690];
        var crates = spots.Select(x => Crate(new Vector3(x, course.RoadHeightAt(x)!.Value + 3, 0))).ToList();

        Run(runtime, 2);

        // A crate let go 3 above the road should settle with its centre 0.5 above it, compared to
        // one decimal place.
        for (int i = 0; i < spots.Length; i++)
            Assert.Equal(course.RoadHeightAt(spots[i])!.Value + 0.5f, crates[i].Transform.Position.Y, 1);
    }

    [Fact]
    public void What_falls_into_a_canyon_enters_its_kill_zone()
    {
        using var runtime = Level();
        var gap = TutorialJump.Course.Gaps[^1];
        var crate = Crate(new Vector3((gap.FromX + gap.ToX) / 2, 10, 0));
        var ears = crate.Add<TriggerLog>();

        Run(runtime, 6);

        Assert.Contains(ears.Entered, tag => tag == Tags.OutOfBounds);
        // Entering a trigger does not stop a body, so the crate falls on after its tag is logged
        // and the floor has to hold it.
        Assert.True(crate.Transform.Position.Y > gap.Floor - 1, "The crate fell through the canyon floor.");
    }

    private static Runtime Level()
    {
        var runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true, Scenes = [TutorialJump.Scene] });
        TutorialJump.Scene.Build();
        return runtime;
    }

    private static SceneObject Crate(Vector3 at)
    {
        var crate = new SceneObject("Crate");
        crate.Transform.Position = at;
        crate.Add(new BoxCollider());
        crate.Add(new Rigidbody { Mass = 1 });
        return crate;
    }

    /// <summary>
    /// Sixty ticks stand for one second, so 2 seconds are 120 ticks; the cast drops any part of a
    /// frame.
    /// </summary>
    private static void Run(Runtime runtime, float seconds)
    {
        for (int frames = (int)(seconds * 60); frames > 0; frames--)
            runtime.Tick();
    }

    private sealed class TriggerLog : Component
    {
        public List<string> Entered { get; } = [];

        protected override void OnTriggerEnter(Collider other) => Entered.Add(other.Object.Tag);
    }
}
