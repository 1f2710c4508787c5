/*
 * Adds the start gantry to the caller's mesh at one X, measuring heights from the road height
 * passed in.
 */
namespace Brisko.Content.Scenery.Racing;

/// <summary>The start gantry over both lanes: two steel legs, a red truss across the road and a row of red start lights.</summary>
public static class StartGantry
{
    private const float Height = 6.5f, Leg = 4.2f;

    public static void Build(MeshBuilder mesh, float x, float road)
    {
        foreach (float z in (float[])[-Leg, Leg])
        {
            mesh.Box(new Vector3(x, road - 0.5f + 0.3f, z), new Vector3(0.9f, 0.6f, 0.9f), RacingPalette.Concrete);
            mesh.Beam(new Vector3(x, road - 0.5f, z), new Vector3(x, road + Height + 0.8f, z), 0.45f, RacingPalette.Steel);
        }
        foreach (float y in (float[])[Height, Height + 0.9f])
            mesh.Beam(new Vector3(x, road + y, -Leg), new Vector3(x, road + y, Leg), 0.3f, RacingPalette.GantryRed);
        // Eight braces of 1.05 fill the 8.4 span; the 0.1 margin keeps float rounding from adding
        // a ninth past the leg.
        for (float z = -Leg; z < Leg - 0.1f; z += 1.05f)
            mesh.Beam(new Vector3(x, road + Height, z), new Vector3(x, road + Height + 0.9f, z + 1.05f), 0.12f, RacingPalette.GantryRed);
        for (int light = 0; light < 5; light++)
        {
            // Five lights sit at Z -2 to 2, their housings topping out 0.15 below the lower beam's
            // centre line.
            var at = new Vector3(x - 0.25f, road + Height - 0.55f, -2 + light);
            mesh.Box(at, new Vector3(0.3f, 0.8f, 0.6f), Color.Hex(0x1C1D22));
            // Centred 0.16 out, the lamp stands 0.03 proud of the housing's face.
            mesh.Box(at + new Vector3(-0.16f, 0.15f, 0), new Vector3(0.04f, 0.3f, 0.3f), RacingPalette.Lamp);
        }
    }
}
