using Brisko.Game.Core;

namespace Brisko.Game.Vehicle.Visuals;

/// <summary>
/// A short flame burst at every new press of the gas, denser and longer-lived the higher the engine's upgrade
/// level. Holding the gas gives one burst; the next press gives the next.
/// </summary>
public sealed class EngineFlames : Component
{
    private bool started;

    public bool IsItGhostCar { get; private set; }

    public CarController? Controller { get; private set; }

    /// <summary>Seconds a burst lasts.</summary>
    public float Duration { get; set; } = 0.1f;

    public IReadOnlyList<ParticleEmitter> ManualParticleSystems { get; private set; } = [];

    public float LifetimeMin { get; set; } = 0.1f;
    public float LifetimeMax { get; set; } = 0.2f;
    public int EmissionMin { get; set; } = 50;
    public int EmissionMax { get; set; } = 200;

    public bool FireOn { get; private set; }
    public float TimeLeft { get; private set; }
    public bool IsPressingForward { get; private set; }

    protected override void OnStart()
    {
        started = true;
        ManualParticleSystems = Object.AllInChildren<ParticleEmitter>(includeInactive: true);
        foreach (var system in ManualParticleSystems)
            system.PlayOnEnable = false;
        StopManualFireParticleEffect();
        IsItGhostCar = Object.Root.Tag == Tags.GhostCar;
        Controller = IsItGhostCar ? Object.Root.Get<CarController>() : null;
    }

    protected override void OnFrame()
    {
        if (!started || (IsItGhostCar && Controller is null))
            return;
        bool gas = CarGas.IsOn(IsItGhostCar, Controller);
        if (!FireOn && !IsPressingForward && gas)
        {
            TimeLeft = Duration;
            if (RelativeEngineLevel() is { } level)
                StartManualFireParticleEffect(level);
            (FireOn, IsPressingForward) = (true, true);
        }
        TimeLeft -= Clock.DeltaTime;
        if (TimeLeft < 0 && FireOn)
        {
            FireOn = false;
            StopManualFireParticleEffect();
        }
        if (IsPressingForward && !gas)
            IsPressingForward = false;
    }

    /// <summary>Bursts every system at the rate and lifetime of an engine level, 0 the lowest and 1 the highest.</summary>
    public void StartManualFireParticleEffect(float level)
    {
        foreach (var system in ManualParticleSystems)
        {
            system.EmissionRate = (1 - level) * EmissionMin + level * EmissionMax;
            system.StartLifetime = (1 - level) * LifetimeMin + level * LifetimeMax;
            system.Play();
        }
    }

    public void StopManualFireParticleEffect()
    {
        foreach (var system in ManualParticleSystems)
            system.Stop();
    }

    private float? RelativeEngineLevel()
    {
        if (!IsItGhostCar)
            return GameData.Data!.PlayerDataManager.GetRelativeEngineLevel();
        return PartInUse.RecordOf(Object) is { } record ? PlayerDataManager.GetRelativeEngineLevel(record.Ml) : null;
    }
}
