/*
 * Offers one police car in two liveries. Design holds the full car in black and white, while
 * HighwayPatrol is a copy of it with another name and paint job, made on first use and then kept.
 * The liveries are functions from a spot on the body to a colour or a layer choice, so they depend
 * on the spot's position and not on this car's outline. Details adds the fittings, the light bar
 * and the push bar to a kit.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>The police car: a four-door pursuit saloon in black and white, with a light bar and a push bar.</summary>
public static class Pursuit
{
    private static readonly Color Tan = Color.Hex(0xD2B88C), Brown = Color.Hex(0x4E3424);

    /// <summary>
    /// Declared above Design because Design's initialiser reads it. In the test, &amp;&amp; binds
    /// before ||: it is true on the sides below the belt for Along 0.3 to 0.68, or on top surfaces
    /// for 0.42 to 0.62.
    /// </summary>
    private static readonly PaintJob BlackAndWhite = Patterns.Layered("Pursuit", Patterns.Solid("Black", Palette.Black), Patterns.Solid("White", Palette.White),
        spot => !spot.Top && spot.Up < spot.Belt + 0.01f && spot.Along is > 0.3f and < 0.68f || spot.Top && spot.Along is > 0.42f and < 0.62f);

    /// <summary>The desert highway patrol's livery: tan over a brown lower body, parted by a gold stripe.</summary>
    private static readonly PaintJob Patrol = new("Highway patrol", spot =>
    {
        // Top surfaces leave early, so hood, roof and deck stay tan at any height.
        if (spot.Top)
            return Tan;
        // Height above or below the stripe's centre, which follows the belt 0.16 beneath it.
        float d = spot.Up - (spot.Belt - 0.16f);
        // With the belt at 0.67 the centre is 0.51: a spot at 0.50 is gold, one at 0.45 is brown
        // and one at 0.60 is tan.
        return d is > -0.03f and < 0.03f ? Palette.Gold : d < 0 ? Brown : Tan;
    });

    /// <summary>The same car in the desert highway patrol's livery.</summary>
    public static CarDesign HighwayPatrol => highwayPatrol.Value;

    /// <summary>
    /// Lazy because Design is initialised further down and would still be null here. The lambda
    /// runs at the first read of HighwayPatrol, and the copy shares body, wheels, mounts and
    /// details with Design.
    /// </summary>
    private static readonly Lazy<CarDesign> highwayPatrol = new(() => Design! with { Name = "Highway patrol", PaintJobs = [Patrol] });

    public static CarDesign Design { get; } = new()
    {
        Name = "Pursuit",
        Mass = 1900,
        Body = new BodyShape
        {
            Width = 1.9f,
            Top = [new(-2.45f, 0.45f), new(-2.4f, 0.64f), new(-1.45f, 0.68f), new(-1.05f, 0.72f), new(-0.62f, 1.12f), new(0.5f, 1.14f), new(1.05f, 0.74f), new(2.35f, 0.64f), new(2.45f, 0.46f)],
            Belt = [new(-2.45f, 0.68f), new(2.45f, 0.66f)],
            Bottom = [new(-2.45f, 0.0f), new(-2.1f, -0.11f), new(2.1f, -0.11f), new(2.45f, -0.02f)],
            SideWindows = [(-0.52f, 0.02f), (0.1f, 0.96f)],
            Tumblehome = 0.84f,
            Chamfer = 0.06f,
        },
        Wheels = new WheelSet { FrontZ = 1.5f, RearZ = -1.45f, Track = 0.76f, Radius = [0.4f, 0.6f, 0.76f], Rim = new RimStyle(RimShape.Steelie, Palette.Steel) },
        PaintJobs = [BlackAndWhite],
        Mounts = new PartMounts(new Vector3(0, 0.68f, 1.7f), new Vector3(0.5f, 0.04f, -2.47f), new Vector3(0.96f, 0.68f, -1.1f), new Vector2(0.96f, -0.08f)),
        Details = kit =>
        {
            // The seams at 1.0, 0.05 and -0.85 outline two doors on a side, the middle one falling
            // in the gap between the two windows.
            kit.Bumper(2.46f, 0.16f, 0.14f, 0.12f, Palette.Black)
                .Bumper(-2.46f, 0.18f, 0.14f, 0.12f, Palette.Black)
                .Grille(0.42f, 1.0f, 0.2f, 3, Palette.Black)
                .Headlights(0.42f, 0.72f, new Vector2(0.3f, 0.13f))
                .Taillights(0.5f, 0.7f, new Vector2(0.32f, 0.12f))
                .Mirrors(1.0f, 0.68f, Palette.Black)
                .Seam(1.0f, -0.06f, 0.64f)
                .Seam(0.05f, -0.06f, 0.68f)
                .Seam(-0.85f, -0.06f, 0.68f);
            // The light bar on the roof and the push bar on the nose.
            kit.Trim.BevelBox(new Vector3(0, 1.18f, 0.0f), new Vector3(1.3f, 0.08f, 0.28f), 0.02f, Palette.Black);
            // The red and blue lenses start at height 1.21, 0.01 below the top of the black base,
            // so they look seated in it. They leave a 0.06 gap at the centre.
            kit.Lamps.BevelBox(new Vector3(-0.33f, 1.26f, 0.0f), new Vector3(0.6f, 0.1f, 0.24f), 0.03f, Color.Hex(0xFF2A2A));
            kit.Lamps.BevelBox(new Vector3(0.33f, 1.26f, 0.0f), new Vector3(0.6f, 0.1f, 0.24f), 0.03f, Color.Hex(0x2A6AFF));
            // Each hoop leaves the nose at Z 2.45, stands at 2.62 ahead of the bumper and returns.
            foreach (float x in (float[])[-0.45f, 0.45f])
                kit.Trim.Tube([new(x, 0.05f, 2.45f), new(x, 0.1f, 2.62f), new(x, 0.55f, 2.62f), new(x, 0.6f, 2.45f)], 0.035f, Palette.Black, 6);
            // Joins the two hoops, so its ends repeat their X of 0.45 and Z of 2.62.
            kit.Trim.Beam(new Vector3(-0.45f, 0.35f, 2.62f), new Vector3(0.45f, 0.35f, 2.62f), 0.06f, Palette.Black);
        },
    };
}
