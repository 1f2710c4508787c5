/*
 * Checks three small visual components on objects built by hand: the rotating shine, the shared
 * font size of a label set and the list culler. Each test first loads scene 1 through GameDriver,
 * creates its objects inside game.Run, and then runs frames so that the components can do their
 * work before anything is read.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Frontend;

namespace Brisko.Game.Tests.Frontend;

public class EffectTests
{
    [Fact]
    public void The_shine_hides_and_stops_with_its_switch_and_turns_its_rays_opposite_ways()
    {
        using var game = new GameDriver();
        game.LoadThroughLoadingScene(1);
        RotateShine shine = null!;
        game.Run(() => shine = new SceneObject("Shine").Add(new RotateShine { Shine1 = new SceneObject("Ray1"), Shine2 = new SceneObject("Ray2"), Sprarkle = new SceneObject("Sparkle") }));
        // Thirty frames are half a second, in which the first ray must turn between 60 and 90
        // degrees. The second mirrors it: 75 on one means 285 on the other.
        game.Frames(30);
        float one = shine.Shine1!.Transform.EulerAngles.Z, two = shine.Shine2!.Transform.EulerAngles.Z;
        Assert.True(one > 60 && one < 90, $"first ray at {one}");
        Assert.Equal(360 - one, two, 1);

        game.Run(() => shine.SetActive(false));
        game.Frames(10);
        Assert.Equal((false, false, false, false), (shine.Shine1.Active, shine.Shine2.Active, shine.Sprarkle!.Active, shine.Rotate));
        // The angle is compared with the one read before the switch, which shows that the ten
        // frames in between did not turn the ray.
        Assert.Equal(one, shine.Shine1.Transform.EulerAngles.Z, 1);
        game.Run(() => shine.SetActive(true));
        Assert.True(shine.Shine1.Active && shine.Rotate);
    }

    [Fact]
    public void A_set_of_labels_takes_the_smallest_size_that_fits_and_a_copied_size_is_scaled_back()
    {
        // 37 / 2 is 18.5, and the result is the whole number below it.
        Assert.Equal(18, ChangeFontSize.SizeFor(37, 2));
        using var game = new GameDriver();
        game.LoadThroughLoadingScene(1);
        Text longer = null!, shorter = null!;
        SceneObject set = null!;
        game.Run(() =>
        {
            set = new SceneObject("Set").Rect().Object;
            // Both labels get the same box and limit, so only the length of their text can make
            // their fitted sizes differ.
            Text Label(string content)
            {
                var text = set.AddUiChild(content).Add(new Text { Content = content, BestFit = true, MaxSize = 40 });
                text.Object.Rect().Place(Vector2.Zero, new Vector2(200, 80));
                return text;
            }
            (longer, shorter) = (Label("A much longer label"), Label("Short"));
            set.Add(new ChooseFontForTextSet { TextElements = [longer, shorter] });
        });
        game.Frames(5);
        Assert.Equal(longer.MaxSize, shorter.MaxSize);
        Assert.Equal((int)longer.FittedSize, shorter.MaxSize);
        // The short label alone would have room for larger type; a size below FreeSize shows that
        // the long one holds it down.
        Assert.True(shorter.MaxSize < ChooseFontForTextSet.FreeSize);
        // The component takes itself off the object once the common size is set.
        Assert.Null(set.Get<ChooseFontForTextSet>());
    }

    [Fact]
    public void The_list_culler_switches_off_panels_out_of_sight()
    {
        using var game = new GameDriver();
        game.LoadThroughLoadingScene(1);
        SceneObject near = null!, far = null!;
        game.Run(() =>
        {
            near = new SceneObject("Near").Rect().Object;
            far = new SceneObject("Far").Rect().Object;
            near.Rect().Place(Vector2.Zero, new Vector2(100, 100));
            far.Rect().Place(Vector2.Zero, new Vector2(100, 100));
            // Both panels have the same size and differ only in height, 200 against 5000, so
            // position alone decides which one is switched off.
            near.Transform.Position = new Vector3(0, 200, 0);
            far.Transform.Position = new Vector3(0, 5000, 0);
            new SceneObject("List").Add(new ItemFadeForScrollRect { Themes = [near, far] });
        });
        game.Frames(12);
        Assert.Equal((true, false), (near.Active, far.Active));
    }
}
