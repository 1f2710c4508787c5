namespace Brisko.Content.Cars.Paint;

/// <summary>A point of the body that a paint job colours.</summary>
/// <param name="Top">Seen from above (hood, roof, deck) rather than from the side.</param>
/// <param name="Along">0 at the rear bumper, 1 at the front one.</param>
/// <param name="Up">In the side view, 0 under the sills and 1 at the roof.</param>
/// <param name="Across">From above, 0 at the left side, 1 at the right.</param>
/// <param name="Belt">Where the belt line lies on the <paramref name="Up"/> scale.</param>
public readonly record struct PaintSpot(bool Top, float Along, float Up, float Across, float Belt);
