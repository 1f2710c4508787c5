using Brisko.Game.Arenas;
using Brisko.Game.Levels;
using Brisko.Game.Online;
using Brisko.Game.Persistence;
using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Core;

/// <summary>
/// The hub: the first one keeps its object for the whole run, adds every manager to it, loads the save and starts
/// the services. Rules live in the managers; this only wires and calls them.
/// </summary>
public sealed partial class GameData : Component
{
    public const int MainMenuScene = LevelDataManager.MainMenuScene;

    /// <summary>The hub of the game that runs on this thread, once one has been created.</summary>
    public static GameData? Data => Runtime.Current.Singleton<GameData>();

    public PlayerDataManager PlayerDataManager { get; private set; } = null!;
    public TrackDataManager TrackDataManager { get; private set; } = null!;
    public LevelDataManager LevelDataManager { get; private set; } = null!;
    public LocalDataManagerOLD LocalDataManagerOld { get; private set; } = null!;
    public GameEngine GameEngine { get; private set; } = null!;
    public BackendManager BackendManager { get; private set; } = null!;
    public Settings Settings { get; private set; } = null!;
    public Arena Arena { get; private set; } = null!;
    public MusicPlayer MusicPlayer { get; private set; } = null!;
    public SfxPlayer SfxPlayer { get; private set; } = null!;
    public Res Resources { get; private set; } = null!;
    public AdManager Ads { get; private set; } = null!;
    public ContentBundleManager ContentBundles { get; private set; } = null!;

    /// <summary>
    /// The game backend's account: the hub's own <see cref="BackendManager"/>, unless a session is handed in to
    /// stand in for it. Without a backend service the manager stays logged out and drops every call.
    /// </summary>
    public IBackendSession Backend { get; private set; } = new OfflineBackendSession();

    /// <summary>The real-time database and analytics client, as the host hands it in; null without one.</summary>
    public OnlineDatabase? OnlineDatabase => Runtime.OptionalService<OnlineDatabase>();

    public AnalyticsParams Analytics { get; set; } = new();

    public int[]? GarageLevels { get; set; }
    public bool[] ShouldShowUpgradeEffect { get; set; } = new bool[PartKind.Count];
    public bool CheckpointReached { get; set; }
    public bool ShouldShowArenaSuggestion { get; set; } = true;
    public bool DoNotMoveTheMainCanvas { get; set; }
    public bool ShouldShowNitro { get; set; } = true;

    /// <summary>The numbers under which the developer tools record and read seed drives.</summary>
    public int NextSave { get; set; }

    public int NextLoad { get; set; }

    /// <summary>Spawned at the car for every counted flip; the content sets it.</summary>
    public Template? FlipEffect { get; set; }

    /// <summary>The arena result screen of arena levels; the content sets it.</summary>
    public Template? ArenaFinishedCanvas { get; set; }

    /// <summary>The arena result screen of the current arena level, once made.</summary>
    public Component? ArenaFinishedScript { get; set; }

    /// <summary>The material of skid marks; when not set, the resource lists' entry 6 serves.</summary>
    public Material? SkidMarkMaterial { get; set; }

    /// <summary>False when start-up stopped, such as when another game holds the data folder.</summary>
    public bool IsStarted { get; private set; }

    protected override void OnCreate()
    {
        if (Data is { } first && first != this)
        {
            Object.Destroy();
            return;
        }
        Object.KeepAcrossScenes = true;
        Runtime.SetSingleton(this);
        AddManagers();
        Backend = Runtime.OptionalService<IBackendSession>() ?? BackendManager;
        LevelDataManager.Initialize();
        if (!LoadSave())
            return;
        PlayerDataManager.Init();
        OnlineDatabase?.Init();
        GameEngine.Init();
        if (Backend == BackendManager)
            BackendManager.Init();
        SfxPlayer.Init();
        DoSocialInitialization();
        IsStarted = true;
    }

    protected override void OnStart()
    {
        if (!IsStarted)
            return;
        Clock.TimeScale = 1;
        Settings.Init();
        MusicPlayer.Init();
        Ads.InitAdStuff();
    }

    private void AddManagers()
    {
        PlayerDataManager = Object.Add<PlayerDataManager>();
        TrackDataManager = Object.Add<TrackDataManager>();
        LevelDataManager = Object.Add<LevelDataManager>();
        LocalDataManagerOld = Object.Add<LocalDataManagerOLD>();
        GameEngine = Object.Add<GameEngine>();
        BackendManager = Object.Add<BackendManager>();
        Settings = Object.Add<Settings>();
        Arena = Object.Add<Arena>();
        MusicPlayer = Object.Add<MusicPlayer>();
        SfxPlayer = Object.Add<SfxPlayer>();
        Ads = Object.Add<AdManager>();
        ContentBundles = Object.Add<ContentBundleManager>();
        Resources = Object.Get<Res>() ?? Object.Add<Res>();
    }

    /// <summary>Loads the save and runs the old files' merge once; false when the data folder is in use.</summary>
    private bool LoadSave()
    {
        LocalDataManager save;
        try
        {
            save = LocalDataManager.Instance;
        }
        catch (DataFolderInUseException exception)
        {
            return Refuse(exception.Message);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return Refuse($"The data folder cannot be used: {exception.Message}");
        }
        if (!save.MergeDone)
        {
            LocalDataManagerOld.MergeToNew();
            save.MergeDone = true;
        }
        return true;
    }

    /// <summary>Stops start-up with one clear line, before anything could be saved.</summary>
    private bool Refuse(string reason)
    {
        Log.LogCritical("{Reason}", reason);
        Runtime.Quit();
        Object.Active = false;
        return false;
    }
}
