using Brisko.Game.Core;

namespace Brisko.Game.Garage;

/// <summary>The garage's hint: shown, when it starts, only while some improvement other than nitro is affordable.</summary>
public sealed class AddSuggestionToUpgrade : PurchaseHint
{
    public override void DismissThis() => Object.Active = false;

    protected override void OnStart()
    {
        TakeScale();
        if (!Enum.GetValues<ShopItem>().Any(item => item != ShopItem.ShopNitro && CanYouAffordUpgrade(item)))
            DismissThis();
        PulsateUp();
    }
}
