using Brisko.Engine.Ui;
using Brisko.Game.Arenas.Onboarding;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Frontend;

/// <summary>The onboarding walkthroughs, clicked through as a new player would.</summary>
[Collection(MenuCollection.Name)]
public sealed class TutorialTests
{
    [Fact]
    public void The_upgrade_walkthrough_leads_to_two_engine_upgrades_and_ends_on_the_levels()
    {
        using var menu = new MenuDriver(data => data.PlayerDataManager.Coins = 5000, tutorials: true);
        menu.Game.Frames(60);
        var tutorial = menu.Get<Tutorial>(ObjectNames.TutorialCanvas);
        Assert.Equal(0, tutorial.Status);
        Assert.True(menu.Data.GameEngine.ShowingUpgradeTutorial);
        Assert.True(menu.IsShown("Arrow0"));
        Assert.False(menu.Get<Selectable>("ExhaustRow").Interactable);

        menu.Click("EngineRow");
        Assert.Equal(1, tutorial.Status);
        Assert.Equal(TutorialTexts.Strings[2], menu.TextOf("Guide3/Bubble/Words"));
        menu.Click("Buy");
        Assert.Equal(TutorialTexts.Strings[3], menu.TextOf("Guide3/Bubble/Words"));
        menu.Click("Buy");
        Assert.Equal(3, tutorial.Status);

        menu.Click("EngineRow");
        Assert.Equal(7, tutorial.Status);
        Assert.True(menu.IsShown("PlayArrow"));
        menu.Click("LevelsTab");
        Assert.Equal(-1, tutorial.Status);
        Assert.False(menu.Data.GameEngine.ShowingUpgradeTutorial);
        Assert.True(menu.Get<Selectable>("ExhaustRow").Interactable);
        Assert.True(menu.Data.Settings.ShowedUpgradeTutorial);
    }

    [Fact]
    public void A_player_who_cannot_afford_an_upgrade_never_sees_it()
    {
        using var menu = new MenuDriver(data => data.PlayerDataManager.Coins = 60, tutorials: true);
        menu.Game.Frames(60);
        Assert.Equal(-1, menu.Get<Tutorial>(ObjectNames.TutorialCanvas).Status);
        Assert.True(menu.Data.Settings.ShowedUpgradeTutorial);
    }

    [Fact]
    public void The_name_panel_refuses_an_empty_or_overlong_name_and_keeps_a_good_one()
    {
        using var menu = new MenuDriver(data => data.PlayerDataManager.Coins = 60);
        var tutorial = menu.Get<Tutorial>(ObjectNames.TutorialCanvas);
        menu.Game.Run(() => tutorial.StartTutorial(Tutorial.ArenaTutorial));
        menu.Game.Frames(2);
        Assert.Equal(TutorialTexts.Strings[9], menu.TextOf("Guide3/Bubble/Words"));
        menu.Click("TutorialNext");
        Assert.StartsWith(TutorialTexts.DefaultNamePrefix, menu.Get<InputField>("Field").Content);

        foreach (var (name, answer) in new[] { ("", TutorialTexts.EmptyName), (new string('n', 16), TutorialTexts.TooLongName(15)) })
        {
            menu.Game.Run(() => menu.Get<InputField>("Field").Content = name);
            menu.Click("NameOk");
            Assert.Equal((11, answer), (tutorial.Status, menu.TextOf("Guide3/Bubble/Words")));
        }
        menu.Game.Run(() => menu.Get<InputField>("Field").Content = "Turbo Tiina");
        menu.Click("NameOk");
        Assert.Equal((12, "Turbo Tiina"), (tutorial.Status, menu.Player.PlayerName));
        Assert.True(menu.IsShown("ArenaArrow1"));
    }
}
