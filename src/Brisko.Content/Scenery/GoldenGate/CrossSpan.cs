using Brisko.Content.Props;

namespace Brisko.Content.Scenery.GoldenGate;

/// <summary>
/// A steel truss bridge that crosses the bay under a gap of the course, running away from the camera to the far
/// shore: a deck between two truss walls, braced across the top, on piers in the water. Seen along the course it
/// stands in the gap as a portal, which a car must fly over.
/// </summary>
public static class CrossSpan
{
    /// <summary>The near end, just in front of the course's road, so that nothing of it stands between the camera and the car.</summary>
    public const float NearEnd = -6;

    private const float FarEnd = 520;
    private const float PierSpacing = 64;
    private const float Bracing = 8;

    /// <param name="centre">The X of the crossing's middle.</param>
    /// <param name="width">How wide the crossing is along the course.</param>
    /// <param name="deck">The height of its road.</param>
    /// <param name="top">The height of its trusses' top chords, which a car must clear.</param>
    public static Mesh Model(float centre, float width, float deck, float top)
    {
        var mesh = new MeshBuilder(611) { Variation = 0.04f };
        float half = width / 2;
        var steel = PropPalette.SteelLight.Shade(0.9f);
        mesh.Box(new Vector3(centre, deck - 0.6f, (NearEnd + FarEnd) / 2), new Vector3(width, 1.2f, FarEnd - NearEnd), PropPalette.Steel, GoldenGatePalette.Asphalt);
        foreach (float side in (float[])[-half + 0.3f, half - 0.3f])
        {
            mesh.Truss(new Vector3(centre + side, deck, NearEnd), new Vector3(centre + side, deck, FarEnd), top - deck, steel, 0.45f);
            mesh.Box(new Vector3(centre + side, deck + 0.5f, (NearEnd + FarEnd) / 2), new Vector3(0.6f, 1, FarEnd - NearEnd), PropPalette.Steel);
        }
        for (float z = NearEnd; z <= FarEnd; z += Bracing)
            mesh.Beam(new Vector3(centre - half, top, z), new Vector3(centre + half, top, z), 0.4f, steel);
        // The portal at the near end, with a hazard band on its top chord where a car would strike it.
        mesh.Box(new Vector3(centre, top - 0.5f, NearEnd - 0.3f), new Vector3(width, 1.4f, 0.6f), PropPalette.Hazard);
        for (float x = centre - half; x < centre + half - 0.5f; x += 2)
            mesh.Box(new Vector3(x + 0.5f, top - 0.5f, NearEnd - 0.62f), new Vector3(1, 1.4f, 0.05f), PropPalette.HazardDark);
        for (float z = NearEnd + 2; z < FarEnd; z += PierSpacing)
        {
            mesh.Box(new Vector3(centre, (deck - 1.2f + Bay.WaterLevel - 3) / 2, z), new Vector3(width * 0.5f, deck - 1.2f - Bay.WaterLevel + 3, 4), GoldenGatePalette.Pier);
            mesh.Box(new Vector3(centre, Bay.WaterLevel + 0.3f, z), new Vector3(width * 0.5f + 0.6f, 0.6f, 4.6f), GoldenGatePalette.Foam);
        }
        return mesh.Build();
    }
}
