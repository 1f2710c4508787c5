using Brisko.Game.Core;
using Brisko.Game.Levels;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Frontend.LevelWidgets;

/// <summary>The second level canvas: one level panel per theme over a theme-selection canvas, and the way back to the menu.</summary>
public sealed class SelectLevelUIHandler : Component
{
    public const int WastelandPanel = (int)Theme.EApocalypse;

    /// <summary>One level panel per theme, in theme order.</summary>
    public IReadOnlyList<SceneObject> ThemeLevelsPanel { get; set; } = [];
    public SceneObject? SelectThemeCanvas { get; set; }
    public SceneObject? DownloadingLevelsPanel { get; set; }

    /// <summary>The first theme panel on show; 0 when none is.</summary>
    public int LevelThemeNumber
    {
        get
        {
            for (int i = 0; i < ThemeLevelsPanel.Count; i++)
            {
                if (ThemeLevelsPanel[i].Active)
                    return i;
            }
            return 0;
        }
    }

    /// <summary>Leaves an open theme panel for the theme selection; with none open, nothing happens.</summary>
    public void BackBtnPressed()
    {
        if (!ThemeLevelsPanel.Any(panel => panel.Active))
            return;
        foreach (var panel in ThemeLevelsPanel)
            panel.Active = false;
        SelectThemeCanvas?.Active = true;
    }

    public void ReturnToMainMenu()
    {
        var engine = GameData.Data!.GameEngine;
        engine.MainMenuLaunchToGarage = true;
        engine.CurrentSceneToLoad = LevelDataManager.MainMenuScene;
        Scenes.Load(LevelDataManager.LoadingSceneName);
    }

    public void LaunchLevel(LevelButtonScript button) =>
        Log.LogDebug("LaunchLevel: {Level} Theme: {Theme}", button.LevelNumber, (int)button.LevelTheme);

    public void DismissErrorDownloadPanel()
    {
        if (WastelandPanel < ThemeLevelsPanel.Count)
            ThemeLevelsPanel[WastelandPanel].Active = false;
        SelectThemeCanvas?.Active = true;
        DownloadingLevelsPanel?.Active = false;
    }

    protected override void OnStart()
    {
        foreach (var panel in ThemeLevelsPanel)
            panel.Active = false;
        DownloadingLevelsPanel?.Active = false;
    }
}
