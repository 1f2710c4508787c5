using Brisko.Engine.Ui;
using Brisko.Engine.Ui.Fonts;
using Raylib_cs;
using Color = Brisko.Engine.Graphics.Color;
using Font = Brisko.Engine.Ui.Fonts.Font;

namespace Brisko.Desktop.Ui;

/// <summary>Draws laid-out text glyph by glyph where the engine placed it: shadow, then outline, then face.</summary>
internal sealed class TextPainter(GlyphAtlases atlases)
{
    /// <summary>Pixels of arc between two stamps of the outline.</summary>
    private const float OutlineStep = 1.5f;
    private const int MinStamps = 8;
    private const int MaxStamps = 32;

    /// <summary>Degrees below which text counts as upright and is drawn on whole pixels.</summary>
    private const float MinTurn = 0.01f;

    /// <summary>A shadow is soft and dark, so gaps between fewer stamps do not show.</summary>
    private const int ShadowStamps = 8;

    private Font? lastFace;
    private GlyphAtlases.Atlas? lastAtlas;
    private int atlasSize;

    public void Draw(Text text, ScreenSpace screen, float alpha)
    {
        var layout = text.Layout;
        // An invisible text, such as one waiting to fade in at a large scale, would only cost atlases.
        if (layout.Glyphs.Count == 0 || alpha * text.Color.A * text.Tint.A <= 0)
            return;
        float pixels = layout.Size * screen.Scale;
        int size = GlyphAtlases.Quantise(pixels);
        float stretch = pixels / size;
        (atlasSize, lastFace, lastAtlas) = (size, null, null);
        var glyphs = layout.Glyphs;
        for (int i = 0; i < glyphs.Count; i++)
            atlases.Require(glyphs[i].Face, size, glyphs[i].CodePoint);

        var origin = text.Rect.LocalRect.Min;
        float fade = alpha * text.Color.A * text.Tint.A;
        float outline = text.OutlineColor.A > 0 ? text.OutlineWidth * screen.Scale : 0;
        if (text.ShadowColor.A > 0)
        {
            var offset = new Vector2(text.ShadowOffset.X, -text.ShadowOffset.Y) * screen.Scale;
            Ring(layout, screen, origin, stretch, offset, outline, Paint.Convert(text.ShadowColor, fade), ShadowStamps);
        }
        if (outline > 0)
            Ring(layout, screen, origin, stretch, Vector2.Zero, outline, Paint.Convert(text.OutlineColor, fade), MaxStamps);
        Stamp(layout, screen, origin, stretch, Vector2.Zero, Paint.Convert(text.Color * text.Tint, alpha));
    }

    /// <summary>The atlas of the face at this text's size; texts mostly use one face, so the last one is kept at hand.</summary>
    private GlyphAtlases.Atlas AtlasOf(Font face)
    {
        if (face != lastFace)
            (lastFace, lastAtlas) = (face, atlases.Get(face, atlasSize));
        return lastAtlas!;
    }

    /// <summary>The glyphs stamped around a circle, which draws them thickened by its radius.</summary>
    private void Ring(TextLayout layout, ScreenSpace screen, Vector2 origin, float stretch, Vector2 center, float radius, Raylib_cs.Color color, int most)
    {
        if (radius <= 0)
        {
            Stamp(layout, screen, origin, stretch, center, color);
            return;
        }
        int stamps = Math.Clamp((int)MathF.Ceiling(2 * MathF.PI * radius / OutlineStep), MinStamps, most);
        for (int i = 0; i < stamps; i++)
        {
            float angle = 2 * MathF.PI * i / stamps;
            Stamp(layout, screen, origin, stretch, center + radius * new Vector2(MathF.Cos(angle), MathF.Sin(angle)), color);
        }
    }

    private void Stamp(TextLayout layout, ScreenSpace screen, Vector2 origin, float stretch, Vector2 offset, Raylib_cs.Color color)
    {
        var glyphs = layout.Glyphs;
        for (int i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            var atlas = AtlasOf(glyph.Face);
            var baseline = screen.ToScreen(origin + new Vector2(glyph.X, glyph.Baseline));
            var lift = new Vector2(offset.X, offset.Y - atlas.Ascent * stretch);
            if (MathF.Abs(screen.Turn) > MinTurn)
            {
                // Turned text is drawn about its baseline point, which the engine's layout placed.
                Rlgl.PushMatrix();
                Rlgl.Translatef(baseline.X, baseline.Y, 0);
                Rlgl.Rotatef(screen.Turn, 0, 0, 1);
                Raylib.DrawTextCodepoint(atlas.Font, glyph.CodePoint, lift, atlas.Size * stretch, color);
                Rlgl.PopMatrix();
                continue;
            }
            var top = baseline + lift;
            if (stretch == 1)
                top = new Vector2(MathF.Round(top.X), MathF.Round(top.Y));
            Raylib.DrawTextCodepoint(atlas.Font, glyph.CodePoint, top, atlas.Size * stretch, color);
        }
    }
}

/// <summary>Colour conversions for the painters.</summary>
internal static class Paint
{
    public static Raylib_cs.Color Convert(Color color, float alpha = 1)
    {
        uint packed = color.WithAlpha(color.A * alpha).Pack();
        return new Raylib_cs.Color((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
    }
}
