using Brisko.Engine.Animation;
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Screens;

/// <summary>The complete screen's coins, counted up to how many of the level's the run took.</summary>
public sealed class SuccessCoinText : Component
{
    /// <summary>The count waits for the screen's entrance, then runs this long.</summary>
    public const float CountDelay = 0.5f;
    public const float CountSeconds = 0.8f;

    public Text? TheText { get; set; }
    public bool TheTextIsSet { get; private set; }

    protected override void OnFrame()
    {
        var data = GameData.Data!;
        var engine = data.GameEngine;
        if (TheTextIsSet || !engine.LevelFinished || TheText is null)
            return;
        TheTextIsSet = true;
        int taken = engine.SingleRunCoins, total = engine.SingleRunCoinsAmountToCollect;
        var text = TheText;
        text.Content = ScreenTexts.Coins(0, total);
        if (taken <= 0)
            return;
        Runtime.Tweens.Value(Object, () => 0, taken, CountSeconds, value => text.Content = ScreenTexts.Coins((int)MathF.Round(value), total))
            .SetDelay(CountDelay).SetEase(Ease.OutQuad)
            .OnComplete(() =>
            {
                text.Content = ScreenTexts.Coins(taken, total);
                data.SfxPlayer.StopSound(SfxPlayer.CoinCounting);
            });
        After(CountDelay, () => data.SfxPlayer.PlaySound(SfxPlayer.CoinCounting));
    }
}
