using Brisko.Content.Courses;
using Brisko.Content.Courses.Trains;

namespace Brisko.Content.Scenery;

/// <summary>
/// The drawn track of a train that has one of its own: rails on sleepers, a ballast bank where it runs on the
/// ground, a timber trestle where the ground falls away (off the front cliff, over a canyon), planks where it
/// crosses the road, and a crossing sign on the road's far side that warns of it in time.
/// </summary>
public static class TrainTrack
{
    private const float Gauge = 1.5f;
    private const float SleeperSpacing = 2.4f;
    private const float SleeperLength = 2.6f;
    private const float BankHalfWidth = 2.2f;
    private const float BankDepth = 0.45f;
    private const float DeckHalfWidth = 1.7f;
    private const float BentSpacing = 4.8f;

    /// <summary>Ground further below the rails than this is bridged, not banked.</summary>
    private const float TrestleBelow = 1.4f;

    /// <summary>The sign stands this far back along the road from the track, on the road's far side.</summary>
    private const float SignBack = 5;
    private const float SignHeight = 3.4f;

    public static void Build(MeshBuilder mesh, TerrainLine line, TrainLine train)
    {
        if (train.Track is not var (behind, ahead))
            return;
        var (along, across) = (train.Direction, Vector3.Cross(Vector3.UnitY, train.Direction));
        float h = train.Height;
        Vector3 At(float s, float y) => new Vector3(train.Start.X, y, train.Start.Y) + along * s;
        var bank = new List<Vector3[]>();
        for (float s = -behind; s <= ahead; s += SleeperSpacing)
        {
            var p = At(s, h);
            float ground = Ground(line, p.X, p.Z);
            bool onRoad = MathF.Abs(p.Z) <= CourseSurface.HalfDepth + 0.3f;
            if (!onRoad && ground > h - TrestleBelow)
                bank.Add([(p - across * (BankHalfWidth + 1.6f)) with { Y = ground - 0.8f }, (p - across * BankHalfWidth) with { Y = h - BankDepth },
                    (p + across * BankHalfWidth) with { Y = h - BankDepth }, (p + across * (BankHalfWidth + 1.6f)) with { Y = ground - 0.8f }]);
            else
                Bank(mesh, bank);
            if (!onRoad && ground <= h - TrestleBelow)
                Trestle(mesh, At(s, h), At(s + SleeperSpacing, h), across, ground, s);
            var sleeper = onRoad ? ArizonaPalette.TimberLight : ArizonaPalette.TimberDark;
            var under = Vector3.UnitY * (onRoad ? 0.12f : 0.28f);
            mesh.Beam(p - across * (SleeperLength / 2) - under, p + across * (SleeperLength / 2) - under, onRoad ? 2.2f : 0.5f, sleeper, 0.2f);
        }
        Bank(mesh, bank);
        foreach (float side in (float[])[-Gauge / 2, Gauge / 2])
            mesh.Beam(At(-behind, h - 0.09f) + across * side, At(ahead, h - 0.09f) + across * side, 0.14f, ArizonaPalette.Steel, 0.18f);
        if (train.CrossingX is { } x)
            Sign(mesh, new Vector3(x - SignBack, line.HeightAt(x - SignBack), CourseSurface.HalfDepth + 1.5f));
    }

    /// <summary>The ground under a point: the road's body, the ground behind it, the plain, a canyon's floor, or the lowland before the front cliff.</summary>
    public static float Ground(TerrainLine line, float x, float z)
    {
        if (z < -CourseSurface.HalfDepth)
            return TerrainStrip.Lowland(line);
        if (z <= CourseSurface.HalfDepth)
            return line.HeightAt(x);
        if (z < TerrainStrip.Back)
            return TerrainStrip.HeightAt(line, x, z);
        foreach (var canyon in line.Canyons)
        {
            var (left, right) = DesertPlain.CanyonEdges(canyon, z);
            if (z < DesertPlain.CanyonHead && x > left && x < right)
                return canyon.Floor;
        }
        return DesertPlain.HeightAt(x, z);
    }

    private static void Bank(MeshBuilder mesh, List<Vector3[]> sections)
    {
        if (sections.Count > 1)
            mesh.Loft(sections, (_, point) => point == 1 ? ArizonaPalette.SandDark : ArizonaPalette.Rock);
        sections.Clear();
    }

    /// <summary>A stretch of deck, and a braced bent of two posts down to the ground at every few sleepers.</summary>
    private static void Trestle(MeshBuilder mesh, Vector3 start, Vector3 end, Vector3 across, float ground, float s)
    {
        var down = Vector3.UnitY * (BankDepth / 2 + 0.2f);
        mesh.Beam(start - down, end - down, DeckHalfWidth * 2, ArizonaPalette.Timber, BankDepth);
        if (MathF.Abs(s % BentSpacing) >= SleeperSpacing)
            return;
        float top = start.Y - BankDepth - 0.2f, foot = ground - 0.3f;
        foreach (float side in (float[])[-1, 1])
        {
            var post = start + across * side * (DeckHalfWidth - 0.2f);
            var spread = across * side * 0.08f * (top - foot);
            mesh.Beam((post with { Y = foot }) + spread, post with { Y = top }, 0.3f, ArizonaPalette.Timber);
        }
        for (float tier = top - 0.2f; tier > foot + 1; tier -= 5)
        {
            float out2 = 0.08f * (top - tier);
            var level = start with { Y = tier };
            mesh.Beam(level - across * (DeckHalfWidth + out2), level + across * (DeckHalfWidth + out2), 0.2f, ArizonaPalette.TimberDark);
        }
    }

    /// <summary>A crossbuck on a post, with a red lamp under it: the warning a driver looks for.</summary>
    private static void Sign(MeshBuilder mesh, Vector3 foot)
    {
        var top = foot + new Vector3(0, SignHeight, 0);
        mesh.Beam(foot - Vector3.UnitY * 0.3f, top, 0.16f, ArizonaPalette.Steel);
        foreach (float slant in (float[])[-1, 1])
            mesh.Beam(top + new Vector3(-0.9f, -0.55f * slant, -0.1f), top + new Vector3(0.9f, 0.55f * slant, -0.1f), 0.32f, Color.Hex(0xF1EFE8), 0.06f);
        mesh.Box(top + new Vector3(0, -1.1f, -0.15f), new Vector3(1.3f, 0.35f, 0.12f), ArizonaPalette.HazardDark);
        foreach (float side in (float[])[-0.45f, 0.45f])
            mesh.Box(top + new Vector3(side, -1.1f, -0.25f), new Vector3(0.3f, 0.3f, 0.1f), Color.Hex(0xD8321E));
    }
}
