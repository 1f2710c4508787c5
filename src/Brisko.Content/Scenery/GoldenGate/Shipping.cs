/*
 * Populates the water beyond the bridge with vessels merged into one mesh. Build walks X twice,
 * first for large ships and then for sailing boats, and gives each vessel a random depth.
 * Freighter, Ferry, Tug and Sailboat call Hull for the body and then add their superstructure in
 * heights measured from the waterline. The placing, the choice of ship and the cargo draw on the
 * builder's single random stream, so adding or reordering a draw changes what follows for the same
 * seed.
 */
using Brisko.Content.Props;

namespace Brisko.Content.Scenery.GoldenGate;

/// <summary>The bay beyond the bridge: container ships heading out, white ferries, tugs and sailing boats, thinning into the mist.</summary>
public static class Shipping
{
    private const float Reach = 900;
    /// <summary>
    /// Sailing boats may come this close; Build adds 40 for larger ships, so those start at a depth
    /// of 95.
    /// </summary>
    private const float Nearest = 55;
    private const float Farthest = 210;

    public static Mesh Build(float fromX, float toX, int seed)
    {
        var mesh = new MeshBuilder(seed) { Variation = 0.035f };
        var random = mesh.Random;
        // The gap is drawn anew after each ship, and the row runs 900 past both ends of the
        // course.
        for (float x = fromX - Reach; x < toX + Reach; x += random.Range(90, 170))
        {
            float z = random.Range(Nearest + 40, Farthest), roll = random.NextSingle();
            // One roll picks the type: below 0.3 a freighter, from there to 0.55 a ferry,
            // otherwise a tug, so roughly 30, 25 and 45 percent.
            if (roll < 0.3f)
                Freighter(mesh, new Vector3(x, Bay.WaterLevel, z), random.Range(120, 170), random);
            else if (roll < 0.55f)
                Ferry(mesh, new Vector3(x, Bay.WaterLevel, z));
            else
                Tug(mesh, new Vector3(x, Bay.WaterLevel, z));
        }
        for (float x = fromX - Reach; x < toX + Reach; x += random.Range(30, 60))
            Sailboat(mesh, new Vector3(x, Bay.WaterLevel, random.Range(Nearest, Farthest)), random.Range(0.8f, 1.3f));
        return mesh.Build();
    }

    /// <summary>A hull lofted from its stern to a raked bow, seen side-on along X.</summary>
    private static void Hull(MeshBuilder mesh, Vector3 at, float length, float beam, float deck, float bow, Color paint)
    {
        float half = length / 2;
        // Corners come in the same order in each section, so the loft joins matching edges. The
        // keel is 80 percent of the deck width: a beam of 26 gives 13 either side at the deck and
        // 10.4 at the keel.
        Vector3[] Section(float along, float width, float keel) =>
            [new(along, deck, -width / 2), new(along, deck, width / 2), new(along, keel, width / 2 * 0.8f), new(along, keel, -width / 2 * 0.8f)];
        // From here the waterline is y = 0. Sailboat passes a zero position because it has already
        // opened its own tilted, scaled frame.
        using (mesh.At(at))
        {
            // Full beam holds from the stern to the shoulder, then narrows to 2 at the bow while
            // the lower edge climbs from -3 to 3. A freighter 150 long has sections at -75, 51 and
            // 75.
            mesh.Loft([Section(-half, beam, -3), Section(half - bow, beam, -3), Section(half, 2, 3)], paint);
            mesh.Loft([Section(-half + 0.1f, beam + 0.1f, -0.5f), Section(half - bow, beam + 0.1f, -0.5f)], GoldenGatePalette.HullRed, caps: false);
            // Foam lies along the -Z side alone, the side that also carries the window strips.
            mesh.Box(new Vector3(0, 0.1f, -beam / 2 - 2), new Vector3(length * 0.9f, 0.2f, 3), GoldenGatePalette.Foam);
        }
    }

    private static void Freighter(MeshBuilder mesh, Vector3 at, float length, Random random)
    {
        float deck = 10, beam = 26, half = length / 2;
        Hull(mesh, at, length, beam, deck, 24, random.NextSingle() < 0.5f ? GoldenGatePalette.Hull : PropPalette.Steel.Shade(0.8f));
        mesh.Box(at + new Vector3(-half + 9, deck + 8, 0), new Vector3(12, 16, beam - 4), GoldenGatePalette.White);
        // The block is 22 deep, so its near face is at -11; this strip is centred at -11.1 and
        // stands out from it by 0.25.
        mesh.Box(at + new Vector3(-half + 9, deck + 14.5f, -beam / 2 + 1.9f), new Vector3(11, 1.5f, 0.3f), PropPalette.Glass.Shade(0.6f));
        mesh.Cylinder(at + new Vector3(-half + 5, deck + 16, 0), at + new Vector3(-half + 5, deck + 22, 0), 1.6f, GoldenGatePalette.BridgeRed, 8);
        // Stacks begin 18 from the stern, behind which stands the bridge block, and their centres
        // stop 28 short of the bow, where the hull starts to taper at 24.
        for (float bay = -half + 18; bay < half - 28; bay += ShippingContainer.Length + 0.8f)
        {
            // The upper bound is exclusive, so stacks are 2 to 5 containers high.
            int high = random.Next(2, 6);
            var color = PropPalette.Containers[random.Next(PropPalette.Containers.Length)];
            // A whole stack is one box in one colour; raising its centre by half its height rests
            // it on the deck.
            mesh.Box(at + new Vector3(bay, deck + high * ShippingContainer.Height / 2, 0), new Vector3(ShippingContainer.Length, high * ShippingContainer.Height, beam - 3), color, color.Shade(1.1f));
        }
    }

    /// <summary>A white ferry with two decks of windows and a funnel.</summary>
    private static void Ferry(MeshBuilder mesh, Vector3 at)
    {
        Hull(mesh, at, 44, 12, 3.5f, 8, GoldenGatePalette.White);
        // The lower cabin spans 3.5 to 7.5, and the upper one starts exactly on its roof. Changing
        // a height here means moving the windows and funnel too.
        mesh.Box(at + new Vector3(-2, 5.5f, 0), new Vector3(30, 4, 10), GoldenGatePalette.White);
        mesh.Box(at + new Vector3(-2, 5.8f, -5.05f), new Vector3(28, 1.3f, 0.2f), PropPalette.Glass.Shade(0.7f));
        mesh.Box(at + new Vector3(-4, 8.8f, 0), new Vector3(18, 2.6f, 8), GoldenGatePalette.White);
        mesh.Box(at + new Vector3(-4, 9, -4.05f), new Vector3(16, 1, 0.2f), PropPalette.Glass.Shade(0.7f));
        mesh.Cylinder(at + new Vector3(-6, 10, 0), at + new Vector3(-6, 14, 0), 1, PropPalette.CraneYellow, 8);
    }

    private static void Tug(MeshBuilder mesh, Vector3 at)
    {
        Hull(mesh, at, 20, 7, 2.5f, 5, GoldenGatePalette.HullRed);
        // The cabin runs from the deck at 2.5 up to 6.5, where the funnel starts.
        mesh.Box(at + new Vector3(0, 4.5f, 0), new Vector3(7, 4, 5), GoldenGatePalette.White);
        mesh.Cylinder(at + new Vector3(-2, 6.5f, 0), at + new Vector3(-2, 9.5f, 0), 0.7f, PropPalette.HazardDark, 6);
    }

    /// <summary>A small hull under a mast with a mainsail and a jib, heeled a little.</summary>
    private static void Sailboat(MeshBuilder mesh, Vector3 at, float size)
    {
        using (mesh.At(at, new Vector3(8, 0, 0), new Vector3(size, size, size)))
        {
            Hull(mesh, Vector3.Zero, 9, 3, 1, 2.5f, GoldenGatePalette.White);
            mesh.Cylinder(new Vector3(0, 1, 0), new Vector3(0, 13, 0), 0.12f, PropPalette.SteelLight, 4);
            // The mainsail reaches aft towards -X and the jib towards the bow at +X; both are
            // single triangles facing -Z.
            mesh.Face([new(0.2f, 1.8f, -0.05f), new(-3.8f, 1.8f, -0.05f), new(0.2f, 12.5f, -0.05f)], -Vector3.UnitZ, GoldenGatePalette.Sail);
            mesh.Face([new(0.4f, 1.5f, -0.1f), new(4, 1.3f, -0.1f), new(0.4f, 11, -0.1f)], -Vector3.UnitZ, GoldenGatePalette.Sail.Shade(0.94f));
        }
    }
}
