namespace Brisko.Game.Services;

/// <summary>
/// The device's cache of downloaded content bundles, by address and version. A bundle is data: the game reads it
/// and never runs anything in it.
/// </summary>
public interface IContentBundleCache
{
    bool IsReady { get; }

    /// <summary>The bundle's bytes, from the cache when that version is there, else downloaded and cached.</summary>
    Task<byte[]> LoadAsync(Uri address, int version, CancellationToken cancel);
}
