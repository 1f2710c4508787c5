/*
 * Looks up the pair of gradient colours for a loading background without keeping any state;
 * LoadingView asks for it again on each late frame.
 */
using Brisko.Game.Core;

namespace Brisko.Content.Scenes;

/// <summary>The colours behind the loading screen, top and bottom, in each theme's palette.</summary>
public static class LoadingColors
{
    /// <summary>
    /// A background without an arm of its own gets the last pair instead of an exception; that pair
    /// shares its bottom colour with Arena.
    /// </summary>
    public static (Color Top, Color Bottom) Of(LoadingBackground background) => background switch
    {
        LoadingBackground.Arizona => (Color.Hex(0xF2A65A), Color.Hex(0x9E3B22)),
        LoadingBackground.Port => (Color.Hex(0x6FA3C8), Color.Hex(0x1F3F5E)),
        LoadingBackground.City => (Color.Hex(0xF4B6A6), Color.Hex(0x6B4E8C)),
        LoadingBackground.GoldenGate => (Color.Hex(0xE0643A), Color.Hex(0x1E6B6E)),
        LoadingBackground.Apocalyptic => (Color.Hex(0xC48A4A), Color.Hex(0x3A2A24)),
        LoadingBackground.Arena => (Color.Hex(0x5E4AA0), Color.Hex(0x1A1233)),
        _ => (Color.Hex(0x3D2E6B), Color.Hex(0x1A1233)),
    };
}
