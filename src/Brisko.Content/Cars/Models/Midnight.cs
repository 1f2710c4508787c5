/*
 * Holds a low wedge coupe as one static CarDesign with a single paint job. The outline, wheels and
 * mounts are fixed data; the Details delegate adds the fittings to whichever kit it is given,
 * finishing with a dark panel and a red lamp layered on the nose. The lamp is plain geometry in
 * the Lamps builder, and nothing here moves it.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 14: a black wedge coupe from the eighties with a red scanner lamp across its nose.</summary>
public static class Midnight
{
    /// <summary>
    /// Top gives the wedge: 0.34 at the nose, 0.6 by Z 1.95 and 0.66 at the foot of the screen.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Midnight",
        Mass = 1500,
        Body = new BodyShape
        {
            Width = 1.82f,
            Top = [new(-2.35f, 0.42f), new(-2.3f, 0.64f), new(-1.5f, 0.68f), new(-0.55f, 0.98f), new(0.15f, 1.0f), new(0.8f, 0.66f), new(1.95f, 0.6f), new(2.35f, 0.34f)],
            Belt = [new(-2.35f, 0.62f), new(1.9f, 0.6f), new(2.35f, 0.44f)],
            Bottom = [new(-2.35f, 0.0f), new(-2.0f, -0.12f), new(2.0f, -0.12f), new(2.35f, -0.04f)],
            Plan = [new(-2.35f, 0.92f), new(-1.9f, 1), new(1.6f, 1), new(2.35f, 0.86f)],
            SideWindows = [(-1.1f, -0.35f), (-0.3f, 0.72f)],
            Tumblehome = 0.8f,
            Chamfer = 0.04f,
            ScreenSlope = 0.28f,
        },
        Wheels = new WheelSet { FrontZ = 1.4f, RearZ = -1.4f, Track = 0.72f, Radius = [0.39f, 0.58f, 0.75f], Rim = new RimStyle(RimShape.Spokes, Palette.DarkSteel, 10) },
        PaintJobs = [Patterns.SideStripe("Night Run", Color.Hex(0x141318), Palette.Gold)],
        Mounts = new PartMounts(new Vector3(0, 0.56f, 1.5f), new Vector3(0.5f, 0.04f, -2.37f), new Vector3(0.92f, 0.62f, -1.2f), new Vector2(0.92f, -0.1f)),
        Details = kit =>
        {
            // The front bumper sits at 2.34, just inside the nose at 2.35, which leaves room for
            // the panel and lamp ahead of it.
            kit.Bumper(2.34f, 0.14f, 0.1f, 0.1f, Palette.Black, 0.9f)
                .Bumper(-2.36f, 0.16f, 0.1f, 0.1f, Palette.Black)
                .Headlights(0.34f, 0.62f, new Vector2(0.3f, 0.06f))
                .Taillights(0.46f, 0.55f, new Vector2(0.6f, 0.08f))
                .Mirrors(0.75f, 0.6f, Palette.Black);
            kit.Trim.Box(new Vector3(0, 0.24f, 2.36f), new Vector3(1.0f, 0.07f, 0.02f), Palette.Black);
            // The lamp covers Z 2.365 to 2.385 and the panel behind it ends at 2.37. It therefore
            // overlaps the panel by 0.005 and stands out by 0.015; a change to one needs the same
            // change to the other.
            kit.Lamps.Box(new Vector3(0, 0.24f, 2.375f), new Vector3(0.28f, 0.04f, 0.02f), Color.Hex(0xFF2A1E));
        },
    };
}
