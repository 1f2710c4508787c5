namespace Brisko.Content.Resources;

/// <summary>
/// The country flags: one picture of equal cells, left to right and top to bottom, and beside it the lower-case
/// country code of each cell, a line each, in the same order.
/// </summary>
public sealed class FlagSheet
{
    public const string PicturePath = "flags/flags.png";
    public const string NamesPath = "flags/flags.txt";
    public const int CellWidth = 64;
    public const int CellHeight = 48;
    public const int CellsPerRow = 16;

    private readonly AssetTexture picture;

    public FlagSheet(IReadOnlyList<string> names)
    {
        Names = names;
        int rows = (names.Count + CellsPerRow - 1) / CellsPerRow;
        picture = new AssetTexture(PicturePath, CellWidth * CellsPerRow, CellHeight * Math.Max(rows, 1));
    }

    /// <summary>No flags: every country shows the fallback, which is not there either.</summary>
    public static FlagSheet Empty { get; } = new([]);

    /// <summary>The codes in sheet order.</summary>
    public IReadOnlyList<string> Names { get; }

    /// <summary>Reads the codes from the assets folder; no file gives no flags rather than no game.</summary>
    public static FlagSheet Load(string assetsFolder)
    {
        string path = Path.Combine(assetsFolder, NamesPath);
        if (!File.Exists(path))
            return Empty;
        return new FlagSheet([.. File.ReadLines(path).Select(line => line.Trim()).Where(line => line.Length > 0)]);
    }

    /// <summary>The picture of the flag at that index of the list, or null past its end.</summary>
    public Sprite? Sprite(int index) => index >= 0 && index < Names.Count
        ? new Sprite(Names[index], picture, index % CellsPerRow * CellWidth, index / CellsPerRow * CellHeight, CellWidth, CellHeight)
        : null;
}
