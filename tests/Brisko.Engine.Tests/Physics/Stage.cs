/*
 * Gives the physics tests a runtime they can fill with objects and step by hand. A test creates a
 * Stage, adds a floor and boxes, calls Run to let time pass, and reads the results from the
 * objects, from Physics or from a Recorder put on an object. Disposing the Stage disposes its
 * Runtime, so tests hold it in a using declaration.
 */
using Brisko.Engine.Physics;
using Microsoft.Extensions.Logging;

namespace Brisko.Engine.Tests.Physics;

/// <summary>A runtime with no scene, a floor maker and a clock that tests run by whole frames.</summary>
internal sealed class Stage : IDisposable
{
    /// <summary>
    /// Log can be passed on because property initializers run before the constructor's body.
    /// Loading the scene "Empty" adds nothing, which lets a test clear the world.
    /// </summary>
    public Stage(bool throwOnFault = true) =>
        Runtime = new Runtime(new RuntimeOptions { ThrowOnFault = throwOnFault, Log = Log, Scenes = [new("Empty", () => { })] });

    public Runtime Runtime { get; }

    public PhysicsWorld Physics => Runtime.Physics;

    public ListLogger Log { get; } = new();

    /// <summary>A welded floor of triangles at height 0, its front up, reaching so far from the origin.</summary>
    public static Mesh FloorMesh(float reach = 50, int tiles = 4)
    {
        var builder = new MeshBuilder();
        // With the defaults a tile is 2 * 50 / 4 = 25 wide, and the tile edges lie at -50, -25, 0,
        // 25 and 50.
        float size = 2 * reach / tiles;
        for (int x = 0; x < tiles; x++)
        {
            for (int z = 0; z < tiles; z++)
            {
                var (x0, z0) = (-reach + x * size, -reach + z * size);
                builder.Face([new(x0, 0, z0), new(x0 + size, 0, z0), new(x0 + size, 0, z0 + size), new(x0, 0, z0 + size)], Vector3.UnitY, Color.White);
            }
        }
        return builder.Build();
    }

    public SceneObject Floor(string tag = SceneObject.Untagged)
    {
        var floor = new SceneObject("Floor") { Tag = tag };
        floor.Add(new MeshCollider { Mesh = FloorMesh() });
        return floor;
    }

    /// <summary>
    /// The size is nullable because Vector3.One is no constant and can't be a default value; null
    /// gives a unit cube.
    /// </summary>
    public static SceneObject Box(string name, Vector3 position, Vector3? size = null, float mass = 1)
    {
        var box = new SceneObject(name);
        box.Transform.Position = position;
        box.Add(new BoxCollider { Size = size ?? Vector3.One });
        box.Add(new Rigidbody { Mass = mass });
        return box;
    }

    public void Run(float seconds)
    {
        // Rounds to whole frames at 60 a second: 0.1 gives 6 and 1 / 60f gives 1, even if the
        // product falls just under it. Anything below half a frame runs none.
        for (int frames = (int)MathF.Round(seconds * 60); frames > 0; frames--)
            Runtime.Tick();
    }

    public void Dispose() => Runtime.Dispose();
}

/// <summary>Writes down what the physics tells its object.</summary>
internal sealed class Recorder : Component
{
    public List<Collider> Entered { get; } = [];

    public List<Collider> Left { get; } = [];

    public List<Collision> Collisions { get; } = [];

    protected override void OnTriggerEnter(Collider other) => Entered.Add(other);

    protected override void OnTriggerExit(Collider other) => Left.Add(other);

    protected override void OnCollisionEnter(Collision collision) => Collisions.Add(collision);
}

internal sealed class ListLogger : ILogger
{
    public List<(LogLevel Level, string Text)> Lines { get; } = [];

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    /// <summary>
    /// The text is formatted right away, and an exception is kept only as far as the formatter
    /// writes it out.
    /// </summary>
    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter) =>
        Lines.Add((logLevel, formatter(state, exception)));
}
