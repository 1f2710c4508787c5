namespace Brisko.Desktop.Launch;

/// <summary>The game was started wrongly; the message is the one line to show, and the game does not start.</summary>
public sealed class SettingsException(string message) : Exception(message);
