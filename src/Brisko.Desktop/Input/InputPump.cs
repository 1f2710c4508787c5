using Brisko.Engine.Input;
using Raylib_cs;

namespace Brisko.Desktop.Input;

/// <summary>
/// Carries the window's input into the game's <see cref="InputState"/>. Keys come from raylib's queue of presses,
/// which keeps taps shorter than a frame; the pointer's button from the X server's raw events where it has them.
/// Call <see cref="Poll"/> after every poll of raylib's events, since each poll clears its queues.
/// </summary>
internal sealed class InputPump(InputState input, X11PointerHook? hook) : IDisposable
{
    private readonly HashSet<KeyboardKey> down = [];
    private readonly List<KeyboardKey> released = [];
    private readonly List<bool> buttonChanges = [];
    private bool buttonDown;
    private bool focused = true;

    /// <summary>Reads what raylib's last poll heard.</summary>
    /// <param name="pixelScale">Render pixels per window unit, above 1 on a high-density display.</param>
    public void Poll(Vector2 pixelScale, float renderHeight)
    {
        if (TrackFocus())
            return;
        ReadKeys();
        ReadText();
        var pointer = Raylib.GetMousePosition() * pixelScale;
        input.ReportPointerMove(new Vector2(pointer.X, renderHeight - pointer.Y));
        ReadButton();
        float wheel = Raylib.GetMouseWheelMove();
        if (wheel != 0)
            input.ReportWheel(wheel);
    }

    public void Dispose() => hook?.Dispose();

    /// <returns>True while the window lacks the focus, when nothing is read.</returns>
    private bool TrackFocus()
    {
        bool now = Raylib.IsWindowFocused();
        bool changed = now != focused;
        focused = now;
        if (changed && !now)
        {
            // The releases of keys held now go to whichever window has the focus, so they are released here.
            input.ReleaseAll();
            down.Clear();
            buttonDown = false;
        }
        // Clicks heard while another window had the focus were meant for it.
        if (changed || !now)
        {
            buttonChanges.Clear();
            hook?.Drain(buttonChanges);
            buttonChanges.Clear();
        }
        return !now;
    }

    private void ReadKeys()
    {
        for (var key = (KeyboardKey)Raylib.GetKeyPressed(); key != KeyboardKey.Null; key = (KeyboardKey)Raylib.GetKeyPressed())
        {
            // A key pressed again before its release was seen was released in between.
            if (!down.Add(key))
                input.ReportKey(KeyMap.Of(key), false);
            input.ReportKey(KeyMap.Of(key), true);
        }
        released.Clear();
        foreach (var key in down)
        {
            if (!Raylib.IsKeyDown(key))
                released.Add(key);
        }
        foreach (var key in released)
        {
            down.Remove(key);
            input.ReportKey(KeyMap.Of(key), false);
        }
    }

    private void ReadText()
    {
        for (int code = Raylib.GetCharPressed(); code != 0; code = Raylib.GetCharPressed())
        {
            if (code >= 32 && code != 127 && System.Text.Rune.IsValid(code))
                input.ReportText(char.ConvertFromUtf32(code));
        }
    }

    private void ReadButton()
    {
        if (hook is null)
        {
            Report(Raylib.IsMouseButtonDown(MouseButton.Left));
            return;
        }
        buttonChanges.Clear();
        hook.Drain(buttonChanges);
        foreach (bool press in buttonChanges)
        {
            // Presses outside the window belong to other windows; their releases may still end a press of ours.
            if (!press || Raylib.IsCursorOnScreen())
                Report(press);
        }
    }

    private void Report(bool press)
    {
        if (press == buttonDown)
            return;
        buttonDown = press;
        input.ReportPointerButton(press);
    }
}
