namespace Brisko.Content.Screens.Loading;

/// <summary>
/// A painted landscape for the loading screen: a gradient sky with a sun, then layers of skyline from far to near,
/// each fading into the horizon's haze. A layer's height at x (0..1, left to right) is 0 at the bottom and 1 at the top.
/// </summary>
internal sealed record Backdrop(Color SkyTop, Color Horizon, Color Sun, Vector2 SunAt, float SunSize, IReadOnlyList<Backdrop.Layer> Layers)
{
    public const int Width = 640;
    public const int Height = 360;

    /// <summary>The land stands this much higher than its layers say, so that it shows above the loading plate.</summary>
    private const float Lift = 0.2f;

    /// <summary>The width of the sun's soft rim, in picture heights.</summary>
    private const float SunEdge = 0.006f;

    /// <summary>A band of the view, with its colour at its top and at the bottom of the picture, and a haze of 0..1.</summary>
    /// <summary>With <see cref="Bottom"/> a layer can leave sky below it, as under a crane's boom.</summary>
    public sealed record Layer(Func<float, float> Top, Color Color, Color Foot, float Haze, Func<float, float, Color?>? Detail = null)
    {
        public Func<float, float>? Bottom { get; init; }
    }

    public Sprite Paint(string name) => new(name, Bitmap.Paint(Width, Height, Pixel));

    private Color Pixel(Vector2 uv)
    {
        float x = uv.X, y = 1 - uv.Y - Lift;
        for (int i = Layers.Count - 1; i >= 0; i--)
        {
            var layer = Layers[i];
            float top = layer.Top(x);
            if (y > top || (layer.Bottom is { } bottom && y < bottom(x)))
                continue;
            float depth = top <= 0 ? 0 : Maths.Clamp01(1 - y / top);
            var color = layer.Detail?.Invoke(x, y) ?? Color.Lerp(layer.Color, layer.Foot, depth * 0.7f);
            return Color.Lerp(color, Horizon, layer.Haze);
        }
        return Sky(x, y + Lift);
    }

    private Color Sky(float x, float y)
    {
        var sky = Color.Lerp(Horizon, SkyTop, MathF.Pow(Maths.Clamp01((y - 0.3f) / 0.7f), 0.8f));
        float sun = Vector2.Distance(new Vector2(x * Width / Height, y), new Vector2(SunAt.X * Width / Height, SunAt.Y));
        var glow = Color.Lerp(sky, Sun, 0.45f * MathF.Exp(-MathF.Max(sun - SunSize, 0) * 9));
        return Color.Lerp(glow, Sun, Maths.Clamp01((SunSize - sun) / SunEdge + 0.5f));
    }
}
