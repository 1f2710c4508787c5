/*
 * Writes the line once at the start, so a goal time that changes later does not show up here.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Screens;

/// <summary>The targets panel's goal line.</summary>
public sealed class UpdateLevelTimeThreeStars : Component
{
    protected override void OnStart()
    {
        var engine = GameData.Data!.GameEngine;
        Object.Require<Text>().Content = engine.IsItRacingLevel() ? ScreenTexts.BeatTheOpponent : ScreenTexts.GoalLine(engine.GoalTime);
    }
}
