using Brisko.Game.Core;

namespace Brisko.Game.Frontend;

/// <summary>The ad diagnostics panel: load an interstitial, show one at once, and hide the canvases in the way.</summary>
public sealed class AdTest : Component
{
    public IReadOnlyList<SceneObject?> CanvasObjs { get; set; } = [];

    public void LoadAd() => GameData.Data!.Ads.LoadInterstitial();

    public void ForceShowAd() => GameData.Data!.Ads.ForceShowAd();

    public void DisableCanvases()
    {
        foreach (var canvas in CanvasObjs)
            canvas?.Active = false;
    }
}
