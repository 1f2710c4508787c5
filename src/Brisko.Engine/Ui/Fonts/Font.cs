namespace Brisko.Engine.Ui.Fonts;

/// <summary>
/// One of the game's typefaces. The files are built into the engine, so that text measures the same headless and in
/// a window. A code point that a face lacks is taken from its fallback, and one that no face has shows as "?".
/// </summary>
public sealed class Font
{
    public const int Replacement = '?';

    /// <summary>How far the italic's tops lean past their advance, per unit of size.</summary>
    private const float DisplaySlant = 0.08f;

    private static readonly Lazy<Font> TextFace = new(() => Load("text", "Exo2_600SemiBold.ttf", null, 0));
    private static readonly Lazy<Font> DisplayFace = new(() => Load("display", "Kanit_900Black_Italic.ttf", Text, DisplaySlant));
    private static readonly Lazy<Font> IconFace = new(() => Load("icons", "materialdesignicons-webfont.ttf", Text, 0));

    private Font(string name, FontFile file, Font? fallback, float slant)
    {
        Slant = slant;
        Name = name;
        File = file;
        Fallback = fallback;
    }

    /// <summary>Heavy italic capitals for titles, buttons and numbers.</summary>
    public static Font Display => DisplayFace.Value;

    /// <summary>Body text; it has Cyrillic.</summary>
    public static Font Text => TextFace.Value;

    /// <summary>Icons by code point.</summary>
    public static Font Icons => IconFace.Value;

    /// <summary>A short stable key, for the host's caches.</summary>
    public string Name { get; }

    public FontFile File { get; }

    public Font? Fallback { get; }

    /// <summary>The room that the last glyph of a line needs past its advance, per unit of size.</summary>
    public float Slant { get; }

    /// <summary>The face that draws this code point, and the code point that it draws.</summary>
    public (Font Face, int CodePoint) Resolve(int codePoint)
    {
        for (var face = this; face is not null; face = face.Fallback)
        {
            if (face.File.Has(codePoint))
                return (face, codePoint);
        }
        var last = this;
        while (last.Fallback is not null)
            last = last.Fallback;
        return (last, Replacement);
    }

    public override string ToString() => Name;

    private static Font Load(string name, string fileName, Font? fallback, float slant)
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream($"Brisko.Fonts.{fileName}")
            ?? throw new InvalidOperationException($"The font {fileName} is not built in.");
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return new Font(name, new FontFile(bytes), fallback, slant);
    }
}
