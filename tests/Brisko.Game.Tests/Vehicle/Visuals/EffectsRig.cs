using Brisko.Content.Cars;
using Brisko.Content.Cars.Templates;
using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle;

namespace Brisko.Game.Tests.Vehicle.Visuals;

/// <summary>
/// A headless game with the starter car, its model, sound and effects on a flat track: scene 1 stands for the
/// garage scene, scene 2 for a level.
/// </summary>
internal sealed class EffectsRig : IDisposable
{
    public const int GarageScene = 1;
    public const int LevelScene = 2;
    public const int ArenaScene = 3;

    private readonly int template;

    /// <param name="template">The car template to place; the starter car unless said.</param>
    public EffectsRig(int scene, Action<GameData>? prepare = null, IEnumerable<object>? services = null, int template = 0)
    {
        this.template = template;
        Game = new GameDriver(services: services, scenes:
            [GameDriver.DefaultScenes[0], new("MainMenu", Build), new("_Scenes/TestTrack", Build), new("_Scenes/ArenaLevel002", Build)]);
        Game.Run(() => prepare?.Invoke(Game.Data));
        Game.LoadThroughLoadingScene(scene);
        AwaitCountryLookup();
    }

    /// <summary>
    /// The start-up's country lookup answers from another thread; a test that sets the country itself must come
    /// after it, or the answer may overwrite what the test set.
    /// </summary>
    private void AwaitCountryLookup()
    {
        var patience = System.Diagnostics.Stopwatch.StartNew();
        while (!Game.Log.Lines.Any(line => line.Text.StartsWith("WWW countrycode", StringComparison.Ordinal)) && patience.Elapsed < TimeSpan.FromSeconds(10))
        {
            Game.Runtime.Tick();
            Thread.Sleep(1);
        }
    }

    public GameDriver Game { get; }

    public SceneObject Car { get; private set; } = null!;

    /// <summary>The car's looks share its root with its body.</summary>
    public SceneObject Model => Car;

    public GameEngine Engine => Game.Data.GameEngine;

    public void Run(float seconds, Action? watch = null)
    {
        for (int frames = (int)MathF.Round(seconds * 60); frames > 0; frames--)
        {
            Game.Tick();
            watch?.Invoke();
        }
    }

    public void Set(Action<GameData> change) => Game.Run(() => change(Game.Data));

    public void Dispose() => Game.Dispose();

    private void Build()
    {
        new SceneObject("Gravity").Add<LevelGravity>();
        TestTrack.Flat();
        float tires = GameData.Data!.PlayerDataManager.GetTireValue();
        Car = CarTemplates.All[template].Instantiate(new Vector3(0, DriveRig.StartHeight, 0));
    }

    private sealed class LevelGravity : Component
    {
        protected override void OnCreate() => Runtime.Physics.Gravity = new Vector3(0, -GameData.Data!.GameEngine.Gravity, 0);
    }
}
