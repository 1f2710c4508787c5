/*
 * Gives the hub its price queries, its ghost-racing scene check, the task note and the social
 * activation. The price methods forward to ImprovementCosts, and some add the player's selected
 * car or magnet, so their answers change with the selection.
 */
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Core;

public sealed partial class GameData
{
    public const int FirstGhostRacingScene = 87;
    public const int LastGhostRacingScene = 93;

    /// <summary>The daily-task-completed note; the content sets it.</summary>
    public Template? TaskCompletedNoteTemplate { get; set; }

    public static string CarEnumToString(int car) => CarCatalog.CarEnumToString(car);

    public int GetImprovementCost(ShopItem item, float level) => ImprovementCosts.GetImprovementCost(item, level, PlayerDataManager.SelectedCar);

    public int GetSellCostCoins(ShopItem item) => ImprovementCosts.GetSellCostCoins(item, PlayerDataManager.SelectedCar);

    /// <summary>
    /// This price depends on the selected magnet, whereas the sell price above depends on the
    /// selected car.
    /// </summary>
    public int GetImprovementCostCoins(ShopItem item) => ImprovementCosts.GetImprovementCostCoins(item, PlayerDataManager.SelectedMagnet);

    public static int GetImprovementCostNotes(ShopItem item, float level) => ImprovementCosts.GetImprovementCostNotes(item, level);

    /// <summary>
    /// Both ends count: scenes 87 and 93 are ghost races, 86 and 94 are not.
    /// </summary>
    public bool IsItGhostRacingLevel() => Scenes.LoadedNumber is >= FirstGhostRacingScene and <= LastGhostRacingScene;

    /// <summary>Shows the note that a daily task was completed, when the content has one.</summary>
    public void LaunchTaskCompleteNote(string taskName) =>
        TaskCompletedNoteTemplate?.Instantiate().SendMessage(Messages.LaunchTaskCompleted, taskName);

    /// <summary>Reports the application's activation to the social network, starting its SDK first when needed.</summary>
    public void DoSocialInitialization()
    {
        // Without a social service this does nothing, so start-up and each resume can call it
        // unconditionally.
        if (Runtime.OptionalService<ISocialSdk>() is not { } social)
            return;
        if (social.IsInitialized)
        {
            Log.LogInformation("Activate App");
            social.ActivateApp();
            social.LogAppActivatedEvent();
            return;
        }
        // Activation waits for the callback, because the SDK must be initialized first. Advertiser
        // id collection is switched on only along this path.
        social.Init(() =>
        {
            Log.LogInformation("Activate App after init");
            social.ActivateApp();
            social.SetAdvertiserIdCollection(true);
            social.LogAppActivatedEvent();
        });
    }
}
