using Brisko.Game.Core;
using Brisko.Game.Services;

namespace Brisko.Game.Frontend;

/// <summary>The main menu's tab bar, found by the name "ControlCanvas". Other code selects tabs through it.</summary>
public sealed class ControlCanvasHandler : Component
{
    /// <summary>The tabs in <see cref="MenuItems"/> order; the content sets them.</summary>
    public IReadOnlyList<AdjustElementPlace> ControlScripts { get; set; } = [];

    public void SelectControl(int menuItem)
    {
        if (menuItem >= 0 && menuItem < ControlScripts.Count)
            ControlScripts[menuItem].SelectThis(false);
    }

    public void SelectControl(MenuItems item) => SelectControl((int)item);

    public void LaunchShopTab()
    {
        if (ControlScripts.Count > (int)MenuItems.IAPS)
            ControlScripts[(int)MenuItems.IAPS].SelectThis(false);
    }

    public void OpenSocialPage() => Runtime.OptionalService<IWebPages>()?.Open(WebPageNames.Social);

    public void PlayButtonSound(int sound) => GameData.Data?.SfxPlayer.PlaySound(sound);
}
