using Brisko.Content.Courses;
using Brisko.Content.Scenes;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Daily;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle;
using Brisko.Tools.Verify;

namespace Brisko.Game.Tests.Daily;

/// <summary>
/// Real drives through real levels, with the level's own interface over them: the flips, crates, roof crashes,
/// train hits and finishes that the car makes are what the daily tasks count, one for each, and nothing else.
/// </summary>
[Collection(Vehicle.DrivingCollection.Name)]
public sealed class DrivenTaskTests
{
    /// <summary>A count no drive reaches, so that a task goes on counting through the whole run.</summary>
    private const int Endless = 99;

    public enum Driver
    {
        Par,
        Gas,
        BackFlips,
        FrontFlips,
    }

    /// <summary>
    /// A level, how it is driven and in which garage, the three tasks in place ([kind, variable, needed]), the kind
    /// whose event the drive must make, and the kinds whose task it must complete.
    /// </summary>
    public static TheoryData<string, Driver, DriveKind, int[][], int, int[]> Drives => new()
    {
        { "arizona/1", Driver.Par, DriveKind.Par, [[0, (int)Theme.EArizona, 5], [4, 3, 1], [9, (int)Theme.EArizona, 5]], 9, [] },
        { "port/16", Driver.BackFlips, DriveKind.Par, [[1, 1, Endless], [8, 4, 1], [4, 2, 1]], 1, [] },
        { "port/24", Driver.FrontFlips, DriveKind.Par, [[1, 0, Endless], [6, 0, Endless], [7, 4, 1]], 1, [] },
        { "arizona/1", Driver.FrontFlips, DriveKind.Par, [[6, 0, Endless], [1, 1, Endless], [0, (int)Theme.EPort, 5]], 6, [] },
        { "arizona/6", Driver.Gas, DriveKind.Par, [[3, 0, 5], [5, 0, Endless], [0, (int)Theme.EArizona, 5]], 3, [] },
        { "port/17", Driver.Par, DriveKind.Par, [[5, 0, Endless], [3, 0, 5], [0, (int)Theme.EPort, 5]], 5, [] },
        // Each of the level's three leaps leaves air for one whole front flip and no more.
        { "wasteland/3", Driver.FrontFlips, DriveKind.Par, [[7, 3, 1], [8, 4, 1], [1, 0, Endless]], 1, [7] },
        { "arizona/4", Driver.BackFlips, DriveKind.Weak, [[8, 4, 1], [7, 4, 1], [1, 1, Endless]], 1, [8] },
    };

    [Theory]
    [MemberData(nameof(Drives))]
    public void Each_task_counts_what_the_drive_really_did(string name, Driver driver, DriveKind garage, int[][] tasks, int made, int[] completed)
    {
        var level = VerifyLevels.All.Single(entry => entry.Name == name);
        level = level with { Scene = LevelScene.Of(level.Scene) };
        Tally? tally = null;
        Missions.Mission[] current = [];
        var pilot = new Pilot(new Tools.Autopilot.Autopilot(level.Course, gasOnly: driver == Driver.Gas), driver, level.Course);
        LevelRun.Drive(level, garage, (runtime, _) =>
        {
            if (tally is null)
            {
                var data = runtime.Singleton<GameData>()!;
                data.LevelDataManager.SetLevelOpen(Theme.EArizona, LevelDataManager.CompleteLevelToUnlockMultiplayer);
                var missions = Missions.Instance;
                missions.SetMissionsFromData([missions.CurrentDate, 0], [.. tasks.Select(task => new[] { task[0], task[1], task[2], 0 })]);
                current = missions.CurrentMissions!;
                tally = new Tally(data);
            }
            return false;
        }, pilot: pilot.Drive, linger: 1);

        Assert.NotNull(tally);
        Assert.True(tally.Made(made) > 0, $"The drive made no event for kind {made}.");
        foreach (var task in current)
        {
            int expected = Math.Min(tally.Made(task.DataIndex, task.MissionVariable), task.CountNeeded);
            Assert.True(expected == task.CurrentCount, $"Kind {task.DataIndex} ({task.Description}) counted {task.CurrentCount}, the drive made {expected}.");
            Assert.Equal(task.CurrentCount == task.CountNeeded, task.IsCompleted);
        }
        foreach (int kind in completed)
            Assert.True(current.Single(task => task.DataIndex == kind).IsCompleted, $"The drive did not complete its task of kind {kind}.");
    }

    /// <summary>
    /// The autopilot's drive; a flipping driver also turns flips in the air for as long as the fall it sees ahead
    /// leaves time for a whole one, then lets the autopilot land.
    /// </summary>
    private sealed class Pilot(Tools.Autopilot.Autopilot autopilot, Driver driver, Course course)
    {
        /// <summary>Seconds to the ground that a flip begun or gone on with needs; found by driving, not by the rules.</summary>
        private const float FlipSeconds = 1.3f;

        /// <summary>Over a gap the road gives no height: the fall is taken to be this deep.</summary>
        private const float GapDepth = 20;

        private bool flipping;
        private int flipsBefore;

        public void Drive(GameEngine engine, SceneObject car)
        {
            autopilot.Drive(engine, car);
            if (driver is not (Driver.BackFlips or Driver.FrontFlips) || car.Get<Drivetrain>() is not { } drivetrain)
                return;
            bool back = driver == Driver.BackFlips;
            int flips = back ? drivetrain.BackFlips : drivetrain.ForwardFlips;
            if (car.AllInChildren<Wheel>().Any(wheel => wheel.IsOnGround))
            {
                flipping = false;
                return;
            }
            bool time = SecondsToGround(car) > FlipSeconds;
            if (!flipping && time)
                (flipping, flipsBefore) = (true, flips);
            else if (flipping && flips > flipsBefore)
                (flipping, flipsBefore) = (time, flips);
            if (!flipping)
                return;
            engine.PressingFlipbackwardButton = back;
            engine.PressingFlipforwardButton = !back;
        }

        private float SecondsToGround(SceneObject car)
        {
            var at = car.Transform.Position;
            float height = at.Y - (course.RoadHeightAt(at.X) ?? at.Y - GapDepth);
            float rise = car.Require<Rigidbody>().Velocity.Y, gravity = -car.Runtime.Physics.Gravity.Y;
            return (rise + MathF.Sqrt(MathF.Max(0, rise * rise + 2 * gravity * height))) / gravity;
        }
    }

    /// <summary>The game's own events as the drive raised them, on handlers of the test's own.</summary>
    private sealed class Tally
    {
        private readonly List<(int Theme, int Stars)> finishes = [];
        private int frontFlips, backFlips, mostFrontFlips, mostBackFlips, crates, roofCrashes, trainHits;

        public Tally(GameData data)
        {
            data.PlayerDataManager.OnFrontFlip += () => frontFlips++;
            data.PlayerDataManager.OnBackFlip += () => backFlips++;
            data.PlayerDataManager.OnFrontFlipsTotal += total => mostFrontFlips = Math.Max(mostFrontFlips, total);
            data.PlayerDataManager.OnBackFlipsTotal += total => mostBackFlips = Math.Max(mostBackFlips, total);
            data.GameEngine.OnWoodenCrateDestroyed += () => crates++;
            data.GameEngine.OnCarRoofCrash += () => roofCrashes++;
            data.GameEngine.OnTrainHit += () => trainHits++;
            data.LevelDataManager.OnLevelCompleted += (theme, _, stars) => finishes.Add((theme, stars));
        }

        /// <summary>How many events of the kind the drive made, whatever the kind's variable.</summary>
        public int Made(int kind) => kind switch
        {
            0 or 4 or 9 => finishes.Count,
            1 => frontFlips + backFlips,
            3 => trainHits,
            5 => crates,
            6 => roofCrashes,
            _ => throw new ArgumentOutOfRangeException(nameof(kind)),
        };

        /// <summary>How many events the drive made that a task of the kind and variable counts.</summary>
        public int Made(int kind, int variable) => kind switch
        {
            0 => finishes.Count(finish => finish.Theme == variable),
            1 => variable == 0 ? frontFlips : backFlips,
            4 => finishes.Count(finish => finish.Stars == variable),
            7 => mostFrontFlips >= variable ? 1 : 0,
            8 => mostBackFlips >= variable ? 1 : 0,
            9 => finishes.Count(finish => finish.Theme == variable && finish.Stars == LevelDataManager.MaxStars),
            _ => Made(kind),
        };
    }
}
