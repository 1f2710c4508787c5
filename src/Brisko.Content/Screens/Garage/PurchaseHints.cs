using Brisko.Content.Screens.Kit;
using Brisko.Engine.Animation;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Garage;

namespace Brisko.Content.Screens.Garage;

/// <summary>The pulsing marks that point at what the player can afford, and the bobbing icon of the equipped part.</summary>
public static class PurchaseHints
{
    public const float BadgeSize = 40;
    public const float BobSeconds = 0.8f;
    public const float BobScale = 1.15f;

    /// <summary>A mark at a button's top right corner, shown while the improvement was affordable when the menu opened.</summary>
    public static void OnItem(Button button, ShopItem item) => Badge(button.Object).Add(new AddSuggestionToUpgradeItem { ThisItem = item });

    /// <summary>A mark on the garage's tab, shown when the menu opens and some improvement is affordable.</summary>
    public static void OnGarage(SceneObject tab) => Badge(tab).Add<AddSuggestionToUpgrade>();

    /// <summary>The part grid's icons bob on the equipped part of the kind that the shop shows.</summary>
    public static void OnPartIcons(SceneObject grid, GarageShop shop, IEnumerable<SceneObject> icons)
    {
        var controller = new AnimatorController("Still")
            .State("Bob", new AnimationClip("Bob", BobSeconds, [new("", AnimatedProperty.Scale, [new(0, 1), new(BobSeconds / 2, BobScale, Ease.InOutSine), new(BobSeconds, 1, Ease.InOutSine)])]) { Loop = true })
            .Transition(null, "Bob", new AnimatorCondition(AnimateShopIcons.AnimateParameter))
            .Transition("Bob", "Still", new AnimatorCondition(AnimateShopIcons.AnimateParameter, false));
        var animate = grid.Add(new AnimateShopIcons { Icons = [.. icons.Select(icon => icon.Add(new Animator { Controller = controller }))] });
        grid.Add(new FollowShopKind { Icons = animate, Shop = shop });
    }

    private static SceneObject Badge(SceneObject parent)
    {
        var badge = Kit.Kit.Icon(parent, "PurchaseHint", Icons.Upgrade, Theme.Money, BadgeSize);
        badge.Object.Rect().Place(new Vector2(1, 1), new Vector2(BadgeSize, BadgeSize), new Vector2(-4, -4), new Vector2(1, 1));
        return badge.Object;
    }
}

/// <summary>The icons animate the equipped part of the kind on show.</summary>
public sealed class FollowShopKind : Component
{
    public AnimateShopIcons Icons { get; set; } = null!;

    public GarageShop Shop { get; set; } = null!;

    protected override void OnFrame() => Icons.Type = Shop.ShopType;
}
