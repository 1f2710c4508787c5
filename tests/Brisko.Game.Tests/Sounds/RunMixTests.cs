using Brisko.Content.Sounds;
using Brisko.Engine.Audio;
using Brisko.Engine.Tests.Audio;
using Brisko.Game.Core;
using Brisko.Game.Vehicle;
using Brisko.Tools.Verify;
using Xunit.Abstractions;

namespace Brisko.Game.Tests.Sounds;

/// <summary>A real drive of the first level, its sound mixed to a file as the game makes it frame by frame.</summary>
public sealed class RunMixTests(ITestOutputHelper output)
{
    private const int FrameSamples = AudioMixer.SampleRate / 60;
    private const int WindowFrames = 15;
    private const float Seconds = 14;

    /// <summary>The firing notes of the idle and the revving loops, at pitch 1.</summary>
    private const float IdleHertz = 60, RevvingHertz = 90;

    [Fact]
    public async Task A_drive_mixed_to_a_file_follows_the_revs_and_never_clips()
    {
        await SoundSet.Shared.MakeAllInBackground();
        var mix = new List<float>();
        var revs = new List<float>();
        float maxRevs = 1;
        var frame = new float[FrameSamples * AudioMixer.Channels];

        LevelRun.Drive(VerifyLevels.All[0], DriveKind.Par, watch: (runtime, car) =>
        {
            // The fly-through and the count-down come first; the sound is taken from the start of the drive.
            if (runtime.Singleton<GameData>()?.GameEngine.RaceStarted != true)
                return false;
            runtime.Audio.Render(frame);
            mix.AddRange(frame);
            revs.Add(car.Get<Drivetrain>()?.Rpm ?? 0);
            maxRevs = car.Get<Drivetrain>()?.MaxRPM ?? maxRevs;
            return revs.Count >= Seconds * 60;
        });
        string path = Path.Combine(Path.GetTempPath(), "brisko-drive-mix.wav");
        WavWriter.Write(path, [.. mix], AudioMixer.Channels);
        output.WriteLine($"The mix is in {path}");

        Assert.InRange(Spectrum.Peak(mix.ToArray()), 0.05f, 0.99f);
        var (pitches, meanRevs) = Windows(mix, revs);
        var strays = new List<string>();
        for (int i = 0; i < pitches.Count; i++)
        {
            // The idle loop carries the note off the gas, the revving loop on it; each is pitched by the revs.
            float revs01 = meanRevs[i] / maxRevs;
            float idle = IdleHertz * (0.5f + 1.1f * revs01);
            float revving = RevvingHertz * (1 + 0.7f * revs01);
            if (!Near(pitches[i], idle) && !Near(pitches[i], revving))
                strays.Add($"{meanRevs[i]:0} rpm sounded {pitches[i]:0} Hz, not {idle:0} or {revving:0} Hz");
        }
        Assert.True(pitches.Count > 30 && strays.Count <= pitches.Count / 20, string.Join("\n", strays));
    }

    private static bool Near(float heard, float expected) => MathF.Abs(heard - expected) <= expected * 0.08f;

    /// <summary>The dominant engine note and the mean revs of each quarter of a second.</summary>
    private static (List<float> Pitches, List<float> Revs) Windows(List<float> mix, List<float> revs)
    {
        var pitches = new List<float>();
        var means = new List<float>();
        var samples = mix.ToArray();
        for (int start = 0; start + WindowFrames <= revs.Count; start += WindowFrames)
        {
            var window = samples.AsSpan(start * FrameSamples * AudioMixer.Channels, WindowFrames * FrameSamples * AudioMixer.Channels);
            pitches.Add(Spectrum.DominantFrequency(Spectrum.Channel(window, 0), 25, 400));
            means.Add(revs.Skip(start).Take(WindowFrames).Average());
        }
        return (pitches, means);
    }
}
