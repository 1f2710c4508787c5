using Brisko.Game.Core;
using Brisko.Game.Online;
using Brisko.Game.Vehicle.Visuals;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Arenas;

/// <summary>Arena standing: the trophy thresholds, the level gravity range, the safe slots and the opponent set-up.</summary>
public sealed partial class Arena : Component, ICarPortraitDesk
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

    /// <summary>The arena page of the menu, while one is shown.</summary>
    public IArenaPage? MArenaCanvasHandler { get; set; }

    public bool TakeSelfie { get; set; }
    public bool TakeOpponentPicture { get; set; }
    public Sprite? OwnSprite { get; set; }
    public Sprite? OpponentSprite { get; set; }
    public SceneObject? Ghostcam { get; set; }

    /// <summary>The result screen shows the pictures; it clears its flash itself when a new one arrives.</summary>
    public void ClearFlash() => (GameData.Data!.ArenaFinishedScript as ICarPortraitFlash)?.ClearFlash();

    /// <summary>The arena that a trophy count reaches.</summary>
    public static int GiveArenaCorrespondingToGivenTrophies(int trophies)
    {
        int arena = 0;
        while (arena < NumberOfArenas - 1 && trophies >= ArenaLimits[arena])
            arena++;
        return arena;
    }

    /// <summary>
    /// Derives the arena from the trophies and opens parts up to it for sale. A new highest arena, or new parts,
    /// goes to the backend's profile unless <paramref name="noPopUp"/>.
    /// </summary>
    public void ChangeArena(bool noPopUp = true)
    {
        var data = GameData.Data!;
        var player = data.PlayerDataManager;
        int arena = GiveArenaCorrespondingToGivenTrophies(player.Trophies);
        Log.LogDebug("Arena {Arena}", arena);
        if (arena != player.Arena)
        {
            player.Arena = arena;
            SetOpponent();
        }
        bool unlocked = false;
        for (int kind = 0; kind < PartKind.Count; kind++)
        {
            var statuses = player.StatusesOf(kind);
            for (int part = 0; part <= arena && part < statuses.Length; part++)
            {
                if (statuses[part] != PartKind.Locked)
                    continue;
                statuses[part] = PartKind.ForSale;
                unlocked = true;
            }
        }
        if (noPopUp || (!unlocked && data.Analytics.IntParams[BackendManager.MaxArenaCounter] >= arena))
            return;
        data.Analytics.IntParams[BackendManager.MaxArenaCounter] = arena;
        data.Backend.SavePlayerProfile();
    }

    /// <summary>Checks the current opponent and asks the drive bank for the opponents that are missing.</summary>
    public void SetOpponent()
    {
        var tracks = GameData.Data!.TrackDataManager;
        tracks.CheckDrive(secondary: false);
        tracks.LoadDataFromBank();
    }

    /// <summary>After a soft-currency change: lets the backend merge the wallet, at most once a day unless forced.</summary>
    public void MergeWithBackend(bool force) => GameData.Data!.Backend.MergeWithBackend(force);

    /// <summary>Coins that the currency shop's video pays.</summary>
    public int GetWatchingAdReward()
    {
        int arena = GameData.Data!.PlayerDataManager.Arena;
        return arena == NumberOfArenas - 1 ? LastArenaAdReward : 50 * arena + 100;
    }

    protected override void OnFrame()
    {
        if (MArenaCanvasHandler is Component { IsDestroyed: true })
            MArenaCanvasHandler = null;
        PayChestExtra();
        if (labelledScene != Scenes.LoadedNumber || Clock.FrameCount % LabelEveryFrames == 0)
        {
            labelledScene = Scenes.LoadedNumber;
            CarNameLabels.Write(Scenes, GameData.Data!);
        }
    }

    /// <summary>Cars come and go within a scene, so their names are written again now and then.</summary>
    private const int LabelEveryFrames = 30;

    private int labelledScene = -1;
}
