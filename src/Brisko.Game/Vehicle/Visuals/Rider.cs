using Brisko.Engine.Input;
using Brisko.Game.Core;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Vehicle.Visuals;

/// <summary>
/// The two-wheeler's rider leaning with the flip buttons: forward for a front flip, back for a back flip. Q lets
/// the rider go off the bike.
/// </summary>
public sealed class Rider : Component
{
    /// <summary>Degrees from sitting straight at full lean.</summary>
    public const float LeanDegrees = 28;

    public const Key ReleaseKey = Key.Q;

    private ICarLooks? looks;
    private CarController? bike;

    /// <summary>Share of the way to the pose covered per second.</summary>
    public float LeanSpeed { get; set; } = 6;

    /// <summary>Degrees, forward positive.</summary>
    public float Lean { get; private set; }

    public bool IsRiderDead { get; private set; }

    protected override void OnStart()
    {
        looks = Object.GetInParents<ICarLooks>();
        bike = Object.Root.Get<CarController>();
    }

    protected override void OnPhysicsStep()
    {
        if (Input.WasPressed(ReleaseKey))
            ReleaseCharacterOffBike();
        var engine = GameData.Data!.GameEngine;
        if (engine.PressingFlipforwardButton)
            LerpTo(LeanDegrees);
        else if (engine.PressingFlipbackwardButton)
            LerpTo(-LeanDegrees);
        else
            LerpTo(0);
    }

    public void LerpToLeanForward() => LerpTo(LeanDegrees);

    public void LerpToLeanBackward() => LerpTo(-LeanDegrees);

    public void LerpToDefaultPosition() => LerpTo(0);

    /// <summary>The rider leaves the bike as a loose figure in the scene, as when the bike is wrecked.</summary>
    public void ReleaseCharacterOffBike() => bike?.RemoveBikeDriver();

    public void KillTheRider()
    {
        if (IsRiderDead)
            return;
        Log.LogDebug("Kill tag enter");
        IsRiderDead = true;
        ReleaseCharacterOffBike();
    }

    private void LerpTo(float pose)
    {
        if (looks is null)
            return;
        Lean = Maths.Lerp(Lean, pose, Maths.Clamp01(LeanSpeed * Clock.DeltaTime));
        looks.Lean(Lean);
    }
}
