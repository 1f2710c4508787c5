/*
 * Turns one image into textured geometry in the render batch. Draw takes the image's rectangle,
 * skips it when nothing would show, finds a texture and its coordinates through Source, then emits
 * either one quad, cropped for a linear fill, or a fan of triangles for a radial one. Both shapes
 * go through Vertex, which derives texture coordinates from a point's place in the whole
 * rectangle, so a partial fill reveals the picture instead of squeezing it. Uploaded textures are
 * cached per engine texture and held until Dispose, which needs the window still open.
 */
using Brisko.Engine.Ui;
using Raylib_cs;
using Image = Brisko.Engine.Ui.Image;
using Texture = Brisko.Engine.Graphics.Texture;

namespace Brisko.Desktop.Ui;

/// <summary>Draws images, whole or filled, from textures that it uploads the first time they are drawn.</summary>
internal sealed class ImagePainter(string? assetsFolder) : IDisposable
{
    /// <summary>
    /// Triangles in a full turn, so each spans at most 5 degrees.
    /// </summary>
    private const int RadialSteps = 72;

    private readonly Dictionary<Texture, Texture2D> textures = [];

    public void Draw(Image image, ScreenSpace screen, float alpha)
    {
        var rect = image.DrawnRect();
        // Vertex divides by the rectangle's size, so an empty rectangle must not get past this
        // point.
        if (rect.Width <= 0 || rect.Height <= 0 || (image.Fill != FillMethod.None && image.FillAmount <= 0))
            return;
        var color = Paint.Convert(image.Color * image.Tint, alpha);
        var (texture, uv) = Source(image.Sprite);
        Rlgl.SetTexture(texture);
        if (image.Fill == FillMethod.Radial)
            Radial(image, rect, uv, screen, color);
        else
            Quad(Cropped(image, rect), rect, uv, screen, color);
        Rlgl.SetTexture(0);
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values)
            Raylib.UnloadTexture(texture);
        textures.Clear();
    }

    /// <summary>
    /// The part of the rectangle that a linear fill shows. With a width of 200 and an amount of
    /// 0.25, it covers x from 0 to 50, or from 150 to 200 when filled from the end. Local y runs
    /// up, so a vertical fill grows from the bottom unless it starts from the end.
    /// </summary>
    private static Rect Cropped(Image image, Rect rect)
    {
        float amount = image.FillAmount;
        return image.Fill switch
        {
            FillMethod.Horizontal when image.FillFromEnd => new Rect(rect.Min with { X = rect.Max.X - rect.Width * amount }, rect.Size with { X = rect.Width * amount }),
            FillMethod.Horizontal => new Rect(rect.Min, rect.Size with { X = rect.Width * amount }),
            FillMethod.Vertical when image.FillFromEnd => new Rect(rect.Min with { Y = rect.Max.Y - rect.Height * amount }, rect.Size with { Y = rect.Height * amount }),
            FillMethod.Vertical => new Rect(rect.Min, rect.Size with { Y = rect.Height * amount }),
            _ => rect,
        };
    }

    private static void Quad(Rect part, Rect whole, Rect uv, ScreenSpace screen, Raylib_cs.Color color)
    {
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        // The corners run top left, bottom left, bottom right, top right; quads need them in order
        // around the edge, or the shape crosses itself.
        Vertex(new Vector2(part.Min.X, part.Max.Y), whole, uv, screen);
        Vertex(part.Min, whole, uv, screen);
        Vertex(new Vector2(part.Max.X, part.Min.Y), whole, uv, screen);
        Vertex(part.Max, whole, uv, screen);
        Rlgl.End();
    }

    /// <summary>A fan from the centre, clockwise from the top (anticlockwise from the end), out to the rectangle's edge.</summary>
    private static void Radial(Image image, Rect rect, Rect uv, ScreenSpace screen, Raylib_cs.Color color)
    {
        float sweep = 2 * MathF.PI * image.FillAmount * (image.FillFromEnd ? -1 : 1);
        // A quarter fill takes 18 triangles; rounding up and the minimum of one keep a tiny fill
        // visible.
        int steps = Math.Max(1, (int)MathF.Ceiling(RadialSteps * image.FillAmount));
        var center = rect.Center;
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        for (int i = 0; i < steps; i++)
        {
            Vertex(center, rect, uv, screen);
            // A clockwise fan winds the opposite way to Quad, so it relies on UiPainter having
            // turned back-face culling off.
            Vertex(Edge(rect, sweep * i / steps), rect, uv, screen);
            Vertex(Edge(rect, sweep * (i + 1) / steps), rect, uv, screen);
        }
        Rlgl.End();
    }

    /// <summary>Where a ray from the centre at a clockwise angle from the top leaves the rectangle.</summary>
    private static Vector2 Edge(Rect rect, float angle)
    {
        var direction = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
        var half = rect.Size / 2;
        // The nearer side stops the ray. In a 100 by 50 rectangle at 45 degrees, the sides are
        // 70.7 and 35.4 away, so the point is 25 right of and 25 above the centre. A ray parallel
        // to a side never meets it, hence the huge value in place of a division by nearly zero.
        float reach = Math.Min(MathF.Abs(direction.X) > 1e-6f ? half.X / MathF.Abs(direction.X) : float.MaxValue,
            MathF.Abs(direction.Y) > 1e-6f ? half.Y / MathF.Abs(direction.Y) : float.MaxValue);
        return rect.Center + direction * reach;
    }

    private static void Vertex(Vector2 local, Rect whole, Rect uv, ScreenSpace screen)
    {
        var t = (local - whole.Min) / whole.Size;
        // Local y runs up but texture rows run down, so the vertical share is flipped. The
        // coordinate must be set before the vertex, which takes whichever one is current.
        Rlgl.TexCoord2f(uv.Min.X + uv.Width * t.X, uv.Min.Y + uv.Height * (1 - t.Y));
        var point = screen.ToScreen(local);
        Rlgl.Vertex2f(point.X, point.Y);
    }

    private (uint Texture, Rect Uv) Source(Sprite? sprite)
    {
        // Without a sprite, raylib's plain white default texture lets the image's colour show
        // unchanged.
        if (sprite is null)
            return (Rlgl.GetTextureIdDefault(), new Rect(Vector2.Zero, Vector2.One));
        var texture = Upload(sprite.Texture);
        var size = new Vector2(texture.Width, texture.Height);
        return (texture.Id, new Rect(new Vector2(sprite.X, sprite.Y) / size, new Vector2(sprite.Width, sprite.Height) / size));
    }

    private unsafe Texture2D Upload(Texture texture)
    {
        if (textures.TryGetValue(texture, out var uploaded))
            return uploaded;
        switch (texture)
        {
            case Bitmap bitmap:
                // The pixels are pinned only while they are uploaded. The image struct merely
                // borrows the bitmap's memory, so it must not be passed to UnloadImage.
                fixed (uint* pixels = bitmap.Pixels)
                {
                    var image = new Raylib_cs.Image { Data = pixels, Width = bitmap.Width, Height = bitmap.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                    uploaded = Raylib.LoadTextureFromImage(image);
                }
                break;
            case AssetTexture asset:
                uploaded = Raylib.LoadTexture(Path.Combine(assetsFolder ?? "", asset.Path));
                break;
        }
        Raylib.SetTextureFilter(uploaded, TextureFilter.Bilinear);
        return textures[texture] = uploaded;
    }
}
