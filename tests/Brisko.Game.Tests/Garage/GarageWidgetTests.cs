/*
 * Checks the garage's layout arithmetic and two of its small displays. The layout tests call
 * static functions with plain numbers and need no game. The display tests load the menu scene,
 * build just the objects the component works on, and run two frames after a change so that it can
 * update.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Frontend;
using Brisko.Game.Garage;

namespace Brisko.Game.Tests.Garage;

public class GarageWidgetTests
{
    /// <summary>
    /// Between the aspects 4/3 and 2.165 the scale falls in a straight line from 1 to 0.75, and
    /// outside them it stays at the nearer end. For 16/9 that is 1 - 0.25 × 0.4444 / 0.8317 =
    /// 0.8664.
    /// </summary>
    [Theory]
    [InlineData(16f / 9, 0.8664f)]
    [InlineData(2.165f, 0.75f)]
    [InlineData(2.4f, 0.75f)]
    [InlineData(4f / 3, 1f)]
    [InlineData(1f, 1f)]
    public void A_garage_panel_shrinks_from_four_thirds_to_its_minimum_on_wide_screens(float aspect, float scale) =>
        Assert.Equal(scale, ScaleGarageShopByResolution.ScaleFor(aspect, 0.75f), 3);

    [Fact]
    public void A_side_panel_takes_the_margin_beside_the_square_and_stops_above_the_control_panel()
    {
        // The square's side is 1080 - 108 = 972. Each margin is half of the remaining 948 as a
        // share of the width 1920, about 0.2469.
        var (margin, top) = ChangeUIAnchors.Fit(1920, 1080, 108);
        Assert.Equal((1920 - 972) / 3840f, margin, 4);
        Assert.Equal((1080 - 108) / 972f, top, 4);
    }

    [Fact]
    public void The_nitro_gauge_follows_the_stock()
    {
        using var game = new GameDriver();
        game.LoadThroughLoadingScene(1);
        Slider slider = null!;
        game.Run(() =>
        {
            game.Player.NitroLevel = 2;
            var gauge = new SceneObject("Gauge").Rect().Object;
            slider = gauge.Add(new Slider { MaxValue = 5 });
            // The component sits on a child of the object that carries the slider.
            gauge.AddUiChild("Value").Add(new GarageItemValueShow { ShopItemType = ShopItem.ShopNitro });
        });
        game.Frames(2);
        Assert.Equal(2, slider.Value);
        game.Run(() => game.Player.NitroLevel = 3.5f);
        game.Frames(2);
        Assert.Equal(3.5f, slider.Value);
    }

    [Fact]
    public void The_exhaust_chart_marks_the_exhaust_and_bands_the_engines_range()
    {
        using var game = new GameDriver();
        game.LoadThroughLoadingScene(1);
        ExhaustCanvas chart = null!;
        game.Run(() =>
        {
            (game.Player.SelectedEngine, game.Player.SelectedExhaust) = (0, 1);
            game.Player.ExhaustUpgradeStatus[1] = 10;
            var root = new SceneObject("Chart").Rect().Object;
            RectTransform Node(string name, Vector2 at)
            {
                var rect = root.AddUiChild(name).Rect();
                rect.AnchoredPosition = at;
                return rect;
            }
            // Above and Below start out meeting at 0.5 and together span 0.1 to 0.9, a height of
            // 0.8 for the bands.
            var bands = new[] { Node("Above", default), Node("Around", default), Node("Below", default) };
            (bands[0].AnchorMin, bands[0].AnchorMax) = (new Vector2(0.2f, 0.5f), new Vector2(0.8f, 0.9f));
            (bands[2].AnchorMin, bands[2].AnchorMax) = (new Vector2(0.2f, 0.1f), new Vector2(0.8f, 0.5f));
            chart = root.Add(new ExhaustCanvas
            {
                Top = Node("Top", new Vector2(0, 400)), Middle = Node("Middle", default), Bottom = Node("Bottom", new Vector2(0, -100)),
                Images = bands, TopText = root.AddUiChild("TopText").Add<Text>(), BottomText = root.AddUiChild("BottomText").Add<Text>(),
            });
        });
        game.Frames(2);
        // The exhaust gives 325 + 6 × 10 = 385 Hp: 17 % of the way from 300 to 800 Hp; the engine's 300 Hp with a range of 50.
        Assert.Equal(-100 + 500 * 0.17f, chart.Middle!.AnchoredPosition.Y, 1);
        // The engine's 300 Hp is the bottom of the scale, at 0.1. Its range of 50 is a tenth of
        // the 500 Hp shown, so the middle band ends at 0.1 + 0.08 = 0.18, where the upper one
        // begins.
        Assert.Equal(0.1f + 0.8f * 0.1f, chart.Images[0].AnchorMin.Y, 3);
        Assert.Equal((0.1f, 0.18f), (chart.Images[1].AnchorMin.Y, chart.Images[1].AnchorMax.Y));
        Assert.Equal(0.1f, chart.Images[2].AnchorMax.Y, 3);
    }
}
