using Brisko.Game.Core;
using Brisko.Game.Services;

namespace Brisko.Game.Frontend;

/// <summary>The prompt to rate the game: the level success screen asks it to show, and it opens on every eleventh time.</summary>
public sealed class RateIt : Component
{
    public const float StarStagger = 0.07f;
    public const float StarGrow = 1.5f;

    /// <summary>The window that shows; this object stays active.</summary>
    public SceneObject? Canvas { get; set; }

    public IReadOnlyList<SceneObject> StarIcons { get; set; } = [];

    public int ShowFreq { get; set; } = 10;

    private Settings Settings => GameData.Data!.Settings;
    private IPreferences Preferences => Runtime.Service<IPreferences>();

    public void ShowRateIt()
    {
        int count = Settings.ShowRateItAgain;
        Preferences.SetInt(Settings.ShowRateItSince, count);
        if (!Settings.NeverShowRateItAgain && count == ShowFreq)
            Canvas?.Active = true;
        Settings.ShowRateItAgain = count + 1 > ShowFreq ? 0 : count + 1;
        Preferences.SetInt(Settings.ShowRateItSince, Settings.ShowRateItAgain);
        AnimateStars();
    }

    /// <summary>Opens the store page where the platform has one, and asks no more.</summary>
    public void LaunchReviewSite()
    {
        if (Runtime.OptionalService<IWebPages>() is { } pages && pages.Has(WebPageNames.Store))
            pages.Open(WebPageNames.Store);
        NeverShowAgain();
    }

    public void NeverShowAgain()
    {
        Settings.NeverShowRateItAgain = true;
        Preferences.SetInt(Settings.NeverRateIt, 1);
        Canvas?.Active = false;
    }

    public void DismissRateIt() => Canvas?.Active = false;

    private void AnimateStars()
    {
        for (int k = 0; k < StarIcons.Count; k++)
        {
            var star = StarIcons[k];
            float delay = StarStagger * k;
            Runtime.Tweens.Scale(star, new Vector3(StarGrow, StarGrow, 1), 0.1f).SetDelay(delay).SetEase(Engine.Animation.Ease.OutQuad).IgnoreTimeScale();
            Runtime.Tweens.Scale(star, Vector3.One, 0.2f).SetDelay(delay + 0.1f).SetEase(Engine.Animation.Ease.OutQuad).IgnoreTimeScale();
        }
    }

    protected override void OnCreate() => Canvas?.Active = false;
}
