using Brisko.Game.Levels;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Core;

/// <summary>What each rewarded-video placement pays.</summary>
internal readonly struct AdReward(GameData data)
{
    private const int LevelRewardNotes = 2;
    private const int UpgradeEffect = 1;

    public void Pay(string placement)
    {
        var player = data.PlayerDataManager;
        var clock = data.Object.Runtime.Clock;
        bool inGame = data.GameEngine.IsItGameLevel();
        switch (placement)
        {
            case RewardPlacements.Iap:
                clock.TimeScale = 1;
                player.Coins += data.Arena.GetWatchingAdReward();
                data.IAPRewardedAdWatched = true;
                break;
            case RewardPlacements.ChestReward:
                clock.TimeScale = 1;
                data.ChestRewardAdWatched = true;
                break;
            case RewardPlacements.ShopReward:
                clock.TimeScale = 1;
                data.ShopAdWatched = true;
                break;
            case RewardPlacements.LevelReward:
                clock.TimeScale = 1;
                player.Notes += LevelRewardNotes;
                player.Coins += data.LevelRewardCoinsAmount;
                data.LevelRewardReceived = true;
                break;
            case RewardPlacements.NitroReward:
                data.ShopAdWatched = false;
                player.NitroLevel += 1;
                data.GameEngine.NitroBonusAdded = false;
                if (inGame)
                    clock.TimeScale = 0;
                break;
            case RewardPlacements.UpgradeReward:
                data.LevelStartedSinceUpgradeAd = 0;
                player.UseTemporaryPart = true;
                clock.TimeScale = inGame ? 0 : 1;
                if (data.Object.Runtime.Scenes.FindWithTag(Tags.Car) is { } car
                    && data.Resources.Miscellaneous.ElementAtOrDefault(UpgradeEffect) is { } effect)
                    effect.Instantiate(car.Transform.Position);
                break;
            default:
                data.Object.Runtime.Log.LogInformation("No reward for the placement {Placement}", placement);
                break;
        }
    }
}
