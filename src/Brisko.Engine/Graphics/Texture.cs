namespace Brisko.Engine.Graphics;

/// <summary>A picture that a material or the interface can show.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;

    public int Height => height;
}

/// <summary>A picture held in memory. It never changes once it has been drawn.</summary>
/// <param name="pixels">Rows from the top, as <see cref="Color.Pack"/> gives them.</param>
public sealed class Bitmap(int width, int height, uint[] pixels) : Texture(width, height)
{
    public ReadOnlySpan<uint> Pixels => pixels;

    /// <summary>Paints each pixel from its centre's coordinates, 0..1 from the top left.</summary>
    public static Bitmap Paint(int width, int height, Func<Vector2, Color> paint)
    {
        uint[] pixels = new uint[width * height];
        for (int i = 0; i < pixels.Length; i++)
            pixels[i] = paint(new Vector2((i % width + 0.5f) / width, (i / width + 0.5f) / height)).Pack();
        return new Bitmap(width, height, pixels);
    }
}

/// <summary>A PNG file under the assets folder, which the host reads when it first draws it.</summary>
public sealed class AssetTexture(string path, int width, int height) : Texture(width, height)
{
    public string Path => path;
}
