/*
 * Checks the clips of the sound set themselves, without a mixer: their number and length, their
 * peaks, their ends and that they come out the same each time. The tests share the set the fixture
 * has already made, and create a new SoundSet where an unmade or second one is needed. EnsureReady
 * gives the samples they read.
 */
using Brisko.Content.Sounds;
using Brisko.Engine.Audio;
using Brisko.Engine.Tests.Audio;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Sounds;

public sealed class SoundSetTests(SoundFixture fixture) : IClassFixture<SoundFixture>
{
    private const float MinimumMusicSeconds = 30;
    private const float LongestInterfaceSeconds = 1.5f;

    private SoundSet Sounds => fixture.Sounds;

    /// <summary>
    /// The clips held to a clean seam. The one-shot test takes all the others, so a new looping
    /// clip has to be added here or it will be expected to start and end in silence.
    /// </summary>
    private IEnumerable<AudioClip> Loops =>
        [.. Sounds.CarSounds, .. Sounds.Music, Sounds.InterfaceSounds[SfxPlayer.CoinCounting], Sounds.Train, Sounds.Crane];

    [Fact]
    public void TheListsHoldWhatTheGameIndexes()
    {
        Assert.Equal(CarSound.Count, Sounds.CarSounds.Count);
        Assert.Equal(SfxPlayer.Count, Sounds.InterfaceSounds.Count);
        Assert.Equal(5, Sounds.Music.Count);
        Assert.Same(Sounds.Coin, Sounds[SoundNames.Coin]);
        Assert.Same(Sounds.CarSounds[CarSound.Skid], Sounds[SoundNames.Skid]);
        Assert.Null(Sounds["no such sound"]);
        Assert.All(Sounds.Music, track => Assert.True(track.Duration >= MinimumMusicSeconds, track.Name));
        Assert.All(Sounds.InterfaceSounds, clip => Assert.True(clip.Duration <= LongestInterfaceSeconds, clip.Name));
    }

    [Fact]
    public void MakingTheSetMakesNoSoundUntilAsked()
    {
        // This needs a new set, because the fixture has already made the shared one.
        Assert.All(new SoundSet().All, clip => Assert.False(clip.IsReady));
        Assert.All(Sounds.All, clip => Assert.True(clip.IsReady));
        // Asking again gives the same task, so the work is not started twice.
        Assert.Same(Sounds.MakeAllInBackground(), Sounds.MakeAllInBackground());
    }

    [Fact]
    public void EveryClipIsAudibleAndLeavesHeadroom()
    {
        Assert.All(Sounds.All, clip =>
        {
            float peak = Spectrum.Peak(clip.EnsureReady());
            Assert.True(peak is > 0.3f and <= 0.81f, $"{clip.Name} peaks at {peak}");
        });
    }

    [Fact]
    public void OneShotsStartAndEndInSilence()
    {
        Assert.All(Sounds.All.Except(Loops), clip =>
        {
            var samples = clip.EnsureReady();
            Assert.True(MathF.Abs(samples[0]) < 1e-3f && MathF.Abs(samples[^1]) < 1e-3f, clip.Name);
        });
    }

    [Fact]
    public void EveryLoopClosesWithoutAClick()
    {
        Assert.All(Loops, clip =>
        {
            // The seam may jump by twice the largest nearby step plus the median step: with 0.01
            // and 0.002, up to 0.022 passes.
            Assert.True(LoopSeam.IsClean(clip.EnsureReady(), out string detail), $"{clip.Name}: {detail}");
        });
    }

    [Fact]
    public void TheSameSoundsAreMadeEveryTime()
    {
        // The fixture's set was made by several threads at once and this one clip by clip, so
        // equal samples also show that the order of making does not matter.
        var again = new SoundSet();

        foreach (string name in (string[])[SoundNames.Engine, SoundNames.Fire, SoundNames.Crate, Sounds.Music[1].Name])
            Assert.Equal(Sounds[name]!.EnsureReady(), again[name]!.EnsureReady());
    }
}
