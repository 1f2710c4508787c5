using Brisko.Engine.Ui;

namespace Brisko.Game.Frontend;

/// <summary>Gives a set of best-fit labels the one size that fits them all, then removes itself.</summary>
public sealed class ChooseFontForTextSet : Component
{
    public const int FreeSize = 1000;

    /// <summary>The labels; when none are given, the label on child 1 of each child, in order.</summary>
    public List<Text> TextElements { get; set; } = [];

    private bool setSizesCalled;

    protected override void OnFrame()
    {
        if (setSizesCalled)
            return;
        setSizesCalled = true;
        if (TextElements.Count == 0)
        {
            for (int i = 0; i < Object.ChildCount; i++)
            {
                if (Object.Child(i) is { ChildCount: > 1 } child && child.Child(1).Get<Text>() is { } text)
                    TextElements.Add(text);
            }
        }
        foreach (var text in TextElements)
            text.MaxSize = FreeSize;
        StartRoutine(Settle());
    }

    private IEnumerator<Wait> Settle()
    {
        yield return Wait.Frame;
        if (!Object.ActiveInScene)
        {
            setSizesCalled = false;
            yield break;
        }
        int size = TextElements.Count == 0 ? 1 : TextElements.Min(text => (int)text.FittedSize);
        foreach (var text in TextElements)
            text.MaxSize = size;
        Remove();
    }
}

/// <summary>Copies the size that best fit gives one label to others, scaled back by a rectangle's own scale.</summary>
public sealed class ChangeFontSize : Component
{
    public Text? FromFontSize { get; set; }
    public IReadOnlyList<Text> ApplyToThese { get; set; } = [];
    public RectTransform? Scale { get; set; }

    public static int SizeFor(float fitted, float scale) => scale != 0 ? (int)(fitted / scale) : (int)fitted;

    protected override void OnFrame()
    {
        if (FromFontSize is not { } from || ApplyToThese.Count == 0)
            return;
        int size = Scale is { } scale ? SizeFor(from.FittedSize, scale.Transform.LocalScale.X) : (int)from.FittedSize;
        foreach (var text in ApplyToThese)
            text.MaxSize = size;
    }
}

/// <summary>Switches off the theme panels of a scrolled list that lie out of sight, every tenth frame.</summary>
public sealed class ItemFadeForScrollRect : Component
{
    public const int CheckEvery = 10;

    /// <summary>The seven theme panels.</summary>
    public IReadOnlyList<SceneObject> Themes { get; set; } = [];

    private int optout;

    protected override void OnStart() => optout = 0;

    protected override void OnFrame()
    {
        if (++optout < CheckEvery)
            return;
        optout = 0;
        float screen = Runtime.Display.Height;
        foreach (var theme in Themes)
        {
            float y = theme.Transform.Position.Y, half = theme.Rect().ScreenBounds.Height / 2;
            bool inSight = y >= -half && y <= screen + half;
            if (theme.Active != inSight)
                theme.Active = inSight;
        }
    }
}
