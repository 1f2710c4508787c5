using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Levels;

/// <summary>
/// The state of the run being played and of the way back to the menu: the race timer, the fail reason, the button
/// flags that the driving buttons set and the car reads, the scene to load next and the menu's panel stack.
/// </summary>
public sealed partial class GameEngine : Component
{
    public const float ArenaGravity = 32;
    public const float WeakestEngine = 0.16f;
    public const float StrongestEngine = 2.4f;

    public event Action? OnTrainHit;
    public event Action? OnWoodenCrateDestroyed;
    public event Action? OnCarRoofCrash;

    public SceneObject? GameCanvas { get; set; }
    /// <summary>The pause menu's canvas; enabled means the menu shows.</summary>
    public Canvas? PausedCanvas { get; set; }
    public int SingleRunCoins { get; set; }
    public int SingleRunCoinsAmountToCollect { get; set; }
    public int SingleRunNotes { get; set; }
    public bool LevelFinished { get; set; }
    public bool RaceStarted { get; set; }
    public bool IsCountDownOn { get; set; }
    public float SecondsSinceRaceStart { get; set; }
    public float RaceWinnerTime { get; set; }
    public float RaceLoserTime { get; set; }
    public bool DisableCarControl { get; set; }
    public bool PressingNitroButton { get; set; }
    public bool NitroBonusAdded { get; set; }
    public float NitroAmountBeforeBonus { get; set; }
    public float NitroEffect { get; set; }
    public bool PressingForwardButton { get; set; }
    public bool PressingBackwardButton { get; set; }
    public bool PressingFlipforwardButton { get; set; }
    public bool PressingFlipbackwardButton { get; set; }
    public bool ShouldYouGiveNotesBonus { get; set; }
    public OpponentCarType OpponentCar { get; set; }
    public FailReason Failreason { get; set; } = FailReason.ENone;
    public bool MainMenuLaunchToGarage { get; set; }
    public bool MainMenuLaunchToEvent { get; set; }
    public int LaunchToLevelFromGarage { get; set; } = -1;
    public MenuItems MainMenuLaunchTo { get; set; }
    public bool NextTheme { get; set; }

    /// <summary>Kept in the save; while set, the menu's play button goes to the first level.</summary>
    public bool FirstTimeLaunch { get; set; }

    public int LastOpenedLevelSceneNumber { get; set; }
    public MenuItems ActiveMainMenuItem { get; set; }
    public int CurrentSceneToLoad { get; set; }
    public Theme CurrentThemeToOpen { get; set; }
    public int SkinWhenLaunched { get; set; }
    public bool ShowingUpgradeTutorial { get; set; }
    public bool ShowingArenaTutorial { get; set; }
    public SceneObject? ExitCanvas { get; set; }
    public ExitScript? ExitHandler { get; set; }
    public Stack<SceneObject> BackStack { get; private set; } = new();
    public SceneObject? CountdownCanvas { get; set; }
    public SceneObject? ControlCanvas { get; set; }
    public SceneObject? TutorialCanvas { get; set; }
    public float WaitUntilArenaTutorial { get; set; } = 0.5f;
    public float WaitUntilUpgradeTutorial { get; set; } = 0.5f;
    public bool StartingTutorial { get; set; }

    /// <summary>Straight-down gravity of the loaded game scene, in units per second squared; the physics takes it.</summary>
    public float Gravity { get; private set; } = ArenaGravity;

    public void Init()
    {
        SingleRunCoins = SingleRunNotes = 0;
        LevelFinished = DisableCarControl = PressingNitroButton = MainMenuLaunchToGarage = false;
        NitroEffect = 0;
        LaunchToLevelFromGarage = -1;
        MainMenuLaunchTo = MenuItems.Garage;
        BackStack = new Stack<SceneObject>();
        ExitCanvas = Scenes.Find(ObjectNames.ExitCanvas);
        ExitHandler = ExitCanvas?.Get<ExitScript>();
        Scenes.Loaded += UpdateGravity;
    }

    public bool IsItArenaLevel() => Scenes.LoadedName.Contains("ArenaLevel", StringComparison.Ordinal);

    /// <summary>The levels with a racing opponent and a start countdown; reads the selection, not the scene.</summary>
    public bool IsItRacingLevel()
    {
        var levels = GameData.Data!.LevelDataManager;
        return levels.CurrentTheme switch
        {
            Theme.ERacing => true,
            Theme.EApocalypse => levels.CurrentLevel is 1 or 2 or 5 or 6 or 7 or 9,
            Theme.EArizona => levels.CurrentLevel == 9,
            _ => false,
        };
    }

    public bool IsItGameLevel() => Scenes.LoadedNumber > LevelDataManager.MainMenuScene;

    public bool IsItMainMenu() => Scenes.LoadedNumber == LevelDataManager.MainMenuScene;

    public bool IsItLoadingScreen() => Scenes.LoadedNumber == 0;

    public static bool IsItOnlineRacingLevel() => false;

    public static int GetCurrentOnlineRacingLevel() => -1;

    public void SetTrainHit() => OnTrainHit?.Invoke();

    public void SetWoodenCrateDestroyed() => OnWoodenCrateDestroyed?.Invoke();

    public void SetCarOnRoofCrash() => OnCarRoofCrash?.Invoke();

    public void PlayButtonSound(int sound) => GameData.Data!.SfxPlayer.PlaySound(sound);

    /// <summary>Sets the level's gravity before its objects start, so that a level drives alike after any scene.</summary>
    private void UpdateGravity()
    {
        if (!IsItGameLevel())
            return;
        var arena = GameData.Data!.Arena;
        float engine = MathF.Max(arena.Minf, GameData.Data.PlayerDataManager.GetEngineValue());
        Gravity = IsItArenaLevel() ? ArenaGravity : Maths.Lerp(arena.Ming, arena.Maxg, Maths.InverseLerp(WeakestEngine, StrongestEngine, engine));
        Runtime.Physics.Gravity = new Vector3(0, -Gravity, 0);
    }

    protected override void OnDestroy() => Scenes.Loaded -= UpdateGravity;
}
