namespace Brisko.Game.Vehicle;

/// <summary>Records the player's drive in arena and racing levels, a point every <see cref="RecordingTimeInterval"/>.</summary>
public sealed partial class CarController
{
    /// <summary>The drive recorder; it runs for the player's car in arena and racing levels only.</summary>
    public IEnumerator<Wait> OnDriveDataPointCollection()
    {
        var engine = Hub.GameEngine;
        if (!(engine.IsItArenaLevel() || engine.IsItRacingLevel()) || AutomaticGasControl)
            yield break;
        var recorder = Hub.Object.Get<IDriveRecorder>();
        recorder?.BeginRecording();
        while (true)
        {
            if (engine.RaceStarted)
            {
                RecordPoint(recorder);
            }
            else if (OneMore && engine.RaceWinnerTime > 0)
            {
                OneMore = false;
                RecordPoint(recorder);
            }
            yield return Wait.Seconds(RecordingTimeInterval);
        }
    }

    private void RecordPoint(IDriveRecorder? recorder)
    {
        var engine = Hub.GameEngine;
        var position = Transform.Position;
        recorder?.AddRecordingPoint(position.X, position.Y, Drivetrain.PitchAngle(Transform.Forward),
            engine.PressingForwardButton, engine.PressingBackwardButton, engine.PressingNitroButton);
    }
}
