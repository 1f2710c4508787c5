using Brisko.Content.Courses.Racing;
using Brisko.Tools.Verify;

namespace Brisko.Tools.Record;

/// <summary>
/// The racing opponents' drives: on each track, opponent k is driven by the par car of its row at a cruise
/// that makes it faster than opponent k − 1 yet slower than that par car, so a player who drives well wins.
/// </summary>
public static class RacingDrives
{
    /// <summary>The cruise of each opponent, 0 to 6, by track.</summary>
    private static readonly IReadOnlyDictionary<int, float[]> Cruises = new Dictionary<int, float[]>
    {
        [DesertSpeedway.Track] = [35, 38, 41, 47, 50, 53, 56],
        [CanyonCircuit.Track] = [38.4f, 42, 43.8f, 49.2f, 52, 54, 56],
        [MesaRollers.Track] = [38, 41, 43, 48, 50.5f, 52.5f, 54.5f],
        [HarbourCircuit.Track] = [39, 42, 44, 49, 52, 54, 55.5f],
        [HillCountry.Track] = [38.4f, 42, 43.8f, 49.2f, 52, 54, 56],
        [CoastalCliffs.Track] = [38, 40.5f, 43, 48, 50.5f, 52.5f, 54],
        [SunsetDocks.Track] = [38.5f, 41.5f, 43.5f, 48.5f, 51, 53, 54.5f],
    };

    public static IEnumerable<BuiltInDrive> All =>
        RacingLevels.Layouts.Where(layout => Cruises.ContainsKey(layout.Track)).SelectMany(layout =>
            Cruises[layout.Track].Select((cruise, opponent) =>
                new BuiltInDrive(AssetName(layout.Track, opponent), $"racing/{RacingLevels.LevelOf(layout.Track, opponent) + 1}", DriveKind.Par, cruise)));

    /// <summary>The opponent's prefix and the track, as the level camera looks the drive up.</summary>
    public static string AssetName(int track, int opponent) => $"{opponent}{track}";
}
