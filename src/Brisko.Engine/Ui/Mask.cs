namespace Brisko.Engine.Ui;

/// <summary>Clips what lies below its object to the screen box around its rectangle, for drawing and for the pointer.</summary>
public sealed class Mask : Component
{
}
