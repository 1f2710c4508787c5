/*
 * Builds one mesh of moored ships and quay cranes along the water side of the yard. Build walks X
 * twice, past both ends of the given range, first placing ships and then cranes, and hands each to
 * Ship or Crane, which add their shapes to the same builder. Positions, sizes and colours come
 * from the builder's one random sequence, so an extra draw while placing ships also changes the
 * cranes that follow. Depths along Z are offsets from Yard.End, which keeps cranes and hulls lined
 * up with the quay edge if the yard's depth changes.
 */
using Brisko.Content.Props;

namespace Brisko.Content.Scenery.Port;

/// <summary>
/// The harbour's edge behind the yard: tall ship-to-shore cranes on the quay with their booms out over the water
/// and a spreader hanging on its cables, and the container ships they work, moored along the quay.
/// </summary>
public static class Waterfront
{
    private const float Reach = 500;
    private const float LegHeight = 30;
    private const float BoomHeight = 36;
    private const float ApexHeight = 54;
    /// <summary>
    /// With Yard.End at 150 the legs stand at Z 134 and 148, the boom runs from 110 to 212, and the
    /// hulls lie from 158 to 186, leaving 8 units of water beside the quay.
    /// </summary>
    private const float LandLegs = Yard.End - 16;
    private const float WaterLegs = Yard.End - 2;
    private const float BoomBack = Yard.End - 40;
    private const float BoomTip = Yard.End + 62;
    private const float ShipSide = Yard.End + 8;
    private const float ShipBeam = 28;

    private static readonly Color[] CraneColors = [PortPalette.CraneRed, PortPalette.CraneBlue, PropPalette.CraneYellow];

    public static Mesh Build(TerrainLine line, float fromX, float toX, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.035f };
        var random = mesh.Random;
        for (float x = fromX - Reach; x < toX + Reach; x += random.Range(150, 230))
        {
            float length = random.Range(110, 170);
            Ship(mesh, x + length / 2, length, random);
            // The body steps over the hull and the loop header then adds the gap, so 150 to 230
            // units separate one ship from the next.
            x += length;
        }
        int color = random.Next(CraneColors.Length);
        for (float x = fromX - Reach; x < toX + Reach; x += random.Range(40, 75))
        {
            // The margin of 12 covers the legs at 7 either side plus half a foot's width, 8.7 in
            // all. A basin from X 100 to 130 thus bars cranes between 88 and 142. The colour
            // advances only when a crane is built, so a skipped spot doesn't break the rotation of
            // paints.
            if (!Quay.InBasin(line, x, 12))
                Crane(mesh, x, CraneColors[color++ % CraneColors.Length], random.Range(BoomTip - 34, BoomTip - 12));
        }
        return mesh.Build();
    }

    /// <summary>Four legs on rails, portal beams, a boom over the water held by stays from the A-frame, and a trolley with its spreader on cables.</summary>
    private static void Crane(MeshBuilder mesh, float x, Color paint, float trolleyZ)
    {
        foreach (float side in (float[])[-7, 7])
        {
            foreach (float z in (float[])[LandLegs, WaterLegs])
            {
                // The legs start at a literal 0, which matches Quay.YardLevel; a change to that
                // level must be repeated here.
                mesh.Beam(new Vector3(x + side, 0, z), new Vector3(x + side, LegHeight, z), 1.1f, paint);
                mesh.Box(new Vector3(x + side, 0.6f, z), new Vector3(3.4f, 1.2f, 1.6f), PropPalette.SteelDark);
            }
            mesh.Beam(new Vector3(x + side, LegHeight, LandLegs), new Vector3(x + side, LegHeight, WaterLegs), 1, paint);
            mesh.Beam(new Vector3(x + side, 6, LandLegs), new Vector3(x + side, 6, WaterLegs), 0.7f, paint);
            mesh.Beam(new Vector3(x + side, 6, LandLegs), new Vector3(x + side, LegHeight, WaterLegs), 0.5f, paint);
            mesh.Beam(new Vector3(x + side * 0.4f, LegHeight, LandLegs - 2), new Vector3(x + side * 0.4f, ApexHeight, WaterLegs - 6), 0.9f, paint);
            mesh.Truss(new Vector3(x + side * 0.35f, BoomHeight, BoomBack), new Vector3(x + side * 0.35f, BoomHeight, BoomTip), 2.2f, paint, 0.3f);
        }
        foreach (float z in (float[])[LandLegs, WaterLegs])
            mesh.Beam(new Vector3(x - 7, LegHeight, z), new Vector3(x + 7, LegHeight, z), 1.1f, paint);
        mesh.Box(new Vector3(x, BoomHeight + 4, BoomBack + 4), new Vector3(6, 5, 8), PortPalette.CraneWhite);
        mesh.Box(new Vector3(x, BoomHeight - 1.6f, WaterLegs + 4), new Vector3(2.4f, 2.2f, 2.4f), PortPalette.CraneWhite);
        // All three stays meet at this point, above the middle of the two leaning A-frame beams,
        // and run to the boom's tip, its outer span and its back end.
        var apex = new Vector3(x, ApexHeight, WaterLegs - 6);
        mesh.Cylinder(apex, new Vector3(x, BoomHeight + 2, BoomTip), 0.12f, PropPalette.Cable, 4);
        mesh.Cylinder(apex, new Vector3(x, BoomHeight + 2, WaterLegs + 24), 0.12f, PropPalette.Cable, 4);
        mesh.Cylinder(apex, new Vector3(x, BoomHeight + 2, BoomBack), 0.12f, PropPalette.Cable, 4);
        mesh.Box(new Vector3(x, BoomHeight - 0.8f, trolleyZ), new Vector3(3.6f, 1.4f, 3.6f), PropPalette.SteelDark);
        float spreader = BoomHeight - 16;
        // The cables start inside the trolley's box, which hides their upper ends, and drop to the
        // spreader at height 20.
        foreach (float dx in (float[])[-1.2f, 1.2f])
            mesh.Cylinder(new Vector3(x + dx, BoomHeight - 1.4f, trolleyZ), new Vector3(x + dx, spreader + 0.4f, trolleyZ), 0.07f, PropPalette.Cable, 4);
        mesh.Box(new Vector3(x, spreader, trolleyZ), new Vector3(6.4f, 0.6f, 2.8f), PropPalette.CraneYellow);
    }

    /// <summary>A hull with a raked bow, a white bridge at the stern and bays of containers on deck.</summary>
    private static void Ship(MeshBuilder mesh, float x, float length, Random random)
    {
        var hull = random.NextSingle() < 0.5f ? PortPalette.HullDark : PortPalette.CraneBlue.Shade(0.7f);
        float deck = Harbour.WaterLevel + random.Range(12, 15), half = length / 2;
        // The turn lays local Z along world X, so the sections can be written from stern to bow.
        // It ends with this block: the bridge, funnel and containers below are placed in world
        // coordinates.
        using (mesh.At(new Vector3(x, 0, ShipSide + ShipBeam / 2), new Vector3(0, 90, 0)))
        {
            // Seen along the ship: its section, lofted from the stern to the bow.
            Vector3[] Section(float along, float width, float keel) =>
                [new(-width / 2, deck, along), new(width / 2, deck, along), new(width / 2 * 0.8f, keel, along), new(-width / 2 * 0.8f, keel, along)];
            // Full beam holds until 22 units before the bow, then the hull narrows to 3 while its
            // keel rises from 3 under the water to 4 above it, which makes the rake.
            mesh.Loft([Section(-half, ShipBeam, Harbour.WaterLevel - 3), Section(half - 22, ShipBeam, Harbour.WaterLevel - 3), Section(half, 3, Harbour.WaterLevel + 4)], hull);
            mesh.Loft([Section(-half + 0.1f, ShipBeam + 0.1f, Harbour.WaterLevel - 0.6f), Section(half - 22, ShipBeam + 0.1f, Harbour.WaterLevel - 0.6f)], PortPalette.HullRed, caps: false);
        }
        mesh.Box(new Vector3(x - half + 9, deck + 8, ShipSide + ShipBeam / 2), new Vector3(12, 16, ShipBeam - 4), PortPalette.CraneWhite);
        mesh.Box(new Vector3(x - half + 9, deck + 15, ShipSide + 1), new Vector3(11, 1.6f, 0.3f), PropPalette.Glass.Shade(0.6f));
        mesh.Cylinder(new Vector3(x - half + 5, deck + 16, ShipSide + ShipBeam / 2), new Vector3(x - half + 5, deck + 22, ShipSide + ShipBeam / 2), 1.6f, PortPalette.CraneRed, 8);
        // Bays begin behind the bridge, which ends 15 units from the stern, and their centres stop
        // 26 short of the bow, before the hull narrows.
        for (float bay = x - half + 18; bay < x + half - 26; bay += ShippingContainer.Length + 0.8f)
        {
            // Drawn once per bay, so its eight rows are equally high, at 2 to 5 containers since
            // the upper bound is exclusive.
            int high = random.Next(2, 6);
            for (int row = 0; row < 8; row++)
            {
                var color = PropPalette.Containers[random.Next(PropPalette.Containers.Length)];
                float z = ShipSide + 2.6f + row * ShippingContainer.Width * 1.02f;
                // One box stands for a whole stack; raising its centre by half the stack's height
                // rests its bottom on the deck.
                mesh.Box(new Vector3(bay, deck + high * ShippingContainer.Height / 2, z), new Vector3(ShippingContainer.Length, high * ShippingContainer.Height, ShippingContainer.Width), color, color.Shade(1.1f));
            }
        }
    }
}
