using Brisko.Content.Screens.Daily;
using Brisko.Game.Core;
using Brisko.Game.Daily;
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Daily;

/// <summary>A headless game for the daily content: the completion plate wired as the content wires it, steps by name.</summary>
public sealed class DailyGame : IDisposable
{
    public DailyGame(string? folder = null, bool arenaUnlocked = true, IEnumerable<object>? services = null)
    {
        Driver = new GameDriver(folder, services);
        Driver.LoadThroughLoadingScene(LevelDataManager.MainMenuScene);
        Run(() =>
        {
            Data.TaskCompletedNoteTemplate = TaskCompletedPlate.Template;
            if (arenaUnlocked)
                Levels.SetLevelOpen(Theme.EArizona, LevelDataManager.CompleteLevelToUnlockMultiplayer);
        });
    }

    public GameDriver Driver { get; }

    public GameData Data => Driver.Data;

    public PlayerDataManager Player => Driver.Player;

    public LevelDataManager Levels => Data.LevelDataManager;

    public GameEngine Engine => Data.GameEngine;

    public Missions Missions => Driver.Runtime.Singleton<Missions>()!;

    public DailyEvent Daily => Driver.Runtime.Singleton<DailyEvent>() ?? Run(() => DailyEvent.Instance);

    public int Today => Missions.DayCode(Driver.Clock.GetLocalNow().DateTime);

    public void Run(Action action) => Driver.Run(action);

    public T Run<T>(Func<T> step)
    {
        Driver.Runtime.MakeCurrent();
        return step();
    }

    /// <summary>Puts these tasks in place, as a load of the save would: [kind, variable, needed, done] each.</summary>
    public void SetTasks(params int[][] rows) => Run(() => Missions.SetMissionsFromData([Today, Missions.CurrentMissionSetsCompletedDuringThisDate], rows));

    /// <summary>The texts of the completion plates shown so far.</summary>
    public List<string> Plates() =>
        [.. Driver.Runtime.Scenes.FindAll<DailyTaskCompletion>(includeInactive: true).Select(plate => plate.TaskNameText!.Content)];

    public void Save() => Driver.Save();

    public Dictionary<string, string> Stored() => Driver.StoredTable();

    public void Dispose() => Driver.Dispose();
}
