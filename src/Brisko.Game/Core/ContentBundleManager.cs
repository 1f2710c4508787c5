using Brisko.Game.Services;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Core;

/// <summary>
/// The bundles downloaded in this run, by address and version. Only web addresses are fetched; a failed download
/// caches nothing.
/// </summary>
public sealed class ContentBundleManager : Component
{
    private readonly Dictionary<string, ContentBundle> dictContentBundleRefs = [];

    /// <summary>The Wasteland levels' bundle address of each platform; the desktop takes the Android one.</summary>
    public IReadOnlyDictionary<PlatformKind, string> BundleAddresses { get; set; } = new Dictionary<PlatformKind, string>();

    public static string Key(Uri address, int version) => address.AbsoluteUri + version.ToString(System.Globalization.CultureInfo.InvariantCulture);

    public ContentBundle? GetContentBundle(Uri address, int version) => dictContentBundleRefs.GetValueOrDefault(Key(address, version));

    public void SetNewContentBundleReference(Uri address, int version, byte[] bundle) =>
        dictContentBundleRefs[Key(address, version)] = new ContentBundle(address, version, bundle);

    public void Unload(Uri address, int version) => dictContentBundleRefs.Remove(Key(address, version));

    /// <summary>The address of the running platform's bundle, or null when none is set.</summary>
    public Uri? GetBundleName()
    {
        var kind = Runtime.Service<IPlatform>().Kind;
        if (kind is PlatformKind.Desktop or PlatformKind.Editor)
        {
            Log.LogInformation("Trying to load android bundle for windows editor");
            kind = PlatformKind.Android;
        }
        return BundleAddresses.TryGetValue(kind, out var text) ? WebAddress(text) : null;
    }

    /// <summary>A routine: waits for the device's cache, then loads the bundle and keeps it. It ends at once when cached.</summary>
    public Routine DownloadContentBundle(Uri address, int version) => StartRoutine(Download(address, version));

    private IEnumerator<Wait> Download(Uri address, int version)
    {
        if (GetContentBundle(address, version) is not null || WebAddress(address.OriginalString) is null)
        {
            yield return Wait.Frame;
            yield break;
        }
        var cache = Runtime.Service<IContentBundleCache>();
        while (!cache.IsReady)
            yield return Wait.Frame;
        var loading = cache.LoadAsync(address, version, CancellationToken.None);
        while (!loading.IsCompleted)
            yield return Wait.Frame;
        if (loading.IsCompletedSuccessfully)
            SetNewContentBundleReference(address, version, loading.Result);
        else
            Log.LogError("The content bundle {Address} could not be loaded: {Error}", address, loading.Exception?.GetBaseException().Message);
    }

    private static Uri? WebAddress(string text) =>
        Uri.TryCreate(text, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps) ? uri : null;
}
