using Brisko.Content.Courses.Arena;
using Brisko.Game.Arenas;
using Brisko.Game.Core;
using Brisko.Game.Online;
using Brisko.Tools.Verify;

namespace Brisko.Tools.Record;

/// <summary>
/// A built-in arena opponent: an autopilot drive on an arena's track, in a car and parts of its own, carrying the
/// name, flag and paint job that the ghost shows. The tutorial drive is the stock car's, driven calmly on the first
/// arena's track, so that a new player's stock car beats it.
/// </summary>
public sealed record ArenaDrive(string AssetName, ArenaLayout Track, ArenaDriver Driver, string Name, string Country, int Skin, string Id)
{
    /// <summary>The flags the spread's drivers carry, one after another.</summary>
    private static readonly string[] Countries = ["FI", "US", "DE", "GB", "SE", "BR", "JP", "FR", "CA", "AU", "IT", "ES", "NO", "PL", "MX", "NL"];

    /// <summary>Steps through the sample names so that neighbouring drives and tracks get unrelated ones.</summary>
    private const int NameStride = 7;

    public const string TutorialName = "Rookie";

    /// <summary>The tutorial drive: the stock car well under its pace.</summary>
    public static ArenaDriver TutorialDriver { get; } = new(0, -10, 0, 30, DriveStyle.Steady);

    public static ArenaDrive Tutorial { get; } = new(BuiltInOpponents.TutorialAsset, ArenaTracks.Layouts[0], TutorialDriver, TutorialName, "US", 0, DriveBank.TutorialId);

    /// <summary>The tutorial drive, then every track's spread.</summary>
    public static IReadOnlyList<ArenaDrive> All { get; } = [Tutorial, .. ArenaTracks.Layouts.SelectMany(Spread)];

    /// <summary>The verify entry of the drive's track.</summary>
    public VerifyLevels.Entry Level => VerifyLevels.All.Single(entry => entry.Arena == Track);

    /// <summary>The part of the engine, exhaust and tyres, 0 to 9.</summary>
    public int Part => Math.Clamp(Track.Par.Part + Driver.PartStep, 0, PartKind.PartsPerKind - 1);

    public int Suspension => Part;

    private static IEnumerable<ArenaDrive> Spread(ArenaLayout track) => ArenaDriver.Spread.Select((driver, k) =>
    {
        int n = track.Arena * ArenaDriver.Spread.Count + k;
        int skins = CarCatalog.NumberOfSkins[driver.Car];
        return new ArenaDrive(BuiltInOpponents.AssetName(track.Arena, k), track, driver, SampleNames.All[n * NameStride % SampleNames.All.Count],
            Countries[n % Countries.Length], skins == 0 ? 0 : n % skins, $"{BuiltInOpponents.IdPrefix}{track.Arena + 1}-{k}");
    });

    /// <summary>The garage of the drive, over the track's own par set-up.</summary>
    public void Dress(PlayerDataManager player)
    {
        player.SelectedCar = Driver.Car;
        (player.SelectedEngine, player.SelectedExhaust, player.SelectedTires, player.SelectedSuspension) = (Part, Part, Part, Suspension);
        player.EngineUpgradeStatus[Part] = player.ExhaustUpgradeStatus[Part] = player.TireUpgradeStatus[Part] = Driver.Level;
    }

    /// <summary>What the record carries besides its points: who drove, in what, and the trophies of its arena's entry.</summary>
    public void Label(PlayerDriveDataArena record)
    {
        (record.N, record.Cc, record.Id, record.Sk, record.C) = (Name, Country, Id, Skin, Driver.Car);
        (record.M, record.Ml, record.E, record.El, record.W, record.Wl, record.S) = (Part, Driver.Level, Part, Driver.Level, Part, Driver.Level, Suspension);
        record.R = Track.Arena == 0 ? 0 : Arena.ArenaLimits[Track.Arena - 1];
    }
}
