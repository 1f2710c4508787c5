using Brisko.Server;
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.Configuration;

// ./serve [--urls URLS] [--database CONNECTION]: settings come from brisko-server.json, then BRISKO_ variables, then flags.
var configuration = new ConfigurationBuilder()
    .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "brisko-server.json"), optional: true)
    .AddEnvironmentVariables("BRISKO_")
    .AddCommandLine(args)
    .Build();
var app = await BriskoServer.CreateAsync(ServerSettings.From(configuration), TimeProvider.System, Random.Shared);
await app.RunAsync();
