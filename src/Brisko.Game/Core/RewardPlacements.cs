namespace Brisko.Game.Core;

/// <summary>The rewarded-video placements, by the names the ad service reports back.</summary>
public static class RewardPlacements
{
    public const string UpgradeReward = "UpgradeReward";
    public const string ShopReward = "ShopReward";
    public const string NitroReward = "NitroReward";
    public const string Iap = "IAP";
    public const string LevelReward = "LevelReward";
    public const string ChestReward = "ChestReward";
}
