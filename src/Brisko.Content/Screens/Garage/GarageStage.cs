using Brisko.Content.Cars;
using Brisko.Content.Cars.Paint;
using Brisko.Game.Core;
using Brisko.Game.Frontend;
using Brisko.Game.Vehicle.Visuals;

namespace Brisko.Content.Screens.Garage;

/// <summary>
/// The 3D garage behind the menu: a turntable stand on a tiled floor under the day-and-night sky, the selected car
/// on it, and the camera that circles it.
/// </summary>
public static class GarageStage
{
    public const float StandRadius = 4.2f;
    public const float StandHeight = 0.35f;
    public const float NearDistance = 10;

    /// <summary>The van and the truck are seen from this far.</summary>
    public const float TallDistance = 15;

    /// <summary>The monster bus, the biggest of the big cars, from this far.</summary>
    public const float MonsterDistance = 20;
    public const float CameraRise = 0.22f;
    public const float ViewSide = -0.55f;
    public const float CircleSpeed = 10;

    /// <summary>With a panel open the camera aims this far to the car's right and steps back, so the car shows left of the panel.</summary>
    public const float AsideShift = 9.5f;
    public const float AsideBack = 11;

    private static readonly Color FloorLight = Color.Hex(0x3B2F55);
    private static readonly Color FloorDark = Color.Hex(0x30264A);
    private static readonly Color StandTop = Color.Hex(0xFFC93C);
    private static readonly Color StandSide = Color.Hex(0x5A4A88);

    public static GarageWorld Build()
    {
        var runtime = Runtime.Current;
        runtime.Graphics.Atmosphere = new Atmosphere { CloudCount = 5, FogDensity = 0.006f, FogStart = 30 };
        var sun = new SceneObject("Sun");
        sun.Transform.Rotation = Rotations.Look(new Vector3(0.35f, -0.75f, 0.55f));
        var light = sun.Add(new Light());
        new SceneObject("Floor").Add(new MeshRenderer(Floor(), Material.Matte));
        new SceneObject("Stand").Add(new MeshRenderer(Stand(), Material.Matte));
        GarageYard.Build();
        Sky(light);
        var look = new Vector3(0, StandHeight + 0.9f, 0);
        var camera = new SceneObject("Main Camera") { Tag = Camera.MainTag };
        camera.Add(new Camera { FieldOfView = 40 });
        var orbit = camera.Add(new GarageOrbit { Target = look, Distance = NearDistance });
        var cars = new SceneObject("Cars").Add(new GarageCars { StandTop = new Vector3(0, StandHeight, 0) });
        return new GarageWorld
        {
            ShowCar = cars.Show,
            TurnCamera = orbit.Turn,
            MoveCamera = back => orbit.Distance = back ? BigCarDistance(SelectedCar()) : NearDistance,
            StartCamera = tall => orbit.Distance = tall ? BigCarDistance(SelectedCar()) : NearDistance,
            FrameBesidePanel = open => orbit.Aside = open,
            CarName = static car => Cars.CarModels.Design(Cars.CarModels.TemplateOf(car)).Name,
            PaintSwatch = Swatch,
        };
    }

    /// <summary>How far the camera stands from the big car on the stand: the van and the truck nearer than the bus.</summary>
    public static float BigCarDistance(int car) => car is CarVan or CarTruck ? TallDistance : MonsterDistance;

    private static int SelectedCar() => GameData.Data?.PlayerDataManager.SelectedCar ?? 0;

    private const int CarVan = 7, CarTruck = 18;

    /// <summary>The sky cycle turns the sun's colour from night blue through sunrise to noon and back.</summary>
    private static void Sky(Light light)
    {
        new SceneObject("Sky").Add(new RealSky
        {
            StartTime = TimeOfDay.Day,
            NightTimeColour = new Color(0.35f, 0.40f, 0.62f),
            SunRiseColour = new Color(0.95f, 0.62f, 0.42f),
            DayTimeColour = new Color(0.80f, 0.80f, 0.56f),
            SunSetColour = new Color(0.92f, 0.50f, 0.36f),
            Apply = sky => light.Color = sky.LightColour,
        });
    }

    /// <summary>A paint job's colours for its button: the body's side low down and up at the belt line.</summary>
    private static (Color, Color) Swatch(int car, int skin)
    {
        var jobs = Cars.CarModels.Design(Cars.CarModels.TemplateOf(car)).PaintJobs;
        if (skin < 0 || skin >= jobs.Count)
            return GarageWorld.DefaultSwatch(skin);
        var paint = jobs[skin].Colour;
        return (paint(new PaintSpot(false, 0.5f, 0.8f, 1, 0.5f)), paint(new PaintSpot(false, 0.3f, 0.3f, 1, 0.5f)));
    }

    private static Mesh Floor()
    {
        var mesh = new MeshBuilder(7) { Variation = 0.03f };
        for (float x = -60; x < 60; x += 4)
        {
            for (float z = -60; z < 60; z += 4)
                mesh.Quad(new(x, 0, z), new(x, 0, z + 4), new(x + 4, 0, z + 4), new(x + 4, 0, z), ((int)(x / 4) + (int)(z / 4)) % 2 == 0 ? FloorLight : FloorDark);
        }
        return mesh.Build();
    }

    private static Mesh Stand() =>
        new MeshBuilder(3).Cylinder(Vector3.Zero, new Vector3(0, StandHeight, 0), StandRadius, StandSide, sides: 40)
            .Cylinder(new Vector3(0, StandHeight, 0), new Vector3(0, StandHeight + 0.02f, 0), StandRadius - 0.25f, StandTop, sides: 40).Build();
}

/// <summary>
/// Circles the car on the stand slowly and turns by drags; a new distance is glided to in half a second of game
/// time, along the line of sight, from wherever the camera stands.
/// </summary>
public sealed class GarageOrbit : Component
{
    public const float EaseSeconds = 0.5f;

    private float angle = 200;
    private float distance;
    private float glideFrom;
    private float glideTime = EaseSeconds;
    private float aside;

    public Vector3 Target { get; set; }

    /// <summary>How far from the car the camera stands now, before it steps aside for a panel.</summary>
    public float Current => distance;

    /// <summary>The distance that the camera glides to.</summary>
    public float Distance
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            (glideFrom, glideTime) = (distance, 0);
        }
    }

    /// <summary>Whether the camera moves to show the car to the left of an open panel.</summary>
    public bool Aside { get; set; }

    public void Turn(float degrees) => angle += degrees;

    protected override void OnStart() => (distance, glideTime) = (Distance, EaseSeconds);

    protected override void OnFrame()
    {
        angle += GarageStage.CircleSpeed * Clock.DeltaTime;
        glideTime += Clock.DeltaTime;
        distance = Maths.Lerp(glideFrom, Distance, Maths.Clamp01(glideTime / EaseSeconds));
        aside = Maths.MoveTowards(aside, Aside ? 1 : 0, Clock.DeltaTime / EaseSeconds);
        float eased = aside * aside * (3 - 2 * aside);
        float radians = angle * MathF.PI / 180;
        var offset = new Vector3(MathF.Sin(radians), GarageStage.CameraRise, MathF.Cos(radians)) * (distance + eased * GarageStage.AsideBack);
        Transform.Position = Target + offset + new Vector3(0, 0, GarageStage.ViewSide);
        Transform.LookAt(Target);
        if (eased > 0)
        {
            // Aiming to the right of the car puts the car to the left of the screen's middle.
            var right = Vector3.Normalize(new Vector3(Transform.Right.X, 0, Transform.Right.Z));
            Transform.LookAt(Target + right * (eased * GarageStage.AsideShift));
        }
    }
}

/// <summary>
/// Builds the shown car's model when it is first shown and keeps only that one on the stand. The car wears its
/// paint job and equipped parts, or the part that the part shop previews, and the player's flag on its plate.
/// </summary>
public sealed class GarageCars : Component
{
    private readonly Dictionary<int, SceneObject> built = [];
    private (int Car, int Paint, int Engine, int Exhaust, int Tires, int Suspension, int Flag) worn = (-1, 0, 0, 0, 0, 0, 0);
    private int shown = -1;

    public Vector3 StandTop { get; set; }

    public void Show(int car)
    {
        shown = car;
        foreach (var (index, model) in built)
            model.Active = index == car;
        if (built.ContainsKey(car))
            return;
        var design = Cars.CarModels.Design(Cars.CarModels.TemplateOf(car));
        var looks = CarStudio.Place(design, StandTop);
        looks.Object.Transform.SetParent(Transform);
        built[car] = looks.Object;
    }

    protected override void OnLateFrame()
    {
        if (!built.TryGetValue(shown, out var model) || GameData.Data is not { } data)
            return;
        var player = data.PlayerDataManager;
        int Part(int kind) => data.GarageLevels is { Length: PartKind.Count } preview && preview[kind] >= 0 ? preview[kind] : player.SelectedPart(kind);
        var wearing = (shown, player.GetSkinValue(), Part(PartKind.Engine), Part(PartKind.Exhaust), Part(PartKind.Tires), Part(PartKind.Suspension), FlagOf(data, player.CountryCode));
        if (wearing == worn)
            return;
        worn = wearing;
        var looks = model.Require<CarLooks>();
        if (looks.PaintJobCount > 0)
            looks.ShowPaint(wearing.Item2);
        looks.ShowEngine(wearing.Item3);
        looks.ShowExhaust(wearing.Item4);
        looks.ShowTyres(PlayerDataManager.GetTireValue(wearing.Item5));
        looks.ShowSuspension(wearing.Item6);
        NamePlate.ShowFlag(model, wearing.Item7);
    }

    /// <summary>The flag cell of the player's country, looked up again only when the country changes.</summary>
    private int FlagOf(GameData data, string country)
    {
        if (country != flagCountry)
            (flagCountry, flagCell) = (country, data.Resources.Flag(string.IsNullOrEmpty(country) ? SetFlagGraphic.DefaultCountry : country));
        return flagCell;
    }

    private string? flagCountry;
    private int flagCell;
}

