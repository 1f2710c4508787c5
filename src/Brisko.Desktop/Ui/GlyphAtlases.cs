using Raylib_cs;
using Font = Brisko.Engine.Ui.Fonts.Font;

namespace Brisko.Desktop.Ui;

/// <summary>
/// Rasterised glyphs of each face at each pixel size, so that text is drawn one texel to one pixel. An atlas holds
/// the common Latin and Cyrillic letters the face has, and any other code point once it has been asked for.
/// </summary>
internal sealed class GlyphAtlases : IDisposable
{
    /// <summary>Above this many pixels, sizes are rounded to steps, so that animated text does not rasterise every size.</summary>
    private const int ExactUpTo = 40;
    private const int SizeStep = 4;

    /// <summary>Draws after which an unused atlas is let go.</summary>
    private const int IdleDraws = 600;

    private static readonly (int First, int Last)[] CommonRanges = [(32, 126), (160, 383), (0x400, 0x45F), (0x2010, 0x2026), (0x20AC, 0x20AC)];

    private readonly Dictionary<(string Face, int Size), Atlas> atlases = [];
    private readonly List<(string, int)> idle = [];

    /// <summary>Atlases replaced during this draw; text already queued may still sample them until the batch is drawn.</summary>
    private readonly List<Atlas> retired = [];
    private long draws;

    /// <summary>The nearest size that has its own atlas.</summary>
    public static int Quantise(float pixels)
    {
        int size = Math.Max(1, (int)MathF.Round(pixels));
        return size <= ExactUpTo ? size : (size + SizeStep / 2) / SizeStep * SizeStep;
    }

    /// <summary>The atlas of the face at the size.</summary>
    public Atlas Get(Font face, int size)
    {
        if (!atlases.TryGetValue((face.Name, size), out var atlas))
            atlases[(face.Name, size)] = atlas = new Atlas(face, size, Common(face));
        atlas.LastUsed = draws;
        return atlas;
    }

    /// <summary>Makes sure that the atlas has the code point, rasterising it anew with the point when it lacks it.</summary>
    public void Require(Font face, int size, int codePoint)
    {
        var atlas = Get(face, size);
        if (atlas.Has(codePoint) || !face.File.Has(codePoint))
            return;
        retired.Add(atlas);
        atlases[(face.Name, size)] = new Atlas(face, size, atlas.CodePoints.Append(codePoint)) { LastUsed = draws };
    }

    /// <summary>Lets go of atlases that have not been drawn from for a while.</summary>
    public void EndDraw()
    {
        if (retired.Count > 0)
        {
            // Draw what is queued before its texture goes, or the glyphs queued from it come out as noise.
            Rlgl.DrawRenderBatchActive();
            foreach (var atlas in retired)
                atlas.Dispose();
            retired.Clear();
        }
        draws++;
        idle.Clear();
        foreach (var (key, atlas) in atlases)
        {
            if (draws - atlas.LastUsed > IdleDraws)
                idle.Add(key);
        }
        foreach (var key in idle)
        {
            atlases[key].Dispose();
            atlases.Remove(key);
        }
    }

    public void Dispose()
    {
        foreach (var atlas in atlases.Values.Concat(retired))
            atlas.Dispose();
        atlases.Clear();
        retired.Clear();
    }

    private static IEnumerable<int> Common(Font face) =>
        CommonRanges.SelectMany(range => Enumerable.Range(range.First, range.Last - range.First + 1)).Where(face.File.Has);

    public sealed class Atlas : IDisposable
    {
        private readonly HashSet<int> codePoints;

        public Atlas(Font face, int size, IEnumerable<int> wanted)
        {
            codePoints = [.. wanted];
            int[] points = [.. codePoints];
            Size = size;
            Font = AtlasBuilder.Build(face.File.Bytes, size, points);
            Raylib.SetTextureFilter(Font.Texture, TextureFilter.Bilinear);
            // The rasteriser puts the baseline this far below the top of the glyph box, in whole pixels.
            Ascent = (int)(face.File.Ascender * face.File.Scale(size));
        }

        public Raylib_cs.Font Font { get; }

        public int Size { get; }

        public int Ascent { get; }

        public IEnumerable<int> CodePoints => codePoints;

        internal long LastUsed { get; set; }

        public bool Has(int codePoint) => codePoints.Contains(codePoint);

        public void Dispose() => Raylib.UnloadFont(Font);
    }
}
