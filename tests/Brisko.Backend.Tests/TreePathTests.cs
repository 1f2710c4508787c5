/*
 * Pins down which tree paths the parser accepts, the kind it gives them, and how trophies map to
 * bucket names. Two theories push good and bad paths through TreePath.Parse. The third checks
 * BucketFor, whose names are the middle segment of the drive paths.
 */
using Brisko.Backend.Tree;

namespace Brisko.Backend.Tests;

public sealed class TreePathTests
{
    /// <summary>
    /// Covers both ends of a slot's range, Drive0 and Drive49, and shows that one leading slash is
    /// tolerated.
    /// </summary>
    [Theory]
    [InlineData("DriveDataBank2/0_50/Drive0", NodeKind.DriveSlot)]
    [InlineData("/DriveDataBank2/4950_5000/Drive49", NodeKind.DriveSlot)]
    [InlineData("DriveDataBank2/5000_Inf/Drive7", NodeKind.DriveSlot)]
    [InlineData("DriveDataBank2/100_150", NodeKind.DriveBucket)]
    [InlineData("DriveDataBank2/tutorial", NodeKind.TutorialDrive)]
    [InlineData("leaderboards/leaderboard_12", NodeKind.Leaderboard)]
    [InlineData("leaderboards/leaderboard_0/AC8CA29E89EF", NodeKind.LeaderboardRow)]
    [InlineData("SeedDrives/9/120", NodeKind.SeedDrive)]
    [InlineData("DriveDataBank2", NodeKind.DriveBank)]
    public void Known_nodes_are_recognised(string path, NodeKind kind) => Assert.Equal(kind, TreePath.Parse(path).Kind);

    /// <summary>
    /// Near misses matter most here: Drive50 is one past the last slot, Drive07 has a leading zero,
    /// 10_60 is off the 50 grid, and 5000_5050 lies where only 5000_Inf exists.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("players")]
    [InlineData("DriveDataBank2/../players")]
    [InlineData("DriveDataBank2/0_50/..")]
    [InlineData("DriveDataBank2/0_50/Drive50")]
    [InlineData("DriveDataBank2/0_50/Drive07")]
    [InlineData("DriveDataBank2/10_60/Drive1")]
    [InlineData("DriveDataBank2/5000_5050/Drive1")]
    [InlineData("DriveDataBank2//Drive1")]
    [InlineData("DriveDataBank2/0_50/Drive1/x")]
    [InlineData("leaderboards/leaderboard_x/p")]
    [InlineData("leaderboards/leaderboard_1/p'; DROP TABLE tree; --")]
    [InlineData("leaderboards/leaderboard_1/a%2Fb")]
    [InlineData("SeedDrives/10/1")]
    public void Anything_else_is_refused(string path) =>
        Assert.Equal(BackendError.InvalidPath, Assert.Throws<BackendException>(() => TreePath.Parse(path)).Error);

    /// <summary>
    /// The lower bound belongs to the bucket and the upper does not, so 49 gives 0_50 and 50 gives
    /// 50_100. From 5000 up one open bucket takes all.
    /// </summary>
    [Theory]
    [InlineData(0, "0_50")]
    [InlineData(49, "0_50")]
    [InlineData(50, "50_100")]
    [InlineData(4949, "4900_4950")]
    [InlineData(4999, "4950_5000")]
    [InlineData(5000, "5000_Inf")]
    [InlineData(12000, "5000_Inf")]
    public void Trophies_fall_into_buckets_of_50(int trophies, string bucket) => Assert.Equal(bucket, TreePath.BucketFor(trophies));
}
