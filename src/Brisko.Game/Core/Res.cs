namespace Brisko.Game.Core;

/// <summary>
/// The resource lists that code indexes by fixed numbers or looks up by name. The content fills them; the rules
/// only read them.
/// </summary>
public sealed class Res : Component
{
    public const int FallbackFlag = 135;

    public IReadOnlyList<Template> Canvases { get; set; } = [];

    public IReadOnlyList<Template> Cars { get; set; } = [];

    public IReadOnlyList<Template> Miscellaneous { get; set; } = [];

    /// <summary>Country flags by lower-case code, in list order.</summary>
    public IReadOnlyList<string> Flags { get; set; } = [];

    /// <summary>Built-in opponent drives by asset name.</summary>
    public IReadOnlyDictionary<string, string> OpponentDriveData { get; set; } = new Dictionary<string, string>();

    public Template? Canvas(int index) => index >= 0 && index < Canvases.Count ? Canvases[index] : null;

    /// <summary>The index of the flag of a country code; the fallback flag for an unknown or empty code.</summary>
    public int Flag(string? code)
    {
        if (string.IsNullOrEmpty(code))
            return FallbackFlag;
        for (int i = 0; i < Flags.Count; i++)
        {
            if (Flags[i] == code.ToLowerInvariant())
                return i;
        }
        return FallbackFlag;
    }

    public string? GetDriveData(string name) => OpponentDriveData.GetValueOrDefault(name);
}
