namespace Brisko.Content.Scenery.Racing;

/// <summary>
/// Covered grandstands behind the fence: stepped tiers full of people on a concrete base that stands on the
/// ground, a back wall, and a roof on columns that throws the crowd into shade.
/// </summary>
public static class Grandstands
{
    private const float Front = 15, TierDepth = 1.6f, TierRise = 0.9f;
    private const int Tiers = 9;
    private const float RoofHeight = 4;
    private const float BayWidth = 8;

    /// <summary>A stand of the width centred on x.</summary>
    /// <param name="ground">The height of the place's ground at an X and Z.</param>
    public static void Stand(MeshBuilder mesh, Func<float, float, float> ground, float x, float width, Color seats)
    {
        float from = x - width / 2, to = x + width / 2;
        float floor = Lowest(ground, from, to);
        float back = Front + Tiers * TierDepth, top = floor + 1.5f + Tiers * TierRise;
        var random = mesh.Random;
        // The base reaches below the lowest ground under it, so no corner of it hangs in the air.
        mesh.Box(new Vector3(x, floor - 1 + 1.25f, Front + Tiers * TierDepth / 2), new Vector3(width, 2.5f, Tiers * TierDepth + 0.4f), RacingPalette.ConcreteDark);
        for (int tier = 0; tier < Tiers; tier++)
        {
            float z = Front + tier * TierDepth, y = floor + 1.5f + tier * TierRise;
            mesh.Box(new Vector3(x, (floor + y) / 2, z + TierDepth / 2), new Vector3(width, y - floor, TierDepth), RacingPalette.Concrete.Shade(0.9f + 0.04f * (tier % 2)), seats);
            for (float seat = from + 0.5f; seat < to - 0.4f; seat += 0.7f)
            {
                if (random.NextSingle() < 0.22f)
                    continue;
                var color = RacingPalette.Crowd[random.Next(RacingPalette.Crowd.Length)];
                mesh.Box(new Vector3(seat, y + 0.45f, z + TierDepth * 0.55f), new Vector3(0.45f, 0.8f, 0.4f), color);
                mesh.Box(new Vector3(seat, y + 1.02f, z + TierDepth * 0.55f), new Vector3(0.3f, 0.3f, 0.3f), Color.Hex(0xE2B38C).Shade(random.Range(0.75f, 1.05f)));
            }
        }
        mesh.Box(new Vector3(x, (floor + top + RoofHeight) / 2, back + 0.3f), new Vector3(width + 0.4f, top + RoofHeight - floor, 0.6f), seats.Shade(0.7f));
        for (float column = from; column <= to + 0.01f; column += BayWidth)
        {
            mesh.Beam(new Vector3(column, floor, back), new Vector3(column, top + RoofHeight, back), 0.4f, RacingPalette.Steel);
            mesh.Beam(new Vector3(column, top + RoofHeight, back), new Vector3(column, top + RoofHeight - 0.8f, Front - 1), 0.35f, RacingPalette.Steel);
        }
        mesh.Box(new Vector3(x, top + RoofHeight - 0.4f, (Front - 1 + back) / 2), new Vector3(width + 1, 0.3f, back - Front + 2), RacingPalette.StandRoof);
        Banner(mesh, new Vector3(x, top + RoofHeight + 0.6f, Front - 0.6f), width * 0.7f, random);
    }

    /// <summary>The lowest ground under the stand's footprint.</summary>
    private static float Lowest(Func<float, float, float> ground, float from, float to)
    {
        float lowest = float.MaxValue;
        for (float x = from; x <= to; x += 2)
        {
            foreach (float z in (float[])[Front, Front + Tiers * TierDepth])
                lowest = MathF.Min(lowest, ground(x, z));
        }
        return lowest;
    }

    /// <summary>A row of coloured panels along the roof's edge, the stand's own colours and no maker's name.</summary>
    private static void Banner(MeshBuilder mesh, Vector3 centre, float width, Random random)
    {
        int panels = Math.Max(2, (int)(width / 4));
        int first = random.Next(RacingPalette.Flags.Length);
        for (int i = 0; i < panels; i++)
        {
            float x = centre.X - width / 2 + (i + 0.5f) * width / panels;
            mesh.Box(new Vector3(x, centre.Y, centre.Z), new Vector3(width / panels - 0.1f, 1.2f, 0.15f), RacingPalette.Flags[(first + i) % RacingPalette.Flags.Length]);
        }
    }
}
