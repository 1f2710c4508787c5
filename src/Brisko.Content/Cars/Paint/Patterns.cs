namespace Brisko.Content.Cars.Paint;

/// <summary>
/// The kinds of paint job. A body is about three times as long as it is tall, which <see cref="Aspect"/> keeps
/// round things round in the side view.
/// </summary>
public static class Patterns
{
    private const float Aspect = 2.8f;

    public static PaintJob Solid(string name, Color body) => new(name, _ => body);

    /// <summary>One colour under the belt line and another above it and on top.</summary>
    public static PaintJob TwoTone(string name, Color lower, Color upper, float shift = 0) =>
        new(name, spot => spot.Top || spot.Up > spot.Belt + shift ? upper : lower);

    /// <summary>A broad stripe down each side under the belt, with a thin one above it.</summary>
    public static PaintJob SideStripe(string name, Color body, Color stripe) => new(name, spot =>
    {
        if (spot.Top)
            return body;
        float d = spot.Up - (spot.Belt - 0.1f);
        return d is > -0.035f and < 0.035f || d is > 0.06f and < 0.075f ? stripe : body;
    });

    /// <summary>Twin stripes over the hood, roof and deck, and a band along the sills.</summary>
    public static PaintJob RacingStripes(string name, Color body, Color stripe, Color? edge = null) => new(name, spot =>
    {
        if (!spot.Top)
            return spot.Up < spot.Belt - 0.38f && spot.Up > spot.Belt - 0.44f ? stripe : body;
        float a = MathF.Abs(spot.Across - 0.5f);
        if (a is > 0.04f and < 0.14f)
            return a is < 0.055f or > 0.125f ? edge ?? stripe : stripe;
        return body;
    });

    /// <summary>Flames licking back from the nose over the fenders and the hood.</summary>
    public static PaintJob Flames(string name, Color body, Color outer, Color inner, float reach = 0.45f) => new(name, spot =>
    {
        float across = spot.Top ? MathF.Abs(spot.Across - 0.5f) * 2 : Maths.Clamp01((spot.Belt - spot.Up) / 0.45f);
        float tongue = 0.5f + 0.5f * MathF.Sin(across * 19 + 1.3f);
        float tip = 1 - reach * (0.35f + 0.65f * tongue * tongue) - 0.05f * Noise.At(across * 9, 0, 3);
        if (!spot.Top && (spot.Up > spot.Belt + 0.02f || spot.Up < spot.Belt - 0.5f))
            return body;
        if (spot.Along < tip)
            return body;
        return spot.Along < tip + 0.045f + 0.03f * tongue ? outer : inner;
    });

    /// <summary>Blotches in three or four colours.</summary>
    public static PaintJob Camouflage(string name, Color a, Color b, Color c, Color? d = null, float scale = 6) => new(name, spot =>
    {
        var (x, y) = Coordinates(spot, scale);
        float n = Noise.Rough(x, y, 5);
        if (n < 0.38f)
            return a;
        if (n < 0.55f)
            return b;
        return d is { } fourth && n > 0.72f ? fourth : c;
    });

    /// <summary>A chequered band along the sides and over the hood.</summary>
    public static PaintJob Checks(string name, Color body, Color dark, Color light, float size = 0.06f) => new(name, spot =>
    {
        bool band = spot.Top ? spot.Along > 0.72f : spot.Up > spot.Belt - 0.22f && spot.Up < spot.Belt - 0.02f;
        if (!band)
            return body;
        var (x, y) = Coordinates(spot, 1 / size);
        return ((int)MathF.Floor(x) + (int)MathF.Floor(y)) % 2 == 0 ? dark : light;
    });

    /// <summary>Slanted stripes from end to end, as a tiger or a warning sign wears.</summary>
    public static PaintJob Slashes(string name, Color body, Color stripe, float every = 0.12f, float share = 0.35f) => new(name, spot =>
    {
        var (x, y) = Coordinates(spot, 1);
        float wobble = 0.02f * MathF.Sin(y * 25);
        return Maths.Repeat(x + y * 0.6f + wobble, every) < every * share ? stripe : body;
    });

    /// <summary>A zigzag bolt down each side.</summary>
    public static PaintJob Lightning(string name, Color body, Color bolt, Color rim) => new(name, spot =>
    {
        if (spot.Top)
            return body;
        float line = spot.Belt - 0.16f + 0.09f * Zigzag(spot.Along * 7);
        float d = MathF.Abs(spot.Up - line);
        return d < 0.035f ? bolt : d < 0.05f ? rim : body;
    });

    /// <summary>A racing roundel on each door and a broad band over the top.</summary>
    public static PaintJob Roundel(string name, Color body, Color disc, Color band) => new(name, spot =>
    {
        if (spot.Top)
            return MathF.Abs(spot.Across - 0.5f) < 0.11f ? band : body;
        float dx = (spot.Along - 0.5f) * Aspect, dy = spot.Up - (spot.Belt - 0.2f);
        float r = MathF.Sqrt(dx * dx + dy * dy);
        return r < 0.14f ? disc : r < 0.165f ? band : body;
    });

    /// <summary>From one colour at the nose to another at the tail.</summary>
    public static PaintJob Fade(string name, Color front, Color rear) => new(name, spot => Color.Lerp(rear, front, Maths.SmoothStep((spot.Along - 0.25f) / 0.5f)));

    /// <summary>Round spots scattered over the body.</summary>
    public static PaintJob Dots(string name, Color body, Color dot, float size = 0.07f) => new(name, spot =>
    {
        var (x, y) = Coordinates(spot, 1 / (size * 2.6f));
        var cell = new Vector2(MathF.Floor(x), MathF.Floor(y));
        var centre = cell + new Vector2(0.3f + 0.4f * Noise.At(cell.X, cell.Y, 9), 0.3f + 0.4f * Noise.At(cell.Y, cell.X, 4));
        return Vector2.Distance(new Vector2(x, y), centre) < 0.3f ? dot : body;
    });

    /// <summary>The lower body in one colour with a sweeping spear of another along it.</summary>
    public static PaintJob Spear(string name, Color body, Color spear, Color trim) => new(name, spot =>
    {
        if (spot.Top)
            return body;
        float centre = spot.Belt - 0.14f, half = 0.1f * Maths.Clamp01((1 - spot.Along) * 2.2f);
        float d = MathF.Abs(spot.Up - centre);
        return d < half - 0.015f ? spear : d < half ? trim : body;
    });

    /// <summary>One pattern with another over it wherever the mask says.</summary>
    public static PaintJob Layered(string name, PaintJob under, PaintJob over, Func<PaintSpot, bool> mask) =>
        new(name, spot => mask(spot) ? over.Colour(spot) : under.Colour(spot));

    private static (float X, float Y) Coordinates(PaintSpot spot, float scale) =>
        spot.Top ? (spot.Along * Aspect * scale, spot.Across * 0.45f * scale + 7) : (spot.Along * Aspect * scale, spot.Up * scale);

    private static float Zigzag(float x)
    {
        float f = Maths.Repeat(x, 1);
        return f < 0.5f ? f * 4 - 1 : 3 - f * 4;
    }
}
