using Brisko.Game.Core;
using Brisko.Game.Services;

namespace Brisko.Game.Levels.Screens;

/// <summary>The ad banner at the bottom of the screen, which only phones show.</summary>
internal static class Banner
{
    public static bool OnPhone(GameData data) => data.IsAndroid() || data.IsIOS();

    public static void Hide(GameData data)
    {
        if (OnPhone(data))
            data.Object.Runtime.OptionalService<IAdService>()?.HideBanner();
    }

    public static void Show(GameData data)
    {
        if (!OnPhone(data))
            return;
        data.Object.Runtime.OptionalService<IAdService>()?.LoadBanner();
        data.Ads.ShowBannerAd();
    }
}
