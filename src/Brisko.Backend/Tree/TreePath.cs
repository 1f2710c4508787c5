/*
 * Turns a raw slash-separated string into a path of a known kind, or throws an InvalidPath error.
 * Parse drives it: it splits the text, checks the characters of each segment, lets Classify match
 * the segments against the fixed layout of the tree, and only then builds the record. BucketFor
 * and IsBucket work from the same bucket constants and must agree, because a bucket name computed
 * from trophies has to parse as a DriveBucket too.
 */
using System.Globalization;
namespace Brisko.Backend.Tree;

/// <summary>
/// A checked path of the database tree. Segments hold only letters, digits, "_" and "-", so no path can climb
/// out of its node or carry anything into SQL but as a parameter.
/// </summary>
public sealed record TreePath(NodeKind Kind, string Text, string Parent, string Name)
{
    public const string DriveBankRoot = "DriveDataBank2";
    public const string TutorialName = "tutorial";
    public const string LeaderboardsRoot = "leaderboards";
    public const string LeaderboardPrefix = "leaderboard_";
    public const string SeedRoot = "SeedDrives";
    public const string DrivePrefix = "Drive";
    public const string TopBucket = "5000_Inf";
    public const int DriveSlots = 50;
    public const int BucketWidth = 50;
    public const int TopBucketStart = 5000;
    private const int MaxSegments = 3;
    private const int MaxSegmentLength = 64;
    private const int MaxSeedNumber = 9999;

    /// <summary>
    /// Splits Text again on each use. In a drive slot's path, index 1 is the bucket.
    /// </summary>
    public string[] Segments => Text.Split('/');

    public static TreePath Parse(string? raw)
    {
        // Outer slashes are dropped, so "/SeedDrives/3/" and "SeedDrives/3" give the same Text.
        // Null and "" become one empty segment, which IsSafeSegment refuses, as it does the gap in
        // "SeedDrives//3".
        string[] segments = (raw ?? "").Trim('/').Split('/');
        if (segments.Length > MaxSegments || segments.Any(segment => !IsSafeSegment(segment)))
            throw Refused(raw);
        NodeKind kind = Classify(segments) ?? throw Refused(raw);
        string text = string.Join('/', segments);
        // A root has no segments before its own, so its Parent is "".
        return new TreePath(kind, text, string.Join('/', segments[..^1]), segments[^1]);
    }

    /// <summary>The bucket of a trophy count: "lo_hi" in steps of 50 below 5000, else "5000_Inf".</summary>
    public static string BucketFor(int trophies)
    {
        if (trophies < 0 || trophies >= TopBucketStart)
            return TopBucket;
        // Integer division rounds down: 137 / 50 * 50 gives 100, hence "100_150", and 4999 gives
        // "4950_5000".
        int low = trophies / BucketWidth * BucketWidth;
        return $"{low}_{low + BucketWidth}";
    }

    private static bool IsSafeSegment(string segment) =>
        segment.Length is > 0 and <= MaxSegmentLength && segment.All(c => char.IsAsciiLetterOrDigit(c) || c is '_' or '-');

    /// <summary>
    /// Names match by exact case. The last segment of a leaderboard row is the one part taken as it
    /// comes, since it holds a player id.
    /// </summary>
    private static NodeKind? Classify(string[] s) => s[0] switch
    {
        DriveBankRoot => s.Length switch
        {
            1 => NodeKind.DriveBank,
            2 when s[1] == TutorialName => NodeKind.TutorialDrive,
            2 when IsBucket(s[1]) => NodeKind.DriveBucket,
            3 when IsBucket(s[1]) && IsNumbered(s[2], DrivePrefix, DriveSlots - 1) => NodeKind.DriveSlot,
            _ => null,
        },
        LeaderboardsRoot => s.Length switch
        {
            1 => NodeKind.Leaderboards,
            2 when IsNumbered(s[1], LeaderboardPrefix, int.MaxValue) => NodeKind.Leaderboard,
            3 when IsNumbered(s[1], LeaderboardPrefix, int.MaxValue) => NodeKind.LeaderboardRow,
            _ => null,
        },
        SeedRoot => s.Length switch
        {
            1 => NodeKind.SeedDrives,
            2 when IsNumbered(s[1], "", Rules.ArenaTables.ArenaCount - 1) => NodeKind.SeedArena,
            3 when IsNumbered(s[1], "", Rules.ArenaTables.ArenaCount - 1) && IsNumbered(s[2], "", MaxSeedNumber) => NodeKind.SeedDrive,
            _ => null,
        },
        _ => null,
    };

    private static bool IsBucket(string name)
    {
        if (name == TopBucket)
            return true;
        string[] bounds = name.Split('_');
        return bounds.Length == 2 && IsNumber(bounds[0], out int low) && IsNumber(bounds[1], out int high)
            && low % BucketWidth == 0 && low < TopBucketStart && high == low + BucketWidth;
    }

    /// <summary>A prefix followed by a plain decimal number without leading zeros.</summary>
    private static bool IsNumbered(string name, string prefix, int max) =>
        name.StartsWith(prefix, StringComparison.Ordinal) && IsNumber(name[prefix.Length..], out int number) && number <= max;

    /// <summary>
    /// The limit of nine digits keeps the value within an int. Refusing leading zeros leaves each
    /// number one spelling, so "Drive7" is a slot and "Drive07" is not.
    /// </summary>
    private static bool IsNumber(string digits, out int number)
    {
        number = 0;
        return digits.Length is > 0 and <= 9 && digits.All(char.IsAsciiDigit) && (digits == "0" || digits[0] != '0')
            && int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out number);
    }

    private static BackendException Refused(string? raw) =>
        new(BackendError.InvalidPath, $"No such node: \"{Truncate(raw)}\".");

    private static string Truncate(string? raw) => raw is null ? "" : raw.Length <= 80 ? raw : raw[..80];
}
