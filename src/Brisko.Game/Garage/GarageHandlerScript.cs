using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Frontend;
using Brisko.Game.Levels;
using Brisko.Game.Levels.Screens;
using Brisko.Game.Persistence;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Garage;

/// <summary>
/// The garage page: the selected car on its stand, stepping through the cars, the lock overlay of a car not owned,
/// the row of shop buttons, dragging to turn the view, and leaving for a level.
/// </summary>
public sealed partial class GarageHandlerScript : Component
{
    public const int NitroRow = 4;
    public const int FirstImprovementRow = 5;
    public const int SecondImprovementRow = 6;
    public const int FirstRacingTrackScene = 3;
    public static readonly IReadOnlyList<int> TallCars = [4, 7, 18];

    public SceneObject? ShopItemPanel { get; set; }
    public SceneObject? ShopItemPanelNoNitro { get; set; }
    public SceneObject? CarLockImage { get; set; }
    public Text? CarCostText { get; set; }
    public Text? CarOpenWithLevelText { get; set; }
    public BuyCarScript? BuyCarCanvas { get; set; }
    public GarageShop? GarageShop { get; set; }

    /// <summary>The nitro shop and the two improvement panels, opened by rows 4, 5 and 6.</summary>
    public SceneObject? NitroShopPanel { get; set; }
    public HandleCarImprovementShop? FirstImprovement { get; set; }
    public HandleCarImprovementShop? SecondImprovement { get; set; }

    /// <summary>The row buttons' marks by row, in the layout on show.</summary>
    public IReadOnlyList<ISelectableMark> BottomRowButtons { get; set; } = [];
    public IReadOnlyList<ISelectableMark> BottomRowButtonsNoNitro { get; set; } = [];

    /// <summary>Puts a car on the stand and the others out of sight; the 3D garage sets it.</summary>
    public Action<int>? ShowCar { get; set; }

    /// <summary>The menu camera's moves for a tall car (true: back) and for an ordinary one after a tall one.</summary>
    public Action<bool>? MoveCamera { get; set; }

    public int SelectedCar { get; private set; }
    public int Selected { get; private set; } = -1;
    public bool OpenedToGarage { get; private set; }

    private GameData Data => GameData.Data!;
    private PlayerDataManager Player => Data.PlayerDataManager;

    public void OpenGarage()
    {
        Object.Active = true;
        OpenedToGarage = true;
        if (Data.GameEngine.ExitHandler is { } exit)
            exit.ExitPossible = false;
    }

    public void DismisGarage()
    {
        Log.LogDebug("Dismiss garage called!");
        Object.Active = false;
        Data.GameEngine.ExitHandler?.EnableExitDialog();
    }

    public void ChangeCarTo(int newCarIndex)
    {
        ShowCar?.Invoke(newCarIndex);
        Player.SelectedCar = newCarIndex;
        LocalDataManager.Instance.Save();
        RefreshCarLock();
    }

    public void NextCar() => StepCar((SelectedCar + 1) % PlayerDataManager.KNumberOfCars);

    public void PreviousCar() => StepCar(SelectedCar == 0 ? PlayerDataManager.KNumberOfCars - 1 : SelectedCar - 1);

    /// <summary>Leaves for a level: back to the level left through a pause or failure exit, or to a racing track.</summary>
    public void PlayPressed(bool toStage)
    {
        if (!Player.CarsOpen[Player.SelectedCar])
        {
            LaunchBuyCarDialog();
            return;
        }
        Player.SelectedCar = SelectedCar;
        LocalDataManager.Instance.Save();
        var engine = Data.GameEngine;
        engine.DisableCarControl = false;
        if (engine.LaunchToLevelFromGarage != -1 && toStage)
        {
            engine.CurrentSceneToLoad = engine.LaunchToLevelFromGarage;
            engine.LaunchToLevelFromGarage = -1;
        }
        else
        {
            SelectRacingLevelOnFirstTrack();
            engine.CurrentSceneToLoad = FirstRacingTrackScene;
        }
        Scenes.Load(LevelDataManager.LoadingSceneName);
    }

    public void LaunchBuyCarDialog() => BuyCarCanvas?.LaunchBuyCarCanvas();

    public void LaunchShopScreen() => Data.LaunchShopScreen();

    public void PlayButtonSound(int sound) => Data.SfxPlayer.PlaySound(sound);

    /// <summary>Refreshes the car's lock overlay: the price in notes and the unlock hint of a car not owned.</summary>
    public void RefreshCarLock()
    {
        int car = Player.SelectedCar;
        bool owned = car >= 0 && car < Player.CarsOpen.Length && Player.CarsOpen[car];
        CarLockImage?.Active = !owned;
        if (owned)
            return;
        CarCostText?.Content = Player.CarCostNotes(car).ToString(System.Globalization.CultureInfo.InvariantCulture);
        CarOpenWithLevelText?.Content = Player.CarOpenWithLevel(car);
    }

    protected override void OnStart()
    {
        SelectedCar = Player.SelectedCar is >= 0 and < PlayerDataManager.KNumberOfCars ? Player.SelectedCar : 0;
        ChangeCarTo(SelectedCar);
        ShopItemPanel?.Active = Data.ShouldShowNitro;
        ShopItemPanelNoNitro?.Active = !Data.ShouldShowNitro;
        if (!OpenedToGarage && Scenes.LoadedNumber == LevelDataManager.MainMenuScene)
            Object.Active = false;
        StartDaily();
    }

    /// <summary>The garage never shows the ad banner.</summary>
    protected override void OnFrame()
    {
        Banner.Hide(Data);
        MarkRows();
        Drag();
    }

    private void StepCar(int next)
    {
        int before = SelectedCar;
        SelectedCar = next;
        ChangeCarTo(next);
        if (TallCars.Contains(next))
            MoveCamera?.Invoke(true);
        else if (TallCars.Contains(before))
            MoveCamera?.Invoke(false);
        Data.MusicPlayer.PlayMusic();
    }

    /// <summary>The track of scene 3 holds racing levels 0, 7, 14 and on: the furthest open one, with its opponent.</summary>
    private void SelectRacingLevelOnFirstTrack()
    {
        var levels = Data.LevelDataManager;
        int level = 0;
        for (int candidate = 0; candidate < LevelCatalog.NumberOfRacingLevels; candidate += LevelCatalog.RacingTracks)
        {
            if (levels.GetLevelOpen(Theme.ERacing, candidate))
                level = candidate;
        }
        levels.CurrentTheme = Theme.ERacing;
        levels.CurrentLevel = level;
        Data.GameEngine.OpponentCar = (OpponentCarType)(level / LevelCatalog.RacingTracks);
    }
}
