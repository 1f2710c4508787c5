/*
 * Turns engine textures into Raylib ones on demand and keeps them until Dispose. Get and Picture
 * send a render texture to Target, which makes its framebuffer on first use; any other texture
 * goes through the pictures dictionary, where a miss uploads a bitmap, loads an asset from the
 * asset folder or falls back to White. Uploads need an open graphics window, and the Spot and
 * White initialisers already upload during construction.
 */
using Raylib_cs;

namespace Brisko.Desktop.Rendering;

/// <summary>The graphics card's copy of each engine texture, made when first asked for.</summary>
internal sealed unsafe class TextureCache(string assetFolder) : IDisposable
{
    /// <summary>
    /// Keyed by instance, so two textures that compare equal still get an upload each.
    /// </summary>
    private readonly Dictionary<Engine.Graphics.Texture, Texture2D> pictures = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<Engine.Graphics.RenderTexture, RenderTexture2D> targets = new(ReferenceEqualityComparer.Instance);

    /// <summary>A soft round spot, for particles and billboards without a sprite of their own.</summary>
    public Texture2D Spot { get; } = Upload(Bitmap.Paint(64, 64, at =>
    {
        // Falls from 1 at the centre to 0 at half the picture's width: a distance of 0.25 gives
        // 0.5, which becomes 0.8 before smoothing.
        float fall = Maths.Clamp01(1 - Vector2.Distance(at, new Vector2(0.5f, 0.5f)) * 2);
        return Engine.Graphics.Color.White.WithAlpha(Maths.SmoothStep(fall * 1.6f));
    }));

    public Texture2D White { get; } = Upload(new Bitmap(1, 1, [uint.MaxValue]));

    public uint Get(Engine.Graphics.Texture texture) => texture switch
    {
        Engine.Graphics.RenderTexture target => Target(target).Texture.Id,
        _ => Picture(texture).Id,
    };

    public Texture2D Picture(Engine.Graphics.Texture texture)
    {
        if (texture is Engine.Graphics.RenderTexture target)
            return Target(target).Texture;
        // A hit returns the earlier upload, so later changes to a bitmap's pixels do not reach the
        // card.
        if (!pictures.TryGetValue(texture, out var uploaded))
            pictures[texture] = uploaded = texture switch
            {
                Bitmap bitmap => Upload(bitmap),
                AssetTexture asset => Raylib.LoadTexture(Path.Combine(assetFolder, asset.Path)),
                _ => White,
            };
        return uploaded;
    }

    /// <summary>The framebuffer that a camera with this target draws into; its picture reads bottom row first.</summary>
    public RenderTexture2D Target(Engine.Graphics.RenderTexture texture)
    {
        if (!targets.TryGetValue(texture, out var target))
        {
            targets[texture] = target = Framebuffers.Load(texture.Width, texture.Height);
        }
        return target;
    }

    public void Dispose()
    {
        foreach (var (texture, uploaded) in pictures)
        {
            // Textures of unknown kinds share White, which is unloaded once, below.
            if (uploaded.Id != White.Id)
                Raylib.UnloadTexture(uploaded);
        }
        foreach (var target in targets.Values)
            Raylib.UnloadRenderTexture(target);
        Raylib.UnloadTexture(Spot);
        Raylib.UnloadTexture(White);
    }

    private static Texture2D Upload(Bitmap bitmap)
    {
        // The pixels stay pinned while Raylib copies them to the card; the image only borrows this
        // managed memory, so it must not be unloaded.
        fixed (uint* pixels = bitmap.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = bitmap.Width,
                Height = bitmap.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            var texture = Raylib.LoadTextureFromImage(image);
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            return texture;
        }
    }
}
