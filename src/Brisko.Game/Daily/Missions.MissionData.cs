/*
 * Describes one task kind and answers what Missions asks when it draws a task: whether the kind is
 * on offer, which variable it gets, how many events it needs and how it reads. Progress and
 * handlers live on the Mission, so tasks can share one instance of this record.
 */
using Brisko.Game.Core;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Daily;

public sealed partial class Missions
{
    /// <summary>
    /// One task kind of the table. Where a function is set it is used instead of the fixed value beside it.
    /// </summary>
    public sealed record MissionData
    {
        public int Index { get; init; }
        public string Name { get; init; } = "";
        public Func<int, int, string>? GetName { get; init; }
        public string Description { get; init; } = "";
        public Func<int, int, string>? GetDescription { get; init; }
        public int CountNeeded { get; init; } = 1;
        public Func<int>? GetCountNeeded { get; init; }
        public Func<int, bool>? TestAvailability { get; init; }
        public Action<Mission, int> RegisterListener { get; init; } = (_, _) => { };
        public Action<Mission, int> DeregisterListener { get; init; } = (_, _) => { };
        public Func<int[]>? GetMissionVariableRange { get; init; }

        /// <summary>
        /// Filled in by the Kind helper of BuildKinds; drawing a variable from a range needs it.
        /// </summary>
        internal Random Random { get; init; } = null!;
        internal ILogger Log { get; init; } = null!;

        public bool IsAvailable()
        {
            if (TestAvailability is not { } test)
                return true;
            // A kind without a range has no variable, so its test gets 0 and ignores it.
            if (GetMissionVariableRange is not { } range)
                return test(0);
            // One passing value is enough here; GetRandomAvailableVariable then picks among those
            // that pass.
            return range().Any(test);
        }

        public bool IsVariableAvailable(int variable) => TestAvailability?.Invoke(variable) ?? true;

        /// <summary>A candidate value that passes the kind's test, in a shuffled order; -1 when there is none.</summary>
        public int GetRandomAvailableVariable()
        {
            if (!IsAvailable())
            {
                Log.LogError("Not available!!!!");
                return -1;
            }
            if (GetMissionVariableRange is not { } range)
                return 0;
            int[] candidates = range();
            // Shuffles in place, so the range function should give a new array on each call. With
            // the order 2, 0, 1 and only 0 and 1 passing, the result is 0.
            Helpers.Shuffle(candidates, Random);
            foreach (int candidate in candidates)
            {
                if (IsVariableAvailable(candidate))
                    return candidate;
            }
            return -1;
        }

        internal string NameOf(int count, int variable) => GetName?.Invoke(count, variable) ?? Name;

        internal string DescriptionOf(int count, int variable) => GetDescription?.Invoke(count, variable) ?? Description;

        internal int DrawCount() => GetCountNeeded?.Invoke() ?? CountNeeded;
    }
}
