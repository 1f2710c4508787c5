using Brisko.Engine.Physics;

namespace Brisko.Content.Props;

/// <summary>
/// A level steel deck on a row of legs behind the road, as wide as the road, that runs over whatever lies below it: a lift lets a car off
/// onto one end, and its far end stops open, striped, for the car to drive off and drop back onto the road.
/// </summary>
/// <remarks>The origin is the deck's top at its near end, on the road's line; the deck runs along +X.</remarks>
public static class RaisedDeck
{
    public const float Thickness = 0.6f;

    private const float HalfDepth = 3;
    private const float LegSpacing = 12;
    private const float LegInset = 0.3f;
    private const float RailHeight = 1.1f;

    /// <param name="footAt">The height, relative to the deck's top, of the ground under the deck at a distance along it.</param>
    public static Template Make(float length, Func<float, float> footAt) => new("Raised deck", root =>
    {
        root.Add(new MeshRenderer(Model(length, footAt)));
        root.Add(new BoxCollider { Size = new Vector3(length, Thickness, 2 * HalfDepth), Center = new Vector3(length / 2, -Thickness / 2, 0) });
    });

    private static Mesh Model(float length, Func<float, float> footAt)
    {
        var mesh = new MeshBuilder(105) { Variation = 0.03f };
        mesh.Box(new Vector3(length / 2, -Thickness / 2, 0), new Vector3(length, Thickness, 2 * HalfDepth), PropPalette.SteelDark, PropPalette.Steel);
        mesh.HazardBeam(new Vector3(length - 0.3f, 0.02f, -HalfDepth), new Vector3(length - 0.3f, 0.02f, HalfDepth), 0.5f, 0.05f);
        int legs = Math.Max(1, (int)MathF.Ceiling(length / LegSpacing));
        for (int i = 0; i <= legs; i++)
        {
            float x = Math.Clamp(i * length / legs, 0.5f, length - 0.5f);
            // Legs stand on the far side only, and cross beams carry the deck out over the road from them, so that no
            // leg ever stands between the camera and a car on the road below.
            mesh.Leg(new Vector3(x, -Thickness, HalfDepth + LegInset), footAt(x), 0.3f, PropPalette.Steel);
            mesh.Beam(new Vector3(x, -Thickness - 0.3f, -HalfDepth), new Vector3(x, -Thickness - 0.3f, HalfDepth + LegInset), 0.3f, PropPalette.Steel);
            mesh.Beam(new Vector3(x, -Thickness - 0.3f, 0), new Vector3(x, -Thickness - 3, HalfDepth + LegInset), 0.2f, PropPalette.Steel);
        }
        // The railing runs along the far edge only, so that nothing stands between the camera and the car.
        const float rail = HalfDepth - 0.2f;
        for (float x = 0.5f; x < length; x += 4)
            mesh.Beam(new Vector3(x, 0, rail), new Vector3(x, RailHeight, rail), 0.1f, PropPalette.Hazard);
        mesh.Beam(new Vector3(0.5f, RailHeight, rail), new Vector3(length - 0.5f, RailHeight, rail), 0.1f, PropPalette.Hazard);
        return mesh.Build();
    }
}
