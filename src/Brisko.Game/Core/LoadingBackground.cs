namespace Brisko.Game.Core;

/// <summary>The picture behind the loading screen.</summary>
public enum LoadingBackground
{
    None,
    Arizona,
    Port,
    City,
    GoldenGate,
    Apocalyptic,
    Arena,
}
