/*
 * Finds the player's car and an opponent, then compares their X positions late in each frame to
 * show or hide an arrow and a distance text. OnStart hides both and schedules InitializeStuff;
 * until that has found both cars, OnLateFrame returns early.
 */
using Brisko.Engine.Ui;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Screens;

/// <summary>An arrow and a distance for an opponent that fell more than 2 units behind the player along the track.</summary>
public sealed class OpponentTracker : Component
{
    public const float BehindBy = 2;

    private const float FindCarsAfter = 0.5f;

    public SceneObject? RaceOpponent { get; private set; }
    public SceneObject? TheDriver { get; private set; }
    public Graphic? ArrowImg { get; set; }
    public Text? DistanceText { get; set; }
    public int Distance { get; private set; }

    public void LateStart(float wait) => After(wait, InitializeStuff);

    public void InitializeStuff()
    {
        // A ghost car is tracked only when there is no race opponent.
        RaceOpponent = Scenes.FindLastWithTag(Tags.RaceOpponent) ?? Scenes.FindLastWithTag(Tags.GhostCar);
        TheDriver = Scenes.FindLastWithTag(Tags.Car);
        if (RaceOpponent is null || TheDriver is null)
            return;
        Show(true);
        // The cast drops the fraction, and an opponent ahead gives a negative value: player at 10,
        // opponent at 14 gives -4. The next OnLateFrame sets the visibility by the real gap.
        Distance = (int)(TheDriver.Transform.Position.X - RaceOpponent.Transform.Position.X);
    }

    protected override void OnStart()
    {
        Show(false);
        LateStart(FindCarsAfter);
    }

    protected override void OnLateFrame()
    {
        // A car can be destroyed while its reference is still held here, so null alone is not
        // enough to check.
        if (RaceOpponent is not { IsDestroyed: false } opponent || TheDriver is not { IsDestroyed: false } driver)
            return;
        float player = driver.Transform.Position.X, behind = opponent.Transform.Position.X;
        // With the player at 50, an opponent at 47.5 is far and Distance becomes 2; at exactly 48
        // it is not, and Distance keeps its last value.
        bool far = behind < player - BehindBy;
        if (far)
        {
            Distance = (int)(player - behind);
            if (DistanceText is not null)
                DistanceText.Content = Distance + ScreenTexts.Meters;
        }
        Show(far);
    }

    private void Show(bool shown)
    {
        if (ArrowImg is not null)
            ArrowImg.Object.Active = shown;
        if (DistanceText is not null)
            DistanceText.Object.Active = shown;
    }
}
