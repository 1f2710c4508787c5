using Brisko.Content.Screens.Level;
using Brisko.Engine.Input;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Levels.Screens;

namespace Brisko.Game.Tests.Screens;

/// <summary>
/// A headless game whose levels carry the real HUD, pause menu and end screens and a stand-in car, started as a new
/// player starts: through the loading scene into the first level. Buttons are pressed by name with the pointer.
/// </summary>
public sealed class LevelGame : IDisposable
{
    public const string FirstLevelScene = "_Scenes/FirstLevel";
    public const string SecondLevelsScene = "_Scenes/ArizonaLevels_2-10";

    public LevelGame(IEnumerable<object>? services = null)
    {
        Driver = new GameDriver(services: services, scenes: Scenes);
        Driver.RunUntil(() => Runtime.Scenes.LoadedName == "FirstLevel" && !Runtime.Scenes.IsLoading, 600);
        Frames(2);
    }

    /// <summary>The game's scene numbering, with a level built in every level scene that these tests visit.</summary>
    public static IReadOnlyList<SceneDefinition> Scenes { get; } =
    [
        .. GameDriver.DefaultScenes.Select(scene => scene.Name switch
        {
            "FirstLevel" => new SceneDefinition(FirstLevelScene, BuildLevel),
            _ when scene.Name.StartsWith("RacingTrack", StringComparison.Ordinal) || scene.Name.StartsWith("ArenaLevel", StringComparison.Ordinal)
                => new SceneDefinition(scene.Path, BuildLevel),
            _ => scene,
        }),
        new(SecondLevelsScene, BuildLevel),
    ];

    public GameDriver Driver { get; }

    public Runtime Runtime => Driver.Runtime;

    public GameData Data => Driver.Data;

    public GameEngine Engine => Data.GameEngine;

    public StandInCar Car => Runtime.Scenes.FindWithTag(Tags.Car)!.Require<StandInCar>();

    public PauseManager Pause => Runtime.Scenes.Find(ObjectNames.PausedCanvas)!.Require<PauseManager>();

    public GameFailedScript Failed => Runtime.Scenes.FindWithTag(Tags.GameFailedCanvas)!.Require<GameFailedScript>();

    public GameSucceededScript Success => Runtime.Scenes.FindWithTag(Tags.GameSuccessCanvas)!.Require<GameSucceededScript>();

    public SceneObject? Hud => Runtime.Scenes.Find(ObjectNames.GameCanvas);

    public AssistantCanvasScript Assistant => Runtime.Scenes.Find(Content.Screens.Level.AssistantCanvas.Name)!.Require<AssistantCanvasScript>();

    public void Frames(int count) => Driver.Frames(count);

    /// <summary>Clicks the active button of that name, as the player would with the pointer.</summary>
    public void Click(string name)
    {
        var at = Locate(name);
        Runtime.Input.ReportPointerMove(at);
        Runtime.Input.ReportPointerButton(true);
        Runtime.Tick();
        Runtime.Input.ReportPointerButton(false);
        Runtime.Tick();
    }

    public void HoldPointer(string name, bool down)
    {
        Runtime.Input.ReportPointerMove(Locate(name));
        Runtime.Input.ReportPointerButton(down);
        Runtime.Tick();
    }

    public void Key(Key key, bool down)
    {
        Runtime.Input.ReportKey(key, down);
        Runtime.Tick();
    }

    public void Tap(Key key)
    {
        Key(key, true);
        Key(key, false);
    }

    /// <summary>The button of that name that shows, when several screens have one.</summary>
    public Button Button(string name) =>
        Runtime.Scenes.FindAll<Button>().FirstOrDefault(button => button.Object.Name == name && IsOnTop(button))
        ?? Find(name).Require<Button>();

    public SceneObject Find(string name) => Runtime.Scenes.Find(name) ?? throw new InvalidOperationException($"No active {name}.");

    public void Run(Action action) => Driver.Run(action);

    public void Dispose() => Driver.Dispose();

    private Vector2 Locate(string name)
    {
        var button = Button(name);
        Assert.True(IsOnTop(button), $"{name} is not on top where it stands.");
        return button.Object.Rect().ScreenBounds.Center;
    }

    private bool IsOnTop(Button button) =>
        Runtime.Ui.Hit(button.Object.Rect().ScreenBounds.Center)?.Object.GetInParents<Button>() == button;

    private static void BuildLevel()
    {
        var car = new SceneObject("Car") { Tag = Tags.Car };
        car.Add<StandInCar>();
        for (int i = 0; i < 3; i++)
            new SceneObject($"Coin {i + 1}") { Tag = Tags.Coin };
        LevelScreens.Build(Content.Screens.Menu.SettingsScreen.Template);
    }
}
