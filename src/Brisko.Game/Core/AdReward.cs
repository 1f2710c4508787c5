/*
 * Pays out one rewarded video by its placement name. Pay switches on the name and writes the
 * result into shared state: the player's coins, notes, nitro or lent part, the ad manager's flags,
 * and the clock's time scale. Each call pays again, so it must be called once per earned reward.
 * The upgrade placement continues in LendTires when the scene has a car.
 */
using Brisko.Game.Levels;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Core;

/// <summary>What each rewarded-video placement pays.</summary>
internal readonly struct AdReward(GameData data, AdManager ads)
{
    private const int LevelRewardNotes = 2;
    private const int UpgradeEffect = 1;

    /// <summary>Lent tires are fitted at once; the upgrade effect shows at the car.</summary>
    private void LendTires(PlayerDataManager player, SceneObject car)
    {
        // Only lent tires numbered up to 8 reach the car here; other lent parts skip the loop but
        // still get the effect below.
        if (player.TemporaryPartType == PartKind.Tires && player.TemporaryPart <= 8)
        {
            for (int i = 0; i < car.ChildCount; i++)
            {
                if (car.Child(i).ActiveInScene)
                    car.Child(i).SendMessage(Messages.ChangeTire);
            }
        }
        // A resource list with fewer than two entries yields null, and the effect is skipped.
        data.Resources.Miscellaneous.ElementAtOrDefault(UpgradeEffect)?.Instantiate(car.Transform.Position);
    }

    public void Pay(string placement)
    {
        var player = data.PlayerDataManager;
        var clock = data.Object.Runtime.Clock;
        var log = data.Object.Runtime.Log;
        bool inGame = data.GameEngine.IsItGameLevel();
        switch (placement)
        {
            case RewardPlacements.Iap:
                clock.TimeScale = 1;
                player.Coins += data.Arena.GetWatchingAdReward();
                ads.IAPRewardedAdWatched = true;
                break;
            case RewardPlacements.ChestReward:
                // A chest pays nothing here; only the flag records that the video was watched.
                clock.TimeScale = 1;
                ads.ChestRewardAdWatched = true;
                break;
            case RewardPlacements.ShopReward:
                clock.TimeScale = 1;
                ads.ShopAdWatched = true;
                // Buy runs with ShopAdWatched already true. Dropping the script afterwards keeps a
                // later shop reward from repeating this purchase.
                ads.ShopScript?.Buy();
                ads.ShopScript = null;
                break;
            case RewardPlacements.LevelReward:
                log.LogInformation("LevelReward received");
                clock.TimeScale = 1;
                player.Notes += LevelRewardNotes;
                player.Coins += ads.LevelRewardCoinsAmount;
                ads.LevelRewardReceived = true;
                break;
            case RewardPlacements.NitroReward:
                ads.ShopAdWatched = false;
                player.NitroLevel += 1;
                data.GameEngine.NitroBonusAdded = false;
                log.LogInformation("NitroReward set timescale to 0");
                // Outside a game level the time scale stays as it was, unlike the upgrade reward,
                // which sets it to 1 there.
                if (inGame)
                    clock.TimeScale = 0;
                break;
            case RewardPlacements.UpgradeReward:
                ads.LevelStartedSinceUpgradeAd = 0;
                player.UseTemporaryPart = true;
                clock.TimeScale = inGame ? 0 : 1;
                if (data.Object.Runtime.Scenes.FindWithTag(Tags.Car) is { } car)
                    LendTires(player, car);
                break;
            default:
                log.LogInformation("No reward for the placement {Placement}", placement);
                break;
        }
    }
}
