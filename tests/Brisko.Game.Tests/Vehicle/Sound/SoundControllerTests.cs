/*
 * Checks the car's sounds by setting race and pedal state on the game data, letting the rig run,
 * and reading the sources of the car's SoundController. One test compares engine pitch and volume
 * with the drivetrain's revs. The other goes from full gas to braking to a health failure, and
 * also looks for the skid marks drawn in the scene.
 */
using Brisko.Engine.Physics;
using Brisko.Game.Tests.Vehicle.Visuals;
using Brisko.Game.Levels;
using Brisko.Game.Vehicle;
using Brisko.Game.Vehicle.Sound;
using MarkStrips = Brisko.Engine.Graphics.SkidMarks;

namespace Brisko.Game.Tests.Vehicle.Sound;

[Collection(DrivingCollection.Name)]
public sealed class SoundControllerTests
{
    [Fact]
    public void The_engine_notes_follow_the_revs_and_the_idle_note_ducks_under_the_gas()
    {
        using var rig = new EffectsRig(EffectsRig.LevelScene);
        rig.Set(data => data.GameEngine.RaceStarted = true);
        rig.Run(0.5f);
        var sound = rig.Car.Require<SoundController>();
        var drivetrain = rig.Car.Require<Drivetrain>();
        Assert.True(sound.EngineSource!.IsPlaying);
        Assert.False(sound.EngineAcceleratingSource!.IsPlaying);

        rig.Set(data => data.GameEngine.PressingForwardButton = true);
        rig.Run(0.1f);
        // Taken just after the gas goes on, as the low mark that the pitch must have risen above
        // two seconds later.
        float lowPitch = sound.EngineAcceleratingSource.Pitch;
        rig.Run(2);
        float revs = drivetrain.Rpm / drivetrain.MaxRPM;
        Assert.True(sound.EngineAcceleratingSource.IsPlaying);
        // Revs are a share of the maximum, so the idle note runs from 0.5 to 1.6 and the
        // accelerating note from 1 to 1.7. At half revs they are 1.05 and 1.35.
        Assert.Equal(0.5f + 1.1f * revs, sound.EngineSource.Pitch, 3);
        Assert.Equal(1 + 0.7f * revs, sound.EngineAcceleratingSource.Pitch, 3);
        Assert.True(sound.EngineAcceleratingSource.Pitch > lowPitch);
        Assert.Equal(0.1f, sound.EngineSource.Volume, 3);
        Assert.InRange(sound.EngineAcceleratingSource.Volume, 0.4f, 1);
        Assert.All((float[])[sound.EngineSource.Pitch, sound.EngineAcceleratingSource.Pitch], pitch => Assert.InRange(pitch, 0.5f, 1.7f));
    }

    [Fact]
    public void Braking_at_speed_skids_with_sound_and_drawn_marks_and_a_crash_burns()
    {
        // Dust levels lay no marks.
        using var rig = new EffectsRig(EffectsRig.LevelScene, data => data.LevelDataManager.CurrentTheme = Theme.EPort);
        rig.Set(data => (data.GameEngine.RaceStarted, data.GameEngine.PressingForwardButton) = (true, true));
        rig.Run(4);
        var sound = rig.Car.Require<SoundController>();
        rig.Set(data => (data.GameEngine.PressingForwardButton, data.GameEngine.PressingBackwardButton) = (false, true));
        // Gathered over the whole second, since the skid may have gone quiet again by the time the
        // run ends.
        bool skidHeard = false;
        rig.Run(1, () => skidHeard |= sound.SkidSource!.IsPlaying);
        Assert.True(skidHeard);
        var marks = rig.Game.Runtime.Scenes.Find<MarkStrips>();
        Assert.NotNull(marks);
        Assert.True(marks.Sections.Length > 2);

        // Ends the race with a health failure and both pedals up. The fire must then be heard,
        // while the skid and accelerating sounds must have stopped.
        rig.Set(data => (data.GameEngine.PressingBackwardButton, data.GameEngine.RaceStarted, data.GameEngine.Failreason) = (false, false, FailReason.EHealth));
        rig.Run(0.2f);
        Assert.True(sound.CarFireSource!.IsPlaying);
        Assert.False(sound.SkidSource!.IsPlaying);
        Assert.False(sound.EngineAcceleratingSource!.IsPlaying);
    }
}
