/*
 * Puts the live wallet tags and corner buttons on the tab bar's canvas, and builds the settings
 * and info screens on the dialog layer for those buttons to open. GameData.Data must be set before
 * Build runs, because each tag reads its amount as soon as it is made.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Content.Screens.Menu;

/// <summary>The wallet on the left of the tab bar, and the settings and info buttons on its right.</summary>
public static class TopBar
{
    public static void Build(SceneObject canvas, SceneObject dialogs)
    {
        // Looked up anew on each read, so the tags follow the current player data instead of
        // holding on to one instance.
        var player = () => GameData.Data!.PlayerDataManager;
        var coins = MenuParts.LiveTag(canvas, "Coins", Currency.Coins, () => player().Coins);
        coins.Object.Rect().Place(new Vector2(0, 1), new Vector2(200, 58), new Vector2(20, -16));
        var notes = MenuParts.LiveTag(canvas, "Notes", Currency.Notes, () => player().Notes);
        notes.Object.Rect().Place(new Vector2(0, 1), new Vector2(170, 58), new Vector2(20, -82));
        var shop = MenuParts.Button(canvas, "AddMoney", "", Look.Money, Icons.Shop, new Vector2(0, 1), new Vector2(64, 58), new Vector2(196, -82));
        shop.Object.Child("Icon")!.Rect().Fill(8);
        // The bar is found by name at the time of the click; if there is none, nothing is sent.
        MenuParts.OnClick(shop, () => Runtime.Current.Scenes.Find(ObjectNames.ControlCanvas)?.SendMessage(Messages.LaunchShopTab));

        var settings = SettingsScreen.Build(dialogs);
        var info = InfoScreenBuilder.Build(dialogs);
        var gear = MenuParts.Button(canvas, "Settings", "", Look.Raised, Icons.Settings, new Vector2(1, 1), new Vector2(74, 62), new Vector2(-20, -14));
        gear.Object.Child("Icon")!.Rect().Fill(8);
        MenuParts.OnClick(gear, settings.OpenSettings);
        var about = MenuParts.Button(canvas, "Info", "", Look.Raised, Icons.Info, new Vector2(1, 1), new Vector2(74, 62), new Vector2(-104, -14));
        about.Object.Child("Icon")!.Rect().Fill(8);
        MenuParts.OnClick(about, info.ToggleCanvas);
    }
}
