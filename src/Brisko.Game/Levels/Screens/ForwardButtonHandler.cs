using Brisko.Engine.Input;

namespace Brisko.Game.Levels.Screens;

/// <summary>The gas button; the right arrow.</summary>
public sealed class ForwardButtonHandler : DrivingButtonHandler
{
    public override Key Key => Key.Right;

    protected override void SetFlag(bool pressed) => Engine.PressingForwardButton = pressed;
}
