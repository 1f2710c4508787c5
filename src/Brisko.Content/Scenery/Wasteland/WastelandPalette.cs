/*
 * Holds the fixed colours that the highway, ruins, skyline and wrecks are drawn in, so a change
 * here shows in each mesh that uses the colour. GroundAt mixes three of them from position alone,
 * with no random draw, so the same point gets the same colour each time it is asked for.
 */
namespace Brisko.Content.Scenery.Wasteland;

/// <summary>The wasteland's colours: ochre dust and grey ash, worn asphalt and cracked concrete, rust and soot.</summary>
public static class WastelandPalette
{
    public static readonly Color Asphalt = Color.Hex(0x4E4946);
    public static readonly Color AsphaltWorn = Color.Hex(0x625A53);
    public static readonly Color Lane = Color.Hex(0xD6B15C);
    public static readonly Color Concrete = Color.Hex(0xAE9F8B);
    public static readonly Color ConcreteDark = Color.Hex(0x7E7266);
    public static readonly Color Soot = Color.Hex(0x37302D);
    public static readonly Color Rebar = Color.Hex(0x70402A);
    public static readonly Color Rust = Color.Hex(0x8E4A2A);
    public static readonly Color Paint = Color.Hex(0x6F7C74);
    public static readonly Color Ash = Color.Hex(0x8F8479);
    public static readonly Color Ochre = Color.Hex(0xBE8C4C);
    public static readonly Color Scorched = Color.Hex(0x5C524B);
    public static readonly Color RiftWall = Color.Hex(0x74503A);
    public static readonly Color RiftWallDark = Color.Hex(0x573A2C);
    public static readonly Color RiftFloor = Color.Hex(0x3A2822);
    public static readonly Color Rock = Color.Hex(0x8F6F55);
    public static readonly Color RockDark = Color.Hex(0x634B3B);
    public static readonly Color Tower = Color.Hex(0x877A71);
    public static readonly Color TowerLight = Color.Hex(0xA39283);
    public static readonly Color Window = Color.Hex(0x2C2423);
    public static readonly Color DeadWood = Color.Hex(0x3D2F29);
    public static readonly Color Ridge = Color.Hex(0x9E7660);
    public static readonly Color RidgeFar = Color.Hex(0xB98A72);

    /// <summary>Dust that drifts between ochre and ash in broad patches, with scorched spots where something burned.</summary>
    public static Color GroundAt(float x, float z)
    {
        float patch = MathF.Sin(x * 0.031f + z * 0.09f) * MathF.Sin(x * 0.017f - z * 0.053f + 0.7f);
        // The product of two sines stays within -1 to 1, so the blend runs from 0.25 to 0.85 and
        // the dust is never pure ash or pure ochre.
        var dust = Color.Lerp(Ash, Ochre, 0.55f + 0.3f * patch);
        float burn = MathF.Sin(x * 0.071f + 2) * MathF.Sin(z * 0.11f - 1);
        // Scorching starts where burn passes 0.6, and the Max holds it at zero below that.
        // Dividing by 0.4 stretches the rest over 0 to 1, so a burn of 0.8 enters the smoothing at
        // 0.5.
        return Color.Lerp(dust, Scorched, 0.45f * Maths.SmoothStep(MathF.Max(0, burn - 0.6f) / 0.4f));
    }
}
