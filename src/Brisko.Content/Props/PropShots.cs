namespace Brisko.Content.Props;

/// <summary>
/// "prop-NAME": each prop of <see cref="PropCatalog"/> on a patch of sand, seen from where the game's camera would
/// stand beside the road, a moment after the level started.
/// </summary>
public sealed class PropShots : IShotSource
{
    private const float Settle = 1.5f;

    public void AddShots(ShotCatalog catalog)
    {
        foreach (var name in PropCatalog.All.Keys)
            catalog.Add(new Shot($"prop-{name.Replace(' ', '-')}", options => Stage(options, name)) { Frames = (int)(Settle * 60) });
    }

    private static Runtime Stage(RuntimeOptions options, string name)
    {
        var runtime = new Runtime(options with { Scenes = [new SceneDefinition("Props", () => { })] });
        var ground = new SceneObject("Ground");
        ground.Add(new MeshRenderer(new MeshBuilder(1) { Variation = 0.03f }.Box(new Vector3(0, -0.5f, 0), new Vector3(300, 1, 120), Color.Hex(0xE9A868)).Build()));
        ground.Add(new Engine.Physics.BoxCollider { Size = new Vector3(300, 1, 120), Center = new Vector3(0, -0.5f, 0) });
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Rotations.Look(runtime.Graphics.Atmosphere.SunDirection);
        sun.Add(new Light());
        bool train = name.Contains("train", StringComparison.Ordinal);
        // The bridge's origin is at its deck, on top of its pier; pickups hang where the car passes through them.
        float height = name switch
        {
            PropNames.BasculeBridge => BasculeBridge.PierHeight + 0.6f,
            PropNames.Coin or PropNames.NitroBonus => 1.5f,
            PropNames.FallingContainer => ShippingContainer.Height / 2,
            _ => 0,
        };
        var prop = PropCatalog.Place(name, new Vector3(0, height, 0), train ? Rotations.Look(Vector3.UnitX) : null);
        if (prop.Get<Game.Levels.Props.TrainForceScript>() is { } engine)
            engine.DefaultHighspeed = 0;
        var bounds = prop.AllInChildren<MeshRenderer>().Select(each => Bounds.Around([.. each.Mesh.Positions.ToArray().Select(each.Transform.ToWorldPoint)]));
        var (low, high) = bounds.Aggregate((Min: new Vector3(float.MaxValue), Max: new Vector3(float.MinValue)), (all, one) => (Vector3.Min(all.Min, one.Min), Vector3.Max(all.Max, one.Max)));
        var centre = (low + high) / 2;
        float size = MathF.Max(6, Vector3.Distance(low, high));
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.Transform.Position = centre + new Vector3(size * 0.25f, size * 0.3f, -size * 1.1f);
        camera.Transform.LookAt(centre);
        camera.Add(new Camera { FieldOfView = 50 });
        return runtime;
    }
}
