using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars;

/// <summary>A plain, warmly lit floor to show cars on, seen side-on from the driver's camera side.</summary>
public static class CarStudio
{
    /// <summary>A real country's flag, so that the plate shows as it will in a race.</summary>
    public const int ShownFlag = 237;

    private static readonly Color Floor = Color.Hex(0xE2A970);
    private static readonly Color FloorDark = Color.Hex(0xD49A62);

    public static Runtime Stage(RuntimeOptions options, Action<Runtime> fill, Vector3 look, float distance, float fieldOfView = 40, float rise = 0.2f)
    {
        var runtime = new Runtime(options);
        runtime.Graphics.Atmosphere = new Atmosphere { CloudCount = 6, FogDensity = 0.004f, FogStart = 40 };
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Rotations.Look(new Vector3(0.35f, -0.75f, 0.55f));
        sun.Add(new Light());
        var floor = new SceneObject("Floor");
        floor.Add(new MeshRenderer(Ground(), Material.Matte));
        fill(runtime);
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.Transform.Position = look + new Vector3(-distance * 0.18f, distance * rise, -distance);
        camera.Transform.LookAt(look);
        camera.Add(new Camera { FieldOfView = fieldOfView });
        return runtime;
    }

    /// <summary>Puts a car down facing +X, as it drives in a level, with its wheels on the floor.</summary>
    public static CarLooks Place(CarDesign design, Vector3 at, float tireValue = 0.1f, float pitch = 0, int flagCell = ShownFlag)
    {
        var car = CarModels.TemplateOf(design).Instantiate();
        var looks = car.Require<CarLooks>();
        looks.ShowTyres(tireValue);
        NamePlate.ShowFlag(car, flagCell);
        int wheelClass = WheelClass.OfTireValue(tireValue);
        looks.PlaceWheels(wheelClass, CarLooks.RestCompression);
        var set = design.Wheels;
        float sag = (1 - CarLooks.RestCompression) * WheelClass.Travel[wheelClass] * set.TravelScale;
        float lift = -(set.MountY + WheelClass.Drop[wheelClass] - sag - MathF.Max(set.RadiusOf(wheelClass, false), set.RadiusOf(wheelClass, true)));
        car.Transform.Position = at + new Vector3(0, lift, 0);
        // A car with bigger wheels behind sits nose down until both axles touch.
        float rake = MathF.Atan2(set.RadiusOf(wheelClass, true) - set.RadiusOf(wheelClass, false), set.FrontZ - set.RearZ) * Maths.RadToDeg;
        car.Transform.Rotation = Rotations.Euler(0, 90, 0) * Rotations.Euler(rake - pitch, 0, 0);
        return looks;
    }

    private static Mesh Ground()
    {
        var mesh = new MeshBuilder(5) { Variation = 0.04f };
        for (float x = -60; x < 120; x += 4)
        {
            for (float z = -30; z < 80; z += 4)
                mesh.Quad(new(x, 0, z), new(x, 0, z + 4), new(x + 4, 0, z + 4), new(x + 4, 0, z), ((int)(x / 4) + (int)(z / 4)) % 2 == 0 ? Floor : FloorDark);
        }
        return mesh.Build();
    }
}
