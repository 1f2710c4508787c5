using Brisko.Content.Scenes;
using Brisko.Desktop.Launch;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Tools.Verify;
using Microsoft.Extensions.Logging.Abstractions;

namespace Brisko.Tools.Bench;

/// <summary>
/// The desktop program's own game on a fresh data folder, without a window unless one is opened on it: the real
/// scene list, loading scene, interface and services. Levels load as the level select loads them.
/// </summary>
public sealed class GameSession : IDisposable
{
    /// <summary>A load that has not reached its level in this many frames is taken as stuck.</summary>
    private const int MostLoadFrames = 6000;

    private readonly string folder = Directory.CreateTempSubdirectory("brisko-bench-").FullName;

    public GameSession(TimeProvider clock)
    {
        Game = DesktopGame.Start(new DesktopSettings { Data = folder }, NullLogger.Instance, clock);
        Runtime.Tick();
    }

    public DesktopGame Game { get; }

    public Runtime Runtime => Game.Runtime;

    public GameData Data => Runtime.Singleton<GameData>()!;

    /// <summary>Asks for the level through the loading scene, as the level select does; the level's scene number.</summary>
    public int Request(VerifyLevels.Entry level)
    {
        Runtime.MakeCurrent();
        var levels = Data.LevelDataManager;
        (levels.CurrentTheme, levels.CurrentLevel) = (level.Theme, level.Index);
        int scene = levels.GetSceneNumberToLoad();
        Data.GameEngine.CurrentSceneToLoad = scene;
        Runtime.Scenes.Load(GameScenes.Loading);
        return scene;
    }

    /// <summary>Restarts the level that is loaded, as the pause menu's restart does.</summary>
    public void RequestRestart()
    {
        Runtime.MakeCurrent();
        Data.GameEngine.LevelRestartPressed();
        Runtime.Scenes.Load(Runtime.Scenes.LoadedNumber);
    }

    /// <summary>Whether the scene is in and has run its first frame.</summary>
    public bool Arrived(int scene) => Runtime.Scenes.LoadedNumber == scene && !Runtime.Scenes.IsLoading;

    /// <summary>Runs frames until the scene has run its first one.</summary>
    public void TickUntilIn(int scene)
    {
        for (int frame = 0; !Arrived(scene); frame++)
        {
            if (frame > MostLoadFrames)
                throw new TimeoutException($"Scene {scene} did not load.");
            Runtime.Tick();
        }
        Runtime.Tick();
    }

    public void Dispose()
    {
        Game.Dispose();
        Directory.Delete(folder, recursive: true);
    }
}
