/*
 * Translates raylib's key codes into the engine's for InputPump, which reports each press and
 * release through it.
 */
using Brisko.Engine.Input;
using Raylib_cs;

namespace Brisko.Desktop.Input;

/// <summary>Which keyboard key is which of the game's keys.</summary>
internal static class KeyMap
{
    /// <summary>
    /// Several keyboard keys can share one result: both Enter keys give Key.Enter, and a key
    /// without its own line gives Key.Other.
    /// </summary>
    public static Key Of(KeyboardKey key) => key switch
    {
        KeyboardKey.Escape => Key.Back,
        KeyboardKey.Left => Key.Left,
        KeyboardKey.Right => Key.Right,
        KeyboardKey.Up => Key.Up,
        KeyboardKey.Down => Key.Down,
        KeyboardKey.Space => Key.Space,
        KeyboardKey.LeftShift => Key.LeftShift,
        KeyboardKey.Enter or KeyboardKey.KpEnter => Key.Enter,
        KeyboardKey.Backspace => Key.Backspace,
        KeyboardKey.C => Key.C,
        KeyboardKey.Q => Key.Q,
        KeyboardKey.W => Key.W,
        KeyboardKey.X => Key.X,
        KeyboardKey.Z => Key.Z,
        _ => Key.Other,
    };
}
