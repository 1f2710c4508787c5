using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Vehicle.Visuals;

/// <summary>
/// A wheel's smoke: in dust levels brown dust by speed while the wheel rolls on the ground, elsewhere grey smoke
/// while it skids in the race. On the cars whose bodies lift with the tyres it moves down with the wheel size.
/// </summary>
public sealed class WheelSmokeEmitterScript : Component
{
    public static readonly Color Grey = new(0.627451f, 0.627451f, 0.627451f, 0.36078432f);
    public static readonly Color Brown = new(0.78431374f, 0.627451f, 0.43137255f, 1);

    /// <summary>
    /// How far the cloud's colour is lifted towards white: drawn soft and half clear over sunlit sand, the plain
    /// brown reads as mud.
    /// </summary>
    private const float Lift = 0.45f;

    /// <summary>Below this speed no dust rises.</summary>
    private const float DustSpeed = 5;

    private const float SideOffset = 0.25f;

    /// <summary>The player's cars whose smoke emitters follow the tyre size.</summary>
    private static readonly int[] MovingCars = [0, 2, 3, 5, 6, 7, 8, 9];

    /// <summary>What the wheel's other emitters, such as thrown grit, take of its rate.</summary>
    private const float ExtraShare = 0.5f;

    private ParticleEmitter? particles;
    private List<ParticleEmitter> extras = [];
    private Rigidbody? car;
    private CarController? carControl;
    private Vector3 originalPosition;

    public Wheel? Wheel { get; set; }

    public bool IsThisRight { get; set; } = true;

    public float DustFactor { get; set; } = 1;

    public float SmokeFactor { get; private set; } = 0.4f;

    protected override void OnStart()
    {
        particles = Object.Get<ParticleEmitter>();
        extras = [.. Object.AllInChildren<ParticleEmitter>(includeInactive: true).Where(each => each != particles)];
        SmokeFactor = 1;
        var hub = GameData.Data!;
        var colour = hub.LevelDataManager.IsItDustLevel() ? Color.Lerp(Brown, Color.White, Lift) : Grey;
        particles?.ColorOverLifetime = new Gradient((0, colour), (1, colour with { A = 0 }));
        car = Object.GetInParents<Rigidbody>();
        carControl = car?.Object.Get<CarController>();
        originalPosition = Transform.LocalPosition;
        float t = carControl is { IsRaceCarOpponent: true } && PartInUse.Record is { } record
            ? PlayerDataManager.GetTireValue(record.W)
            : hub.PlayerDataManager.GetTireValue();
        if (MovingCars.Contains(hub.PlayerDataManager.SelectedCar))
            Transform.LocalPosition = originalPosition + OffsetFor(t);
    }

    protected override void OnFrame()
    {
        if (particles is null)
            return;
        float rate = Rate();
        particles.EmissionRate = rate;
        if (rate > 0 && !particles.IsEmitting)
            particles.Play();
        foreach (var extra in extras)
        {
            extra.EmissionRate = rate * ExtraShare;
            if (rate > 0 && !extra.IsEmitting)
                extra.Play();
        }
    }

    private Vector3 OffsetFor(float tireValue)
    {
        float c = IsThisRight ? SideOffset : -SideOffset;
        return tireValue > 0.71f ? new Vector3(c, -0.5f, 0) : tireValue > 0.31f ? new Vector3(c / 2, -0.25f, 0) : Vector3.Zero;
    }

    private float Rate()
    {
        var hub = GameData.Data!;
        if (!hub.LevelDataManager.IsItDustLevel())
            return Wheel is { IsWheelSkidding: true } && hub.GameEngine.RaceStarted ? SmokeFactor * 100 : 0;
        float speed = car?.Velocity.Length() ?? 0;
        if (speed < DustSpeed || Wheel is not { IsOnGround: true, IsRampHit: false })
            return 0;
        return car!.Velocity.X < 0 ? DustFactor * speed * 0.5f / 60 * 50 : DustFactor * speed * 0.9f / 40 * 150;
    }
}
