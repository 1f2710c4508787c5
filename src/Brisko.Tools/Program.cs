/*
 * Builds the command line with one subcommand per verb and returns the invoked command's result as
 * the process exit code.
 */
using System.CommandLine;
using Brisko.Desktop.Shots;
using Brisko.Tools.Autopilot;
using Brisko.Tools.Bank;
using Brisko.Tools.Bench;
using Brisko.Tools.Record;
using Brisko.Tools.Shots;
using Brisko.Tools.Verify;
using Microsoft.Extensions.Logging;

using var logging = LoggerFactory.Create(builder => builder.AddSimpleConsole(console => console.SingleLine = true).SetMinimumLevel(LogLevel.Warning));

// The catalog goes in as a delegate, so the content assembly loads only when the shots action
// runs.
var root = new RootCommand("Developer tools for Brisko.")
{
    ShotsVerb.Create(logging, () => ShotSources.Catalog(System.Reflection.Assembly.Load(ShotSources.ContentAssembly), typeof(DriveShots).Assembly)),
    BenchVerb.Create(),
    BankVerb.Create(),
    VerifyVerb.Create(),
    RecordVerb.Create(),
};

return root.Parse(args).Invoke();
