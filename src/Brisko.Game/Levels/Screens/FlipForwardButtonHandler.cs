using Brisko.Engine.Input;

namespace Brisko.Game.Levels.Screens;

/// <summary>Turns the car nose down in the air; X. Mirrored with the reversed touch controls.</summary>
public sealed class FlipForwardButtonHandler : DrivingButtonHandler
{
    public override Key Key => Key.X;

    protected override void SetFlag(bool pressed) => Engine.PressingFlipforwardButton = pressed;

    protected override void OnStart() => Mirror.IfReversed(Object);
}
