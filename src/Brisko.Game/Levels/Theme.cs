namespace Brisko.Game.Levels;

/// <summary>The seven single-player themes. The City theme is shown as "Street", the Apocalypse one as "Wasteland".</summary>
public enum Theme
{
    EArizona,
    EPort,
    ECity,
    EGoldenGate,
    EApocalypse,
    ERacing,
    ECopChase,
    ENumberOfThemes,
}
