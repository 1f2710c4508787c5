using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Screens;

/// <summary>Writes the run time. It never counts itself: the run state does, so it stands while paused or over.</summary>
public sealed class RacingTimer : Component
{
    private const float FindCarsAfter = 0.5f;

    /// <summary>Game time since the HUD started, until the car is found.</summary>
    private float waited;

    public SceneObject? RaceOpponent { get; private set; }
    public SceneObject? TheDriver { get; private set; }
    public Text TimerText { get; set; } = null!;
    public float TheTime { get; private set; }

    protected override void OnStart() => GameData.Data!.GameEngine.SecondsSinceRaceStart = 0;

    protected override void OnFrame()
    {
        if (TheDriver is null)
        {
            FindCars();
            return;
        }
        float now = GameData.Data!.GameEngine.SecondsSinceRaceStart;
        if (!TimerText.Enabled || now == TheTime)
            return;
        TheTime = now;
        TimerText.Content = ScreenTexts.Timer(now);
    }

    /// <summary>
    /// Shows the timer once the car is there, half a second of game time after the start at the earliest. The wait
    /// is counted here rather than in a routine, because the first level's opening tip hides the HUD, which would end
    /// a routine; and a car that comes only after the fly-through is still found when it comes.
    /// </summary>
    private void FindCars()
    {
        waited += Clock.DeltaTime;
        if (waited < FindCarsAfter)
            return;
        RaceOpponent = Scenes.FindLastWithTag(Tags.RaceOpponent);
        TheDriver = Scenes.FindLastWithTag(Tags.Car);
        if (TheDriver is null)
            return;
        TimerText.Enabled = true;
        TheTime = 0;
        TimerText.Content = ScreenTexts.Timer(0);
    }
}
