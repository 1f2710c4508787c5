using System.Text.Json;
using Brisko.Game.Online;
using Microsoft.Extensions.Logging;

namespace Brisko.Desktop.Online;

/// <summary>
/// Analytics events as JSON lines in a file of the data folder; nothing leaves the machine. When the file reaches
/// its cap it becomes the one older file and a new one begins, so the two never hold much more than twice the cap.
/// Safe from any thread.
/// </summary>
public sealed class JsonLinesAnalytics(string path, TimeProvider clock, ILogger log, long capBytes = JsonLinesAnalytics.DefaultCapBytes) : IAnalyticsService
{
    public const string FileName = "analytics.jsonl";
    public const long DefaultCapBytes = 1 << 20;

    private readonly Lock gate = new();

    public string Path { get; } = path;

    public string OlderPath => Path + ".1";

    public void LogEvent(string name) => Append(new Dictionary<string, string> { ["event"] = name });

    public void LogEvent(string name, string parameter, string value) =>
        Append(new Dictionary<string, string> { ["event"] = name, [ParameterKey(parameter)] = value });

    /// <summary>Keeps a parameter from overwriting the line's own members.</summary>
    private static string ParameterKey(string parameter) => parameter is "event" or "at" ? "param_" + parameter : parameter;

    private void Append(Dictionary<string, string> line)
    {
        line["at"] = clock.GetUtcNow().ToString("O", System.Globalization.CultureInfo.InvariantCulture);
        string text = JsonSerializer.Serialize(line) + "\n";
        lock (gate)
        {
            try
            {
                if (File.Exists(Path) && new FileInfo(Path).Length + text.Length > capBytes)
                    File.Move(Path, OlderPath, overwrite: true);
                File.AppendAllText(Path, text);
            }
            catch (IOException failure)
            {
                log.LogDebug("Analytics event not written: {Message}", failure.Message);
            }
            catch (UnauthorizedAccessException failure)
            {
                log.LogDebug("Analytics event not written: {Message}", failure.Message);
            }
        }
    }
}
