namespace Brisko.Engine.Input;

/// <summary>The keys that the game tells apart. Typed text arrives separately.</summary>
public enum Key
{
    /// <summary>The back key; Escape on a keyboard.</summary>
    Back,
    Left,
    Right,
    Up,
    Down,
    Space,
    LeftShift,
    Enter,
    Backspace,
    C,
    Q,
    W,
    X,
    Z,

    /// <summary>Any key without a name here.</summary>
    Other,
}
