/*
 * Drives the sample screen through a runtime without a window, by reporting pointer input and
 * ticking. xUnit creates the class anew for each test case, so each starts with a fresh runtime
 * and screen. Layout and input take effect on a tick, so the tests tick after a change before
 * reading the result.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;

namespace Brisko.Desktop.Tests.Ui;

/// <summary>The kit works headless: its pieces take the pointer, and no label is cut at any screen shape.</summary>
public sealed class KitTests : IDisposable
{
    /// <summary>
    /// Created before the constructor body runs, because the sample's scene objects need a runtime
    /// to belong to.
    /// </summary>
    private readonly Runtime runtime = new(new RuntimeOptions { ThrowOnFault = true });
    private readonly SampleScreen sample;

    public KitTests()
    {
        sample = new SampleScreen();
        runtime.Tick();
    }

    public void Dispose() => runtime.Dispose();

    [Theory]
    [InlineData(960, 540)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(2560, 1440)]
    public void Every_label_fits_its_box(int width, int height)
    {
        (runtime.Display.Width, runtime.Display.Height) = (width, height);
        // Activated directly instead of through Show, so its labels are measured without waiting
        // for the pop-in.
        sample.Dialog.Object.Active = true;
        runtime.Tick();
        var texts = runtime.Ui.DrawList.Select(item => item.Graphic).OfType<Text>().Where(text => text.Content.Length > 0).ToList();
        // Guards against an empty or nearly empty draw list, for which the check below would pass
        // without proving much.
        Assert.True(texts.Count > 20);
        Assert.All(texts, text => Assert.True(text.Layout.Fits, $"\"{text.Content}\" in {text.Object.Path} does not fit."));
    }

    [Fact]
    public void A_dialog_pops_in_while_paused_and_takes_every_click_until_it_hides()
    {
        int plays = 0;
        sample.Play.OnClick.AddListener(() => plays++);
        var play = sample.Play.Object.Rect().ScreenBounds.Center;
        Click(play);
        Assert.Equal(1, plays);

        // With game time stopped, the dialog can only reach full opacity and size if its animation
        // ignores the time scale.
        runtime.Clock.TimeScale = 0;
        sample.Dialog.Show();
        Frames(30);
        Assert.Equal(1, sample.Dialog.Object.Require<CanvasGroup>().Alpha, 0.001f);
        Assert.Equal(1, sample.Dialog.Window.Transform.LocalScale.X, 0.01f);
        // The same point that counted a click before now lies under the dialog, so the count must
        // stay at 1.
        Click(play);
        Assert.Equal(1, plays);

        sample.Dialog.Hide();
        Frames(30);
        Assert.False(sample.Dialog.Object.Active);
        Click(play);
        Assert.Equal(2, plays);
    }

    [Fact]
    public void A_kit_toggle_and_tab_show_their_state()
    {
        var music = runtime.Scenes.Find("Music")!.Require<Toggle>();
        var knob = music.Object.Child("Track")!.Child("Knob")!.Rect();
        Click(music.Object.Rect().ScreenBounds.Center);
        // Moves the pointer off the toggle, then leaves 20 ticks for the knob to reach the far end
        // of its track.
        runtime.Input.ReportPointerMove(Vector2.Zero);
        Frames(20);
        Assert.True(music.IsOn);
        Assert.Equal(1, knob.AnchorMin.X);
        Assert.Equal(Theme.MoneyTop, music.Object.Child("Track")!.Require<Panel>().Color);

        var levels = runtime.Scenes.Find("Levels")!.Require<Tab>();
        levels.Selected = true;
        Assert.Equal(Theme.MoneyTop, levels.Object.Child("Face")!.Require<Panel>().Color);
    }

    /// <summary>
    /// Press and release fall in separate ticks, so the runtime sees the button go down and come up
    /// at the same point.
    /// </summary>
    private void Click(Vector2 at)
    {
        runtime.Input.ReportPointerMove(at);
        runtime.Input.ReportPointerButton(true);
        runtime.Tick();
        runtime.Input.ReportPointerButton(false);
        runtime.Tick();
    }

    private void Frames(int count)
    {
        for (int i = 0; i < count; i++)
            runtime.Tick();
    }
}
