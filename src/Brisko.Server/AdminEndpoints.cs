/*
 * Exposes raw reads, listings, writes and deletes of the database under /admin. Each handler
 * passes the header's key, or null without the header, to backend.Admin and works through the
 * object it returns, so no player ticket is involved.
 */
using Brisko.Backend;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;

namespace Brisko.Server;

/// <summary>The drive bank's developer tools over the wire; each request presents the admin key in a header.</summary>
internal static class AdminEndpoints
{
    public static void Map(IEndpointRouteBuilder routes, GameBackend backend)
    {
        // The catch-all keeps slashes, so /admin/db/a/b gives "a/b"; a bare /admin/db gives null,
        // passed on as the empty path.
        routes.MapGet("/admin/db/{**path}", async (string? path, HttpRequest request) =>
            Results.Text(await backend.Admin(Endpoints.AdminKey(request)).GetAsync(path ?? "", request.HttpContext.RequestAborted), "application/json"));
        routes.MapGet("/admin/list/{**path}", async (string? path, HttpRequest request) =>
            Results.Json(await backend.Admin(Endpoints.AdminKey(request)).ListAsync(path ?? "", cancel: request.HttpContext.RequestAborted)));
        routes.MapPut("/admin/db/{**path}", async (string? path, HttpRequest request) =>
        {
            // Taken before the body is read, so an exception from Admin leaves the body unread.
            var admin = backend.Admin(Endpoints.AdminKey(request));
            await admin.SetAsync(path ?? "", await Endpoints.ReadBodyAsync(request), request.HttpContext.RequestAborted);
            return Results.NoContent();
        });
        routes.MapDelete("/admin/db/{**path}", async (string? path, HttpRequest request) =>
        {
            int removed = await backend.Admin(Endpoints.AdminKey(request)).DeleteAsync(path ?? "", request.HttpContext.RequestAborted);
            return Results.Json(new { removed });
        });
    }
}
