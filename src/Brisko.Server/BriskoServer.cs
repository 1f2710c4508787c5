/*
 * Assembles the web application: settings and limits first, then the backend, then middleware and
 * routes. The returned application is not yet started; the caller runs it, and stopping it
 * disposes the backend.
 */
using System.Security.Cryptography;
using Brisko.Backend;
using Brisko.Backend.Checks;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Logging;

namespace Brisko.Server;

/// <summary>Builds the HTTP host around one backend. It holds nothing between requests but the backend's connections.</summary>
public static class BriskoServer
{
    public static async Task<WebApplication> CreateAsync(ServerSettings settings, TimeProvider time, Random random, string[]? args = null)
    {
        var builder = WebApplication.CreateSlimBuilder(args ?? []);
        builder.WebHost.UseUrls(settings.Urls);
        builder.WebHost.ConfigureKestrel(kestrel => kestrel.Limits.MaxRequestBodySize = Limits.MaxBodyBytes);
        builder.Logging.AddFilter("Microsoft.AspNetCore", LogLevel.Warning);
        var app = builder.Build();
        var logger = app.Services.GetRequiredService<ILoggerFactory>().CreateLogger("Brisko.Backend");
        var backend = await GameBackend.OpenAsync(settings.Backend, time, random, RandomNumberGenerator.Create(), logger);
        // The callback is synchronous, so it blocks until disposal ends. ApplicationStopped comes
        // after the graceful shutdown, which keeps the backend open for requests still finishing.
        app.Lifetime.ApplicationStopped.Register(() => backend.DisposeAsync().AsTask().GetAwaiter().GetResult());
        // Middleware runs in the order added: this one is outermost and fills error replies that
        // have no body, DotSegments can answer before any handler runs, and HandleAsync sits
        // closest to the routes.
        app.UseStatusCodePages(context => ErrorReplies.WriteBareAsync(context.HttpContext));
        app.Use(DotSegments.RefuseAsync);
        app.Use(ErrorReplies.HandleAsync);
        Endpoints.Map(app, backend);
        return app;
    }
}
