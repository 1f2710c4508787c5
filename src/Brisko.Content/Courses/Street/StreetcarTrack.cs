using Brisko.Content.Props;
using Brisko.Content.Scenery.Street;

namespace Brisko.Content.Courses.Street;

/// <summary>
/// A streetcar's own track along the far pavement of a level street: two rails laid on the paving, carried over
/// each canal on a steel girder with legs into the water, and the overhead wire on poles behind it. Drawn only;
/// the streetcar's engine keeps it on its line.
/// </summary>
public static class StreetcarTrack
{
    public const string Name = "Streetcar track";

    /// <summary>The track's middle, on the far pavement between the kerb and the lamps.</summary>
    public const float Depth = 5.3f;

    /// <summary>The paving stands this high over the road, and the rails on it.</summary>
    public const float RailTop = 0.24f;

    private const float Gauge = 1.44f;
    private const float PoleSpacing = 30;
    private const float PoleZ = Depth + 2.1f;
    private const float LegSpacing = 6;
    private const float UnderWater = 3;

    /// <summary>Draws the track from one X to the other at the street's level; the course must run level all along it.</summary>
    public static void Place(Course course, StreetScenery scenery, float fromX, float toX)
    {
        float ground = course.Start.Position.Y - 1, river = Embankment.River(scenery.Line), rails = ground + RailTop;
        var mesh = new MeshBuilder(161) { Variation = 0.02f };
        foreach (float z in (float[])[Depth - Gauge / 2, Depth + Gauge / 2])
            mesh.Box(new Vector3((fromX + toX) / 2, rails - 0.04f, z), new Vector3(toX - fromX, 0.08f, 0.12f), StreetPalette.Rail);
        foreach (var canal in course.Gaps.Where(gap => !gap.IsDrop))
        {
            mesh.Box(new Vector3((canal.FromX + canal.ToX) / 2, rails - 0.5f, Depth), new Vector3(canal.ToX - canal.FromX + 1, 0.8f, Gauge + 0.6f), PropPalette.Steel);
            for (float x = canal.FromX + LegSpacing / 2; x < canal.ToX; x += LegSpacing)
                mesh.Leg(new Vector3(x, rails - 0.9f, Depth), river - UnderWater, 0.3f, PropPalette.SteelDark);
        }
        for (float x = fromX; x <= toX; x += PoleSpacing)
        {
            float top = rails + Streetcar.WireHeight;
            mesh.Leg(new Vector3(x, top + 0.6f, PoleZ), course.Gaps.Any(gap => x > gap.FromX && x < gap.ToX) ? river - UnderWater : ground, 0.18f, PropPalette.SteelDark);
            mesh.Beam(new Vector3(x, top + 0.4f, PoleZ), new Vector3(x, top + 0.4f, Depth - 0.3f), 0.08f, PropPalette.SteelDark);
        }
        mesh.Cylinder(new Vector3(fromX, rails + Streetcar.WireHeight, Depth), new Vector3(toX, rails + Streetcar.WireHeight, Depth), 0.035f, PropPalette.Cable, 4);
        new SceneObject(Name).Add(new MeshRenderer(mesh.Build()));
    }
}
