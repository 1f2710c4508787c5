using System.Globalization;

namespace Brisko.Game.Online;

/// <summary>
/// The drive bank's layout in the database tree: buckets of 50 trophies with 50 drive slots each, one bucket for
/// 5000 trophies and more, and the tutorial drive beside them.
/// </summary>
public static class DriveBank
{
    public const string Root = "DriveDataBank2";
    public const string TutorialId = "tutorial";
    public const string SlotPrefix = "Drive";
    public const string TopBucket = "5000_Inf";
    public const int TrophyRangeLength = 50;
    public const int SlotsPerBucket = 50;
    public const int TopTrophies = 5000;
    public const int TopBucketNumber = 101;

    public static string TutorialPath => $"{Root}/{TutorialId}";

    /// <summary>The bucket of a trophy count, and its index into the per-bucket counters.</summary>
    public static (string Name, int Number) Bucket(int trophies)
    {
        if (trophies is < 0 or >= TopTrophies)
            return (TopBucket, TopBucketNumber);
        int low = trophies / TrophyRangeLength * TrophyRangeLength;
        return (string.Create(CultureInfo.InvariantCulture, $"{low}_{low + TrophyRangeLength}"), low / TrophyRangeLength);
    }

    public static string SlotName(string bucket, int slot) => string.Create(CultureInfo.InvariantCulture, $"{bucket}{SlotPrefix}{slot}");

    public static string SlotPath(string bucket, int slot) => string.Create(CultureInfo.InvariantCulture, $"{Root}/{bucket}/{SlotPrefix}{slot}");
}
