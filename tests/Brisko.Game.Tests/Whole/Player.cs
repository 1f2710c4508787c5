using System.Text;
using Brisko.Content.Courses;
using Brisko.Engine.Input;
using Brisko.Engine.Ui;
using Brisko.Game.Core;
using Brisko.Game.Levels;

namespace Brisko.Game.Tests.Whole;

/// <summary>
/// A player at a headless game: clicks what shows on top by its words, holds keys, and waits. Every frame first lets
/// the backend's answers reach the game and moves the calendar clock on by one frame, as real play would.
/// </summary>
public sealed class Player(GameDriver game, SettledBackend backend)
{
    /// <summary>Frames a click's press is held: longer than one poll, as a finger is.</summary>
    private const int PressFrames = 2;

    /// <summary>Frames after a click in which the screen may move, open or tween before the next step looks at it.</summary>
    private const int SettleFrames = 45;

    public GameDriver Game { get; } = game;

    public Runtime Runtime => Game.Runtime;

    public GameData Data => Game.Data;

    public string Scene => Runtime.Scenes.LoadedName;

    public void Frame()
    {
        backend.AwaitAnswers();
        Game.Clock.Advance(TimeSpan.FromSeconds(Brisko.Engine.Scenes.Clock.FrameLength));
        Runtime.Tick();
    }

    public void Wait(double seconds)
    {
        for (int frame = 0; frame < seconds * 60; frame++)
            Frame();
    }

    /// <summary>Plays on until <paramref name="done"/> holds, failing with what shows if it does not within the time.</summary>
    public void WaitFor(string what, Func<bool> done, double seconds = 30)
    {
        for (int frame = 0; !done(); frame++)
        {
            Assert.True(frame < seconds * 60, $"Waited {seconds} s for {what}. {Describe()}");
            Frame();
        }
    }

    /// <summary>The buttons that a click at their middle reaches, each with its words (or its name when it has none).</summary>
    public List<(Selectable Button, string Label)> OnTop() =>
        [.. Runtime.Scenes.FindAll<Selectable>()
            .Where(button => button.IsInteractable && OnScreen(button.Object) && Reaches(button))
            .Select(button => (button, Label(button)))];

    /// <summary>The words on the named button on top, for a button that reads a price or a count.</summary>
    public string LabelOf(string name) =>
        OnTop().SingleOrDefault(each => each.Button.Object.Name == name).Label ?? throw new InvalidOperationException($"No {name} on top. {Describe()}");

    public bool CanClick(string label) => OnTop().Any(each => each.Label == label);

    /// <summary>Whether any text on screen reads <paramref name="words"/>, or contains them.</summary>
    public bool Shows(string words) => Runtime.Scenes.FindAll<Text>().Any(text => text.IsLive && OnScreen(text.Object) && CanvasShown(text.Object) && text.Content.Contains(words, StringComparison.Ordinal));

    /// <summary>Drives the level that has just started to its end, and answers the stars that its success screen gives, or 0 if it failed.</summary>
    public int Play(string level)
    {
        Drive(Brisko.Tools.Verify.VerifyLevels.All.Single(each => each.Name == level).Course);
        var engine = Data.GameEngine;
        return engine.Failreason != FailReason.ENone ? 0 : engine.AmountOfStars();
    }

    /// <summary>Clicks the one button on top that reads <paramref name="label"/>, then lets the screen settle.</summary>
    public void Click(string label)
    {
        Frame();
        var matches = OnTop().Where(each => each.Label == label).ToList();
        Assert.True(matches.Count > 0, $"No button \"{label}\" to click. {Describe()}");
        Assert.True(matches.Count == 1, $"{matches.Count} buttons read \"{label}\". {Describe()}");
        ClickAt(matches[0].Button.Object.Rect().ScreenBounds.Center);
    }

    private void ClickAt(Vector2 at)
    {
        Runtime.Input.ReportPointerMove(at);
        Runtime.Input.ReportPointerButton(true);
        for (int i = 0; i < PressFrames; i++)
            Frame();
        Runtime.Input.ReportPointerButton(false);
        Frame();
        Runtime.Input.ReportPointerMove(new Vector2(-100, -100));
        Wait(SettleFrames / 60.0);
    }

    /// <summary>
    /// Drives the level that has just started with the autopilot's hands on the keys: each frame it decides on the car
    /// as it stands, and that decision is pressed as the driving keys; nothing else of the run is touched.
    /// </summary>
    private void Drive(Course course, double seconds = 240)
    {
        var pilot = new KeyPilot(course);
        WaitFor("the car", () => Runtime.Scenes.FindWithTag(Tags.Car) is not null);
        for (int frame = 0; frame < seconds * 60 && !Over(); frame++)
        {
            if (Runtime.Scenes.FindWithTag(Tags.Car) is { } car)
                pilot.Press(Runtime, Data.GameEngine, car);
            Frame();
        }
        KeyPilot.LetGo(Runtime);
        Assert.True(Over(), $"The drive did not end in {seconds} s. {Describe()}");
    }

    /// <summary>A level's run has ended at its finish line or its failure.</summary>
    private bool Over() => Data.GameEngine.LevelFinished || Data.GameEngine.Failreason != FailReason.ENone
        || Runtime.Scenes.FindWithTag(Tags.Car)?.Get<Brisko.Game.Vehicle.CarHealthHandler>() is { ReachedGoal: true };

    /// <summary>What shows: the scene and the buttons on top, for a failed step to say.</summary>
    public string Describe()
    {
        var text = new StringBuilder($"Scene {Scene}; buttons:");
        foreach (var (button, label) in OnTop())
            text.Append($" [{label}]");
        return text.ToString();
    }

    public bool OnScreen(SceneObject node)
    {
        var at = node.Rect().ScreenBounds.Center;
        return at.X >= 0 && at.Y >= 0 && at.X <= Runtime.Display.Width && at.Y <= Runtime.Display.Height;
    }

    /// <summary>A canvas turned off hides all under it, though each part of it is still live.</summary>
    private static bool CanvasShown(SceneObject node)
    {
        for (var each = node; each is not null; each = each.Parent)
        {
            if (each.Get<Canvas>() is { Enabled: false })
                return false;
        }
        return true;
    }

    private bool Reaches(Selectable button)
    {
        var at = button.Object.Rect().ScreenBounds.Center;
        for (var node = Runtime.Ui.Hit(at)?.Object; node is not null; node = node.Parent)
        {
            if (node.Get<Selectable>() is { } hit)
                return hit == button;
        }
        return false;
    }

    private static string Label(Selectable button)
    {
        var words = button.Object.SelfAndDescendants()
            .Where(node => node.ActiveInScene)
            .Select(node => node.Get<Text>() is { } text ? Words(text.Content) : null)
            .Where(content => !string.IsNullOrEmpty(content))
            .ToList();
        string label = string.Join(" ", words!);
        return label.Length > 0 ? label : button.Object.Name;
    }

    /// <summary>The words without the icon font's glyphs, which a reader would see as pictures.</summary>
    private static string Words(string content) =>
        string.Concat(content.EnumerateRunes().Where(rune => Rune.GetUnicodeCategory(rune) != System.Globalization.UnicodeCategory.PrivateUse)).Trim();
}
