/*
 * Numbers the items from 0 in declaration order, so reordering changes their values.
 */
namespace Brisko.Game.Core;

/// <summary>The improvement shop's items.</summary>
public enum ShopItem
{
    ShopStrength,
    ShopSuspension,
    ShopNitro,
    ShopTires,
    ShopSkin,
    ShopMagnet,
    ShopEngine,
    ShopExhaust,
}
