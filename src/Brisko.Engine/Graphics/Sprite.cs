namespace Brisko.Engine.Graphics;

/// <summary>A named rectangle of a texture, in pixels from the top left.</summary>
public sealed record Sprite(string Name, Texture Texture, int X, int Y, int Width, int Height)
{
    public Sprite(string name, Texture texture)
        : this(name, texture, 0, 0, texture.Width, texture.Height)
    {
    }
}
