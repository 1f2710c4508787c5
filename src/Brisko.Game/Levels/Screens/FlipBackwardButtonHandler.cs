using Brisko.Engine.Input;

namespace Brisko.Game.Levels.Screens;

/// <summary>Turns the car nose up in the air; Z. Mirrored with the reversed touch controls.</summary>
public sealed class FlipBackwardButtonHandler : DrivingButtonHandler
{
    public override Key Key => Key.Z;

    protected override void SetFlag(bool pressed) => Engine.PressingFlipbackwardButton = pressed;

    protected override void OnStart() => Mirror.IfReversed(Object);
}
