/*
 * Plays the game's clips through a mixer and measures the result: the pitch of the engine notes,
 * the level of the music against the engine, and the peak of a crowded mix. The sound set comes
 * from the class fixture and is made once for all tests, while each test has its own MixFixture,
 * so sources and pitches do not carry over. A test creates sources, plays them, and calls Mix for
 * a number of seconds to get the samples it measures.
 */
using Brisko.Content.Sounds;
using Brisko.Engine.Audio;
using Brisko.Engine.Tests.Audio;
using Brisko.Game.Core;

namespace Brisko.Game.Tests.Sounds;

public sealed class SoundMixTests(SoundFixture fixture) : IClassFixture<SoundFixture>, IDisposable
{
    private readonly MixFixture game = new();

    private SoundSet Sounds => fixture.Sounds;

    [Theory]
    [InlineData(CarSound.Engine)]
    [InlineData(CarSound.EngineAccelerating)]
    public void TheEngineNoteRisesWithPitchAcrossItsRange(int sound)
    {
        var source = game.Source(Sounds.CarSounds[sound], loop: true);
        source.Play();
        // The note is measured before the pitch is touched and serves as the base: at pitch 1.3
        // the sound must lie within 5% of 1.3 times it.
        float unpitched = Dominant(game.Mix(1));

        foreach (float pitch in (float[])[0.6f, 1.3f, 1.7f])
        {
            source.Pitch = pitch;
            Assert.InRange(Dominant(game.Mix(1)), unpitched * pitch * 0.95f, unpitched * pitch * 1.05f);
        }
    }

    [Fact]
    public void InARunTheEngineNoteFollowsTheRevs()
    {
        const float MaxRpm = 7100;
        var (effects, _) = SoundMix.Build(game.Mixer);
        var idle = game.Source(Sounds.CarSounds[CarSound.Engine], loop: true, effects);
        idle.Play();
        var heard = new List<float>();
        var expected = new List<float>();

        // The revs climb through a gear, drop at the shift and climb again, a quarter of a second at a time.
        foreach (float rpm in (float[])[900, 2500, 4000, 5500, 7000, 4200, 5200, 6200, 7100])
        {
            // At 900 rpm the pitch is 0.5 + 1.1 * 900 / 7100 = 0.64, so the 60 Hz note is expected
            // at about 38 Hz; at 7100 rpm it is 1.6 and 96 Hz.
            idle.Pitch = 0.5f + 1.1f * rpm / MaxRpm;
            // The first 1000 samples are skipped, as the pitch is still gliding from the previous
            // step.
            heard.Add(Spectrum.DominantFrequency(Spectrum.Channel(game.Mix(0.25f), 0).AsSpan(1000), 25, 400));
            expected.Add(60 * idle.Pitch);
        }

        for (int i = 0; i < heard.Count; i++)
            Assert.InRange(heard[i], expected[i] * 0.92f, expected[i] * 1.08f);
    }

    [Fact]
    public void TheMusicSitsUnderTheEngine()
    {
        var (effects, music) = SoundMix.Build(game.Mixer);
        var engine = game.Source(Sounds.CarSounds[CarSound.EngineAccelerating], loop: true, effects);
        var track = game.Source(Sounds.Music[0], loop: true, music);
        // The accelerating note at its quietest, at no throttle.
        engine.Volume = 0.4f;

        engine.Play();
        float engineLevel = Spectrum.Rms(game.Mix(2));
        // The engine stops before the music starts, so each level is measured alone.
        engine.Stop();
        track.Play();
        float musicLevel = Spectrum.Rms(game.Mix(2));

        // Three decibels mean that the engine's level is about 1.4 times the music's.
        Assert.True(Decibels.FromGain(engineLevel) - Decibels.FromGain(musicLevel) > 3, $"{engineLevel} against {musicLevel}");
    }

    [Fact]
    public void ABusyMomentNeverPassesFullScale()
    {
        var (effects, music) = SoundMix.Build(game.Mixer);
        foreach (var loop in Sounds.CarSounds)
            game.Source(loop, loop: true, effects).Play();
        game.Source(Sounds.Music[2], loop: true, music).Play();
        game.Source(Sounds.Train, loop: true, effects).Play();
        AudioClip[] hits = [Sounds.Explosion, .. Sounds.Impacts, Sounds.Coin, Sounds.Crate, .. Sounds.InterfaceSounds];
        var oneShots = hits.Select(clip => game.Source(clip, output: effects)).ToList();

        float peak = 0;
        // Each half-second round sets off the hits together over the running loops, and the
        // highest peak of the six rounds counts.
        for (int round = 0; round < 6; round++)
        {
            oneShots.ForEach(source => source.Play());
            peak = MathF.Max(peak, Spectrum.Peak(game.Mix(0.5f)));
        }

        // The lower bound makes sure the moment really was loud; a nearly silent mix would also
        // stay below 1.
        Assert.InRange(peak, 0.5f, 1);
    }

    public void Dispose() => game.Dispose();

    /// <summary>The strongest frequency where an engine's note lies, skipping the glide at a change of pitch.</summary>
    private static float Dominant(float[] mix) => Spectrum.DominantFrequency(Spectrum.Channel(mix, 0).AsSpan(4096), 25, 400);
}
