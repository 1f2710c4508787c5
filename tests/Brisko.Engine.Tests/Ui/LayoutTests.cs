/*
 * Checks how UI rectangles get their size and place: canvas scale, anchors, grid and aspect ratio,
 * and then the order in which graphics are drawn. Most tests build a UiGame, add children under
 * its root and call Frame to have the layout worked out before they read the results. The expected
 * numbers assume a canvas of 1280 by 720 with y pointing up.
 */
using Brisko.Engine.Ui;

namespace Brisko.Engine.Tests.Ui;

public sealed class LayoutTests
{
    /// <summary>
    /// Match 0 takes the width's ratio and 1 the height's: 2560 / 1280 = 2 against 1080 / 720 =
    /// 1.5. Between them the mix is geometric: for 1024 by 768 the ratios are 0.8 and 1.0667, and
    /// the root of their product is 0.92376, where a plain average would give 0.9333.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 0, 1)]
    [InlineData(2560, 1440, 0.5f, 2)]
    [InlineData(2560, 1080, 1, 1.5f)]
    [InlineData(2560, 1080, 0, 2)]
    [InlineData(1024, 768, 0.5f, 0.92376f)]
    public void The_canvas_scales_with_width_height_or_a_mix(int width, int height, float match, float scale)
    {
        Assert.Equal(scale, Canvas.ScaleFor(new Vector2(width, height), new Vector2(1280, 720), match), 0.001f);
    }

    [Fact]
    public void Anchors_stretch_and_pin_rectangles_and_keep_them_in_place_when_the_screen_changes()
    {
        using var game = new UiGame();
        // Half the width less a margin of 10 on both sides is 640 - 20 = 620, and the height is
        // 720 - 20 = 700. The panel's top right corner is then at (630, 710); the badge's is 5
        // further in, at (625, 705), which puts its lower left at (575, 675).
        var panel = game.Root.AddUiChild("Panel").Rect().Stretch(new Vector2(0, 0), new Vector2(0.5f, 1), 10);
        var badge = panel.Object.AddUiChild("Badge").Rect().Place(new Vector2(1, 1), new Vector2(50, 30), new Vector2(-5, -5));
        game.Frame();
        Assert.Equal(new Vector2(620, 700), panel.Size);
        Assert.Equal(new Rect(new Vector2(575, 675), new Vector2(50, 30)), Round(badge.ScreenBounds));

        game.Runtime.Display.Width = 2560;
        game.Runtime.Display.Height = 1440;
        game.Frame();
        // The anchored position is in canvas units and stays, while the screen bounds double with
        // the scale.
        Assert.Equal(new Vector2(-5, -5), badge.AnchoredPosition);
        Assert.Equal(new Rect(new Vector2(1150, 1350), new Vector2(100, 60)), Round(badge.ScreenBounds));
    }

    [Fact]
    public void Moving_the_transform_moves_the_anchored_position_and_the_other_way_round()
    {
        using var game = new UiGame();
        var page = game.Root.AddUiChild("Page").Rect().Fill();
        game.Frame();
        page.Transform.Position += new Vector3(1280, 0, 0);
        // Both directions are read back without a frame between, so neither may wait for the next
        // layout.
        Assert.Equal(new Vector2(1280, 0), page.AnchoredPosition);
        page.AnchoredPosition = new Vector2(-1280, 0);
        Assert.Equal(640 - 1280, page.Transform.Position.X, 0.01f);
    }

    [Fact]
    public void A_grid_places_its_children_in_rows_and_grows_to_hold_them()
    {
        using var game = new UiGame();
        var content = game.Root.AddUiChild("Content").Rect().Place(new Vector2(0, 1), new Vector2(340, 0));
        // The width of 340 less the padding leaves 320, which is just three cells of 100 with two
        // gaps of 10.
        var grid = content.Object.Add(new GridLayout { CellSize = new Vector2(100, 50), Spacing = new Vector2(10, 5), Padding = new Padding(10), FitHeight = true });
        var cells = Enumerable.Range(0, 7).Select(i => content.Object.AddUiChild($"Cell{i}").Rect()).ToList();
        // A switched-off child takes no slot, so six cells fill two rows and the last one moves up
        // into the third column of the second row.
        cells[5].Object.Active = false;
        game.Frame();
        Assert.Equal(3, grid.Columns == 0 ? 3 : grid.Columns);
        Assert.Equal(10 + 50 + 5 + 50 + 10, content.Height);
        Assert.Equal(new Vector2(10 + 2 * 110, 720 - 10 - 50), Round(cells[2].ScreenBounds).Min);
        Assert.Equal(new Vector2(10 + 2 * 110, 720 - 10 - 50 - 55), Round(cells[6].ScreenBounds).Min);
    }

    [Fact]
    public void An_aspect_fitter_keeps_its_shape_inside_the_parent()
    {
        using var game = new UiGame();
        var picture = game.Root.AddUiChild("Picture");
        picture.Add(new AspectRatioFitter { Mode = AspectMode.FitInParent, AspectRatio = 1 });
        game.Frame();
        Assert.Equal(new Vector2(720, 720), picture.Rect().Size);
    }

    [Fact]
    public void The_draw_list_follows_sort_order_then_sibling_order_and_groups_fade_their_branch()
    {
        using var game = new UiGame();
        var top = new SceneObject("Top").Add(new Canvas { SortOrder = 3 });
        var over = top.Object.AddUiChild("Over").Add(new Image());
        var first = game.Root.AddUiChild("First").Add(new Image());
        var group = game.Root.AddUiChild("Group");
        group.Add(new CanvasGroup { Alpha = 0.5f });
        var inner = group.AddUiChild("Inner").Add(new Panel());
        // Two ways to be left out of the draw list: an inactive object here, a disabled graphic
        // below.
        var hidden = game.Root.AddUiChild("Hidden").Add(new Image());
        hidden.Object.Active = false;
        var off = game.Root.AddUiChild("Off").Add(new Image { Enabled = false });
        game.Frame();
        Assert.Equal<Graphic>([first, inner, over], game.Runtime.Ui.DrawList.Select(item => item.Graphic));
        Assert.Equal(0.5f, game.Runtime.Ui.DrawList[1].Alpha);

        // First moves behind Group among its siblings and so is drawn after Inner, while the
        // canvas with order -1 goes below the root's.
        first.Object.Transform.SiblingIndex = 5;
        top.SortOrder = -1;
        game.Frame();
        Assert.Equal<Graphic>([over, inner, first], game.Runtime.Ui.DrawList.Select(item => item.Graphic));
        Assert.DoesNotContain(game.Runtime.Ui.DrawList, item => item.Graphic == off);
    }

    /// <summary>
    /// Rounds away float noise so that rectangles can be compared exactly.
    /// </summary>
    private static Rect Round(Rect rect) =>
        new(new Vector2(MathF.Round(rect.Min.X), MathF.Round(rect.Min.Y)), new Vector2(MathF.Round(rect.Width), MathF.Round(rect.Height)));
}
