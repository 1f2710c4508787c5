namespace Brisko.Game.Vehicle.Visuals;

/// <summary>Exhaust flames that burn at their own rate while the car's gas is on and go out when it is off.</summary>
public sealed class ExhaustFlameControl : Component
{
    private ParticleEmitter? particles;
    private CarController? controller;
    private bool opponent;

    public float OrigRate { get; private set; }

    protected override void OnStart()
    {
        particles = Object.Get<ParticleEmitter>();
        controller = Object.Root.Get<CarController>();
        opponent = controller?.IsRaceCarOpponent ?? false;
        OrigRate = particles?.EmissionRate ?? 0;
        particles?.Play();
    }

    protected override void OnFrame()
    {
        particles?.EmissionRate = CarGas.IsOn(opponent, controller) ? OrigRate : 0;
    }
}
