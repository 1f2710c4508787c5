using Brisko.Content.Screens.Garage;
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Frontend;
using Brisko.Game.Garage;

namespace Brisko.Content.Screens.Menu;

/// <summary>
/// Scene 1: the garage with the four tabs over it. The online page is built by whoever provides it; without one the
/// Online tab shows a plain page.
/// </summary>
public static class MenuScene
{
    public const string Path = "MainMenu";
    public const int MenuSortOrder = 0;
    public const int BarSortOrder = 10;
    public const int DialogSortOrder = 20;

    /// <param name="buildOnlinePage">Fills the Online tab's page.</param>
    /// <param name="buildWorld">Builds the 3D garage and returns how the garage screen reaches it; the car on its stand unless given.</param>
    public static SceneDefinition Definition(Action<SceneObject>? buildOnlinePage = null, Func<GarageWorld>? buildWorld = null) =>
        new(Path, () => Build(buildOnlinePage, buildWorld));

    public static void Build(Action<SceneObject>? buildOnlinePage = null, Func<GarageWorld>? buildWorld = null)
    {
        var world = (buildWorld ?? GarageStage.Build)();
        var menu = Kit.Kit.Canvas("MenuCanvas", MenuSortOrder).Object;
        var dialogs = Kit.Kit.Canvas("DialogCanvas", DialogSortOrder).Object;
        var pages = new[] { MenuItems.Garage, MenuItems.Levels, MenuItems.Online, MenuItems.IAPS }
            .ToDictionary(item => item, item => Kit.Kit.Node(menu, TabLabels.Of(item) + "Page"));

        var garage = GarageScreen.Build(pages[MenuItems.Garage].Object, dialogs, world);
        var levels = LevelSelectScreen.Build(pages[MenuItems.Levels].Object);
        if (buildOnlinePage is not null)
            buildOnlinePage(pages[MenuItems.Online].Object);
        else
            OnlinePlaceholder(pages[MenuItems.Online].Object);
        ShopScreen.Build(pages[MenuItems.IAPS].Object);

        var bar = Kit.Kit.Canvas("TabCanvas", BarSortOrder).Object;
        var tabs = TabBar.Build(bar, pages, levels);
        TopBar.Build(bar, dialogs);

        var handler = new SceneObject("MainMenu").Add(new MainMenuHandler { GarageCanvas = garage, TheControlCanvasHandler = tabs });
        handler.StartCamera = world.StartCamera;
    }

    private static void OnlinePlaceholder(SceneObject page)
    {
        var (window, close) = MenuParts.Window(page, "Arena", "Online", new Vector2(760, 330), new Vector2(0.5f), new Vector2(0, -40));
        close.Object.Active = false;
        var body = MenuParts.Label(window.Object, "Body", "Race recorded drives of other players for trophies and safes. The arena opens after the fourth Arizona level.",
            TextRole.Body, new Vector2(0.5f), new Vector2(640, 170), new Vector2(0, -20));
        body.Color = Theme.MutedText;
    }
}
