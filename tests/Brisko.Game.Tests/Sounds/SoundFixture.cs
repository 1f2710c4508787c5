using Brisko.Content.Sounds;

namespace Brisko.Game.Tests.Sounds;

/// <summary>One sound set, made once for all the tests that listen to it.</summary>
public sealed class SoundFixture
{
    public SoundFixture() => Parallel.ForEach(Sounds.All, clip => clip.EnsureReady());

    public SoundSet Sounds { get; } = new();
}
