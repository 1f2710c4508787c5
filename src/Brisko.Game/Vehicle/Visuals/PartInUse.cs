using Brisko.Game.Arenas;
using Brisko.Game.Core;

namespace Brisko.Game.Vehicle.Visuals;

/// <summary>
/// Which part a car shows. The player's car shows the selected part, or the part lent for the run; an opponent of
/// an arena or racing level shows its drive record's; in the garage a previewed part shows in place of either.
/// </summary>
public static class PartInUse
{
    /// <summary>No part of the kind shows: an opponent without a record.</summary>
    public const int None = -1;

    /// <summary>The opponent's record, while one is loaded.</summary>
    public static PlayerDriveDataArena? Record => GameData.Data!.TrackDataManager.DataFromDatabase;

    /// <summary>
    /// The record a car replays: its own once it has taken one, since the loaded record moves on to the next
    /// opponent while the last one's ghost still stands on the track after the result.
    /// </summary>
    public static PlayerDriveDataArena? RecordOf(SceneObject car) => car.Root.Get<CarController>()?.ReplayedRecord ?? Record;

    /// <summary>An opponent of an arena or racing level shows its record's parts; elsewhere a ghost shows the player's.</summary>
    public static bool UsesOpponentParts(SceneObject car)
    {
        var engine = GameData.Data!.GameEngine;
        return car.Root.Tag == Tags.GhostCar && (engine.IsItArenaLevel() || engine.IsItRacingLevel());
    }

    /// <summary>The engine, exhaust or tire part (kinds 0 to 2) in use, before any garage preview.</summary>
    public static int Of(int kind, bool opponent)
    {
        if (opponent)
        {
            return Record is not { } record ? None : kind switch
            {
                PartKind.Engine => record.M,
                PartKind.Exhaust => record.E,
                PartKind.Tires => record.W,
                _ => record.S,
            };
        }
        var player = GameData.Data!.PlayerDataManager;
        return player.UseTemporaryPart && player.TemporaryPartType == kind ? player.TemporaryPart : player.SelectedPart(kind);
    }

    /// <summary>The part previewed in an open garage shop, in the menu scene only; null when none is.</summary>
    public static int? Preview(int kind, SceneDirector scenes)
    {
        var garage = GameData.Data!.GarageLevels;
        return scenes.LoadedNumber == GameData.MainMenuScene && garage is { } levels && kind < levels.Length && levels[kind] >= 0
            ? levels[kind]
            : null;
    }

    /// <summary>The part to show: the preview when there is one, else the part in use.</summary>
    public static int Shown(int kind, bool opponent, SceneDirector scenes) => Preview(kind, scenes) ?? Of(kind, opponent);

    /// <summary>Raises the upgrade sparkle of a kind once: clears its flag and makes the effect there.</summary>
    public static void Sparkle(int kind, Vector3 at)
    {
        var hub = GameData.Data!;
        if (kind >= hub.ShouldShowUpgradeEffect.Length || !hub.ShouldShowUpgradeEffect[kind])
            return;
        hub.ShouldShowUpgradeEffect[kind] = false;
        hub.Resources.Miscellaneous.ElementAtOrDefault(UpgradeEffect)?.Instantiate(at, Quaternion.Identity);
    }

    /// <summary>The upgrade effect among the resource list's miscellaneous templates.</summary>
    public const int UpgradeEffect = 1;
}
