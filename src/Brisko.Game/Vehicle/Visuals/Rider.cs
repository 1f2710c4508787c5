using Brisko.Game.Core;

namespace Brisko.Game.Vehicle.Visuals;

/// <summary>The two-wheeler's rider leaning with the flip buttons: forward for a front flip, back for a back flip.</summary>
public sealed class Rider : Component
{
    /// <summary>Degrees from sitting straight at full lean.</summary>
    public const float LeanDegrees = 28;

    private ICarLooks? looks;

    /// <summary>Share of the way to the pose covered per second.</summary>
    public float LeanSpeed { get; set; } = 6;

    /// <summary>Degrees, forward positive.</summary>
    public float Lean { get; private set; }

    protected override void OnStart() => looks = Object.GetInParents<ICarLooks>();

    protected override void OnPhysicsStep()
    {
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

    private void LerpTo(float pose)
    {
        if (looks is null)
            return;
        Lean = Maths.Lerp(Lean, pose, Maths.Clamp01(LeanSpeed * Clock.DeltaTime));
        looks.Lean(Lean);
    }
}
