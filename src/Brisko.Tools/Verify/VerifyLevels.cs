using Brisko.Content.Courses;
using Brisko.Content.Courses.Arena;
using Brisko.Content.Courses.Arizona;
using Brisko.Content.Courses.GoldenGate;
using Brisko.Content.Courses.CopChase;
using Brisko.Content.Courses.Port;
using Brisko.Content.Courses.Racing;
using Brisko.Content.Courses.Street;
using Brisko.Content.Courses.Wasteland;
using Brisko.Game.Levels;

namespace Brisko.Tools.Verify;

/// <summary>The built levels the autopilot can drive, by their names on the command line.</summary>
public static class VerifyLevels
{
    public sealed record Entry(string Name, Theme Theme, int Index, SceneDefinition Scene, Course Course, bool Race, bool Opponent)
    {
        /// <summary>The arena's track, raced from the menu's level selection as it stands; null for a level.</summary>
        public ArenaLayout? Arena { get; init; }
    }

    public static IReadOnlyList<Entry> All { get; } =
    [
        new("arizona/1", Theme.EArizona, 0, TutorialJump.Scene, TutorialJump.Course, Race: false, Opponent: false),
        .. ArizonaLevels.Layouts.Select(layout =>
            new Entry($"arizona/{layout.Index + 1}", Theme.EArizona, layout.Index, ArizonaLevels.SceneOf(layout.Index), layout.Course,
                Race: layout.Race || HasOpponent(layout.Course), Opponent: HasOpponent(layout.Course))),
        .. PortLevels.Layouts.Select(layout =>
            new Entry($"port/{layout.Index + 1}", Theme.EPort, layout.Index, PortLevels.SceneOf(layout.Index), layout.Course, Race: layout.Race, Opponent: false)),
        .. StreetLevels.Layouts.Select(layout =>
            new Entry($"street/{layout.Index + 1}", Theme.ECity, layout.Index, StreetLevels.SceneOf(layout.Index), layout.Course, Race: layout.Race, Opponent: false)),
        .. GoldenGateLevels.Layouts.Select(layout =>
            new Entry($"goldengate/{layout.Index + 1}", Theme.EGoldenGate, layout.Index, GoldenGateLevels.SceneOf(layout.Index), layout.Course, Race: layout.Race, Opponent: false)),
        .. RacingLevels.Layouts.SelectMany(RacingEntries).OrderBy(entry => entry.Index),
        .. WastelandLevels.Layouts.Select(layout =>
            new Entry($"wasteland/{layout.Index + 1}", Theme.EApocalypse, layout.Index, WastelandLevels.Scene, layout.Course, Race: layout.Opponent, Opponent: layout.Opponent)),
        .. CopChaseLevels.Layouts.Select(layout =>
            new Entry($"copchase/{layout.Index + 1}", Theme.ECopChase, layout.Index, CopChaseLevels.SceneOf(layout.Index)!, layout.Course, Race: layout.Race, Opponent: false)),
        .. ArenaTracks.Layouts.Select(layout =>
            new Entry($"arena/{layout.Arena + 1}", Theme.EArizona, 0, ArenaTracks.Scene(layout), layout.Course, Race: true, Opponent: true) { Arena = layout }),
    ];

    /// <summary>The seven racing levels of a track, one against each opponent.</summary>
    private static IEnumerable<Entry> RacingEntries(RacingLayout layout) =>
        Enumerable.Range(0, (int)OpponentCarType.EOpponentCarTypeCount).Select(opponent => RacingLevels.LevelOf(layout.Track, opponent)).Select(level =>
            new Entry($"racing/{level + 1}", Theme.ERacing, level, RacingLevels.Scene(layout), layout.Course, Race: true, Opponent: true));

    /// <summary>A racing level: its course puts an opponent beside the car, who starts with it from a countdown.</summary>
    private static bool HasOpponent(Course course) => course.Of(MarkerKind.RaceOpponent).Any();

    /// <summary>The levels that the names ask for: a level such as "arizona/1", or a theme's name for all of it; all with none.</summary>
    public static IReadOnlyList<Entry> Select(IReadOnlyList<string> names, out IReadOnlyList<string> unknown)
    {
        if (names.Count == 0)
        {
            unknown = [];
            return All;
        }
        var chosen = new List<Entry>();
        var missing = new List<string>();
        foreach (string name in names)
        {
            var matches = All.Where(entry => entry.Name == name || entry.Name.StartsWith(name + "/", StringComparison.Ordinal)).ToList();
            if (matches.Count == 0)
                missing.Add(name);
            chosen.AddRange(matches.Except(chosen));
        }
        unknown = missing;
        return chosen;
    }
}
