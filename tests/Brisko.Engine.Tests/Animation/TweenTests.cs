/*
 * Starts tweens on scene objects, lets simulated time pass and checks positions, scales and
 * completion calls. Time moves only through the Seconds helper, which turns a duration into whole
 * runtime ticks, so results are repeatable and do not depend on the speed of the machine. Checks
 * in the middle of a move allow for about a frame of error, while end values are held tightly
 * because a finished tween must land on its goal.
 */
using Brisko.Engine.Animation;

namespace Brisko.Engine.Tests.Animation;

public sealed class TweenTests : IDisposable
{
    /// <summary>
    /// Must match the runtime's step per tick, or each duration in these tests is wrong.
    /// </summary>
    private const int FramesPerSecond = 60;

    private readonly Runtime runtime = new(new RuntimeOptions { ThrowOnFault = true });
    private readonly SceneObject box;

    /// <summary>
    /// Field initialisers run before the constructor body, so the runtime exists when the box is
    /// made.
    /// </summary>
    public TweenTests() => box = new SceneObject("Box");

    private Tweens Tweens => runtime.Tweens;

    public void Dispose() => runtime.Dispose();

    [Fact]
    public void A_move_starts_after_its_delay_reaches_its_goal_and_completes_once()
    {
        int completions = 0;
        Tweens.Move(box, new Vector3(10, 0, 0), 0.5f).SetEase(Ease.Linear).SetDelay(0.25f).OnComplete(() => completions++);
        Seconds(0.25f);
        Assert.Equal(0, box.Transform.Position.X, 0.01f);
        // Half a second in all, less the 0.25 s delay, is half of the move, so x is about 5. One
        // frame covers 0.33, which the tolerance of 0.5 allows for.
        Seconds(0.25f);
        Assert.Equal(5, box.Transform.Position.X, 0.5f);
        Seconds(1);
        Assert.Equal(10, box.Transform.Position.X, 0.001f);
        Assert.Equal(1, completions);
        // A finished tween must also leave the list.
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void A_tween_without_a_duration_takes_a_second_with_exponential_ease_out()
    {
        var tween = Tweens.MoveX(box, 100);
        Assert.Equal(Tweens.DefaultDuration, tween.Duration);
        Seconds(0.1f);
        // OutExpo at 0.1 is 0.5, so the box is already near 50 after a tenth of the time.
        Assert.Equal(100 * Easing.Apply(Ease.OutExpo, 0.1f), box.Transform.Position.X, 1f);
    }

    [Fact]
    public void A_move_from_places_the_object_at_once_and_returns_it_home()
    {
        box.Transform.Position = new Vector3(3, 4, 0);
        Tweens.MoveXFrom(box, 3 + 640, 0.45f).SetEase(Ease.InQuad);
        // Checked before any tick, because the jump to the start must not wait for a frame.
        Assert.Equal(643, box.Transform.Position.X);
        Seconds(0.5f);
        Assert.Equal(new Vector3(3, 4, 0), box.Transform.Position);
    }

    /// <summary>
    /// After 0.75 s each case is halfway through its second loop, at 5 whichever way it runs. A
    /// restart ends at 10, two yoyo loops end back at 0, and three end at 10 again.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 1.5f, 10)]
    [InlineData(LoopType.Yoyo, 2, 1, 0)]
    [InlineData(LoopType.Yoyo, 3, 1.5f, 10)]
    public void Loops_restart_or_run_back_and_end_where_their_last_loop_ends(LoopType type, int loops, float seconds, float end)
    {
        bool done = false;
        Tweens.MoveX(box, 10, 0.5f).SetEase(Ease.Linear).SetLoops(loops, type).OnComplete(() => done = true);
        Seconds(0.75f);
        Assert.Equal(5, box.Transform.Position.X, 0.5f);
        Seconds(seconds);
        Assert.True(done);
        Assert.Equal(end, box.Transform.Position.X, 0.001f);
    }

    [Fact]
    public void An_endless_ping_pong_never_completes()
    {
        bool done = false;
        // A loop count of -1 means no end, so ten seconds pass many loops without a completion.
        Tweens.MoveY(box, -72, 0.35f).SetEase(Ease.OutSine).SetLoops(-1, LoopType.Yoyo).OnComplete(() => done = true);
        Seconds(10);
        Assert.False(done);
        Assert.True(Tweens.IsTweening(box));
    }

    [Fact]
    public void Unscaled_tweens_move_in_a_paused_game_and_scaled_ones_wait()
    {
        var other = new SceneObject("Other");
        Tweens.MoveX(box, 10, 0.5f).IgnoreTimeScale();
        Tweens.MoveX(other, 10, 0.5f);
        runtime.Clock.TimeScale = 0;
        // One second is twice the tween's length, yet the scaled tween must not have moved at all.
        Seconds(1);
        Assert.Equal(10, box.Transform.Position.X, 0.001f);
        Assert.Equal(0, other.Transform.Position.X);
    }

    [Fact]
    public void Killing_by_target_or_name_stops_without_completion_unless_asked()
    {
        var other = new SceneObject("Other");
        bool boxDone = false, otherDone = false;
        Tweens.MoveX(box, 10, 1).OnComplete(() => boxDone = true);
        Tweens.Scale(other, new Vector3(2), 1).SetId("enableviewGarage").OnComplete(() => otherDone = true);
        Seconds(0.1f);
        // Kill returns how many tweens it stopped. Without the complete flag the box stays where
        // it was and its callback is not called.
        Assert.Equal(1, Tweens.Kill(box));
        // Completing puts the target at its goal and calls the callback.
        Assert.Equal(1, Tweens.Kill("enableviewGarage", complete: true));
        Seconds(1);
        Assert.False(boxDone);
        Assert.True(otherDone);
        Assert.Equal(new Vector3(2), other.Transform.LocalScale);
        // The range shows that the box had started but was stopped short of 10.
        Assert.InRange(box.Transform.Position.X, 0.1f, 9.9f);
    }

    [Fact]
    public void A_punch_shakes_and_settles_back_and_a_looping_one_keeps_shaking()
    {
        Tweens.PunchScale(box, new Vector3(1.2f), 0.5f);
        var seen = new List<float>();
        // Thirty single ticks make up the 0.5 s punch, and keeping each scale lets the test find
        // the swing above and below 1.
        for (int i = 0; i < 30; i++)
        {
            Seconds(1f / FramesPerSecond);
            seen.Add(box.Transform.LocalScale.X);
        }
        Assert.True(seen.Max() > 1.5f && seen.Min() < 0.9f);
        Assert.Equal(Vector3.One, box.Transform.LocalScale);

        var bubble = new SceneObject("Bubble");
        Tweens.PunchScale(bubble, new Vector3(0.15f, 0.15f, 0), 1).SetLoops(-1);
        // This is 0.1 s into the sixth loop, where the punch is away from rest. At a whole number
        // of seconds the scale would be 1 and prove nothing.
        Seconds(5.1f);
        Assert.NotEqual(1, bubble.Transform.LocalScale.X);
        Assert.Equal(1, bubble.Transform.LocalScale.Z);
    }

    [Fact]
    public void A_completion_can_name_a_method_of_the_target()
    {
        var logo = box.Add<Logo>();
        Tweens.MoveX(box, 640, 0.6f).SetEase(Ease.OutQuad).OnComplete(nameof(Logo.Exit));
        // The move takes 0.6 s, so the first check falls before its end and the second, at 0.7 s,
        // after it.
        Seconds(0.5f);
        Assert.Equal(0, logo.Exits);
        Seconds(0.2f);
        Assert.Equal(1, logo.Exits);
    }

    [Fact]
    public void A_tween_dies_with_its_target()
    {
        bool done = false;
        Tweens.MoveX(box, 10, 1).OnComplete(() => done = true);
        box.Destroy();
        Seconds(2);
        Assert.False(done);
        // The tween must be removed without calling its completion, not just stop moving.
        Assert.Equal(0, Tweens.Count);
    }

    /// <summary>
    /// Rounds to the nearest whole tick, so 0.25 s is 15 ticks and 5.1 s is 306.
    /// </summary>
    private void Seconds(float seconds)
    {
        for (int frames = (int)MathF.Round(seconds * FramesPerSecond); frames > 0; frames--)
            runtime.Tick();
    }

    private sealed class Logo : Component
    {
        public int Exits { get; private set; }

        public void Exit() => Exits++;
    }
}
