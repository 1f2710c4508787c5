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
        IsCalled = true;
        string words = ScreenTexts.FinishTime(engine.RaceWinnerTime);
        float away = SlideFrom * Runtime.Display.Width;
        Slide(Text1, words, away);
        Slide(Text2, words, -away);
    }

    private void Slide(SceneObject? target, string words, float by)
    {
        if (target is null)
            return;
        if (target.Get<Text>() is { } text)
            text.Content = words;
        var home = target.Transform.Position;
        Runtime.Tweens.MoveFrom(target, home + new Vector3(by, 0, 0));
    }
}
