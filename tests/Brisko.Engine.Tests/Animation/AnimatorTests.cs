/*
 * Runs animators on scene objects frame by frame and checks their state, the properties their
 * clips drive and the events they fire. Each test builds a controller from states, clips and
 * transitions, changes a parameter where one is needed, and then ticks the runtime long enough to
 * land at a known point of a clip. The frame counts assume 60 ticks to a second, so changing a
 * clip's length means changing the counts too.
 */
using Brisko.Engine.Animation;
using Brisko.Engine.Ui;

namespace Brisko.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private readonly Runtime runtime = new(new RuntimeOptions { ThrowOnFault = true });

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void Triggers_move_between_states_and_are_used_up()
    {
        var (panel, animator) = Offer();
        Assert.Equal("hidden", animator.State);
        animator.SetTrigger("show");
        // Forty frames are about 0.67 s, well past the 0.3 s fade.
        Frames(40);
        Assert.Equal("shown", animator.State);
        Assert.Equal(1, panel.Get<CanvasGroup>()!.Alpha, 0.001f);
        // A trigger left set would fire the same transition again on the next return to "hidden".
        Assert.False(animator.IsTriggerSet("show"));

        animator.SetTrigger("hide");
        Frames(40);
        Assert.Equal("hidden", animator.State);
        Assert.Equal(0, panel.Get<CanvasGroup>()!.Alpha, 0.001f);
        // The card is switched off by the last key of the fade out, so this also shows that the
        // clip's end value was applied.
        Assert.False(panel.Child("Card")!.Active);
    }

    [Fact]
    public void A_boolean_holds_a_state_and_a_transition_at_the_end_waits_for_the_clip()
    {
        var safe = new SceneObject("Safe");
        var door = safe.AddChild("Door");
        var open = new AnimationClip("open", 0.5f, [new AnimationTrack("Door", AnimatedProperty.Rotation, [new(0, 0), new(0.5f, 90)])]);
        // The "open" state has no clip, so the door must keep the angle that "opening" left it
        // with.
        var animator = safe.Add(new Animator
        {
            Controller = new AnimatorController("closed").State("opening", open).State("open")
                .Transition("closed", "opening", new AnimatorCondition("hasBeenOpened"))
                .TransitionAtEnd("opening", "open"),
        });
        animator.SetBool("hasBeenOpened", true);
        // Fifteen frames are 0.25 s, half of the clip, so the transition at the end must not have
        // happened yet. Thirty more reach 0.75 s, past the end.
        Frames(15);
        Assert.Equal("opening", animator.State);
        Frames(30);
        Assert.Equal("open", animator.State);
        Assert.Equal(90, door.Transform.LocalEulerAngles.Z, 0.1f);
    }

    [Fact]
    public void Events_call_the_objects_methods_at_their_times_on_every_loop()
    {
        var node = new SceneObject("Arrow");
        var counter = node.Add<Counter>();
        var bob = new AnimationClip("bob", 1, [new AnimationTrack("", AnimatedProperty.PositionY, [new(0, 0), new(0.5f, -10, Ease.OutSine), new(1, 0)])])
        {
            Loop = true,
            Events = [new AnimationEvent(0.5f, nameof(Counter.Ping))],
        };
        node.Add(new Animator { Controller = new AnimatorController("bob").State("bob", bob), UnscaledTime = true });
        // Game time stands still, so the clip advances only because the animator uses unscaled
        // time.
        runtime.Clock.TimeScale = 0;
        // 160 frames are about 2.67 s. The event sits at 0.5 s of a one second loop, so it fires
        // at 0.5, 1.5 and 2.5 s, three times.
        Frames(160);
        Assert.Equal(3, counter.Pings);
    }

    /// <summary>
    /// Builds a panel that starts in "hidden" and fades in or out over 0.3 s on a trigger. Fading
    /// in switches the card on with its first key, while fading out keeps it on until the last key,
    /// so it stays there during the fade.
    /// </summary>
    private (SceneObject Panel, Animator Animator) Offer()
    {
        var panel = new SceneObject("Offer");
        panel.Add<RectTransform>();
        panel.Add<CanvasGroup>();
        panel.AddUiChild("Card");
        var fadeIn = new AnimationClip("in", 0.3f,
            [new AnimationTrack("", AnimatedProperty.Alpha, [new(0, 0), new(0.3f, 1)]), new AnimationTrack("Card", AnimatedProperty.Active, [new(0, 1)])]);
        var fadeOut = new AnimationClip("out", 0.3f,
            [new AnimationTrack("", AnimatedProperty.Alpha, [new(0, 1), new(0.3f, 0)]), new AnimationTrack("Card", AnimatedProperty.Active, [new(0, 1), new(0.3f, 0)])]);
        var controller = new AnimatorController("hidden").State("shown", fadeIn).State("hidden", fadeOut)
            .Transition("hidden", "shown", new AnimatorCondition("show"))
            .Transition("shown", "hidden", new AnimatorCondition("hide"));
        return (panel, panel.Add(new Animator { Controller = controller }));
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            runtime.Tick();
    }

    private sealed class Counter : Component
    {
        public int Pings { get; private set; }

        /// <summary>
        /// The animation event finds this method by its name.
        /// </summary>
        public void Ping() => Pings++;
    }
}
