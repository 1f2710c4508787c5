namespace Brisko.Game.Core;

/// <summary>The main menu's tabs.</summary>
public enum MenuItems
{
    Garage,
    Levels,
    Online,
    IAPS,
}
