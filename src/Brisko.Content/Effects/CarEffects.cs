using Brisko.Content.Cars;
using Brisko.Content.Cars.Builders;
using Brisko.Content.Sounds;
using Brisko.Game.Vehicle;
using Brisko.Game.Vehicle.Sound;
using Brisko.Game.Vehicle.Visuals;
using RiderLean = Brisko.Game.Vehicle.Visuals.Rider;

namespace Brisko.Content.Effects;

/// <summary>
/// Gives a car template its sound, its part and paint visuals and its effects: exhaust and nitro flames, idle smoke,
/// wheel dust or smoke, skid marks, the blast and fire of a wreck. One call per template, after its looks are built.
/// </summary>
public static class CarEffects
{
    public const string ExhaustFlameName = "ExhaustFlame";
    public const string EngineFlamesName = "EngineFlames";
    public const string IdleSmokeName = "IdleSmoke";
    public const string NitroName = "Nitro";
    public const string FireName = "CarFire";
    public const string WheelCloudName = "WheelCloud";

    /// <summary>Exhausts point back and a little down, as the pipes do.</summary>
    private static readonly Quaternion Backward = Rotations.Euler(4, 180, 0);

    /// <summary>Wheel clouds spray back and up from the contact patch.</summary>
    private static readonly Quaternion BackAndUp = Rotations.Euler(-30, 180, 0);

    public static void Attach(SceneObject car, CarDesign design)
    {
        car.Add<CarLooksLink>();
        AddVisuals(car, design);
        car.Add(new SoundController { CarSfx = SoundSet.Shared.CarSounds, SfxMixer = SoundMix.Build(car.Runtime.Audio).Effects });
        var emitters = AddEmitters(car, design);
        car.Add<SkidMarkPainter>();
        car.Add<CarPortrait>();
        emitters.ExhaustFlame.Object.Add<ExhaustFlameControl>();
        emitters.EngineFlames.Add<EngineFlames>();
        emitters.IdleSmoke.Object.Add<ExhaustSmokeEmitterScript>();
        var wheels = car.AllInChildren<Wheel>(includeInactive: true);
        foreach (var cloud in emitters.WheelClouds)
        {
            var nearest = wheels.OrderBy(each => Vector3.DistanceSquared(each.Transform.LocalPosition, cloud.Transform.LocalPosition)).FirstOrDefault();
            cloud.Object.Add(new WheelSmokeEmitterScript { Wheel = nearest, IsThisRight = cloud.Transform.LocalPosition.X > 0 });
        }
        if (car.Get<CarHealthHandler>() is { } health)
        {
            health.Explosion = EffectTemplates.Explosion;
            health.CarFire = emitters.Fire;
            health.NitroEmitter = emitters.Nitro;
        }
    }

    private static void AddVisuals(SceneObject car, CarDesign design)
    {
        car.Add<SetEngineVisible>();
        car.Add<SetExhaustPipeVisible>();
        car.Add<ChangeTireAppearance>();
        car.Add<ChangeSuspensionAppearance>();
        car.Add<CarPaintHandler>();
        car.Add<SetFlagGraphic>();
        car.Add<AnimateAxle>();
        if (design.TwoWheels)
            car.Add<RiderLean>();
        // The rider comes off when the bike is wrecked and climbs back on when the run goes on.
        if (design.Head is { } head && car.Get<CarController>() is { } controller && car.Child(CarParts.Rider) is { } rider)
            (controller.BikeDriverObj, controller.BikeDriverTemplate) = (rider, Cars.Rider.Loose(design, head));
    }

    /// <summary>The car's emitters, all at rest: the nitro and the fire switched off, the wheel clouds at rate 0.</summary>
    public static CarEmitters AddEmitters(SceneObject car, CarDesign design)
    {
        var tail = design.Mounts.Tail;
        var exhaust = Emitters.ExhaustFlame(car, ExhaustFlameName, tail, Backward);
        var engineFlames = car.AddChild(EngineFlamesName, tail);
        engineFlames.Transform.LocalRotation = Backward;
        Emitters.EngineFlame(engineFlames, "Burst");
        var idle = Emitters.Add(car, IdleSmokeName, tail, Rotations.Euler(-20, 180, 0), Emitters.IdleSmoke());
        var nitro = car.AddChild(NitroName, tail);
        nitro.Active = false;
        Emitters.NitroFlame(nitro, "Flame", default, Backward);
        var fire = EffectTemplates.CarFire.Instantiate(new Vector3(0, design.Mounts.Engine.Y * 0.6f, design.Mounts.Engine.Z), Quaternion.Identity, car);
        fire.Name = FireName;
        fire.Active = false;
        return new CarEmitters(exhaust, engineFlames, idle, nitro, fire, WheelClouds(car, design));
    }

    private static List<ParticleEmitter> WheelClouds(SceneObject car, CarDesign design)
    {
        var set = design.Wheels;
        float radius = set.RadiusOf(WheelClass.Small, true);
        var clouds = new List<ParticleEmitter>();
        foreach (bool right in (bool[])[false, true])
        {
            if (design.TwoWheels && right)
                break;
            var centre = set.Centre(WheelClass.Small, front: false, right) with { X = design.TwoWheels ? 0 : set.Centre(WheelClass.Small, false, right).X };
            var at = centre + new Vector3(0, -radius + 0.1f, -radius * 0.5f);
            var cloud = Emitters.Add(car, WheelCloudName, at, BackAndUp, Emitters.WheelCloud());
            Emitters.Add(cloud.Object, "Grit", default, Rotations.Euler(-25, 0, 0), Emitters.Grit());
            clouds.Add(cloud);
        }
        return clouds;
    }
}
