namespace Brisko.Content.Scenery.GoldenGate;

/// <summary>A ship lying under a stretch of a bay course whose road runs along it.</summary>
/// <param name="Deck">
/// The ship's deck, where the road runs on top of the containers stacked on it; with none the road is the deck itself.
/// </param>
public sealed record MooredShip(float FromX, float ToX, float? Deck = null);
