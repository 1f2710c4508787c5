using Raylib_cs;

namespace Brisko.Desktop.Ui;

/// <summary>
/// Rasterises glyphs and packs them into one texture in rows. Raylib's own packer guesses the texture's size and
/// drops glyphs when the guess is short, which happens with few wide glyphs such as icons.
/// </summary>
internal static unsafe class AtlasBuilder
{
    /// <summary>Pixels between glyphs; half of it is read around each glyph, so smooth sampling stays clean.</summary>
    private const int Gap = 2;
    private const float Slack = 1.15f;

    public static Raylib_cs.Font Build(byte[] file, int size, int[] codePoints)
    {
        GlyphInfo* glyphs;
        fixed (byte* data = file)
        fixed (int* points = codePoints)
            glyphs = Raylib.LoadFontData(data, file.Length, size, points, codePoints.Length, FontType.Default);
        int count = codePoints.Length;
        var recs = (Rectangle*)Raylib.MemAlloc((uint)(sizeof(Rectangle) * Math.Max(1, count)));
        var (width, height) = Pack(glyphs, recs, count);
        var pixels = new byte[width * height * 4];
        for (int i = 0; i < count; i++)
            Copy(glyphs[i].Image, recs[i], pixels, width);

        Texture2D texture;
        fixed (byte* atlas = pixels)
        {
            var image = new Raylib_cs.Image { Data = atlas, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        return new Raylib_cs.Font { BaseSize = size, GlyphCount = count, GlyphPadding = Gap / 2, Texture = texture, Recs = recs, Glyphs = glyphs };
    }

    private static (int Width, int Height) Pack(GlyphInfo* glyphs, Rectangle* recs, int count)
    {
        long area = 0;
        int widest = 1;
        for (int i = 0; i < count; i++)
        {
            area += (long)(glyphs[i].Image.Width + Gap) * (glyphs[i].Image.Height + Gap);
            widest = Math.Max(widest, glyphs[i].Image.Width + 2 * Gap);
        }
        int width = Math.Max(widest, (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(16, Math.Sqrt(area * Slack))));
        int x = Gap, y = Gap, row = 0;
        for (int i = 0; i < count; i++)
        {
            var image = glyphs[i].Image;
            if (x + image.Width + Gap > width)
                (x, y, row) = (Gap, y + row + Gap, 0);
            recs[i] = new Rectangle(x, y, image.Width, image.Height);
            x += image.Width + Gap;
            row = Math.Max(row, image.Height);
        }
        return (width, y + row + Gap);
    }

    /// <summary>Copies a grey glyph in as white with that grey for alpha.</summary>
    private static void Copy(Raylib_cs.Image glyph, Rectangle at, byte[] pixels, int width)
    {
        if (glyph.Data is null)
            return;
        var grey = (byte*)glyph.Data;
        for (int y = 0; y < glyph.Height; y++)
        {
            for (int x = 0; x < glyph.Width; x++)
            {
                int to = (((int)at.Y + y) * width + (int)at.X + x) * 4;
                pixels[to] = pixels[to + 1] = pixels[to + 2] = 255;
                pixels[to + 3] = grey[y * glyph.Width + x];
            }
        }
    }
}
