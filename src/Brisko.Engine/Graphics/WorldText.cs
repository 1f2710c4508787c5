namespace Brisko.Engine.Graphics;

/// <summary>A line of text that stands in the world at its object, centred there and facing the camera.</summary>
public sealed class WorldText : Component
{
    public string Text { get; set; } = "";

    /// <summary>The height of a line in world units, before the object's scale.</summary>
    public float Size { get; set; } = 0.5f;

    public Color Color { get; set; } = Color.White;

    /// <summary>A dark rim keeps the text readable on any background; clear draws none.</summary>
    public Color Outline { get; set; } = new(0.1f, 0.05f, 0.2f, 0.9f);

    protected internal override void OnEnable() => Runtime.Graphics.Texts.Add(this);

    protected internal override void OnDisable() => Runtime.Graphics.Texts.Remove(this);
}
