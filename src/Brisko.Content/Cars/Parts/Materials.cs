namespace Brisko.Content.Cars.Parts;

/// <summary>The shared materials of car parts. Paint is each car's own, since paint jobs change it.</summary>
public static class Materials
{
    public static Material Glass { get; } = new() { Gloss = 0.9f };

    public static Material Chrome { get; } = new() { Gloss = 0.85f };

    public static Material Rubber { get; } = new() { Gloss = 0.12f };

    public static Material Lamp { get; } = Material.Luminous;

    public static Material Trim { get; } = new() { Gloss = 0.2f };

    public static Material Engine { get; } = new() { Gloss = 0.6f };

    public static Material NewPaint(Texture texture) => new() { Gloss = 0.6f, Texture = texture };
}
