using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Screens;

/// <summary>Writes the run time. It never counts itself: the run state does, so it stands while paused or over.</summary>
public sealed class RacingTimer : Component
{
    private const float FindCarsAfter = 0.5f;

    public SceneObject? RaceOpponent { get; private set; }
    public SceneObject? TheDriver { get; private set; }
    public Text TimerText { get; set; } = null!;
    public float TheTime { get; private set; }

    protected override void OnStart()
    {
        GameData.Data!.GameEngine.SecondsSinceRaceStart = 0;
        After(FindCarsAfter, () =>
        {
            RaceOpponent = Scenes.FindLastWithTag(Tags.RaceOpponent);
            TheDriver = Scenes.FindLastWithTag(Tags.Car);
            if (TheDriver is null)
                return;
            TimerText.Enabled = true;
            TheTime = 0;
            TimerText.Content = ScreenTexts.Timer(0);
        });
    }

    protected override void OnFrame()
    {
        float now = GameData.Data!.GameEngine.SecondsSinceRaceStart;
        if (!TimerText.Enabled || now == TheTime)
            return;
        TheTime = now;
        TimerText.Content = ScreenTexts.Timer(now);
    }
}
