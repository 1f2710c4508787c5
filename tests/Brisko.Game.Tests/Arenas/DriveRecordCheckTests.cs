/*
 * Starts each case from one small record, changes it through a delegate and looks at what the
 * check returns: null for a drive that cannot be raced, and a corrected record where the name,
 * country or point count is off.
 */
using Brisko.Game.Arenas;

namespace Brisko.Game.Tests.Arenas;

/// <summary>Another player's drive is checked before anything races it.</summary>
public sealed class DriveRecordCheckTests
{
    private static PlayerDriveDataArena Record(Action<PlayerDriveDataArena>? change = null)
    {
        // Unchanged, this record has to be acceptable, or a refusal would say nothing about the
        // one change under test.
        var record = new PlayerDriveDataArena
        {
            N = "Rival",
            Cc = "FI",
            Dp = [new() { T = 0 }, new() { X = 500, T = 1000 }, new() { X = 500, T = 2000 }],
        };
        change?.Invoke(record);
        return record;
    }

    public static TheoryData<string, Action<PlayerDriveDataArena>> Refused => new()
    {
        { "one point", r => r.Dp = [new()] },
        { "no points", r => r.Dp = null },
        { "too many points", r => r.Dp = [.. Enumerable.Range(0, DriveRecordCheck.MaxPoints + 1).Select(i => new DrivePointTypeArena { T = i })] },
        { "time running backwards", r => r.Dp![2].T = 500 },
        { "car out of range", r => r.C = 99 },
        { "negative car", r => r.C = -1 },
        { "engine out of range", r => r.M = 10 },
        { "tire level out of range", r => r.Wl = 21 },
        { "suspension out of range", r => r.S = 12 },
        { "paint out of range", r => r.Sk = 500 },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void A_drive_that_cannot_be_raced_is_refused(string why, Action<PlayerDriveDataArena> change)
    {
        Assert.True(DriveRecordCheck.Accept(Record(change)) is null, why);
    }

    [Fact]
    public void An_overlong_name_and_country_are_cut_and_the_point_count_follows_the_points()
    {
        var record = DriveRecordCheck.Accept(Record(r => (r.N, r.Cc, r.P) = (new string('x', 40), "FIN", 999)));
        // Forty letters are cut to 15, FIN to FI, and P goes from 999 to 2, the index of the last
        // of three points.
        Assert.Equal((15, "FI", 2), (record!.N.Length, record.Cc, record.P));
    }
}
