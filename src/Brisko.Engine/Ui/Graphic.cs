namespace Brisko.Engine.Ui;

/// <summary>Something that an interface draws in its rectangle. The pointer hits the topmost raycast target.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>Set by a selectable to show its state; multiplies <see cref="Color"/>.</summary>
    public Color Tint { get; set; } = Color.White;

    public bool RaycastTarget { get; set; } = true;

    /// <summary>The alpha of <see cref="Color"/>, which fade tweens move.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public RectTransform Rect => Object.Get<RectTransform>() ?? Object.Add<RectTransform>();
}
