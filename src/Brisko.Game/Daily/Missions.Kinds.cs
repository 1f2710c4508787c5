/*
 * Builds the table of task kinds from which Missions draws new tasks and restores stored ones.
 * BuildKinds runs on the first read of AllMissions, so GameData.Data must be set by then. Each
 * entry joins texts, a count and a variable range with a RegisterListener, which stores a handler
 * on the Mission and subscribes it, and a DeregisterListener, which takes that stored handler off
 * again. The handlers pass matching events to OnEventAction, which does the counting. An entry's
 * position goes into the saved records, so moving entries would make a saved task load as another
 * kind.
 */
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Daily;

public sealed partial class Missions
{
    /// <summary>
    /// The variable of kind 1 that selects front flips. Any other value counts as back flips, so
    /// the text and both listener functions must test against this same constant.
    /// </summary>
    private const int FrontFlip = 0;
    /// <summary>
    /// An arena race adds to kind 2 only when the event passes this result; with any other the
    /// progress stays as it is.
    /// </summary>
    private const int WonArenaRace = 0;
    /// <summary>
    /// Kind 9 fixes the star count here because its variable already holds the theme, while kind 4
    /// carries the stars in its variable.
    /// </summary>
    private const int ThreeStars = 3;

    /// <summary>The twelve task kinds; the kind number is the index.</summary>
    private MissionData[] BuildKinds()
    {
        // The lambdas below capture these objects for as long as the table lives, so a task is
        // taken off the same event source it was put on.
        var data = GameData.Data!;
        var player = data.PlayerDataManager;
        var levels = data.LevelDataManager;
        var engine = data.GameEngine;
        string ThemeName(int theme) => levels.GetThemeName((Theme)theme);
        // Tested against each candidate theme: the kind is on offer when at least one theme in its
        // range is open, and only an open one is drawn.
        bool ThemeOpen(int theme) => levels.GetThemeOpen((Theme)theme);
        // Returns a copy of the entry with its index, random source and logger filled in. The
        // index must equal the entry's place in the list, because lookups go by position while
        // exclusion and the saved rows go by Index.
        MissionData Kind(int index, MissionData kind) => kind with { Index = index, Random = Runtime.Random, Log = Log };
        // Gives back a function, so that each new task draws its own count. Next leaves out its
        // upper bound, hence max + 1, and the step multiplies the drawn number: Count(2, 5, 5)
        // yields 10, 15, 20 or 25, and Count(1, 2, 5) yields 5 or 10.
        Func<int> Count(int min, int max, int step = 1) => () => Runtime.Random.Next(min, max + 1) * step;

        // Entries without GetCountNeeded need a single matching event, so there the variable alone
        // sets the goal: kind 7 with variable 5 is complete at the first total of 5 or more. Where
        // a lambda is assigned inside the subscription, the assignment runs first and the same
        // delegate is then added, which is what lets DeregisterListener remove it; an equal lambda
        // written there anew would remove nothing.
        return
        [
            Kind(0, new()
            {
                GetName = (n, theme) => $"{C(n)}{ThemeName(theme)} level{S(n)}",
                GetDescription = (n, theme) => $"Complete any {C(n)}{ThemeName(theme)} level{S(n)}",
                GetCountNeeded = Count(1, 5),
                TestAvailability = ThemeOpen,
                GetMissionVariableRange = () => Helpers.IntArray(0, (int)Theme.ECopChase),
                RegisterListener = (m, theme) => levels.OnLevelCompleted += m.ListenerWithThreeInts = (t, _, _) => { if (t == theme) m.OnEventAction(1); },
                DeregisterListener = (m, _) => levels.OnLevelCompleted -= m.ListenerWithThreeInts,
            }),
            Kind(1, new()
            {
                GetName = (n, way) => $"{n} {Way(way)} flips",
                GetDescription = (n, way) => $"Do {n} {Way(way)} flips",
                GetCountNeeded = Count(2, 5, 5),
                GetMissionVariableRange = () => [0, 1],
                RegisterListener = (m, way) =>
                {
                    // Has to come before the subscription, since adding a null delegate to an
                    // event does nothing and the task would then never count.
                    m.SetDefaultListener();
                    if (way != FrontFlip)
                        player.OnBackFlip += m.Listener;
                    else
                        player.OnFrontFlip += m.Listener;
                },
                DeregisterListener = (m, way) =>
                {
                    // Repeats the test made on registering, so that the handler leaves the event
                    // it joined. Removing an absent or null handler has no effect, so a task that
                    // was restored as complete, and never registered, can pass through here too.
                    if (way != FrontFlip)
                        player.OnBackFlip -= m.Listener;
                    else
                        player.OnFrontFlip -= m.Listener;
                },
            }),
            Kind(2, new()
            {
                GetName = (n, _) => $"{C(n)}Arena race{S(n)}",
                GetDescription = (n, _) => $"Win {C(n)}Arena race{S(n)}",
                GetCountNeeded = Count(1, 3),
                TestAvailability = _ => levels.IsArenaUnlocked(),
                RegisterListener = (m, _) => levels.OnArenaRaceFinished += m.ListenerWithInt = result => { if (result == WonArenaRace) m.OnEventAction(1); },
                DeregisterListener = (m, _) => levels.OnArenaRaceFinished -= m.ListenerWithInt,
            }),
            Kind(3, new()
            {
                Name = "Trainhit",
                GetDescription = (n, _) => n >= 2 ? $"Hit a train {n} times" : "Hit a train",
                GetCountNeeded = Count(1, 5),
                RegisterListener = (m, _) => { m.SetDefaultListener(); engine.OnTrainHit += m.Listener; },
                DeregisterListener = (m, _) => engine.OnTrainHit -= m.Listener,
            }),
            Kind(4, new()
            {
                GetName = (_, stars) => $"{stars} star{(stars >= 2 ? "s" : "")}",
                GetDescription = (_, stars) => $"Complete any level with {stars} star{(stars >= 2 ? "s" : "")}",
                GetMissionVariableRange = () => [1, 2, 3],
                RegisterListener = (m, stars) => levels.OnLevelCompleted += m.ListenerWithThreeInts = (_, _, s) => { if (s == stars) m.OnEventAction(1); },
                DeregisterListener = (m, _) => levels.OnLevelCompleted -= m.ListenerWithThreeInts,
            }),
            Kind(5, new()
            {
                Name = "Wooden crates",
                GetDescription = (n, _) => $"Destroy {n} wooden crates",
                GetCountNeeded = Count(1, 2, 5),
                RegisterListener = (m, _) => { m.SetDefaultListener(); engine.OnWoodenCrateDestroyed += m.Listener; },
                DeregisterListener = (m, _) => engine.OnWoodenCrateDestroyed -= m.Listener,
            }),
            Kind(6, new()
            {
                Name = "Roof crash",
                GetDescription = (n, _) => $"Crash the car on its roof {n} times",
                GetCountNeeded = Count(1, 2, 5),
                RegisterListener = (m, _) => { m.SetDefaultListener(); engine.OnCarRoofCrash += m.Listener; },
                DeregisterListener = (m, _) => engine.OnCarRoofCrash -= m.Listener,
            }),
            Kind(7, new()
            {
                GetName = (_, f) => $"{f} front flips in one level",
                GetDescription = (_, f) => $"Do {f} front flips in one level",
                GetMissionVariableRange = () => Helpers.IntArray(4, 8),
                RegisterListener = (m, f) => player.OnFrontFlipsTotal += m.ListenerWithInt = total => { if (total >= f) m.OnEventAction(1); },
                DeregisterListener = (m, _) => player.OnFrontFlipsTotal -= m.ListenerWithInt,
            }),
            Kind(8, new()
            {
                GetName = (_, f) => $"{f} back flips in one level",
                GetDescription = (_, f) => $"Do {f} back flips in one level",
                GetMissionVariableRange = () => Helpers.IntArray(4, 8),
                RegisterListener = (m, f) => player.OnBackFlipsTotal += m.ListenerWithInt = total => { if (total >= f) m.OnEventAction(1); },
                DeregisterListener = (m, _) => player.OnBackFlipsTotal -= m.ListenerWithInt,
            }),
            Kind(9, new()
            {
                GetName = (n, theme) => $"{C(n)}{ThemeName(theme)} level{S(n)} with 3 stars",
                GetDescription = (n, theme) => $"Complete any {C(n)}{ThemeName(theme)} level{S(n)} with 3 stars",
                GetCountNeeded = Count(1, 5),
                TestAvailability = ThemeOpen,
                GetMissionVariableRange = () => Helpers.IntArray(0, (int)Theme.ERacing),
                RegisterListener = (m, theme) => levels.OnLevelCompleted += m.ListenerWithThreeInts =
                    (t, _, s) => { if (s == ThreeStars && t == theme) m.OnEventAction(1); },
                DeregisterListener = (m, _) => levels.OnLevelCompleted -= m.ListenerWithThreeInts,
            }),
            Kind(10, new()
            {
                Name = "New car",
                Description = "Purchase a new car",
                TestAvailability = _ => player.IsCarPurchaseAvailable(),
                RegisterListener = (m, _) => player.OnCarPurchased += m.Listener = () => m.OnEventAction(1),
                DeregisterListener = (m, _) => player.OnCarPurchased -= m.Listener,
            }),
            Kind(11, new()
            {
                GetName = (_, kind) => $"{PlayerDataManager.GetPartName(kind, false)} upgrade",
                GetDescription = (_, kind) => $"Upgrade the {PlayerDataManager.GetPartName(kind, true)} one level",
                TestAvailability = player.IsCarPartUpgradeAvailable,
                GetMissionVariableRange = () => [PartKind.Engine, PartKind.Exhaust, PartKind.Tires],
                RegisterListener = (m, kind) => player.OnCarPartUpgraded += m.ListenerWithInt = part => { if (part == kind) m.OnEventAction(1); },
                DeregisterListener = (m, _) => player.OnCarPartUpgraded -= m.ListenerWithInt,
            }),
        ];
    }

    /// <summary>The count and a blank from two up, else nothing.</summary>
    private static string C(int n) => n >= 2 ? $"{n} " : "";

    /// <summary>
    /// Goes with C: for 1 both are empty and give "Arena race", for 3 they give "3 Arena races".
    /// </summary>
    private static string S(int n) => n >= 2 ? "s" : "";

    /// <summary>
    /// Must split the values as kind 1's listeners do, or the text would name the flip that is not
    /// counted.
    /// </summary>
    private static string Way(int way) => way == FrontFlip ? "front" : "back";
}
