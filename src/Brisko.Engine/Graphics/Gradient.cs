namespace Brisko.Engine.Graphics;

/// <summary>Colours along 0..1, mixed straight between keys and held beyond the first and the last.</summary>
public sealed class Gradient
{
    private readonly (float Time, Color Color)[] keys;

    /// <param name="keys">In any order; at least one.</param>
    public Gradient(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A gradient needs a key.", nameof(keys));
        this.keys = [.. keys.OrderBy(key => key.Time)];
    }

    public static Gradient Constant(Color color) => new((0, color));

    /// <summary>From one colour to another, with alpha too.</summary>
    public static Gradient Between(Color from, Color to) => new((0, from), (1, to));

    public Color Evaluate(float t)
    {
        if (t <= keys[0].Time)
            return keys[0].Color;
        for (int i = 1; i < keys.Length; i++)
        {
            if (t <= keys[i].Time)
                return Color.Lerp(keys[i - 1].Color, keys[i].Color, Maths.InverseLerp(keys[i - 1].Time, keys[i].Time, t));
        }
        return keys[^1].Color;
    }
}
