/*
 * Gives the starter car, which CarShots also stages for its wheel class and part sheets, as one
 * design object made when the type is initialised. Its body lines and wheels feed the colliders in
 * CarPhysics, its paint jobs are picked by index, and Details adds the fittings when a kit is
 * passed to it.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 0: the starter, a big-shouldered muscle coupe with a long hood and a short notched deck.</summary>
public static class Brawler
{
    /// <summary>
    /// Stays above Design, whose initialiser reads it: static fields are set in textual order, and
    /// from below it Street Blue would get an unset colour.
    /// </summary>
    private static readonly Color Blue = Color.Hex(0x1F5FD0);

    /// <summary>
    /// A paint job's place in the list is the index that ShowPaint receives, so inserting one
    /// shifts those after it. The seams, at 0.95 and -0.75, lie just outside the two side windows,
    /// which reach from -0.72 to 0.9; none falls between the windows, so a single door spans both.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Brawler",
        Mass = 1810,
        Body = new BodyShape
        {
            Width = 1.84f,
            Top = [new(-2.3f, 0.36f), new(-2.24f, 0.58f), new(-1.3f, 0.63f), new(-0.8f, 0.67f), new(-0.25f, 1.06f), new(0.42f, 1.08f), new(1.0f, 0.72f), new(2.15f, 0.6f), new(2.3f, 0.44f)],
            Belt = [new(-2.3f, 0.64f), new(2.3f, 0.62f)],
            Bottom = [new(-2.3f, -0.02f), new(-1.95f, -0.13f), new(1.95f, -0.13f), new(2.3f, -0.04f)],
            Plan = [new(-2.3f, 0.9f), new(-1.9f, 1), new(1.8f, 1), new(2.3f, 0.9f)],
            SideWindows = [(-0.72f, -0.08f), (0.0f, 0.9f)],
            Tumblehome = 0.78f,
        },
        Wheels = new WheelSet { FrontZ = 1.42f, RearZ = -1.38f, Track = 0.72f, Radius = [0.4f, 0.6f, 0.76f], Rim = new RimStyle(RimShape.Spokes, Palette.Chrome, 5) },
        PaintJobs =
        [
            Patterns.SideStripe("Street Blue", Blue, Palette.White),
            Patterns.RacingStripes("Le Stripes", Color.Hex(0xF2F0EA), Color.Hex(0x1B2A6B)),
            Patterns.Flames("Hot Foot", Color.Hex(0x17151C), Color.Hex(0xF7D23E), Color.Hex(0xE8432B), 0.62f),
            Patterns.Camouflage("Jungle", Color.Hex(0x4E5B32), Color.Hex(0x7A7446), Color.Hex(0x2E3424), Color.Hex(0x9C8F62)),
            Patterns.TwoTone("Dusk", Color.Hex(0x5A1E6E), Color.Hex(0xF09A3A)),
            Patterns.Checks("Flag Day", Color.Hex(0xD8342C), Palette.Black, Palette.White),
            Patterns.Lightning("Storm", Color.Hex(0x222832), Color.Hex(0x6FE0FF), Palette.White),
        ],
        Mounts = new PartMounts(new Vector3(0, 0.63f, 1.55f), new Vector3(0.45f, 0.02f, -2.34f), new Vector3(0.92f, 0.62f, -0.95f), new Vector2(0.92f, -0.1f)),
        Details = kit => kit
            .Bumper(2.3f, 0.12f, 0.14f, 0.12f, Palette.Chrome)
            .Bumper(-2.3f, 0.14f, 0.14f, 0.12f, Palette.Chrome)
            .Grille(0.33f, 1.2f, 0.2f, 4)
            .Headlights(0.33f, 0.72f, new Vector2(0.16f, 0.16f), round: true)
            .Taillights(0.42f, 0.55f, new Vector2(0.5f, 0.09f))
            .Mirrors(0.95f, 0.64f)
            .Seam(0.95f, -0.08f, 0.6f)
            .Seam(-0.75f, -0.08f, 0.62f)
            .Wing(-2.05f, 0.62f, 0.12f, 0.28f, color: Palette.Black),
    };
}
