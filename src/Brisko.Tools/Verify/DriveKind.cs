using Brisko.Content.Courses.Arena;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Tools.Verify;

/// <summary>Which car the autopilot drives and how: the theme's par car, its weak car, every part at its best, or the par car on gas alone.</summary>
public enum DriveKind
{
    Par,
    Weak,
    Max,
    Gas,
}

/// <summary>The garage selections of the drives, by theme.</summary>
public static class DriveSetups
{
    private const int ParLevel = 10, ParLevelLate = 5, MaxPart = 9, MaxLevel = 20;

    /// <summary>Car 0 with engine, exhaust and tyres at the part and level of the drive, and the suspension part.</summary>
    /// <param name="index">The level's index in its theme, which in Racing tells the opponent and so the car.</param>
    public static void Apply(DriveKind kind, Theme theme, PlayerDataManager player, int index = 0) => Select(player, Parts(kind, theme, index));

    /// <summary>The garage of a drive on an arena's track: its own par car, or the par car of the arena before it as the weak car.</summary>
    public static void ApplyArena(DriveKind kind, PlayerDataManager player, ParCar par)
    {
        Select(player, kind is DriveKind.Par or DriveKind.Gas ? (par.Part, par.Level, par.Suspension) : RacingParts(kind, par.Part));
        player.SelectedCar = par.Car;
    }

    private static void Select(PlayerDataManager player, (int Part, int Level, int Suspension) parts)
    {
        var (part, level, suspension) = parts;
        player.SelectedCar = 0;
        (player.SelectedEngine, player.SelectedExhaust, player.SelectedTires, player.SelectedSuspension) = (part, part, part, suspension);
        player.EngineUpgradeStatus[part] = level;
        player.ExhaustUpgradeStatus[part] = level;
        player.TireUpgradeStatus[part] = level;
    }

    /// <summary>The part of the engine, exhaust and tyres, their level, and the suspension part of the drive.</summary>
    public static (int Part, int Level, int Suspension) Parts(DriveKind kind, Theme theme, int index = 0)
    {
        if (theme == Theme.ERacing)
            return RacingParts(kind, index / LevelCatalog.RacingTracks);
        int tier = (int)theme;
        return kind switch
        {
            DriveKind.Max => (MaxPart, MaxLevel, MaxPart),
            DriveKind.Weak when tier == 0 => (0, 0, 0),
            DriveKind.Weak => (tier - 1, LevelOf(tier - 1), tier - 1),
            _ => (tier, LevelOf(tier), tier),
        };
    }

    /// <summary>Against opponent k the par car has part k at level 10; the weak car is the par car of the opponent before, the stock car for the first.</summary>
    private static (int Part, int Level, int Suspension) RacingParts(DriveKind kind, int opponent) => kind switch
    {
        DriveKind.Max => (MaxPart, MaxLevel, MaxPart),
        DriveKind.Weak when opponent == 0 => (0, 0, 0),
        DriveKind.Weak => (opponent - 1, ParLevel, opponent - 1),
        _ => (opponent, ParLevel, opponent),
    };

    private static int LevelOf(int tier) => tier >= 3 ? ParLevelLate : ParLevel;
}
