using Raylib_cs;

namespace Brisko.Desktop.Rendering;

/// <summary>Pictures read back from the graphics card, as engine bitmaps whose rows run from the top.</summary>
public static unsafe class Capture
{
    /// <summary>The window's back buffer as drawn so far; the batch is flushed first so that nothing is missing.</summary>
    public static Bitmap FromScreen()
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        return Take(image);
    }

    public static Bitmap FromTexture(Texture2D texture)
    {
        var image = Raylib.LoadImageFromTexture(texture);
        // A framebuffer's rows run from the bottom.
        Raylib.ImageFlipVertical(ref image);
        return Take(image);
    }

    /// <exception cref="IOException">The file could not be written.</exception>
    public static void Save(Bitmap bitmap, string path)
    {
        fixed (uint* pixels = bitmap.Pixels)
        {
            var image = new Image { Data = pixels, Width = bitmap.Width, Height = bitmap.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            if (!Raylib.ExportImage(image, path))
                throw new IOException($"Could not write {path}.");
        }
    }

    private static Bitmap Take(Image image)
    {
        try
        {
            Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8A8);
            var pixels = new uint[image.Width * image.Height];
            new ReadOnlySpan<uint>(image.Data, pixels.Length).CopyTo(pixels);
            // The game's pictures are opaque; what a translucent draw left in the alpha channel means nothing.
            for (int i = 0; i < pixels.Length; i++)
                pixels[i] |= 0xFF000000;
            return new Bitmap(image.Width, image.Height, pixels);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }
}
