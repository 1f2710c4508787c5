/*
 * Builds the nitro readout and the nitro offer as two separate panels under the pause menu's root,
 * so that hiding the first leaves the second alone. Build makes the readout, whose text
 * NitroTanksText rewrites each frame once game data exists, and calls Offer for the other. Parts
 * carries the readout's object and the offer's script to the caller.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels.Screens;

namespace Brisko.Content.Screens.Level;

/// <summary>
/// The pause menu's nitro: a panel of the tanks in hand and, standing on its own so that a new player sees it,
/// the offer of a tenth of a tank for coins or a tank for a video.
/// </summary>
internal static class PauseNitro
{
    public const string OutOfNitro = "Low on nitro?";
    public const string Tanks = "Nitro tanks";

    public sealed record Parts(SceneObject Panel, PauseNitroShopScript Offer);

    public static Parts Build(SceneObject root)
    {
        var panel = Kit.Kit.Panel(root, "NitroPanel");
        // The offer below starts at y 40 and is 170 high, so it ends at 210 and leaves 20 free
        // under this panel.
        panel.Object.Rect().Place(new Vector2(0, 0), new Vector2(300, 70), new Vector2(40, 230));
        var icon = Kit.Kit.Icon(panel.Object, "Icon", Icons.Nitro, Theme.DangerTop);
        icon.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(52, 52), new Vector2(22, 0));
        var words = Kit.Kit.Label(panel.Object, "Tanks", Tanks, TextRole.Body, TextAnchor.MiddleLeft);
        words.Object.Rect().Place(new Vector2(0, 0.5f), new Vector2(220, 50), new Vector2(80, 0));
        panel.Object.Add(new NitroTanksText { Words = words });
        return new Parts(panel.Object, Offer(root));
    }

    private static PauseNitroShopScript Offer(SceneObject root)
    {
        var offer = Kit.Kit.Panel(root, "NitroOffer");
        offer.Object.Rect().Place(new Vector2(0, 0), new Vector2(470, 170), new Vector2(40, 40));
        var title = Kit.Kit.Label(offer.Object, "Title", OutOfNitro, TextRole.Price, TextAnchor.MiddleLeft);
        title.Object.Rect().Place(new Vector2(0, 1), new Vector2(400, 56), new Vector2(30, -10));
        // Declared before the buttons because their listeners capture the variable, and assigned
        // last because the script needs both button objects. The listeners read it at click time,
        // when it is set.
        PauseNitroShopScript? shop = null;
        var buy = Kit.Kit.Button(offer.Object, "Buy", "", Look.Money, Icons.Nitro);
        buy.Object.Rect().Place(new Vector2(0, 0), new Vector2(200, Theme.ButtonHeight), new Vector2(30, 20));
        // The button has no label of its own; this tag, fed from the script's constant, takes its
        // place.
        var price = Kit.Kit.PriceTag(buy.Object, "Price", PauseNitroShopScript.CoinsToShowBuy);
        price.Object.Rect().Place(new Vector2(1, 0.5f), new Vector2(120, 50), new Vector2(-16, 0));
        price.Object.Get<Panel>()!.ShadowColor = Color.Clear;
        buy.OnClick.AddListener(() => shop?.Buy());
        var watch = Kit.Kit.Button(offer.Object, "Watch", "Free", Look.Raised, Icons.Play);
        watch.Object.Rect().Place(new Vector2(1, 0), new Vector2(200, Theme.ButtonHeight), new Vector2(-30, 20));
        watch.OnClick.AddListener(() => shop?.WatchAd());
        shop = offer.Object.Add(new PauseNitroShopScript { BuyButton = buy.Object, AdButton = watch.Object });
        return shop;
    }
}
