using Brisko.Game.Core;

namespace Brisko.Game.Frontend;

/// <summary>The names that the tab bar shows for its tabs.</summary>
public static class TabLabels
{
    public static string Of(MenuItems item) => item switch
    {
        MenuItems.Garage => "Garage",
        MenuItems.Levels => "Levels",
        MenuItems.Online => "Online",
        MenuItems.IAPS => "Shop",
        _ => "",
    };
}
