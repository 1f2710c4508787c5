/*
 * Checks text layout by its result alone: line count, the fits flag, glyph positions and the
 * chosen size. The tests pass a style and a box to TextLayout.Set, which keeps the style's size,
 * or to BestFit, which searches a size range. Fonts are measured for real, so expectations are
 * ranges or derived from Measure rather than fixed pixel values.
 */
using Brisko.Engine.Ui;
using Brisko.Engine.Ui.Fonts;

namespace Brisko.Engine.Tests.Ui;

public sealed class TextLayoutTests
{
    private const string Sentence = "Upgrade your exhaust pipe to get the most out of your engine!";

    [Fact]
    public void Wrapped_text_breaks_at_spaces_and_keeps_every_line_inside_the_box()
    {
        var style = new TextStyle(Font.Text, 24, TextAnchor.UpperLeft, Wrap: true);
        var layout = TextLayout.Set(Sentence, style, new Vector2(200, 400));
        Assert.True(layout.LineCount >= 3);
        Assert.True(layout.Fits);
        Assert.All(layout.Glyphs, glyph => Assert.InRange(glyph.X, 0, 200));
        // One glyph per non-space character: breaking lines must not drop a letter, and spaces
        // yield no glyph.
        Assert.Equal(Sentence.Count(c => c != ' '), layout.Glyphs.Count);
    }

    [Fact]
    public void Best_fit_takes_the_largest_size_that_fits()
    {
        var style = new TextStyle(Font.Display, 20, Wrap: true);
        var box = new Vector2(300, 90);
        var layout = TextLayout.BestFit(Sentence, style, box, 10, 80);
        Assert.True(layout.Fits);
        // The bound is 79, not 80, so the box stopped the search rather than its upper limit;
        // otherwise the next size up could fit too and the check below would fail.
        Assert.InRange(layout.Size, 10, 79);
        Assert.False(TextLayout.Set(Sentence, style with { Size = layout.Size + 1 }, box).Fits);
    }

    [Fact]
    public void Text_that_cannot_fit_is_set_at_the_smallest_size_and_says_so()
    {
        var layout = TextLayout.BestFit("Unbreakablewordthatgoesonandon", new TextStyle(Font.Display, 20), new Vector2(40, 10), 12, 40);
        Assert.Equal(12, layout.Size);
        Assert.False(layout.Fits);
    }

    [Theory]
    [InlineData(TextAnchor.MiddleLeft, 0)]
    [InlineData(TextAnchor.MiddleCenter, 0.5f)]
    [InlineData(TextAnchor.MiddleRight, 1)]
    public void Lines_align_within_the_box(TextAnchor alignment, float share)
    {
        float width = TextLayout.Measure("Play", Font.Text, 30);
        var layout = TextLayout.Set("Play", new TextStyle(Font.Text, 30, alignment), new Vector2(400, 60));
        // The slack is the box width less the text width; centred text starts after half of it,
        // right-aligned text after the whole.
        Assert.Equal(share * (400 - width), layout.Glyphs[0].X, 0.01f);
    }

    [Fact]
    public void A_line_break_starts_a_new_line_below_and_a_long_word_is_split()
    {
        var style = new TextStyle(Font.Text, 20, TextAnchor.UpperLeft, Wrap: true);
        var two = TextLayout.Set("Cop\nchase 7", style, new Vector2(500, 200));
        Assert.Equal(2, two.LineCount);
        // Y points up here, so a lower line has the smaller baseline.
        Assert.True(two.Glyphs[^1].Baseline < two.Glyphs[0].Baseline);
        var split = TextLayout.Set("Supercalifragilistic", style, new Vector2(60, 400));
        Assert.True(split.LineCount > 1);
        Assert.All(split.Glyphs, glyph => Assert.InRange(glyph.X, 0, 60));
    }
}
