using Brisko.Game.Core;

namespace Brisko.Game.Arenas;

/// <summary>Arena standing: the trophy thresholds, the level gravity range, the safe slots and the opponent set-up.</summary>
public sealed partial class Arena : Component
{
    public const int NumberOfArenas = 10;
    public const int SafeSlots = 4;
    private const int LastArenaAdReward = 600;

    /// <summary>Trophies needed to enter arenas 1 to 9.</summary>
    public static readonly IReadOnlyList<int> ArenaLimits = [400, 800, 1200, 1600, 2000, 2500, 3000, 3600, 4200];

    public float Ming { get; set; } = 26;
    public float Maxg { get; set; } = 32;
    public float Minf { get; set; } = 0.3f;
    public bool ArenaTutorialDriven { get; set; } = true;
    public Chest[] ChestSlots { get; } = [new(), new(), new(), new()];
    public int TutorialChestSlot { get; set; } = -1;
    public bool GotDataFromBackend { get; set; }

    /// <summary>The arena that a trophy count reaches.</summary>
    public static int GiveArenaCorrespondingToGivenTrophies(int trophies)
    {
        int arena = 0;
        while (arena < NumberOfArenas - 1 && trophies >= ArenaLimits[arena])
            arena++;
        return arena;
    }

    /// <summary>
    /// Derives the arena from the trophies and opens parts up to it for sale. Without <paramref name="noPopUp"/> the
    /// arena screen would then announce a new arena; that screen is not part of this state.
    /// </summary>
    public void ChangeArena(bool noPopUp = true)
    {
        var player = GameData.Data!.PlayerDataManager;
        int before = player.Arena;
        player.Arena = GiveArenaCorrespondingToGivenTrophies(player.Trophies);
        if (player.Arena != before)
            SetOpponent();
        for (int kind = 0; kind < PartKind.Count; kind++)
        {
            var statuses = player.StatusesOf(kind);
            for (int part = 0; part <= player.Arena && part < statuses.Length; part++)
            {
                if (statuses[part] == PartKind.Locked)
                    statuses[part] = PartKind.ForSale;
            }
        }
    }

    /// <summary>Asks the drive bank for the opponents that are missing.</summary>
    public void SetOpponent() => GameData.Data!.TrackDataManager.LoadDataFromBank();

    /// <summary>After a soft-currency change: lets the backend merge the wallet, at most once a day unless forced.</summary>
    public void MergeWithBackend(bool force) => GameData.Data!.Backend.MergeWithBackend(force);

    /// <summary>Coins that the currency shop's video pays.</summary>
    public int GetWatchingAdReward()
    {
        int arena = GameData.Data!.PlayerDataManager.Arena;
        return arena == NumberOfArenas - 1 ? LastArenaAdReward : 50 * arena + 100;
    }
}
