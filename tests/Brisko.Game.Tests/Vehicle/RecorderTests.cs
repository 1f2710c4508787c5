using Brisko.Game.Core;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle;

namespace Brisko.Game.Tests.Vehicle;

[Collection(DrivingCollection.Name)]
public sealed class RecorderTests
{
    [Fact]
    public void In_a_racing_level_the_players_drive_is_recorded_while_the_race_runs_and_once_more_at_the_finish()
    {
        Recording recording = null!;
        using var rig = new DriveRig(Parts.Stock, prepare: hub =>
        {
            hub.LevelDataManager.CurrentTheme = Theme.ERacing;
            recording = hub.Object.Add<Recording>();
        });
        rig.Runtime.MakeCurrent();
        rig.Engine.StartArenaRace();
        rig.Gas = true;

        rig.Run(2);
        int during = recording.Points.Count;
        rig.Runtime.MakeCurrent();
        rig.Engine.SecondsSinceRaceStart = 2;
        rig.Engine.RecordWinnerTime();
        rig.Run(1);

        Assert.Equal(1, recording.Begun);
        Assert.InRange(during, 18, 22);
        Assert.Equal(during + 1, recording.Points.Count);
        Assert.True(recording.Points.Zip(recording.Points.Skip(1)).All(pair => pair.Second.X >= pair.First.X), "the car only went forward");
        Assert.All(recording.Points.Take(during), point => Assert.True(point.Gas));
    }

    private sealed class Recording : Component, IDriveRecorder
    {
        public int Begun { get; private set; }

        public List<(float X, bool Gas)> Points { get; } = [];

        public void BeginRecording() => Begun++;

        public void AddRecordingPoint(float x, float y, float angle, bool gas, bool brake, bool nitro) => Points.Add((x, gas));
    }
}
