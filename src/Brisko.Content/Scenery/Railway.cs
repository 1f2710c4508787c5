/*
 * Adds a level railway along X, at one depth, to a mesh the caller supplies. Build sweeps from
 * left to right with a cursor: it lays earth up to a canyon's edge, bridges the gap with a timber
 * deck and supports, and resumes at the far edge. Rails and sleepers follow in one pass, which
 * works because banks and decks share the same top height.
 */
namespace Brisko.Content.Scenery;

/// <summary>A single track across the desert on a low embankment, crossing each canyon on a timber trestle.</summary>
public static class Railway
{
    private const float Gauge = 1.5f;
    private const float SleeperSpacing = 2.4f;
    private const float EmbankmentHeight = 1.2f;
    private const float RailHeight = 0.18f;

    /// <summary>The top of the rails, where a train's wheels run.</summary>
    public const float RailTop = EmbankmentHeight + 0.35f + RailHeight / 2;
    private const float HalfWidth = 2.6f;

    /// <param name="sleepersFrom">Sleepers are laid only over this stretch, where a camera comes near enough to see them.</param>
    public static void Build(MeshBuilder mesh, TerrainLine line, float z, float fromX, float toX, (float From, float To) sleepersFrom)
    {
        float rail = EmbankmentHeight + 0.35f;
        // Sorted by left edge because the cursor moves forward; out of order, a bank would be laid
        // across a canyon not yet handled.
        var crossings = line.Canyons.Select(canyon => (Canyon: canyon, Edges: DesertPlain.CanyonEdges(canyon, z))).OrderBy(c => c.Edges.Left).ToList();
        float x = fromX;
        foreach (var (canyon, (left, right)) in crossings)
        {
            Embankment(mesh, x, left, z);
            // The deck runs 1 unit past both edges, so it overlaps the banks instead of meeting
            // them at the brink.
            var deck = new List<Vector2> { new(left - 1, EmbankmentHeight), new(right + 1, EmbankmentHeight) };
            using (mesh.At(new Vector3(0, 0, z)))
            {
                TimberWorks.Deck(mesh, deck, HalfWidth - 0.6f, striped: false);
                TimberWorks.Supports(mesh, at => at > left - 1 && at < right + 1 ? EmbankmentHeight - TimberWorks.DeckThickness : null, left, right,
                    at => at > left && at < right ? canyon.Floor : 0, HalfWidth - 0.4f);
            }
            x = right;
        }
        Embankment(mesh, x, toX, z);
        using (mesh.At(new Vector3(0, 0, z)))
        {
            foreach (float side in (float[])[-Gauge / 2, Gauge / 2])
                mesh.Box(new Vector3((fromX + toX) / 2, rail, side), new Vector3(toX - fromX, RailHeight, 0.14f), ArizonaPalette.Steel);
            for (float at = sleepersFrom.From; at < sleepersFrom.To; at += SleeperSpacing)
                mesh.Box(new Vector3(at, EmbankmentHeight + 0.12f, 0), new Vector3(0.5f, 0.24f, Gauge + 1), ArizonaPalette.TimberDark);
        }
    }

    private static void Embankment(MeshBuilder mesh, float fromX, float toX, float z)
    {
        // Also drops negative lengths, which arise when two canyons overlap at this depth.
        if (toX - fromX < 0.5f)
            return;
        // X holds depth and Y height; the feet sit at -0.6 to stay buried below ground level 0.
        Vector2[] section = [new(z - HalfWidth - 2, -0.6f), new(z - HalfWidth, EmbankmentHeight), new(z + HalfWidth, EmbankmentHeight), new(z + HalfWidth + 2, -0.6f)];
        var near = section.Select(p => new Vector3(fromX, p.Y, p.X)).ToArray();
        var far = section.Select(p => new Vector3(toX, p.Y, p.X)).ToArray();
        mesh.Loft([near, far], (_, point) => point == 1 ? ArizonaPalette.SandDark : ArizonaPalette.Rock);
    }
}
