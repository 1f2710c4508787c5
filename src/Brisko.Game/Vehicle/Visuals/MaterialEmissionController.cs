using Brisko.Engine.Input;
using Brisko.Game.Core;

namespace Brisko.Game.Vehicle.Visuals;

/// <summary>
/// A part that glows brighter while the gas is on and fades when it is off. The glow is on the shared material, so
/// every part painted with it glows alike; a set particle system sparkles once the glow passes three quarters.
/// </summary>
public sealed class MaterialEmissionController : Component
{
    /// <summary>The glow above which the particles show.</summary>
    public const float ParticleThreshold = 0.75f;

    private MeshRenderer? rendererInUse;

    public float CurrentEmissionValue { get; private set; }

    public float EmissionValueMax { get; set; } = 1;

    public float EmissionValueMin { get; set; }

    /// <summary>Per second.</summary>
    public float EmissionChangeSpeed { get; set; } = 1;

    public ParticleEmitter? ParticleSystemUsed { get; set; }

    public bool IsItGhostCar { get; private set; }

    public CarController? Controller { get; private set; }

    protected override void OnStart()
    {
        IsItGhostCar = Object.Root.Tag == Tags.GhostCar;
        Controller = IsItGhostCar ? Object.Root.Get<CarController>() : null;
        rendererInUse = Object.Get<MeshRenderer>();
        rendererInUse?.Material.Emission = Color.Black;
    }

    protected override void OnFrame()
    {
        if (!IsItGhostCar || Controller is not null)
            Follow(IsItGhostCar ? Controller!.IsGhostGasOn : Input.IsHeld(Key.W) || GameData.Data!.GameEngine.PressingForwardButton);
        if (CurrentEmissionValue > EmissionValueMin)
            rendererInUse?.Material.Emission = new Color(CurrentEmissionValue, CurrentEmissionValue, CurrentEmissionValue, 1);
        if (ParticleSystemUsed is { } particles)
        {
            bool sparkle = CurrentEmissionValue > ParticleThreshold;
            if (sparkle && !particles.IsEmitting)
                particles.Play();
            else if (!sparkle && particles.IsEmitting)
                particles.Stop();
        }
    }

    private void Follow(bool gas)
    {
        float step = EmissionChangeSpeed * Clock.DeltaTime;
        if (gas && CurrentEmissionValue < EmissionValueMax)
            CurrentEmissionValue += step;
        else if (!gas && CurrentEmissionValue > EmissionValueMin)
            CurrentEmissionValue -= step;
    }
}
