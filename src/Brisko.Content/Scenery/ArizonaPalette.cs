namespace Brisko.Content.Scenery;

/// <summary>The colours of the Arizona levels: orange sand, red strata, pale bone, saguaro green and weathered timber.</summary>
public static class ArizonaPalette
{
    public static readonly Color Sand = Color.Hex(0xE9A868);
    public static readonly Color SandLight = Color.Hex(0xF2BE82);
    public static readonly Color Track = Color.Hex(0xEDB57E);
    public static readonly Color SandDark = Color.Hex(0xD8935A);
    public static readonly Color CanyonFloor = Color.Hex(0xB4613C);
    public static readonly Color Rock = Color.Hex(0xB7653F);
    public static readonly Color RockDark = Color.Hex(0x8E4A30);
    public static readonly Color Cactus = Color.Hex(0x3D8C3A);
    public static readonly Color CactusLight = Color.Hex(0x4FA548);
    public static readonly Color Scrub = Color.Hex(0x8E9A4A);
    public static readonly Color Bone = Color.Hex(0xEFE3C8);
    public static readonly Color Timber = Color.Hex(0x8A5A36);
    public static readonly Color TimberLight = Color.Hex(0x9C6B43);
    public static readonly Color TimberDark = Color.Hex(0x6B4328);
    public static readonly Color Hazard = Color.Hex(0xF3C21C);
    public static readonly Color HazardDark = Color.Hex(0x1D1A22);
    public static readonly Color Steel = Color.Hex(0x5B5E66);
    public static readonly Color CaveMouth = Color.Hex(0x3A1E18);
    public static readonly Color Gold = Color.Hex(0xF7C531);
    public static readonly Color GoldLight = Color.Hex(0xFFE07A);

    /// <summary>Red and orange bands, from the top down, that cliffs repeat.</summary>
    public static readonly Color[] Strata =
        [Color.Hex(0xD9743F), Color.Hex(0xC25A33), Color.Hex(0xE48B4F), Color.Hex(0xB24A2C), Color.Hex(0xCF6A3B), Color.Hex(0xA9452B)];

    /// <summary>Sand that drifts between its darker and lighter tone in broad patches, so that no two neighbouring faces show a pattern.</summary>
    public static Color SandAt(float x, float z)
    {
        float patch = MathF.Sin(x * 0.047f + z * 0.11f) * MathF.Sin(x * 0.013f - z * 0.071f + 1.3f);
        return Color.Lerp(Sand, SandLight, 0.5f + 0.5f * patch);
    }
}
