/*
 * Waits for the level to finish, then writes the winner time into two objects and slides them in
 * from opposite sides. The slide follows the time scale.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Screens;

/// <summary>The complete screen's time, sliding in from both sides on the frame the run is scored.</summary>
public sealed class SuccessTime : Component
{
    private const float SlideFrom = 0.7f;

    public SceneObject? Text1 { get; set; }
    public SceneObject? Text2 { get; set; }
    public bool IsCalled { get; private set; }

    protected override void OnFrame()
    {
        var engine = GameData.Data!.GameEngine;
        if (IsCalled || !engine.LevelFinished)
            return;
        // Set first, since a second pass would restart the slides.
        IsCalled = true;
        string words = ScreenTexts.FinishTime(engine.RaceWinnerTime);
        // On a display 1000 pixels wide, each text starts 700 pixels from its place.
        float away = SlideFrom * Runtime.Display.Width;
        Place(Text1, words, away);
        Place(Text2, words, -away);
    }

    private static void Place(SceneObject? target, string words, float by)
    {
        if (target is null)
            return;
        if (target.Get<Text>() is { } text)
            text.Content = words;
        Screens.Slide.In(target, new Vector2(by, 0), Engine.Animation.Tweens.DefaultDuration, Engine.Animation.Tweens.DefaultEase, unscaled: false);
    }
}
