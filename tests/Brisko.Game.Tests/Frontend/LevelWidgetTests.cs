/*
 * Tests the widgets of the level pages without the real menu: titles, progress sliders, level
 * buttons, strip tabs and the back button. The helpers Widget and Button build a bare node with
 * the parts a widget looks for. Progress is written before the widgets are created, and two frames
 * are run before their state is read.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Frontend.LevelWidgets;
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Frontend;

public class LevelWidgetTests
{
    /// <summary>
    /// Level is counted from 0, so 4 reads as "Level 5". A name that already carries its theme and
    /// number, as in the last case, is returned unchanged rather than given a second heading.
    /// </summary>
    [Theory]
    [InlineData(Theme.ECity, 4, "Street name", "San Francisco Level 5:\nStreet name")]
    [InlineData(Theme.EArizona, 0, "First", "Arizona Level 1:\nFirst")]
    [InlineData(Theme.EApocalypse, 2, "Wasteland Level 3", "Wasteland Level 3")]
    public void The_level_title_puts_the_theme_and_number_over_the_name(Theme theme, int level, string name, string title) =>
        Assert.Equal(title, LevelNameScript.Title(theme, level, name));

    [Fact]
    public void The_theme_sliders_show_earned_stars_and_open_levels()
    {
        using var game = new GameDriver();
        game.LoadThroughLoadingScene(1);
        Slider? stars = null, open = null;
        game.Run(() =>
        {
            var levels = game.Data.LevelDataManager;
            // Four levels with 3 stars make 12, and 12 of 30 is the 0.4 expected below.
            levels.SetLevelStars(Theme.EApocalypse, 0, 3);
            levels.SetLevelStars(Theme.EApocalypse, 1, 3);
            levels.SetLevelStars(Theme.EApocalypse, 2, 3);
            levels.SetLevelStars(Theme.EApocalypse, 3, 3);
            // Six open levels of 24 give 0.25.
            for (int i = 0; i < 6; i++)
                levels.SetLevelOpen(Theme.EPort, i);
            stars = Widget<StarsCollectedSlider>(new StarsCollectedSlider { LevelTheme = Theme.EApocalypse });
            open = Widget<CompletedSlider>(new CompletedSlider { LevelTheme = Theme.EPort });
        });
        game.Frames(2);
        Assert.Equal(0.4f, stars!.Value, 3);
        Assert.Equal(0.25f, open!.Value, 3);
    }

    [Fact]
    public void A_level_button_names_its_level_hides_a_closed_ones_name_and_never_locks_the_first()
    {
        using var game = new GameDriver();
        game.LoadThroughLoadingScene(1);
        LevelButtonScript? first = null, closed = null, cop = null;
        Text? copName = null, closedName = null;
        game.Run(() =>
        {
            // Index 6 is button number 7, the one built as cop below. Button 1 of the same theme
            // is not opened here, yet must come out unlocked.
            game.Data.LevelDataManager.SetLevelOpen(Theme.ECopChase, 6);
            var lockMark = new Template("Lock", _ => { });
            first = Button(Theme.ECopChase, 1, lockMark, out _);
            closed = Button(Theme.EPort, 5, lockMark, out closedName);
            cop = Button(Theme.ECopChase, 7, lockMark, out copName);
        });
        game.Frames(2);
        Assert.False(first!.AmILocked);
        Assert.False(first.LockObj!.Active);
        Assert.True(closed!.AmILocked);
        Assert.True(closed.LockObj!.Active);
        // A locked button blanks its label, while the open cop chase button writes its own, with a
        // line break after the first word.
        Assert.Equal("", closedName!.Content);
        Assert.Equal("Cop\nchase 7", copName!.Content);
        Assert.Equal(0.5f, cop!.LockObj!.Transform.LocalScale.X);
    }

    [Fact]
    public void A_strip_tab_packs_against_its_right_neighbour_and_the_back_button_returns_to_the_theme_choice()
    {
        using var game = new GameDriver();
        game.LoadThroughLoadingScene(1);
        AdjustLevelSelectElement? tab = null;
        SelectLevelUIHandler? handler = null;
        SceneObject? choice = null, port = null;
        game.Run(() =>
        {
            var bar = new SceneObject("Strip").Rect().Object;
            var right = bar.AddUiChild("Right").Add<AdjustLevelSelectElement>();
            tab = bar.AddUiChild("Tab").Add(new AdjustLevelSelectElement { RightAttachment = right });
            // The neighbour stands at height 40 to show that the tab takes only its horizontal
            // place from it and ends at height 0.
            right.Object.Rect().AnchoredPosition = new Vector2(200, 40);
            right.Object.Rect().Width = 100;
            choice = new SceneObject("Choice");
            port = new SceneObject("PortLevels");
            handler = new SceneObject("Levels").Add(new SelectLevelUIHandler { ThemeLevelsPanel = [new SceneObject("Arizona"), port], SelectThemeCanvas = choice });
        });
        game.Frames(2);
        game.Run(() =>
        {
            tab!.AlignToRightSide();
            // The choice is hidden before the first press, which must leave it hidden. Once the
            // Port panel is switched on, the second press closes that panel, shows the choice and
            // puts the theme number at 0.
            choice!.Active = false;
            handler!.BackBtnPressed();
        });
        Assert.Equal(new Vector2(110, 0), tab!.Object.Rect().AnchoredPosition);
        Assert.False(choice!.Active);

        game.Run(() =>
        {
            port!.Active = true;
            handler!.BackBtnPressed();
        });
        Assert.Equal((false, true, 0), (port!.Active, choice.Active, handler!.LevelThemeNumber));
    }

    /// <summary>
    /// Puts the slider on the node before the widget, so it is already there when the widget
    /// arrives, and returns the slider because the tests read only its value.
    /// </summary>
    private static Slider Widget<T>(T widget) where T : Component
    {
        var node = new SceneObject(typeof(T).Name).Rect().Object;
        var slider = node.Add<Slider>();
        node.Add(widget);
        return slider;
    }

    private static LevelButtonScript Button(Theme theme, int number, Template lockMark, out Text name)
    {
        var button = new SceneObject($"{theme}{number}").Rect().Object;
        name = button.AddUiChild(LevelButtonScript.LevelNameObject).Add<Text>();
        // Cop chase buttons get no label reference, so they have to find the child named
        // LevelNameObject themselves; the others are handed theirs.
        return button.Add(new LevelButtonScript { LevelTheme = theme, LevelNumber = number, LockTemplate = lockMark, Levelname = theme == Theme.ECopChase ? null : name });
    }
}
