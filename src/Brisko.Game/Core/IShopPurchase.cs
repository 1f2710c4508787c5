namespace Brisko.Game.Core;

/// <summary>A shop whose pending purchase a rewarded video completes.</summary>
public interface IShopPurchase
{
    void Buy();
}
