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

    /// <summary>0 to 5 the suspension body materials, light and dark for small, mid and heavy; 6 the skid marks.</summary>
    public IReadOnlyList<Material> Materials { get; set; } = [];

    /// <summary>The names of the country flags, each the lower-case country code, in list order.</summary>
    public IReadOnlyList<string> Flags { get; set; } = [];

    /// <summary>Built-in opponent drives by asset name, each one drive record in the binary record format.</summary>
    public IReadOnlyDictionary<string, byte[]> OpponentDriveData { get; set; } = new Dictionary<string, byte[]>();

    public Template? Canvas(int index) => index >= 0 && index < Canvases.Count ? Canvases[index] : null;

    /// <summary>The index of the flag of a country code; the fallback flag for an unknown or empty code.</summary>
    public int Flag(string? code)
    {
        if (string.IsNullOrEmpty(code))
            return FallbackFlag;
        string lower = code.ToLowerInvariant();
        for (int i = 0; i < Flags.Count; i++)
        {
            if (Flags[i] == lower)
                return i;
        }
        return FallbackFlag;
    }

    /// <summary>A random country code: the upper-case name of any flag but the fallback one.</summary>
    public string RandomFlag(Random random)
    {
        bool hasFallback = Flags.Count > FallbackFlag;
        int choices = Flags.Count - (hasFallback ? 1 : 0);
        if (choices <= 0)
            return "";
        int index = random.Next(choices);
        if (hasFallback && index >= FallbackFlag)
            index++;
        return Flags[index].ToUpperInvariant();
    }

    public byte[]? GetDriveData(string name) => OpponentDriveData.GetValueOrDefault(name);
}
