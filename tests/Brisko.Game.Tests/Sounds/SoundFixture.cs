using Brisko.Content.Sounds;

namespace Brisko.Game.Tests.Sounds;

/// <summary>One sound set, made once for all the tests that listen to it.</summary>
public sealed class SoundFixture
{
    /// <summary>The worker and a few more threads share the making, as a busy start-up would.</summary>
    public SoundFixture()
    {
        var background = Sounds.MakeAllInBackground();
        Parallel.ForEach(Sounds.All, clip => clip.EnsureReady());
        background.GetAwaiter().GetResult();
    }

    public SoundSet Sounds { get; } = new();
}
