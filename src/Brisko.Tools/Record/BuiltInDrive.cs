using Brisko.Tools.Verify;

namespace Brisko.Tools.Record;

/// <summary>
/// A built-in opponent drive and how it is made: the level it is driven on, the garage it is driven with, and the
/// speed the autopilot keeps to, so that a player who drives well can beat it.
/// </summary>
public sealed record BuiltInDrive(string AssetName, string Level, DriveKind Car, float Cruise)
{
    /// <summary>Every built-in drive that <c>record</c> makes, by asset name.</summary>
    public static IReadOnlyList<BuiltInDrive> All { get; } =
    [
        // The bumpy Arizona race, driven by the Arizona par car at a steady pace over the bumps.
        new(Game.Cameras.CarCamera.CurvedLevelDrive, "arizona/10", DriveKind.Par, Cruise: 37),
        .. RacingDrives.All,

        // The Wasteland races, each driven by the Wasteland par car at a pace that a good drive beats.
        new(Game.Cameras.CarCamera.ApocalypticDrive + 2, "wasteland/2", DriveKind.Par, Cruise: 50),
        new(Game.Cameras.CarCamera.ApocalypticDrive + 3, "wasteland/3", DriveKind.Par, Cruise: 50),
        new(Game.Cameras.CarCamera.ApocalypticDrive + 6, "wasteland/6", DriveKind.Par, Cruise: 52),
        new(Game.Cameras.CarCamera.ApocalypticDrive + 7, "wasteland/7", DriveKind.Par, Cruise: 50),
        new(Game.Cameras.CarCamera.ApocalypticDrive + 8, "wasteland/8", DriveKind.Par, Cruise: 50),
        new(Game.Cameras.CarCamera.ApocalypticDrive + 10, "wasteland/10", DriveKind.Par, Cruise: 52),
    ];
}
