using Brisko.Engine.Ui;

namespace Brisko.Content.Screens.Kit;

/// <summary>Sets a row of labels in one size, the largest at which all of them fit.</summary>
public sealed class SameTextSize : Component
{
    private int ceiling;
    private (string Content, Vector2 Box)[] fittedFor = [];

    public IReadOnlyList<Text> Texts { get; set; } = [];

    protected override void OnStart() => ceiling = Texts.Count == 0 ? 0 : Texts.Max(text => text.MaxSize);

    protected override void OnLateFrame()
    {
        if (Texts.Count == 0)
            return;
        if (!Changed())
            return;
        // Each is fitted on its own first, so that the common size can grow again when the screen does.
        foreach (var text in Texts)
            text.MaxSize = ceiling;
        int size = Math.Max(Texts.Min(text => text.MinSize), (int)Texts.Min(text => text.FittedSize));
        foreach (var text in Texts)
            text.MaxSize = size;
    }

    /// <summary>Whether any label's words or box differ from when the size was last chosen; notes them if so.</summary>
    private bool Changed()
    {
        if (fittedFor.Length != Texts.Count)
            fittedFor = new (string, Vector2)[Texts.Count];
        bool changed = false;
        for (int i = 0; i < Texts.Count; i++)
        {
            var now = (Texts[i].Content, Texts[i].Rect.Size);
            changed |= now != fittedFor[i];
            fittedFor[i] = now;
        }
        return changed;
    }
}
