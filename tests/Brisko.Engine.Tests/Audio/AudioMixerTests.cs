/*
 * Plays sine waves through the mixer without a sound device and measures the samples that come
 * out. The fixture ticks the game and renders one frame of sound at a time, and the tests then
 * compare levels, peaks or frequency with values worked out from the sine. Mixes are interleaved
 * stereo, so offsets into them count two samples for each moment. Many levels skip the first 4000
 * samples, which leaves out the moment when a sound starts or its gain changes.
 */
using Brisko.Engine.Audio;

namespace Brisko.Engine.Tests.Audio;

public sealed class AudioMixerTests : IDisposable
{
    private readonly MixFixture game = new();

    [Theory]
    [InlineData(0.6f)]
    [InlineData(1f)]
    [InlineData(1.7f)]
    public void PitchScalesTheFrequencyOfALoop(float pitch)
    {
        // Half a second of 440 Hz is exactly 220 waves, so the loop joins without a break that
        // would disturb the spectrum.
        var source = game.Source(MixFixture.Sine(440, 0.5f), loop: true);
        source.Pitch = pitch;
        source.Play();

        var left = Spectrum.Channel(game.Mix(1.5f), 0);

        Assert.InRange(Spectrum.DominantFrequency(left), 440 * pitch - 3, 440 * pitch + 3);
    }

    [Fact]
    public void AOneShotEndsOnTheDeviceAndInTheGame()
    {
        var source = game.Source(MixFixture.Sine(300, 0.1f));
        source.Play();

        var mix = game.Mix(0.3f);

        Assert.True(Spectrum.Rms(mix.AsSpan(0, 8000)) > 0.2f);
        // Skips 4800 stereo pairs. The last argument is the number of decimals compared, here and
        // in the other level checks.
        Assert.Equal(0, Spectrum.Peak(mix.AsSpan(2 * 4800)), 3);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ASourceThatGoesAwayFallsSilentAndExtraSourcesWait()
    {
        // One source more than there are voices, so the last one finds no voice free. The pitches
        // differ so that the waves do not simply add up.
        var sources = Enumerable.Range(0, AudioMixer.MaxVoices + 1)
            .Select(i => game.Source(MixFixture.Sine(100 + 37 * i, 1, amplitude: 0.005f), loop: true)).ToList();
        var extra = sources[^1];
        sources.ForEach(source => source.Play());
        float crowded = Spectrum.Rms(game.Mix(0.2f).AsSpan(4000));

        sources[0].Object.Active = false;
        // The first source has just given up its voice. The extra one is switched off and on and
        // played again to take it.
        extra.Object.Active = false;
        extra.Object.Active = true;
        extra.Play();
        float replaced = Spectrum.Rms(game.Mix(0.2f).AsSpan(4000));
        // The range leaves out the first source, which is already off, and the extra one, which
        // must be the only sound left.
        sources[1..^1].ForEach(source => source.Object.Destroy());
        float alone = Spectrum.Rms(game.Mix(0.2f).AsSpan(4000));

        Assert.True(crowded > 0.01f);
        Assert.Equal(crowded, replaced, 2);
        Assert.False(sources[0].IsPlaying);
        Assert.True(extra.IsPlaying);
        // The effective level of a sine is its amplitude divided by the square root of two, here
        // about 0.0035.
        Assert.Equal(0.005f / MathF.Sqrt(2), alone, 3);
    }

    [Fact]
    public void StoppingOrRestartingMidWaveMakesNoClick()
    {
        var source = game.Source(MixFixture.Sine(100, 1, amplitude: 0.9f), loop: true);
        source.Play();
        var before = game.Mix(0.21f);
        source.Play();
        var restarted = game.Mix(0.13f);
        source.Stop();
        var after = game.Mix(0.1f);

        var left = Spectrum.Channel([.. before, .. restarted, .. after], 0);
        // The steepest change between neighbouring samples of this wave. A cut in the middle of a
        // wave would jump much further, while a short fade stays within twice this step.
        float steadyStep = 2 * MathF.PI * 100 / AudioClip.SampleRate * 0.9f;
        for (int i = 1; i < left.Length; i++)
            Assert.True(MathF.Abs(left[i] - left[i - 1]) < 2 * steadyStep, $"jump at sample {i}");
        Assert.Equal(0, Spectrum.Peak(left.AsSpan(left.Length - 2000)), 3);
    }

    [Fact]
    public void VolumeParametersAreInDecibels()
    {
        var effects = game.Mixer.AddGroup("Effects", "sfxVol");
        var source = game.Source(MixFixture.Sine(200, 1), loop: true, effects);
        source.Play();
        float full = Spectrum.Rms(game.Mix(0.5f).AsSpan(4000));

        Assert.True(game.Mixer.SetFloat("sfxVol", -6));
        float lowered = Spectrum.Rms(game.Mix(0.5f).AsSpan(4000));
        Assert.True(game.Mixer.SetFloat("sfxVol", Decibels.Silence));
        float muted = Spectrum.Rms(game.Mix(0.5f).AsSpan(4000));

        // A change of -6 dB is a factor of 10^(-6/20), about 0.5.
        Assert.Equal(0.5f, lowered / full, 2);
        Assert.Equal(0, muted, 4);
        // Muting the group only silences the source, which goes on playing.
        Assert.True(source.IsPlaying);
        // Setting a parameter that no group has returns false and does not throw.
        Assert.False(game.Mixer.SetFloat("nothing", 0));
        Assert.True(game.Mixer.GetFloat("sfxVol", out float value) && value == Decibels.Silence);
    }

    [Fact]
    public void APositionalSourceFadesWithDistanceAndPans()
    {
        var ears = new SceneObject("camera").Add<AudioListener>();
        // The source is 50 away and the linear roll-off ends at 100, so half of the level must be
        // left.
        var source = game.Source(MixFixture.Sine(200, 1), loop: true, at: new Vector3(0, 0, 50));
        source.SpatialBlend = 1;
        source.RollOff = RollOff.Linear;
        source.MaxDistance = 100;
        source.Play();
        float halfway = Spectrum.Rms(game.Mix(0.5f).AsSpan(4000));

        // Moved to the side, so the right channel must be more than five times as loud as the
        // left.
        source.Transform.Position = new Vector3(20, 0, 0);
        var right = game.Mix(0.5f).AsSpan(4000);
        // At 120 the source is past its maximum distance and must be silent.
        source.Transform.Position = new Vector3(0, 0, 120);
        float beyond = Spectrum.Rms(game.Mix(0.5f).AsSpan(4000));
        // With no active listener there is nothing to measure distance from, so the source plays
        // at its full level.
        ears.Object.Active = false;
        float withoutEars = Spectrum.Rms(game.Mix(0.5f).AsSpan(4000));

        float unplaced = 0.5f / MathF.Sqrt(2);
        Assert.Equal(unplaced * 0.5f, halfway, 2);
        Assert.True(Spectrum.Rms(Spectrum.Channel(right, 1)) > 5 * Spectrum.Rms(Spectrum.Channel(right, 0)));
        Assert.Equal(0, beyond, 4);
        Assert.Equal(unplaced, withoutEars, 2);
    }

    [Fact]
    public void AClipThatIsNotMadeYetPlaysSilenceAndThenFadesInWhereItWouldBe()
    {
        // The samples come from a function, so the clip can be played before they exist.
        var clip = new AudioClip("late", AudioClip.SampleRate, () => MixFixture.Sine(200, 1).EnsureReady());
        game.Source(clip, loop: true).Play();

        float waiting = Spectrum.Peak(game.Mix(7f / 60));
        clip.EnsureReady();
        var first = game.Mix(2f / 60);

        Assert.Equal(0, waiting);
        // The sound joins in mid-wave, so it must start near zero and fade in to avoid a click.
        Assert.InRange(MathF.Abs(first[0]), 0, 0.01f);
        const int Later = 1200;
        // The seven silent frames count as played time, so the wave is compared at that offset
        // plus 1200 samples, late enough for the fade to be over.
        int position = 7 * MixFixture.FrameSamples + Later;
        float whereItWouldBe = 0.5f * MathF.Sin(2 * MathF.PI * 200 * position / AudioClip.SampleRate);
        Assert.Equal(whereItWouldBe, first[2 * Later], 2);
        // The function must return as many samples as the clip declares, and nine for ten throws.
        Assert.Throws<InvalidOperationException>(() => new AudioClip("short", 10, () => new float[9]).EnsureReady());
    }

    [Fact]
    public void ABusyMixNeverPassesFullScale()
    {
        for (int i = 0; i < 60; i++)
            game.Source(MixFixture.Sine(50 + 37 * i, 1, amplitude: 1), loop: true).Play();

        var mix = game.Mix(1);

        // Sixty loud waves would add up far beyond 1. The lower bound shows that the limiter turns
        // the mix down without silencing it.
        Assert.InRange(Spectrum.Peak(mix), 0.5f, 1);
        Assert.True(game.Mixer.LimiterGain < 0.5f);
    }

    [Fact]
    public void WithoutAFrameTheMixIsSilentAndAPausedGameHoldsIt()
    {
        var block = new float[1024];
        // No tick has run yet, so the mixer has nothing to play and must fill the block with
        // silence.
        game.Mixer.Render(block);
        Assert.Equal(0, Spectrum.Peak(block));

        var source = game.Source(MixFixture.Sine(200, 1), loop: true);
        source.Play();
        game.Mix(0.1f);
        game.Runtime.SetApplicationPaused(true);
        float paused = Spectrum.Peak(game.Mix(0.2f));
        float heldAt = source.Time;
        game.Runtime.SetApplicationPaused(false);

        Assert.Equal(0, paused);
        Assert.Equal(heldAt, source.Time);
        // After the pause the sound must come back by itself, without another call to Play.
        Assert.True(Spectrum.Peak(game.Mix(0.1f)) > 0.4f);
    }

    public void Dispose() => game.Dispose();
}
