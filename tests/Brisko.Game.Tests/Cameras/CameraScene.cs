using Brisko.Content.Cars.Templates;
using Brisko.Engine.Physics;
using Brisko.Game.Cameras;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Cameras;

/// <summary>A flat level with a car placeholder and a main camera carrying the component the test gives it.</summary>
internal sealed class CameraScene : IDisposable
{
    public const int LevelScene = 2;
    public static readonly Vector3 PlaceholderAt = new(0, 1, 0);

    private readonly GameDriver game;

    public CameraScene(Func<Component> camera, int selectedCar = 0, Action? extra = null)
    {
        SceneDefinition level = new("_Scenes/CameraTest", () =>
        {
            GameData.Data!.Resources.Cars = CarTemplates.All;
            // Set here, as the garage would have left it: the start-up falls back to a car the player owns.
            GameData.Data.PlayerDataManager.SelectedCar = selectedCar;
            var ground = new SceneObject("Ground");
            ground.Add(new BoxCollider { Size = new Vector3(2000, 1, 40), Center = new Vector3(0, -0.5f, 0) });
            var placeholder = new SceneObject("Car") { Tag = Tags.Car };
            placeholder.Transform.Position = PlaceholderAt;
            placeholder.Transform.Rotation = Rotations.Euler(0, 30, 0);
            extra?.Invoke();
            var main = new SceneObject("Main Camera") { Tag = Engine.Graphics.Camera.MainTag };
            main.Add(new Engine.Graphics.Camera());
            Component = main.Add(camera());
        });
        game = new GameDriver(scenes: [GameDriver.DefaultScenes[0], GameDriver.DefaultScenes[1], level]);
        game.LoadThroughLoadingScene(LevelScene);
    }

    public Component Component { get; private set; } = null!;

    public Runtime Runtime => game.Runtime;

    public GameData Data => game.Data;

    public Transform Camera => Component.Transform;

    public SceneObject? Car => Runtime.Scenes.FindWithTag(Tags.Car);

    public void Run(float seconds) => game.Frames((int)MathF.Round(seconds * 60));

    public void Dispose() => game.Dispose();
}
