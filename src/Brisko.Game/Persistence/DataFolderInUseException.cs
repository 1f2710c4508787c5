namespace Brisko.Game.Persistence;

/// <summary>Another running game holds the data folder.</summary>
public sealed class DataFolderInUseException(string folder)
    : Exception($"Another copy of the game is already using the data folder {folder}; this one will not start.")
{
    public string Folder => folder;
}
