/*
 * Turns a string into positioned glyphs for a box, with y running up from its lower left corner.
 * Set does the work: Break gathers runes into words, Place fills lines with them up to the
 * available room, and the alignment then gives each line its start and baseline. BestFit repeats
 * Set at several sizes and keeps the largest that fits, while Measure runs Break alone with
 * unlimited room. Text that overflows is still laid out whole, so callers must look at Fits.
 */
using System.Text;

namespace Brisko.Engine.Ui.Fonts;

/// <summary>Text set into a box: lines broken at spaces, glyphs placed, and whether all of it fits.</summary>
public sealed class TextLayout
{
    /// <summary>Accents reach this far above the capitals; tall script above it may poke out of the box.</summary>
    private const float AccentRoom = 1.35f;

    private TextLayout(float size, List<PlacedGlyph> glyphs, int lines, Vector2 extent, bool fits)
    {
        Size = size;
        Glyphs = glyphs;
        LineCount = lines;
        Extent = extent;
        Fits = fits;
    }

    public float Size { get; }

    public IReadOnlyList<PlacedGlyph> Glyphs { get; }

    /// <summary>
    /// At least 1, because even an empty text yields one empty line.
    /// </summary>
    public int LineCount { get; }

    /// <summary>The width of the longest line and the height of the lines, without the insets.</summary>
    public Vector2 Extent { get; }

    public bool Fits { get; }

    /// <summary>The largest whole size from <paramref name="maxSize"/> down to <paramref name="minSize"/> that fits, else the smallest.</summary>
    public static TextLayout BestFit(string text, TextStyle style, Vector2 box, int minSize, int maxSize)
    {
        // A minimum above the maximum is lowered to it, then raised to at least 1. With a maximum
        // below 1 the search is skipped and size 1 is returned.
        minSize = Math.Max(1, Math.Min(minSize, maxSize));
        var best = Set(text, style with { Size = minSize }, box);
        if (!best.Fits)
            return best;
        int low = minSize, high = maxSize;
        while (low < high)
        {
            // Rounding up lets low advance when the two are neighbours; rounding down would loop
            // forever there. From 10 to 14, a text that fits up to 12 tries 12, then 13, and
            // stops. Halving relies on smaller sizes fitting whenever a larger one does.
            int middle = (low + high + 1) / 2;
            var candidate = Set(text, style with { Size = middle }, box);
            if (candidate.Fits)
                (low, best) = (middle, candidate);
            else
                high = middle - 1;
        }
        return best;
    }

    /// <summary>Sets the text at the style's size.</summary>
    public static TextLayout Set(string text, TextStyle style, Vector2 box)
    {
        var metrics = new LineMetrics(style.Font, style.Size, style.LineSpacing);
        // Insets and the slant's overhang come off before breaking, since the fit test below adds
        // them back. Without wrapping, only newlines end a line.
        float room = style.Wrap ? box.X - 2 * style.Inset - metrics.Overhang : float.PositiveInfinity;
        var lines = Break(text, style.Font, style.Size, room);
        float width = lines.Count == 0 ? 0 : lines.Max(line => line.Width);
        float height = lines.Count == 0 ? 0 : metrics.Top - metrics.Bottom + (lines.Count - 1) * metrics.LineHeight;
        // The 0.01 absorbs float rounding, so a line that exactly fills the room still counts as
        // fitting.
        bool fits = width + metrics.Overhang + 2 * style.Inset <= box.X + 0.01f && height <= box.Y + 0.01f;

        float firstBaseline = FirstBaseline(style.Alignment, box.Y, height, metrics);
        var glyphs = new List<PlacedGlyph>();
        for (int i = 0; i < lines.Count; i++)
        {
            float x = LineStart(style.Alignment, box.X, lines[i].Width + metrics.Overhang, style.Inset);
            float baseline = firstBaseline - i * metrics.LineHeight;
            foreach (var (face, codePoint, advance) in lines[i].Glyphs)
            {
                // Spaces only move x on; they yield no glyph to draw.
                if (codePoint != ' ')
                    glyphs.Add(new PlacedGlyph(face, codePoint, x, baseline));
                x += advance;
            }
        }
        return new TextLayout(style.Size, glyphs, lines.Count, new Vector2(width, height), fits);
    }

    /// <summary>The width of one line of the text at a size.</summary>
    public static float Measure(string text, Font font, float size) =>
        Break(text, font, size, float.PositiveInfinity).Sum(line => line.Width);

    /// <summary>
    /// Anchors 0 to 2 are top, 3 to 5 middle, the rest bottom. For a box 100 high, a block of 40
    /// and a Top of 15, the first baseline is at 85, 55 or 25.
    /// </summary>
    private static float FirstBaseline(TextAnchor alignment, float boxHeight, float height, LineMetrics metrics) =>
        (int)alignment switch
        {
            <= 2 => boxHeight - metrics.Top,
            <= 5 => (boxHeight + height) / 2 - metrics.Top,
            _ => height - metrics.Top,
        };

    /// <summary>
    /// The remainder by 3 picks left, centre or right. The width passed in includes the overhang,
    /// so a slanted right-aligned line stays clear of the inset.
    /// </summary>
    private static float LineStart(TextAnchor alignment, float boxWidth, float width, float inset) =>
        ((int)alignment % 3) switch
        {
            0 => inset,
            1 => (boxWidth - width) / 2,
            _ => boxWidth - inset - width,
        };

    private static List<Line> Break(string text, Font font, float size, float room)
    {
        var lines = new List<Line>();
        var line = new Line();
        var word = new List<(Font, int, float)>();
        float wordWidth = 0;
        // The added newline flushes the last word and line through the same branch as the others,
        // so a text ending in a newline gains an empty last line.
        foreach (var rune in (text + "\n").EnumerateRunes())
        {
            int value = rune.Value;
            if (value is '\n' or ' ')
            {
                line = Place(lines, line, word, wordWidth, room);
                (word, wordWidth) = ([], 0);
                if (value == '\n')
                {
                    line.TrimEnd();
                    lines.Add(line);
                    line = new Line();
                }
                else
                {
                    line.Add(Glyph(font, ' ', size));
                }
                continue;
            }
            // Carriage returns and tabs are dropped here without ending the word, so "\r\n" breaks
            // only once.
            if (Rune.IsControl(rune))
                continue;
            var glyph = Glyph(font, value, size);
            word.Add(glyph);
            wordWidth += glyph.Advance;
        }
        return lines;
    }

    /// <summary>Puts a word on the line, or on a new one when it does not fit; a word wider than a line is split.</summary>
    private static Line Place(List<Line> lines, Line line, List<(Font, int, float)> word, float wordWidth, float room)
    {
        if (word.Count == 0)
            return line;
        // A line without ink is never closed here, which avoids an empty line before a word that
        // is too wide.
        if (line.InkWidth > 0 && line.Width + wordWidth > room)
        {
            line.TrimEnd();
            lines.Add(line);
            line = new Line();
        }
        foreach (var glyph in word)
        {
            // Only a word wider than the whole room is split, and each line takes at least one
            // glyph. With a room of 100, four glyphs of 30 become three and one.
            if (line.InkWidth > 0 && line.Width + glyph.Item3 > room && wordWidth > room)
            {
                lines.Add(line);
                line = new Line();
            }
            line.Add(glyph);
        }
        return line;
    }

    private static (Font Face, int CodePoint, float Advance) Glyph(Font font, int codePoint, float size)
    {
        var (face, drawn) = font.Resolve(codePoint);
        return (face, drawn, face.File.Advance(drawn) * face.File.Scale(size));
    }

    private sealed class Line
    {
        public List<(Font Face, int CodePoint, float Advance)> Glyphs { get; } = [];

        public float Width { get; private set; }

        /// <summary>The width up to the end of the last glyph that is not a space.</summary>
        public float InkWidth { get; private set; }

        public void Add((Font, int CodePoint, float Advance) glyph)
        {
            Glyphs.Add(glyph);
            Width += glyph.Advance;
            if (glyph.CodePoint != ' ')
                InkWidth = Width;
        }

        public void TrimEnd()
        {
            while (Glyphs.Count > 0 && Glyphs[^1].CodePoint == ' ')
                Glyphs.RemoveAt(Glyphs.Count - 1);
            // InkWidth already holds the width before the trailing spaces: advances of 10, 10 and
            // a space of 5 give 25, trimmed to 20.
            Width = InkWidth;
        }
    }

    /// <summary>The vertical measures of a face at a size, in canvas units.</summary>
    private readonly struct LineMetrics
    {
        public LineMetrics(Font font, float size, float spacing)
        {
            var file = font.File;
            float scale = file.Scale(size);
            float cap = file.CapHeight > 0 ? file.CapHeight : file.Ascender;
            // With an ascender of 1100 and capitals of 700, the top is 945 rather than 1100, so
            // the text needs less height. Without a cap height the ascender is used as it is.
            Top = Math.Min(file.Ascender, cap * AccentRoom) * scale;
            Bottom = file.Descender * scale;
            // The descender is negative below the baseline, so subtracting it adds height. Spacing
            // scales only the step between baselines, not Top or Bottom.
            LineHeight = (file.Ascender - file.Descender + file.LineGap) * scale * spacing;
            Overhang = font.Slant * size;
        }

        public float Top { get; }

        public float Bottom { get; }

        public float LineHeight { get; }

        public float Overhang { get; }
    }
}
