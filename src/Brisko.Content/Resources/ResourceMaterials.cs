namespace Brisko.Content.Resources;

/// <summary>
/// The materials list, in its fixed order: the suspension bodies light and dark for each of the three sizes, then
/// the skid marks.
/// </summary>
public static class ResourceMaterials
{
    public const int SkidMarks = 6;

    private static readonly Color Light = Color.Hex(0xC9CCD1);
    private static readonly Color Dark = Color.Hex(0x2B2D33);
    private static readonly Color Rubber = new(0.05f, 0.045f, 0.04f, 0.55f);

    public static IReadOnlyList<Material> All { get; } =
    [
        Metal(Light, 0.45f), Metal(Dark, 0.35f),
        Metal(Light, 0.55f), Metal(Dark, 0.45f),
        Metal(Light, 0.65f), Metal(Dark, 0.55f),
        new() { Color = Rubber, Blend = Blend.Alpha },
    ];

    private static Material Metal(Color color, float gloss) => new() { Color = color, Gloss = gloss };
}
