/*
 * Checks that the built-in fonts load with sensible metrics, that a character missing from one
 * face is sought in another, and that data which is no font is refused.
 */
using Brisko.Engine.Ui.Fonts;

namespace Brisko.Engine.Tests.Ui;

public sealed class FontTests
{
    [Fact]
    public void The_built_in_faces_have_their_metrics_and_glyphs()
    {
        var display = Font.Display.File;
        Assert.Equal(1000, display.UnitsPerEm);
        Assert.True(display.Ascender > 0 && display.Descender < 0);
        Assert.True(display.Advance('W') > display.Advance('i'));
        Assert.True(Font.Icons.File.Has(0xF04CE), "The icon font should have its star.");
        Assert.True(Font.Text.File.Has('Ж'));
    }

    /// <summary>
    /// Display draws 'A' itself and leaves 'Ж' to the text face; a code point found in neither
    /// becomes that face's question mark.
    /// </summary>
    [Theory]
    [InlineData('A', "display", 'A')]
    [InlineData('Ж', "text", 'Ж')]
    [InlineData(0x10FFFD, "text", '?')]
    public void A_missing_glyph_comes_from_the_fallback_or_becomes_a_question_mark(int codePoint, string face, int drawn)
    {
        var (chosen, point) = Font.Display.Resolve(codePoint);
        Assert.Equal(face, chosen.Name);
        Assert.Equal(drawn, point);
    }

    [Fact]
    public void A_file_that_is_not_a_font_is_refused()
    {
        // Binary junk and a web page served in place of a font must both fail with the same
        // exception.
        Assert.Throws<InvalidDataException>(() => new FontFile([0, 1, 0, 0, 0, 9, 0, 0, 0, 0, 0, 0, 1, 2, 3]));
        Assert.Throws<InvalidDataException>(() => new FontFile(System.Text.Encoding.ASCII.GetBytes("<html>not found</html>")));
    }
}
