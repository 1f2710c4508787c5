using Brisko.Engine.Physics;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Vehicle.Visuals;

/// <summary>
/// Makes the car's tyres look like the tyre part in use, checking twice a second while the run stands, and throws
/// the tyres off when the run fails; they come back when it goes on.
/// </summary>
public sealed class ChangeTireAppearance : Component
{
    public const float TimeToTick = 0.5f;

    /// <summary>Units a second up and outward that a wreck gives its tyres, so they leave the body.</summary>
    private const float KickUp = 7, KickSideways = 3.5f;

    /// <summary>How far out of the body a thrown tyre starts.</summary>
    private const float Clearance = 0.9f;

    private readonly List<SceneObject> hidden = [];
    private readonly List<SceneObject> thrown = [];
    private ICarLooks? looks;
    private Wheel? wheel;
    private float currentTickTime;

    public bool AmIGhostCar { get; private set; }

    public bool AmIdead { get; private set; }

    /// <summary>The tire value shown; 0 before the first check.</summary>
    public float Shown { get; private set; }

    public IReadOnlyList<SceneObject> RemoveTire => thrown;

    protected override void OnStart()
    {
        looks = Object.GetInParents<ICarLooks>();
        wheel = Object.Root.GetInChildren<Wheel>();
        AmIGhostCar = Object.Root.Tag == Tags.GhostCar;
        Check();
    }

    protected override void OnFrame()
    {
        ThrowOrReturn();
        currentTickTime += Clock.DeltaTime;
        if (currentTickTime <= TimeToTick)
            return;
        currentTickTime = 0;
        Check();
    }

    private void Check()
    {
        if (looks is null || Hub.GameEngine.Failreason != FailReason.ENone)
            return;
        PartInUse.Sparkle(PartKind.Tires, Transform.Position);
        float t = wheel?.TiresSetting is > 0 and var setting ? setting : Hub.PlayerDataManager.GetTireValue();
        if (PartInUse.Preview(PartKind.Tires, Scenes) is { } preview)
            t = (preview + 1f) / PartKind.PartsPerKind;
        if (t == Shown)
            return;
        Shown = t;
        looks.ShowTyres(t);
    }

    private void ThrowOrReturn()
    {
        bool failed = Hub.GameEngine.Failreason != FailReason.ENone;
        if (failed && !AmIGhostCar && !AmIdead && looks is not null)
            Throw();
        else if (!failed && AmIdead)
            Return();
    }

    private void Throw()
    {
        AmIdead = true;
        var velocity = Object.Root.Get<Rigidbody>()?.Velocity ?? Vector3.Zero;
        var random = Runtime.EffectsRandom;
        var centre = Object.Root.Transform.Position;
        foreach (var model in looks!.Tyres().Where(each => each.ActiveInScene).ToList())
        {
            var outward = model.Transform.Position - centre;
            var kick = new Vector3(MathF.Sign(outward.X) * KickSideways, KickUp, MathF.Sign(outward.Z) * KickSideways) * random.Range(0.8f, 1.2f);
            thrown.Add(FlyingTyre.Throw(model, velocity, kick, Clearance));
            model.Active = false;
            hidden.Add(model);
        }
    }

    private void Return()
    {
        AmIdead = false;
        foreach (var model in hidden)
            model.Active = true;
        foreach (var tyre in thrown)
            tyre.Destroy();
        hidden.Clear();
        thrown.Clear();
    }

    private static GameData Hub => GameData.Data!;
}
