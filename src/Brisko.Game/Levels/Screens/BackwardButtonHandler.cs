using Brisko.Engine.Input;

namespace Brisko.Game.Levels.Screens;

/// <summary>The brake and reverse button; the left arrow.</summary>
public sealed class BackwardButtonHandler : DrivingButtonHandler
{
    public override Key Key => Key.Left;

    protected override void SetFlag(bool pressed) => Engine.PressingBackwardButton = pressed;
}
