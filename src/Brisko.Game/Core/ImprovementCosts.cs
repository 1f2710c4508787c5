/*
 * Computes shop prices from an item, its level from 0 up to but not including 1, and the selected
 * car. GetImprovementCost takes a base price from BaseCost and passes it through CarFactor, while
 * nitro skips both. GetSellCostCoins runs the same path at a fixed level and halves the result.
 * The methods hold no state, so equal inputs give equal prices.
 */
namespace Brisko.Game.Core;

/// <summary>
/// The improvement shop's cost formulas. Products are taken left to right in single precision and truncated before
/// the addition; some thresholds compare in double precision, which decides the band of values such as 0.21.
/// </summary>
public static class ImprovementCosts
{
    public const int NitroCost = 30;
    public const float SellLevel = 0.1f;

    public static int GetImprovementCost(ShopItem item, float level, int selectedCar)
    {
        // Nitro returns before CarFactor, so its price is the same for each car.
        if (item == ShopItem.ShopNitro && (level < 0 || level >= 1))
            return 0;
        if (item == ShopItem.ShopNitro)
            return NitroCost;
        int cost = level < 0 || level >= 1 ? 0 : BaseCost(item, level);
        return CarFactor(cost, selectedCar);
    }

    /// <summary>
    /// Integer halving drops a remainder. Strength at level 0.1 costs 150, so car 0 sells for 75;
    /// car 1 first gets 2 * 150 - 200 = 100 and sells for 50.
    /// </summary>
    public static int GetSellCostCoins(ShopItem item, int selectedCar) => GetImprovementCost(item, SellLevel, selectedCar) / 2;

    public static int GetImprovementCostCoins(ShopItem item, int selectedMagnet) => item switch
    {
        ShopItem.ShopMagnet => selectedMagnet * 200 + 400,
        ShopItem.ShopNitro => NitroCost,
        _ => 0,
    };

    /// <summary>
    /// The exhaust price rises in whole notes: level 0.5 gives (int)2.5 + 5 = 7.
    /// </summary>
    public static int GetImprovementCostNotes(ShopItem item, float level) =>
        item == ShopItem.ShopExhaust ? (int)(level * 5) + 5 : 10;

    /// <summary>
    /// Arms are tried from the top, so an item's higher thresholds must stay above its lower ones.
    /// Engine level 0.5 fails 0.71 and 0.51, passes 0.41 and costs 5 * 40 + 350 = 550.
    /// </summary>
    private static int BaseCost(ShopItem item, float l)
    {
        float t = l * 10;
        double wide = l;
        return item switch
        {
            ShopItem.ShopStrength => (int)(t * 50) + 100,
            ShopItem.ShopSuspension => (int)(t * 80) + 400,
            ShopItem.ShopTires when l > 0.61f => (int)(l * 18 * 150) + 800,
            ShopItem.ShopTires when wide > 0.21 => (int)(l * 14 * 80) + 450,
            ShopItem.ShopTires => (int)(t * 50) + 200,
            ShopItem.ShopMagnet => (int)(t * 80) + 600,
            ShopItem.ShopEngine when l == 0 => 300,
            ShopItem.ShopEngine when l > 0.71f => (int)(l * 16 * 160) + 800,
            ShopItem.ShopEngine when wide > 0.51 => (int)(l * 13 * 90) + 500,
            ShopItem.ShopEngine when wide > 0.41 => (int)(t * 40) + 350,
            ShopItem.ShopEngine => (int)(t * 30) + 300,
            ShopItem.ShopExhaust when l > 0.61f => (int)(l * 14 * 100) + 500,
            ShopItem.ShopExhaust when wide > 0.21 => (int)(l * 12 * 50) + 400,
            ShopItem.ShopExhaust => (int)(t * 30) + 300,
            _ => 0,
        };
    }

    private static int CarFactor(int cost, int car) => car switch
    {
        1 => 2 * cost - 200,
        4 => 3 * cost - 400,
        2 or 3 or 5 or 6 or 7 or 8 => 2 * cost - 100,
        _ => cost,
    };
}
