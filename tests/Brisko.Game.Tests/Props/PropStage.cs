using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels.Pickups;

namespace Brisko.Game.Tests.Props;

/// <summary>A started game in an empty level scene, with a floor, trigger and test-car makers; it runs by whole frames.</summary>
internal sealed class PropStage : IDisposable
{
    public const int LevelScene = 2;

    public PropStage()
    {
        Game = new GameDriver();
        Game.LoadThroughLoadingScene(LevelScene);
        Game.Runtime.MakeCurrent();
    }

    public GameDriver Game { get; }

    public Runtime Runtime => Game.Runtime;

    public GameData Data => Game.Data;

    public void Run(float seconds) => Game.Frames((int)MathF.Round(seconds * 60));

    /// <summary>Runs frame by frame until the condition holds, at most for so many seconds.</summary>
    public void RunUntil(Func<bool> done, float seconds) => Game.RunUntil(done, (int)(seconds * 60));

    public static SceneObject Floor(float y = 0)
    {
        var floor = new SceneObject("Floor");
        floor.Transform.Position = new Vector3(0, y - 0.5f, 0);
        floor.Add(new BoxCollider { Size = new Vector3(400, 1, 40) });
        return floor;
    }

    public static SceneObject Trigger(string tag, Vector3 position, Vector3? size = null)
    {
        var trigger = new SceneObject($"Trigger {tag}") { Tag = tag };
        trigger.Transform.Position = position;
        trigger.Add(new BoxCollider { Size = size ?? new Vector3(1, 20, 20), IsTrigger = true });
        return trigger;
    }

    /// <summary>
    /// A box car tagged "car" that flies straight at the given velocity, without gravity, its body collider tagged
    /// "carmainframe" and a nose tagged "carfront": two colliders that can each touch the same thing.
    /// </summary>
    public static TestCar Car(Vector3 position, Vector3 velocity, string tag = Tags.Car, bool gravity = false)
    {
        var car = new SceneObject("Car") { Tag = tag };
        car.Transform.Position = position;
        car.AddChild("Body").Tag = Tags.CarMainFrame;
        car.Child("Body")!.Add(new BoxCollider { Size = new Vector3(4, 1.4f, 2) });
        car.AddChild("Front", new Vector3(2.2f, 0, 0)).Tag = Tags.CarFront;
        car.Child("Front")!.Add(new BoxCollider { Size = new Vector3(0.4f, 1, 2) });
        var body = car.Add(new Rigidbody { Mass = 1810, UseGravity = gravity, Velocity = velocity, AngularDrag = 0, CanSleep = false });
        body.Constraints = RigidbodyConstraints.FreezeRotation | RigidbodyConstraints.FreezePositionZ;
        var health = car.Add<TestHealth>();
        var handler = car.Add(new CoinCollisionHandler());
        return new TestCar(car, body, health, handler);
    }

    public void Dispose() => Game.Dispose();
}

internal sealed record TestCar(SceneObject Object, Rigidbody Body, TestHealth Health, CoinCollisionHandler Handler);

/// <summary>Stands in for the car's health handler.</summary>
internal sealed class TestHealth : Component, ICarHealth
{
    public float CarHealth { get; set; } = 1;
}

/// <summary>Writes down what the physics tells its object.</summary>
internal sealed class Recorder : Component
{
    public List<Collision> Collisions { get; } = [];

    protected override void OnCollisionEnter(Collision collision) => Collisions.Add(collision);
}
