/*
 * Plays pointer, wheel and keyboard input against the UI controls and checks what they report.
 * Each test builds its controls in a UiGame, counts events through listeners, and runs a Frame
 * before the first input so that the layout is in place. Elements overlap on purpose in several
 * tests, since much of what is checked is which of them gets the pointer.
 */
using Brisko.Engine.Input;
using Brisko.Engine.Ui;

namespace Brisko.Engine.Tests.Ui;

public sealed class PointerTests
{
    /// <summary>
    /// The centre of the 1280 by 720 screen.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);

    [Fact]
    public void A_button_is_clicked_by_a_press_and_release_over_it_and_shows_its_states()
    {
        using var game = new UiGame();
        var button = game.Button("Play", Middle);
        int clicks = 0, presses = 0, releases = 0;
        button.OnClick.AddListener(() => clicks++);
        button.OnPress.AddListener(() => presses++);
        button.OnRelease.AddListener(() => releases++);
        game.Frame();

        game.MoveTo(Middle);
        Assert.Equal(SelectionState.Highlighted, button.State);
        game.Press(Middle);
        Assert.Equal(SelectionState.Pressed, button.State);
        Assert.True(button.IsHeld);
        game.Release();
        Assert.Equal((1, 1, 1), (clicks, presses, releases));

        // Let go elsewhere, the button still reports the press and the release, but no click, and
        // its state returns to normal as the pointer is no longer over it.
        game.Press(Middle);
        game.Release(new Vector2(10, 10));
        Assert.Equal((1, 2, 2), (clicks, presses, releases));
        Assert.Equal(SelectionState.Normal, button.State);
    }

    [Fact]
    public void The_topmost_element_takes_the_click_and_a_disabled_one_still_blocks()
    {
        using var game = new UiGame();
        var below = game.Button("Below", Middle);
        // Added later at the same spot, so it lies on top and takes the click.
        var above = game.Button("Above", Middle);
        int belowClicks = 0, aboveClicks = 0;
        below.OnClick.AddListener(() => belowClicks++);
        above.OnClick.AddListener(() => aboveClicks++);
        game.Frame();
        game.Click(Middle);
        Assert.Equal((0, 1), (belowClicks, aboveClicks));

        // The counts must stay as they were: the disabled button gets no click, but doesn't pass
        // it to the one below either.
        above.Interactable = false;
        game.Click(Middle);
        Assert.Equal((0, 1), (belowClicks, aboveClicks));
        Assert.Equal(SelectionState.Disabled, above.State);

        // As the first sibling it is drawn before Below, which now lies on top.
        above.Object.Transform.SiblingIndex = 0;
        game.Frame();
        game.Click(Middle);
        Assert.Equal((1, 1), (belowClicks, aboveClicks));
    }

    [Fact]
    public void Canvases_stack_by_sort_order_and_a_disabled_canvas_or_open_group_lets_the_pointer_through()
    {
        using var game = new UiGame();
        var overlay = new SceneObject("Overlay").Add(new Canvas { SortOrder = 5 });
        var back = game.Button("Back", Middle);
        var front = game.Button("Front", Middle, overlay.Object);
        int backClicks = 0, frontClicks = 0;
        back.OnClick.AddListener(() => backClicks++);
        front.OnClick.AddListener(() => frontClicks++);
        game.Frame();
        game.Click(Middle);
        Assert.Equal((0, 1), (backClicks, frontClicks));

        // The group covers the whole overlay, so the click falls through to the button on the root
        // canvas.
        overlay.Object.Add(new CanvasGroup { BlocksRaycasts = false });
        game.Frame();
        game.Click(Middle);
        Assert.Equal((1, 1), (backClicks, frontClicks));

        // Blocking is turned on again so that only the disabled canvas can explain why the next
        // click reaches Back.
        overlay.Object.Get<CanvasGroup>()!.BlocksRaycasts = true;
        overlay.Enabled = false;
        game.Frame();
        game.Click(Middle);
        Assert.Equal((2, 1), (backClicks, frontClicks));
    }

    [Fact]
    public void A_mask_hides_what_lies_outside_it_from_the_pointer()
    {
        using var game = new UiGame();
        var window = UiGame.Box(game.Root, "Window", Middle, new Vector2(200, 200));
        window.Add<Mask>();
        var inside = game.Button("Inside", new Vector2(100, 200), window);
        int clicks = 0;
        inside.OnClick.AddListener(() => clicks++);
        game.Frame();
        // The window reaches 100 above its middle, so a click at 120 is outside the mask and one
        // at 80 inside.
        game.Click(Middle + new Vector2(0, 120));
        Assert.Equal(0, clicks);
        game.Click(Middle + new Vector2(0, 80));
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_toggle_flips_on_click_and_tells_its_listeners()
    {
        using var game = new UiGame();
        var node = UiGame.Box(game.Root, "Music", Middle, new Vector2(100, 50));
        node.Add(new Image());
        var mark = UiGame.Box(node, "Mark", Middle, new Vector2(20, 20)).Add(new Image());
        var toggle = node.Add(new Toggle { Mark = mark });
        var heard = new List<bool>();
        toggle.OnValueChanged.AddListener(heard.Add);
        game.Frame();
        game.Click(Middle);
        game.Click(Middle);
        // The toggle starts off, so two clicks report true and then false, and the mark follows
        // the value.
        Assert.Equal([true, false], heard);
        Assert.False(mark.Enabled);
        // The mark must change though the listeners hear nothing.
        toggle.SetWithoutNotify(true);
        Assert.Equal(2, heard.Count);
        Assert.True(mark.Enabled);
    }

    [Fact]
    public void A_slider_follows_a_press_and_a_drag_and_keeps_to_its_bounds()
    {
        using var game = new UiGame();
        var node = UiGame.Box(game.Root, "Volume", Middle, new Vector2(400, 40));
        node.Add(new Image());
        var fill = node.AddUiChild("Fill").Rect().Fill();
        var slider = node.Add(new Slider { MinValue = 0, MaxValue = 10, WholeNumbers = true, Fill = fill });
        game.Frame();
        // The slider spans 400 around the middle, so 80 to the left is 120 / 400 of the way, which
        // on a range of 0 to 10 is 3.
        game.Press(Middle + new Vector2(-80, 0));
        Assert.Equal(3, slider.Value);
        game.MoveTo(Middle + new Vector2(40, 0));
        // Far past the right end: the drag goes on outside the slider and the value stops at 10,
        // with the fill's right anchor at 1.
        game.MoveTo(Middle + new Vector2(900, 0));
        game.Release();
        Assert.Equal(10, slider.Value);
        Assert.Equal(new Vector2(1, 1), fill.AnchorMax);

        slider.Interactable = false;
        // The drag ends at the left edge, which would give 0 if the slider still listened.
        game.Drag(Middle, Middle + new Vector2(-200, 0));
        Assert.Equal(10, slider.Value);
    }

    [Fact]
    public void A_scroll_view_drags_its_content_springs_back_at_the_ends_and_does_not_click_what_was_dragged()
    {
        using var game = new UiGame();
        var view = UiGame.Box(game.Root, "View", Middle, new Vector2(300, 300));
        view.Add(new Image());
        view.Add<Mask>();
        var content = view.AddUiChild("Content").Rect();
        // Content of 1000 in a view of 300 leaves 700 to scroll.
        content.Place(new Vector2(0.5f, 1), new Vector2(300, 1000));
        var item = game.Button("Item", Middle + new Vector2(0, 100), content.Object);
        item.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(200, 80), new Vector2(0, -20));
        int clicks = 0;
        item.OnClick.AddListener(() => clicks++);
        // Without inertia the content stops with the pointer, so the drag's length can be checked
        // exactly.
        var scroll = view.Add(new ScrollView { Content = content, Inertia = false });
        game.Frame();

        // The press lands on the item, which spans 50 to 130 above the middle. The item moves
        // along and is still under the pointer at the release, so only the drag keeps it from
        // being clicked. The normalized position counts from 1 at the top: 1 - 200 / 700 is about
        // 0.71.
        game.Drag(Middle + new Vector2(0, 110), Middle + new Vector2(0, 310));
        Assert.Equal(0, clicks);
        Assert.Equal(200, content.AnchoredPosition.Y, 1f);
        Assert.InRange(scroll.NormalizedPosition.Y, 0.70f, 0.72f);

        // Pulls 400 down with only 200 to go back, so the content overshoots the top and needs the
        // following frames to return to 0.
        game.Drag(Middle, Middle + new Vector2(0, -400));
        game.Frame(60);
        Assert.Equal(0, content.AnchoredPosition.Y, 0.5f);
        Assert.Equal(1, scroll.NormalizedPosition.Y, 0.01f);

        // A negative wheel step scrolls towards the end, which raises the content's y.
        game.Runtime.Input.ReportWheel(-2);
        game.MoveTo(Middle);
        Assert.True(content.AnchoredPosition.Y > 100);
    }

    [Fact]
    public void An_input_field_takes_typed_text_after_a_click_until_enter()
    {
        using var game = new UiGame();
        var node = UiGame.Box(game.Root, "Name", Middle, new Vector2(300, 60));
        node.Add(new Image());
        var label = node.AddUiChild("Label").Add(new Text());
        var field = node.Add(new InputField { Label = label, CharacterLimit = 8 });
        string? ended = null;
        field.OnEndEdit.AddListener(text => ended = text);
        game.Frame();

        // Nothing has the focus yet, so this text must be dropped and not kept for later.
        game.Runtime.Input.ReportText("ignored");
        game.Frame();
        Assert.Equal("", field.Content);

        game.Click(Middle);
        Assert.True(field.IsFocused);
        // The tab is left out and the rest is cut at the limit of 8: "BriskoRacer" becomes
        // "BriskoRa".
        game.Runtime.Input.ReportText("Brisko\tRacer");
        game.Frame();
        Assert.Equal("BriskoRa", field.Content);
        // One key press held for one frame erases one character. Enter then ends the edit, which
        // hands the text to the listener and gives up the focus.
        game.Runtime.Input.ReportKey(Key.Backspace, true);
        game.Frame();
        game.Runtime.Input.ReportKey(Key.Backspace, false);
        game.Runtime.Input.ReportKey(Key.Enter, true);
        game.Frame();
        Assert.Equal("BriskoR", ended);
        Assert.False(field.IsFocused);
        Assert.StartsWith("BriskoR", label.Content);
    }
}
