namespace Brisko.Game.Persistence;

/// <summary>A stored file or value that is not what it should be. Nothing of it has been applied.</summary>
public sealed class SaveFormatException(string message, Exception? inner = null) : Exception(message, inner);
