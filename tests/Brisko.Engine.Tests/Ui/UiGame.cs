using Brisko.Engine.Ui;

namespace Brisko.Engine.Tests.Ui;

/// <summary>A headless game with one canvas at 1280×720 and a pointer to work it with.</summary>
internal sealed class UiGame : IDisposable
{
    public UiGame(int width = 1280, int height = 720)
    {
        Runtime = new Runtime(new RuntimeOptions { ThrowOnFault = true });
        Runtime.Display.Width = width;
        Runtime.Display.Height = height;
        Canvas = new SceneObject("Canvas").Add(new Canvas { MatchWidthOrHeight = 1 });
    }

    public Runtime Runtime { get; }

    public Canvas Canvas { get; }

    public SceneObject Root => Canvas.Object;

    /// <summary>A child with a rectangle of that size, centred on a point given from the parent's lower left.</summary>
    public static SceneObject Box(SceneObject parent, string name, Vector2 center, Vector2 size)
    {
        var node = parent.AddUiChild(name);
        node.Rect().Place(Vector2.Zero, size, center, new Vector2(0.5f));
        return node;
    }

    public Button Button(string name, Vector2 center, SceneObject? parent = null)
    {
        var node = Box(parent ?? Root, name, center, new Vector2(200, 80));
        var face = node.Add(new Image());
        return node.Add(new Button { TargetGraphic = face });
    }

    public void Frame(int count = 1)
    {
        for (int i = 0; i < count; i++)
            Runtime.Tick();
    }

    public void MoveTo(Vector2 pixels)
    {
        Runtime.Input.ReportPointerMove(pixels);
        Frame();
    }

    public void Press(Vector2 pixels)
    {
        Runtime.Input.ReportPointerMove(pixels);
        Runtime.Input.ReportPointerButton(true);
        Frame();
    }

    public void Release(Vector2? pixels = null)
    {
        if (pixels is { } at)
            Runtime.Input.ReportPointerMove(at);
        Runtime.Input.ReportPointerButton(false);
        Frame();
    }

    public void Click(Vector2 pixels)
    {
        Press(pixels);
        Release();
    }

    /// <summary>Presses, moves in steps of a frame each, and lets go at the end.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 10)
    {
        Press(from);
        for (int i = 1; i <= steps; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / steps));
        Release();
    }

    public void Dispose() => Runtime.Dispose();
}
