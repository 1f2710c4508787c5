using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Arenas.Screens;

/// <summary>A button that starts the online race scene, the last scene of the game, through the loading screen.</summary>
public sealed class OnlineRacingHandler : Component
{
    /// <summary>The only level number that the button knows; any other does nothing.</summary>
    public const int OnlineLevel = 0;

    public void LaunchOnlineLevel(int levelNumber)
    {
        if (levelNumber != OnlineLevel)
            return;
        GameData.Data!.GameEngine.CurrentSceneToLoad = Scenes.Count - 1;
        Scenes.Load(LevelDataManager.LoadingSceneName);
    }
}
