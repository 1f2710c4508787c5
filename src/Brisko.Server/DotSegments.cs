using Brisko.Backend;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Brisko.Server;

/// <summary>
/// Refuses a request whose target climbs with "." or ".." segments, also percent-encoded. Kestrel would resolve
/// them into another path, which might then be one the caller may write; a path with them is never meant.
/// </summary>
internal static class DotSegments
{
    public static Task RefuseAsync(HttpContext context, Func<Task> next)
    {
        string raw = context.Features.Get<IHttpRequestFeature>()?.RawTarget ?? context.Request.Path.Value ?? "";
        int query = raw.IndexOf('?');
        string path = query < 0 ? raw : raw[..query];
        bool climbs = path.Split('/').Select(Unescape).Any(segment => segment is "." or "..");
        return climbs
            ? ErrorReplies.WriteAsync(context, StatusCodes.Status400BadRequest, nameof(BackendError.InvalidPath), "A path may not hold \".\" or \"..\".")
            : next();
    }

    private static string Unescape(string segment)
    {
        try
        {
            return Uri.UnescapeDataString(segment);
        }
        catch (UriFormatException)
        {
            return segment;
        }
    }
}
