namespace Brisko.Content.Scenery.Racing;

/// <summary>The colours every track shares: dark asphalt, white lines, red and white kerbs, grey concrete and bright stands.</summary>
public static class RacingPalette
{
    public static readonly Color Asphalt = Color.Hex(0x45474F);
    public static readonly Color Line = Color.Hex(0xF2F0E8);
    public static readonly Color KerbRed = Color.Hex(0xD23A2E);
    public static readonly Color KerbWhite = Color.Hex(0xF0ECE2);
    public static readonly Color Concrete = Color.Hex(0xBDB8AE);
    public static readonly Color ConcreteDark = Color.Hex(0x8E8A82);
    public static readonly Color Fence = Color.Hex(0x9AA0A8);
    public static readonly Color Tyre = Color.Hex(0x23242A);
    public static readonly Color Steel = Color.Hex(0x6A707A);
    public static readonly Color StandRoof = Color.Hex(0xE9EBEE);
    public static readonly Color GantryRed = Color.Hex(0xC8302A);
    public static readonly Color Lamp = Color.Hex(0xFF3B2A);

    /// <summary>Flag and banner colours, picked in turn.</summary>
    public static readonly Color[] Flags =
        [Color.Hex(0xE23B2E), Color.Hex(0xF2C21E), Color.Hex(0x2F6FD0), Color.Hex(0x2FA14B), Color.Hex(0xF2F0EA), Color.Hex(0xE8742A)];

    /// <summary>Shirts of the crowd in the stands.</summary>
    public static readonly Color[] Crowd =
        [Color.Hex(0xE9493B), Color.Hex(0xF4D03F), Color.Hex(0x3D7BD9), Color.Hex(0xF2F0EA), Color.Hex(0x40B060), Color.Hex(0x2B2D38), Color.Hex(0xE67E22), Color.Hex(0xB03A8E)];
}
