using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Screens;

/// <summary>The targets panel's title, which racing levels change.</summary>
public sealed class ThreeStarGuideText : Component
{
    protected override void OnStart()
    {
        if (GameData.Data!.GameEngine.IsItRacingLevel())
            Object.Require<Text>().Content = ScreenTexts.LevelTargets;
    }
}
