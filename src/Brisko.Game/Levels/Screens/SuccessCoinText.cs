using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Screens;

/// <summary>The complete screen's coins: how many of the level's the run took, written once the run is scored.</summary>
public sealed class SuccessCoinText : Component
{
    public Text? TheText { get; set; }
    public bool TheTextIsSet { get; private set; }

    protected override void OnFrame()
    {
        var engine = GameData.Data!.GameEngine;
        if (TheTextIsSet || !engine.LevelFinished || TheText is null)
            return;
        TheTextIsSet = true;
        TheText.Content = ScreenTexts.Coins(engine.SingleRunCoins, engine.SingleRunCoinsAmountToCollect);
    }
}
