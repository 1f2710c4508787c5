namespace Brisko.Backend.Rules;

/// <summary>Which safe a win grants, how long it takes to open and what it costs to open at once.</summary>
public static class SafeRules
{
    public const int KindCount = 4;
    public const int TutorialOpenSeconds = 15;
    public const int TutorialNotesCost = 1;

    public static readonly TimeSpan FreeSafeInterval = TimeSpan.FromHours(8);
    public static readonly TimeSpan VictoryRest = TimeSpan.FromHours(24);
    public const int VictoryWinsNeeded = 10;

    /// <summary>Opening time of kinds 0 to 3 in hours; the client prices opening at once from the same table.</summary>
    public static readonly int[] OpenHours = [3, 8, 12, 12];

    /// <summary>Chance out of 100 that a won safe is of kinds 0 to 3.</summary>
    private static readonly int[] KindWeights = [60, 28, 10, 2];

    public static int DrawKind(Random random)
    {
        int roll = random.Next(100);
        for (int kind = 0; kind < KindWeights.Length; kind++)
        {
            roll -= KindWeights[kind];
            if (roll < 0)
                return kind;
        }
        return 0;
    }

    public static TimeSpan OpeningTime(int kind, bool tutorial) =>
        tutorial ? TimeSpan.FromSeconds(TutorialOpenSeconds) : TimeSpan.FromHours(OpenHours[kind]);

    /// <summary>
    /// Notes to open at once: the whole price while closed, else the share of the opening time still left, rounded up.
    /// </summary>
    public static int NotesCost(int kind, bool tutorial, long opensMs, long nowMs)
    {
        int full = tutorial ? TutorialNotesCost : ArenaTables.OpenWithNotes[kind];
        if (opensMs == 0)
            return full;
        double left = Math.Max(0, opensMs - nowMs);
        return (int)Math.Ceiling(left / OpeningTime(kind, tutorial).TotalMilliseconds * full);
    }

    /// <summary>Coins and notes drawn uniformly within the table's bounds, both ends included.</summary>
    public static (int Coins, int Notes) DrawContents(Random random, int arena, int rewardKind)
    {
        int[] row = ArenaTables.Rewards[Math.Clamp(arena, 0, ArenaTables.ArenaCount - 1)][rewardKind];
        return (random.Next(row[0], row[1] + 1), random.Next(row[2], row[3] + 1));
    }
}
