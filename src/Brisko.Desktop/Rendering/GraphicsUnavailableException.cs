namespace Brisko.Desktop.Rendering;

/// <summary>The machine cannot draw the game; its message is the one line that the player is shown.</summary>
public sealed class GraphicsUnavailableException(string message) : Exception(message);
