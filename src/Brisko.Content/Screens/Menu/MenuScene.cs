using Brisko.Content.Screens.Arena;
using Brisko.Content.Screens.Daily;
using Brisko.Content.Screens.Garage;
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Frontend;
using Brisko.Game.Garage;

namespace Brisko.Content.Screens.Menu;

/// <summary>
/// Scene 1: the garage with the four tabs over it. The Online tab holds the arena page unless another page is given.
/// </summary>
public static class MenuScene
{
    public const string Path = "MainMenu";
    public const int MenuSortOrder = 0;
    public const int BarSortOrder = 10;
    public const int DialogSortOrder = 20;

    /// <param name="buildOnlinePage">Fills the Online tab's page; it gets the page and the dialog layer.</param>
    /// <param name="buildWorld">Builds the 3D garage and returns how the garage screen reaches it; the car on its stand unless given.</param>
    public static SceneDefinition Definition(Action<SceneObject, SceneObject>? buildOnlinePage = null, Func<GarageWorld>? buildWorld = null) =>
        new(Path, () => Build(buildOnlinePage, buildWorld));

    public static void Build(Action<SceneObject, SceneObject>? buildOnlinePage = null, Func<GarageWorld>? buildWorld = null)
    {
        var world = (buildWorld ?? GarageStage.Build)();
        var menu = Kit.Kit.Canvas("MenuCanvas", MenuSortOrder).Object;
        var dialogs = Kit.Kit.Canvas("DialogCanvas", DialogSortOrder).Object;
        var pages = new[] { MenuItems.Garage, MenuItems.Levels, MenuItems.Online, MenuItems.IAPS }
            .ToDictionary(item => item, item => Kit.Kit.Node(menu, TabLabels.Of(item) + "Page"));

        var garage = GarageScreen.Build(pages[MenuItems.Garage].Object, dialogs, world);
        var levels = LevelSelectScreen.Build(pages[MenuItems.Levels].Object);
        (buildOnlinePage ?? ((page, layer) => ArenaPage.Build(page, layer)))(pages[MenuItems.Online].Object, dialogs);
        ShopScreen.Build(pages[MenuItems.IAPS].Object);

        var bar = Kit.Kit.Canvas("TabCanvas", BarSortOrder).Object;
        var tabs = TabBar.Build(bar, pages, levels);
        TopBar.Build(bar, dialogs);
        TutorialScreen.Build();
        DailyPrizeScreen.Build();

        var handler = new SceneObject("MainMenu").Add(new MainMenuHandler { GarageCanvas = garage, TheControlCanvasHandler = tabs });
        handler.StartCamera = world.StartCamera;
    }
}
