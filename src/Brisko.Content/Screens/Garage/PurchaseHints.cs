using Brisko.Content.Screens.Kit;
using Brisko.Engine.Animation;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Garage;

namespace Brisko.Content.Screens.Garage;

/// <summary>The pulsing marks that point at what the player can afford, and the bobbing icon of the equipped part.</summary>
public static class PurchaseHints
{
    public const float BadgeSize = 34;
    public const float TabBadgeSize = 26;
    public const float BobSeconds = 0.8f;
    public const float BobScale = 1.15f;

    /// <summary>A mark on a button's top left corner, shown while the improvement was affordable when the menu opened.</summary>
    public static void OnItem(Button button, ShopItem item) =>
        Badge(button.Object, BadgeSize, new Vector2(6, -6), new Vector2(0.5f, 0.5f)).Add(new AddSuggestionToUpgradeItem { ThisItem = item });

    /// <summary>A mark on the garage's tab, shown when the menu opens and some improvement is affordable.</summary>
    /// <remarks>The tab bar lies at the top of the screen, so this mark stays inside the tab's corner.</remarks>
    public static void OnGarage(SceneObject tab) => Badge(tab, TabBadgeSize, new Vector2(4, -3), new Vector2(0, 1)).Add<AddSuggestionToUpgrade>();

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

    /// <summary>A small red-orange tag with an up arrow at the top left corner, clear of the button's label and icon.</summary>
    private static SceneObject Badge(SceneObject parent, float size, Vector2 position, Vector2 pivot)
    {
        var badge = Kit.Kit.Panel(parent, "PurchaseHint", Look.Danger);
        badge.Object.Rect().Place(new Vector2(0, 1), new Vector2(size, size), position, pivot);
        var arrow = Kit.Kit.Icon(badge.Object, "Arrow", Icons.ArrowUp, Theme.TextColor, size - 8);
        arrow.Object.Rect().Fill(3);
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
