using Brisko.Game.Core;

namespace Brisko.Game.Garage;

/// <summary>The hint on one improvement's button: shown while it was affordable at the start, hidden for good once it is not.</summary>
public class AddSuggestionToUpgradeItem : PurchaseHint
{
    public const float CheckSeconds = 1;

    public ShopItem ThisItem { get; set; }

    public bool CouldYouAffordBefore { get; private set; }

    public override void DismissThis() => Object.Active = false;

    protected override void OnStart()
    {
        TakeScale();
        CouldYouAffordBefore = CanYouAffordUpgrade(ThisItem);
        if (CouldYouAffordBefore)
            PulsateUp();
        else
            DismissThis();
        StartRoutine(Check());
    }

    private IEnumerator<Wait> Check()
    {
        while (true)
        {
            if (CouldYouAffordBefore && !CanYouAffordUpgrade(ThisItem))
                DismissThis();
            yield return Wait.Seconds(CheckSeconds);
        }
    }
}
