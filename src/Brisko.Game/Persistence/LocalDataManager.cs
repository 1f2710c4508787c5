using Brisko.Game.Core;
using Brisko.Game.Daily;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Persistence;

/// <summary>
/// The save manager, alone on a kept object of its own. At creation it takes the data folder's lock, puts the
/// state into its defaults and loads the save; afterwards every <see cref="Save"/> writes the whole state at once.
/// </summary>
public sealed class LocalDataManager : Component
{
    public const string ObjectName = "LocalDataManager";

    private SaveStore store = null!;
    private DataFolderLock? folderLock;
    private bool mMergeDone;
    private volatile bool mSaveLater;
    private bool loading;
    private bool saveAfterLoad;

    public static LocalDataManager Instance => Runtime.Current.Singleton<LocalDataManager>() ?? Create();

    public string FolderPath => store.Folder;

    public static string FileName => SaveStore.FileName;

    /// <summary>The old save files were merged; setting it saves.</summary>
    public bool MergeDone
    {
        get => mMergeDone;
        set
        {
            mMergeDone = value;
            Save();
        }
    }

    /// <summary>Writes the whole state, always with the player's own car even while the daily event imposes one.</summary>
    public void Save()
    {
        if (loading)
        {
            saveAfterLoad = true;
            return;
        }
        var daily = DailyEvent.Instance;
        bool imposed = daily.IsOverridingCarValues;
        if (imposed)
            daily.ReturnDefaultValues();
        try
        {
            store.Save(SaveContents.Gather(GameData.Data!, mMergeDone));
        }
        finally
        {
            if (imposed)
                daily.OverrideValues();
        }
    }

    /// <summary>For other threads: the save runs on the main thread at the next frame.</summary>
    public void SaveLater() => mSaveLater = true;

    /// <summary>Progress, cars and preferences back to a new game; owned paint jobs, counters and tasks stay.</summary>
    public void ResetData()
    {
        var data = GameData.Data!;
        data.PlayerDataManager.SetDefaultValues();
        data.LevelDataManager.Initialize();
        data.LevelDataManager.SetDefaultValues();
        data.PlayerDataManager.InitCarData();
        data.PlayerDataManager.InitArenaMetaData();
        data.PlayerDataManager.Arena = Arenas.Arena.GiveArenaCorrespondingToGivenTrophies(data.PlayerDataManager.Trophies);
        Runtime.Service<IPreferences>().DeleteAll();
        Save();
    }

    protected override void OnFrame()
    {
        if (!mSaveLater)
            return;
        mSaveLater = false;
        Save();
    }

    protected override void OnDestroy() => folderLock?.Dispose();

    private static LocalDataManager Create()
    {
        var runtime = Runtime.Current;
        string folder = runtime.Service<DataFolder>().Path;
        var folderLock = DataFolderLock.TryAcquire(folder) ?? throw new DataFolderInUseException(folder);
        var manager = new LocalDataManager { folderLock = folderLock };
        manager.store = new SaveStore(folder, runtime.Log, runtime.WallClock);
        runtime.SetSingleton(manager);
        new SceneObject(ObjectName) { KeepAcrossScenes = true }.Add(manager);
        manager.Load();
        return manager;
    }

    private void Load()
    {
        loading = true;
        try
        {
            bool fromFile = store.Load(table =>
            {
                InitData();
                mMergeDone = SaveLoading.Apply(GameData.Data!, table);
            });
            Log.LogInformation(fromFile ? "The save {Path} was loaded" : "No save in {Path}; a new game starts", store.Path);
        }
        finally
        {
            loading = false;
        }
        if (saveAfterLoad)
        {
            saveAfterLoad = false;
            Save();
        }
    }

    /// <summary>The state that a load starts from; every try of a file starts here again.</summary>
    private static void InitData()
    {
        var data = GameData.Data!;
        var player = data.PlayerDataManager;
        player.Coins = player.Notes = 0;
        player.SkinsAvailable = PlayerDataManager.DefaultSkinsAvailable();
        player.InitCarData();
        player.InitArenaMetaData();
        player.InitStatistics();
        data.LevelDataManager.Initialize();
        data.Analytics = NewAnalytics(data.Object.Runtime.WallClock);
    }

    private static AnalyticsParams NewAnalytics(TimeProvider clock)
    {
        var analytics = new AnalyticsParams();
        analytics.IntParams[AnalyticsParams.InstallDayCounter] = (int)(clock.GetLocalNow().DateTime - AnalyticsParams.DayZero).TotalDays;
        return analytics;
    }
}
