using Brisko.Engine.Input;
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Whole;

/// <summary>
/// Plays the headless game as a careless player would: it clicks whatever button is on top, drags, scrolls, holds
/// and lets go of the driving keys, resizes the window and loses focus, all from one seeded random.
/// </summary>
public sealed class Monkey(GameDriver game, int seed)
{
    private static readonly Key[] Keys = [Key.Left, Key.Right, Key.Up, Key.Down, Key.Z, Key.X, Key.C, Key.Space, Key.Back, Key.Enter];
    private static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768), (2560, 1080), (800, 600), (1920, 1080), (720, 1280)];

    private readonly Random random = new(seed);
    private readonly HashSet<Key> held = [];

    private Runtime Runtime => game.Runtime;

    /// <summary>Game seconds played so far.</summary>
    public double Seconds { get; private set; }

    /// <summary>Clicks that landed on a button.</summary>
    public int Clicks { get; private set; }

    /// <summary>One thing done, then a moment of play.</summary>
    public void Step()
    {
        double roll = random.NextDouble();
        if (roll < 0.4)
            ClickAButton();
        else if (roll < 0.47)
            ClickAnywhere();
        else if (roll < 0.54)
            Drag();
        else if (roll < 0.57)
            Runtime.Input.ReportWheel(random.Next(-3, 4));
        else if (roll < 0.85)
            ToggleAKey();
        else if (roll < 0.88)
            Resize();
        else if (roll < 0.9)
            LoseFocus();
        Play(random.Next(1, 90));
    }

    /// <summary>The buttons that a click at their middle would reach.</summary>
    public List<Button> ButtonsOnTop() =>
        [.. Runtime.Scenes.FindAll<Button>().Where(button => button.IsInteractable && Runtime.Ui.Hit(button.Object.Rect().ScreenBounds.Center)?.Object.GetInParents<Button>() == button)];

    public void Play(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Runtime.Tick();
            Seconds += Brisko.Engine.Scenes.Clock.FrameLength;
        }
    }

    private void ClickAButton()
    {
        var buttons = ButtonsOnTop();
        if (buttons.Count == 0)
            return;
        Click(buttons[random.Next(buttons.Count)].Object.Rect().ScreenBounds.Center);
        Clicks++;
    }

    private void ClickAnywhere() => Click(RandomPoint());

    private void Click(Vector2 at)
    {
        Runtime.Input.ReportPointerMove(at);
        Runtime.Input.ReportPointerButton(true);
        Play(1 + random.Next(3));
        Runtime.Input.ReportPointerButton(false);
        Play(1);
    }

    private void Drag()
    {
        var from = RandomPoint();
        var to = RandomPoint();
        Runtime.Input.ReportPointerMove(from);
        Runtime.Input.ReportPointerButton(true);
        int steps = random.Next(2, 20);
        for (int i = 1; i <= steps; i++)
        {
            Runtime.Input.ReportPointerMove(Vector2.Lerp(from, to, i / (float)steps));
            Play(1);
        }
        Runtime.Input.ReportPointerButton(false);
        Play(1);
    }

    private void ToggleAKey()
    {
        var key = Keys[random.Next(Keys.Length)];
        bool down = !held.Contains(key);
        // The back key is a tap: held down, it would open and shut the pause menu only once.
        if (key == Key.Back || key == Key.Enter)
        {
            Runtime.Input.ReportKey(key, true);
            Play(1);
            Runtime.Input.ReportKey(key, false);
            return;
        }
        Runtime.Input.ReportKey(key, down);
        if (down)
            held.Add(key);
        else
            held.Remove(key);
    }

    private void Resize()
    {
        var (width, height) = Sizes[random.Next(Sizes.Length)];
        (Runtime.Display.Width, Runtime.Display.Height) = (width, height);
    }

    private void LoseFocus()
    {
        Runtime.SetApplicationPaused(true);
        Play(random.Next(1, 30));
        Runtime.SetApplicationPaused(false);
    }

    private Vector2 RandomPoint() => new(random.NextSingle() * Runtime.Display.Width, random.NextSingle() * Runtime.Display.Height);
}
