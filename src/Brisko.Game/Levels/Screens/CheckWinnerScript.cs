using Brisko.Engine.Physics;
using Brisko.Game.Core;

namespace Brisko.Game.Levels.Screens;

/// <summary>The finish of a race against a train: whichever arrives first wins, and a train's win fails the run.</summary>
public sealed class CheckWinnerScript : Component
{
    public bool CarWon { get; private set; }
    public bool TrainWon { get; private set; }

    protected override void OnTriggerEnter(Collider other)
    {
        if (CarWon || TrainWon)
            return;
        string tag = other.Object.Tag;
        if (Tags.IsCar(tag))
        {
            CarWon = true;
            return;
        }
        if (tag != Tags.Train)
            return;
        TrainWon = true;
        GameData.Data!.GameEngine.Failreason = FailReason.ETrainWon;
        if (Scenes.Find(ObjectNames.GameFailedCanvas)?.Get<GameFailedScript>() is { } failed && !failed.IsVisible())
            failed.ToggleFailedCanvas();
    }
}
