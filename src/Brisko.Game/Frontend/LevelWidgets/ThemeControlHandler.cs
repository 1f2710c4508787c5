using Microsoft.Extensions.Logging;

namespace Brisko.Game.Frontend.LevelWidgets;

/// <summary>The theme strip of the second level canvas; its tabs are never selected.</summary>
public sealed class ThemeControlHandler : Component
{
    public IReadOnlyList<AdjustLevelSelectElement> ControlScripts { get; set; } = [];

    public void SelectControl(int menuItem)
    {
        Log.LogDebug("SelectControl 1");
        if (menuItem < 0 || menuItem >= ControlScripts.Count)
            return;
        Log.LogDebug("SelectControl 2");
        ControlScripts[menuItem].SelectThis(false);
    }
}
