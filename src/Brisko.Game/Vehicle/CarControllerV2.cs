using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Vehicle;

/// <summary>
/// A second, simpler way to drive a car: the engine's wheel colliders carry it, a plain forward push drives it,
/// nitro multiplies the push, the spin buttons turn it in the air, and a gear and engine-speed model runs for
/// show. The car keeps a <see cref="CarController"/> beside it for a ghost's replayed gas.
/// </summary>
public sealed partial class CarControllerV2 : Component
{
    private const float TyreCheckSeconds = 0.5f;
    private const float SubstepSpeed = 5;
    private const int Substeps = 10;
    private const float SmallTyreTop = 0.31f, MiddleTyreTop = 0.71f;

    private readonly List<(SceneObject Model, Vector3 Scale, Vector3 Position)> models = [];
    private Rigidbody? body;
    private CarController? car;
    private Vector3 centerOfMassAtStart;

    // The force: a blend between the low and the high settings.
    public float T { get; set; } = 0.5f;
    public float MinEngine { get; set; } = 4.24f;
    public float MaxEngine { get; set; } = 7;
    public float Nitro { get; set; } = 2;
    public float Gee { get; set; } = 0.5f;
    public float MaxSpeed0 { get; set; } = 60;
    public float MaxSpeed1 { get; set; } = 100;

    // The tyre classes: basic, middle and monster.
    public float[] Scale { get; set; } = [1, 1.15f, 1.3f];
    public float[] Radius { get; set; } = [0.33f, 0.42f, 0.55f];
    public float[] Distance { get; set; } = [0.3f, 0.6f, 0.6f];
    public float[] Center { get; set; } = [0, 0, 0.2f];
    public float[] WheelFactors { get; set; } = [1, 1, 1];
    public float[] ForceAppPoint { get; set; } = [0, 0, 0];
    public float WheelRadius { get; private set; } = 0.46f;
    public float SuspensionDistance { get; private set; } = 0.45f;
    public float CurrentCenter { get; private set; } = 0.1f;
    public float CurrentScale { get; private set; } = 1;
    public float LastTireSettings { get; private set; } = -1;

    /// <summary>The four wheel colliders: front right, front left, back right, back left.</summary>
    public IReadOnlyList<WheelCollider> Colliders { get; set; } = [];

    public SceneObject? WheelFR { get; set; }
    public SceneObject? WheelFL { get; set; }
    public SceneObject? WheelBR { get; set; }
    public SceneObject? WheelBL { get; set; }

    /// <summary>The object whose local position is the body's centre of mass.</summary>
    public SceneObject? CenterOfMass { get; set; }

    // Gears: entry 0 is reverse.
    public float[] Gears { get; set; } = [-10, 9, 6, 4.5f, 3, 2.5f];
    public int CurrentGear { get; private set; } = 1;
    public float MotorRPM { get; private set; }
    public float IdleRPM { get; set; } = 500;
    public float ShiftDownRPM { get; set; } = 2000;
    public float ShiftUpRPM { get; set; } = 5000;
    public float NewGearUpRPM { get; set; } = 3000;
    public float NewGearDownRPM { get; set; } = 4500;
    public float MaxRPM { get; set; } = 5500;

    // The display model.
    public int NumOfFakeGears { get; set; } = 5;
    public float GearDistributionBias { get; set; } = 0.2f;
    public float[] GearDistribution { get; private set; } = [];
    public int FakeGear { get; private set; }
    public float FakeRPM { get; private set; }
    public float RpmFactor { get; private set; }
    public float DustFactor { get; private set; }
    public float Kerroin { get; set; } = 1.5f;
    public bool Yes { get; set; }

    public bool IsItGhostCar { get; private set; }
    public bool IsAnyWheelOnGround { get; private set; } = true;
    public bool IsRampHit { get; private set; }
    public float OriginalZposition { get; private set; } = -999999;
    public float TransformToY { get; set; } = 90;

    private static GameData Hub => GameData.Data!;

    /// <summary>1 − (1 − f)²: eases a factor out.</summary>
    public static float CurveFactor(float f) => 1 - (1 - f) * (1 - f);

    /// <summary>A blend from one value to another by v, written the other way round.</summary>
    public static float ULerp(float from, float to, float v) => to * v + (1 - v) * from;

    protected override void OnStart()
    {
        OriginalZposition = Transform.Position.Z;
        Object.Active = false;
        Object.Active = true;
        car = Object.Get<CarController>();
        body = Object.Get<Rigidbody>();
        centerOfMassAtStart = CenterOfMass?.Transform.LocalPosition ?? Vector3.Zero;
        IsItGhostCar = Object.Root.Tag == Tags.GhostCar;
        if (Object.Get<CarHealthHandler>() is { } health)
            health.AmIPoliceCar = IsItGhostCar;
        foreach (var wheel in Colliders)
        {
            wheel.ConfigureVehicleSubsteps(SubstepSpeed, Substeps, Substeps);
            wheel.ForwardStiffness = 1;
        }
        foreach (var model in (SceneObject?[])[WheelFR, WheelFL, WheelBR, WheelBL])
        {
            if (model is not null)
                models.Add((model, model.Transform.LocalScale, model.Transform.LocalPosition));
        }
        var player = Hub.PlayerDataManager;
        if (player.NitroLevel < 0)
            player.NitroLevel = 0;
        Hub.GameEngine.RaceStarted = false;
        Hub.GameEngine.ResetSingleRunStats();
        StartRoutine(TyreRoutine());
        GearDistribution = BuildGearDistribution(NumOfFakeGears, GearDistributionBias);
    }

    /// <summary>Where each shown gear begins along the engine's range, bunched toward the top by a bias below a half.</summary>
    public static float[] BuildGearDistribution(int gears, float bias)
    {
        var entries = new float[gears + 1];
        for (int i = 0; i <= gears; i++)
        {
            float x = i / (float)gears;
            entries[i] = bias < 0.5f ? Maths.Lerp(x, x * x * x, 1 - 2 * bias) : Maths.Lerp(x, 1 - (1 - x) * (1 - x) * (1 - x), 2 * (bias - 0.5f));
        }
        return entries;
    }

    private IEnumerator<Wait> TyreRoutine()
    {
        while (true)
        {
            ApplyTyreClass();
            yield return Wait.Seconds(TyreCheckSeconds);
        }
    }

    /// <summary>Resizes the wheels to the tyre class that the tyre in use buys, when it changed, and lifts the car clear.</summary>
    private void ApplyTyreClass()
    {
        float value = Hub.PlayerDataManager.GetTireValue();
        if (value == LastTireSettings)
            return;
        LastTireSettings = value;
        int size = value <= SmallTyreTop ? 0 : value <= MiddleTyreTop ? 1 : 2;
        CurrentScale = Scale[size];
        WheelRadius = Radius[size];
        SuspensionDistance = CurrentScale * Distance[size];
        CurrentCenter = CurrentScale * Center[size];
        if (body is not null)
            body.CenterOfMass = centerOfMassAtStart;
        foreach (var wheel in Colliders)
        {
            (wheel.SuspensionDistance, wheel.Radius, wheel.ForceAppPointDistance) = (SuspensionDistance, WheelRadius, ForceAppPoint[size]);
            wheel.Center = new Vector3(0, -CurrentCenter, 0);
        }
        foreach (var (model, scale, _) in models)
            model.Transform.LocalScale = scale * CurrentScale;
        Transform.Position += Vector3.UnitY;
    }
}
