/*
 * Fills the shop page with three exchange cards, a video button and a hidden reward text, all
 * driven by one CurrencyShop component on the page. The component is made first because the
 * buttons call it, and its references to texts and effects are filled in as those objects are
 * built. Card makes one exchange and hands back its hidden gain text, which Build collects into
 * ConvertAnimations in the order of Exchanges.
 */
using Brisko.Content.Screens.Kit;
using Brisko.Engine.Ui;
using Brisko.Game.Garage;

namespace Brisko.Content.Screens.Menu;

/// <summary>The Shop tab: three exchanges of notes for coins and a video for coins.</summary>
public static class ShopScreen
{
    /// <summary>
    /// Prices in notes. The index sets a card's column and its place in ConvertAnimations; Card
    /// centres index 1 and highlights index 2, so another count of entries needs changes there too.
    /// </summary>
    private static readonly int[] Exchanges = [5, 50, 500];
    private static readonly Vector2 CardSize = new(290, 360);
    private const float CardGap = 20;

    public static CurrencyShop Build(SceneObject page)
    {
        var shop = page.Add(new CurrencyShop { ShopGirlTextes = ["Short of coins? Every note buys a hundred of them."] });
        var heading = MenuParts.Label(page, "Heading", "", TextRole.Button, new Vector2(0.5f, 1), new Vector2(560, 60), new Vector2(100, -104));
        shop.GirlText = heading;
        var effects = new List<SceneObject>();
        for (int i = 0; i < Exchanges.Length; i++)
            effects.Add(Card(page, i, Exchanges[i], shop));
        shop.ConvertAnimations = effects;
        // The label starts empty and is handed to the shop as AdText below, so the component can
        // set the wording.
        var ad = MenuParts.Button(page, "WatchAd", "", Look.Raised, Icons.Play, new Vector2(0.5f, 0), new Vector2(420, 78), new Vector2(0, 40));
        ad.OnClick.AddListener(shop.WatchAd);
        (shop.AdButton, shop.AdText) = (ad.Object, ad.Object.Child("Label")!.Require<Text>());
        var reward = MenuParts.Label(page, "Reward", "", TextRole.Title, new Vector2(0.5f, 0), new Vector2(400, 100), new Vector2(0, 130));
        reward.Color = Theme.Money;
        reward.Object.Active = false;
        shop.RewardedVideoText = reward;
        return shop;
    }

    /// <summary>
    /// Returns the hidden gain text, not the card itself; the card is reached afterwards only
    /// through the page.
    /// </summary>
    private static SceneObject Card(SceneObject page, int index, int notes, CurrencyShop shop)
    {
        var card = Kit.Kit.Panel(page, $"Exchange{notes}", index == 2 ? Look.Money : Look.Panel, Theme.Skew / 3);
        // Columns are 310 apart, the card width plus the gap, so the three cards stand at -310, 0
        // and 310.
        card.Object.Rect().Place(new Vector2(0.5f, 0.5f), CardSize, new Vector2((index - 1) * (CardSize.X + CardGap), -10));
        if (index != 2)
            (card.Color, card.BottomColor) = (Theme.PanelTop.WithAlpha(1), Theme.PanelBottom.WithAlpha(1));
        var icon = Kit.Kit.Icon(card.Object, "Coins", Icons.Coins, index == 2 ? Theme.TextColor : Theme.Money);
        icon.Object.Rect().Place(new Vector2(0.5f, 1), new Vector2(110, 110), new Vector2(0, -20));
        var coins = MenuParts.Label(card.Object, "Coins", (notes * CurrencyShop.CoinsPerNote).ToString(System.Globalization.CultureInfo.InvariantCulture),
            TextRole.Heading, new Vector2(0.5f, 1), new Vector2(250, 70), new Vector2(0, -136));
        coins.Color = index == 2 ? Theme.TextColor : Theme.Money;
        MenuParts.Label(card.Object, "Unit", "coins", TextRole.Body, new Vector2(0.5f, 1), new Vector2(250, 40), new Vector2(0, -196));
        var button = Kit.Kit.Button(card.Object, "Exchange", "", index == 2 ? Look.Raised : Look.Money, Icons.Notes);
        button.Object.Rect().Place(new Vector2(0.5f, 0), new Vector2(230, 78), new Vector2(0, 30));
        button.Object.Child("Label")!.Require<Text>().Content = notes.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Each call of Card has its own notes parameter, so each button keeps the amount of its
        // own card.
        button.OnClick.AddListener(() => shop.ConvertNotesToCoins(notes));
        var effect = MenuParts.Label(card.Object, "Effect", "+" + notes * CurrencyShop.CoinsPerNote, TextRole.Heading, new Vector2(0.5f, 0.5f), new Vector2(300, 80), new Vector2(0, 60));
        effect.Color = Theme.Money;
        effect.Object.Active = false;
        return effect.Object;
    }
}
