using Brisko.Backend;
using Microsoft.AspNetCore.Http;

namespace Brisko.Server;

/// <summary>Every refusal goes out as JSON with its code name and a fitting 4xx status.</summary>
internal static class ErrorReplies
{
    public static int StatusOf(BackendError error) => error switch
    {
        BackendError.NotLoggedIn or BackendError.InvalidTicket or BackendError.TicketExpired => StatusCodes.Status401Unauthorized,
        BackendError.Forbidden => StatusCodes.Status403Forbidden,
        BackendError.UnknownFunction or BackendError.NotFound => StatusCodes.Status404NotFound,
        BackendError.PayloadTooLarge => StatusCodes.Status413PayloadTooLarge,
        BackendError.Conflict or BackendError.SlotEmpty or BackendError.SlotNotClosed
            or BackendError.AlreadyOpening or BackendError.SafeNotReady => StatusCodes.Status409Conflict,
        _ => StatusCodes.Status400BadRequest,
    };

    public static Task WriteAsync(HttpContext context, int status, string code, string message)
    {
        context.Response.StatusCode = status;
        return context.Response.WriteAsJsonAsync(new { error = code, message });
    }

    /// <summary>Gives a JSON body to a refusal that the routing made without one (no route, wrong method, bad query).</summary>
    public static Task WriteBareAsync(HttpContext context)
    {
        int status = context.Response.StatusCode;
        string code = status switch
        {
            StatusCodes.Status404NotFound => nameof(BackendError.NotFound),
            StatusCodes.Status405MethodNotAllowed => "MethodNotAllowed",
            StatusCodes.Status413PayloadTooLarge => nameof(BackendError.PayloadTooLarge),
            _ => nameof(BackendError.InvalidArgument),
        };
        return WriteAsync(context, status, code, "The request does not fit the wire.");
    }

    /// <summary>Turns refusals, and bodies that Kestrel cut off, into error replies; anything else is a fault.</summary>
    public static async Task HandleAsync(HttpContext context, Func<Task> next)
    {
        try
        {
            await next();
        }
        catch (BackendException refused) when (!context.Response.HasStarted)
        {
            await WriteAsync(context, StatusOf(refused.Error), refused.Error.ToString(), refused.Message);
        }
        catch (BadHttpRequestException bad) when (!context.Response.HasStarted)
        {
            BackendError error = bad.StatusCode == StatusCodes.Status413PayloadTooLarge ? BackendError.PayloadTooLarge : BackendError.InvalidArgument;
            await WriteAsync(context, bad.StatusCode, error.ToString(), "The request could not be read.");
        }
    }
}
