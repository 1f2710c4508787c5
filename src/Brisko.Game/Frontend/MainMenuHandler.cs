using Brisko.Game.Core;
using Brisko.Game.Garage;
using Brisko.Game.Levels;
using Brisko.Game.Persistence;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Frontend;

/// <summary>The menu scene's entry: opens the garage and, a moment later, the tab that the player returns to.</summary>
public sealed class MainMenuHandler : Component
{
    public const float ReturnTabDelay = 0.1f;

    public GarageHandlerScript? GarageCanvas { get; set; }
    public ControlCanvasHandler? TheControlCanvasHandler { get; set; }

    /// <summary>The menu camera's first move: true for a tall car, which starts far out; the 3D garage sets it.</summary>
    public Action<bool>? StartCamera { get; set; }

    private GameData Data => GameData.Data!;

    public void PlayPressed()
    {
        var engine = Data.GameEngine;
        if (engine.FirstTimeLaunch)
        {
            Log.LogDebug("Play pressed but it was first time launch!");
            Data.LevelDataManager.CurrentTheme = Theme.EArizona;
            Data.LevelDataManager.CurrentLevel = 0;
            engine.CurrentSceneToLoad = Data.LevelDataManager.GetSceneNumberToLoad();
            engine.FirstTimeLaunch = false;
            LocalDataManager.Instance.Save();
            Scenes.Load(LevelDataManager.LoadingSceneName);
            return;
        }
        GarageCanvas?.OpenGarage();
        bool tall = GarageHandlerScript.TallCars.Contains(Data.PlayerDataManager.SelectedCar);
        StartCamera?.Invoke(tall);
        if (TheControlCanvasHandler is { } tabs)
            After(ReturnTabDelay, () => tabs.SelectControl(engine.MainMenuLaunchTo));
    }

    protected override void OnStart()
    {
        Data.GameEngine.DisableCarControl = true;
        PlayPressed();
        Data.GameEngine.MainMenuLaunchToGarage = false;
    }
}
