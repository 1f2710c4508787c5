namespace Brisko.Engine.Input;

/// <summary>
/// What the player does. The host reports events at any rate; the game reads a state that is steady for one frame.
/// Events are replayed in order, one change per key or button a frame, so the shortest tap is held for a frame.
/// </summary>
public sealed class InputState
{
    private const int PointerButton = (int)Key.Other + 1;

    private readonly Queue<(int Button, bool Down, Vector2 Position)> events = new();
    private readonly List<Touch> touches = [];
    private readonly List<Touch> reportedTouches = [];
    private uint held, pressed, released;
    private Vector2 reportedPointer;
    private float reportedWheel;
    private string reportedText = "";

    /// <summary>In pixels from the bottom left.</summary>
    public Vector2 PointerPosition { get; private set; }

    public bool PointerHeld => Has(held, PointerButton);

    public bool PointerPressed => Has(pressed, PointerButton);

    public bool PointerReleased => Has(released, PointerButton);

    /// <summary>Notches turned in this frame; positive is away from the player.</summary>
    public float Wheel { get; private set; }

    public string TypedText { get; private set; } = "";

    /// <summary>A key or the pointer's button is held.</summary>
    public bool AnyHeld => held != 0;

    /// <summary>A key or the pointer's button went down in this frame.</summary>
    public bool AnyPressed => pressed != 0;

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The accelerometer, in units of gravity; zero on a device without one.</summary>
    public Vector3 Acceleration { get; set; }

    public bool IsHeld(Key key) => Has(held, (int)key);

    public bool WasPressed(Key key) => Has(pressed, (int)key);

    public bool WasReleased(Key key) => Has(released, (int)key);

    public void ReportKey(Key key, bool down) => events.Enqueue(((int)key, down, default));

    public void ReportPointerMove(Vector2 position) => reportedPointer = position;

    public void ReportPointerButton(bool down) => events.Enqueue((PointerButton, down, reportedPointer));

    public void ReportWheel(float notches) => reportedWheel += notches;

    public void ReportText(string text) => reportedText += text;

    /// <summary>The touch is listed for the next frame only; the host reports each finger every frame.</summary>
    public void ReportTouch(Touch touch) => reportedTouches.Add(touch);

    /// <summary>For a window that loses the focus and will not hear of the releases.</summary>
    public void ReleaseAll()
    {
        for (int button = 0; button <= PointerButton; button++)
            events.Enqueue((button, false, reportedPointer));
    }

    internal void BeginFrame()
    {
        PointerPosition = reportedPointer;
        (Wheel, reportedWheel) = (reportedWheel, 0);
        (TypedText, reportedText) = (reportedText, "");
        touches.AddRange(reportedTouches);
        reportedTouches.Clear();

        while (events.TryPeek(out var next) && !Has(pressed | released, next.Button))
        {
            events.Dequeue();
            if (Has(held, next.Button) == next.Down)
                continue;
            uint bit = 1u << next.Button;
            held ^= bit;
            (next.Down ? ref pressed : ref released) |= bit;
            if (next.Button == PointerButton)
                PointerPosition = next.Position;
        }
    }

    internal void EndFrame()
    {
        pressed = released = 0;
        touches.Clear();
    }

    private static bool Has(uint buttons, int button) => (buttons & (1u << button)) != 0;
}
