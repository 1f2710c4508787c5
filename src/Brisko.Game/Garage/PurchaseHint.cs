using Brisko.Game.Core;

namespace Brisko.Game.Garage;

/// <summary>
/// A hint that pulses on a garage button while the player can afford an improvement. Every 5 notes count as 500
/// coins, the exchange's rate, and a kind whose coin price is 0 is never suggested.
/// </summary>
public abstract class PurchaseHint : Component
{
    public const float PulseScale = 1.05f;
    public const float PulseSeconds = 0.25f;
    public const float PulseDelay = 0.2f;
    public const int NotesPerExchange = 5;
    public const int CoinsPerExchange = 500;

    protected Vector3 OriginaScale { get; private set; } = Vector3.One;

    public static bool CanYouAffordUpgrade(ShopItem item)
    {
        var data = GameData.Data!;
        var player = data.PlayerDataManager;
        int cost = data.GetImprovementCostCoins(item);
        long budget = player.Coins + (long)(player.Notes / NotesPerExchange) * CoinsPerExchange;
        bool affordable = cost != 0 && budget > cost;
        return item == ShopItem.ShopNitro ? affordable && data.LevelDataManager.IsArenaUnlocked() : affordable;
    }

    /// <summary>Hides the hint.</summary>
    public abstract void DismissThis();

    public void PulsateUp() =>
        Runtime.Tweens.Scale(Object, OriginaScale * PulseScale, PulseSeconds).SetDelay(PulseDelay).OnComplete(PulsateDown);

    public void PulsateDown() =>
        Runtime.Tweens.Scale(Object, OriginaScale, PulseSeconds).SetDelay(PulseDelay).OnComplete(PulsateUp);

    protected void TakeScale() => OriginaScale = Transform.LocalScale;
}
