using System.Text.Json.Nodes;
using Brisko.Backend.Checks;

namespace Brisko.Backend.Tree;

/// <summary>Who may read and write which node, and what a written value must look like.</summary>
public static class TreeAccess
{
    public const string SortMember = "time";
    private const int MaxNameLength = 64;
    private const int MaxFlagLength = 8;

    /// <summary>The leaderboard refuses times under 10 s, as the game does; an hour is the longest event drive.</summary>
    private const long MinRowTime = 10_000;
    private const long MaxRowTime = 3_600_000;

    public static bool IsLeaf(NodeKind kind) =>
        kind is NodeKind.DriveSlot or NodeKind.TutorialDrive or NodeKind.LeaderboardRow or NodeKind.SeedDrive;

    /// <summary>The roots are read only through the developer tools: they hold the whole bank.</summary>
    public static void CheckPlayerRead(TreePath path)
    {
        if (path.Kind is NodeKind.DriveBank or NodeKind.Leaderboards or NodeKind.SeedDrives)
            throw new BackendException(BackendError.Forbidden, "Players read single buckets, not the whole tree.");
    }

    public static void CheckQuery(TreePath path, string orderBy, int limit)
    {
        if (path.Kind != NodeKind.Leaderboard || orderBy != SortMember)
            throw Arguments.Invalid($"Only a leaderboard can be queried, ordered by \"{SortMember}\".");
        if (limit is < 1 or > Limits.MaxQueryLimit)
            throw Arguments.Invalid($"The limit must lie in 1..{Limits.MaxQueryLimit}.");
    }

    /// <summary>
    /// Checks a player's write and gives the value in compact form with its sort key. A player writes only drives
    /// that carry their own id, into the bucket of the trophies they name, and only their own leaderboard row.
    /// </summary>
    public static (string Value, double? SortKey) CheckPlayerWrite(TreePath path, string playerId, JsonNode? value)
    {
        switch (path.Kind)
        {
            case NodeKind.DriveSlot:
                JsonObject drive = Arguments.Object(RequireObject(value));
                if (drive["id"]?.GetValueKind() != System.Text.Json.JsonValueKind.String || (string?)drive["id"] != playerId)
                    throw new BackendException(BackendError.Forbidden, "A drive must carry its writer's own id.");
                int trophies = Arguments.Int(drive, "r", 0, Limits.MaxTrophies);
                if (TreePath.BucketFor(trophies) != path.Segments[1])
                    throw Arguments.Invalid("A drive goes into the bucket of its trophies.");
                if (drive["dp"] is not JsonArray)
                    throw Arguments.Invalid("A drive must hold its points.");
                return (drive.ToJsonString(), null);
            case NodeKind.LeaderboardRow:
                if (path.Name != playerId)
                    throw new BackendException(BackendError.Forbidden, "A player writes only their own leaderboard row.");
                JsonObject row = Arguments.Object(RequireObject(value));
                long time = Arguments.Long(row, "time", MinRowTime, MaxRowTime);
                var clean = new JsonObject
                {
                    ["name"] = Arguments.Text(row, "name", MaxNameLength),
                    ["flag"] = Arguments.Text(row, "flag", MaxFlagLength),
                    ["time"] = time,
                };
                return (clean.ToJsonString(), time);
            default:
                throw new BackendException(BackendError.Forbidden, "Players cannot write there.");
        }
    }

    /// <summary>The developer tools write any leaf, as long as it holds an object.</summary>
    public static (string Value, double? SortKey) CheckAdminWrite(TreePath path, JsonNode? value)
    {
        if (!IsLeaf(path.Kind))
            throw Arguments.Invalid("Only single drives and rows are written.");
        JsonObject written = Arguments.Object(RequireObject(value));
        double? sortKey = path.Kind == NodeKind.LeaderboardRow ? Arguments.Long(written, SortMember, 0, MaxRowTime) : null;
        return (written.ToJsonString(), sortKey);
    }

    private static JsonNode RequireObject(JsonNode? value) =>
        value as JsonObject ?? throw Arguments.Invalid("The value must be a JSON object.");
}
