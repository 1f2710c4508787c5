namespace Brisko.Engine.Input;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>A finger on a touch screen; the position is in pixels from the bottom left.</summary>
public readonly record struct Touch(int Id, TouchPhase Phase, Vector2 Position);
