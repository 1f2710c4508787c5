using System.Text;
using Brisko.Game.Online;
using Microsoft.Extensions.Logging;

namespace Brisko.Game.Core;

/// <summary>Developer routines that no part of the game starts.</summary>
public sealed partial class GameData
{
    /// <summary>Waits for a web request and writes its answer, or its error, to the debug log.</summary>
    public IEnumerator<Wait> WaitForWebRequest(Task<string> request)
    {
        while (!request.IsCompleted)
            yield return Wait.Frame;
        if (request.IsCompletedSuccessfully)
            Log.LogDebug("{Response}", request.Result);
        else
            Log.LogDebug("{Error}", request.Exception?.GetBaseException().Message ?? "The request was cancelled.");
    }

    /// <summary>Writes the sample player names to the debug log as one text of quoted names with commas between them.</summary>
    public void Parse() => Log.LogDebug("{Names}", QuotedNames(SampleNames.First.Concat(SampleNames.Second)));

    public static string QuotedNames(IEnumerable<string> names)
    {
        var text = new StringBuilder();
        foreach (string name in names)
            text.Append(text.Length == 0 ? "" : ",").Append('"').Append(name).Append('"');
        return text.ToString();
    }
}
