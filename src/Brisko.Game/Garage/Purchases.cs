using Brisko.Game.Core;
using Brisko.Game.Persistence;
using Brisko.Game.Services;

namespace Brisko.Game.Garage;

/// <summary>
/// The steps that every shop purchase shares: pay (a refusal opens the Shop tab and changes nothing), the purchase
/// sound, and after the change the save, the cloud merge and the analytics message.
/// </summary>
public static class Purchases
{
    public const string NoteUse = "note_use";
    public const string Upgrade = "upgrade";

    private static GameData Data => GameData.Data!;

    public static bool PayCoins(int price) => Data.PlayerDataManager.TryCoinPurchase(price);

    public static bool PayNotes(int price) => Data.PlayerDataManager.TryNotesPurchase(price);

    public static void PlayPurchaseSound() => Data.SfxPlayer.PlaySound(SfxPlayer.Purchase);

    /// <summary>Writes the save and asks for the daily cloud merge.</summary>
    public static void SaveAndMerge()
    {
        LocalDataManager.Instance.Save();
        Data.Arena.MergeWithBackend(false);
    }

    public static void Report(string message, string parameter) =>
        Runtime.Current.OptionalService<IAnalytics>()?.SetAnalyticsEvent(message, parameter, "");
}
