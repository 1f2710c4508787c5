/*
 * Gives a wide coupe as a single static CarDesign, all of it data except for Details. That
 * delegate is one fluent chain: each call adds a fitting to the kit and returns it for the next,
 * and the value of the last call is dropped. The positions in the chain are absolute, so they
 * follow the body outline only as long as both are edited together.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 3: a square-cut, wide muscle coupe with a tall wing and four lamps.</summary>
public static class Havoc
{
    /// <summary>
    /// Reading Top from the tail, the deck stays near 0.7, the rear glass climbs from Z -0.72 to
    /// -0.38, the roof runs to 0.45 and the screen falls to the hood at 0.95. The fittings rely on
    /// those points: the wing stands on the deck at Z -2.1, height 0.7, and the seam and mirrors
    /// share Z 0.95 at the screen's foot. Headlights is called twice, at 0.58 and 0.8, to give an
    /// inner and an outer lamp on each side.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Havoc",
        Mass = 1900,
        Body = new BodyShape
        {
            Width = 1.92f,
            Top = [new(-2.35f, 0.44f), new(-2.3f, 0.68f), new(-1.25f, 0.7f), new(-0.72f, 0.74f), new(-0.38f, 1.1f), new(0.45f, 1.12f), new(0.95f, 0.78f), new(2.28f, 0.68f), new(2.35f, 0.46f)],
            Belt = [new(-2.35f, 0.7f), new(2.35f, 0.68f)],
            Bottom = [new(-2.35f, 0.0f), new(-2.0f, -0.12f), new(2.0f, -0.12f), new(2.35f, -0.02f)],
            Plan = [new(-2.35f, 0.96f), new(-2.1f, 1), new(2.1f, 1), new(2.35f, 0.96f)],
            SideWindows = [(-0.62f, -0.05f), (0.02f, 0.88f)],
            Tumblehome = 0.84f,
            Chamfer = 0.05f,
        },
        Wheels = new WheelSet { FrontZ = 1.45f, RearZ = -1.4f, Track = 0.76f, Radius = [0.42f, 0.61f, 0.77f], Width = [0.34f, 0.44f, 0.56f], Rim = new RimStyle(RimShape.Spokes, Palette.Chrome, 7) },
        PaintJobs =
        [
            Patterns.RacingStripes("Wasp", Color.Hex(0xF2C21E), Palette.Black),
            Patterns.Solid("Blaze Orange", Color.Hex(0xE8652A)),
            Patterns.TwoTone("Tuxedo", Palette.Black, Palette.White),
            Patterns.Flames("Inferno", Color.Hex(0x5A1214), Color.Hex(0xFFD23A), Color.Hex(0xF0552A), 0.6f),
            Patterns.Camouflage("Dune Camo", Color.Hex(0xC9A66B), Color.Hex(0x9A7A4A), Color.Hex(0xE3CFA0), Color.Hex(0x6E5836), 5),
            Patterns.Dots("Polka", Color.Hex(0x1F8FD0), Palette.White),
            Patterns.Slashes("Hazard", Color.Hex(0xF2C21E), Palette.Black, 0.09f, 0.5f),
        ],
        Mounts = new PartMounts(new Vector3(0, 0.69f, 1.55f), new Vector3(0.55f, 0.04f, -2.38f), new Vector3(0.96f, 0.7f, -0.85f), new Vector2(0.96f, -0.08f)) { EngineScale = 1.1f },
        Details = kit => kit
            .Bumper(2.36f, 0.16f, 0.16f, 0.14f, Palette.Black)
            .Bumper(-2.36f, 0.18f, 0.16f, 0.14f, Palette.Black)
            .Grille(0.42f, 1.5f, 0.24f, 5, Palette.Black)
            .Headlights(0.42f, 0.58f, new Vector2(0.14f, 0.14f), round: true)
            .Headlights(0.42f, 0.8f, new Vector2(0.14f, 0.14f), round: true)
            .Taillights(0.5f, 0.6f, new Vector2(0.55f, 0.14f))
            .Mirrors(0.95f, 0.7f, Palette.Black)
            .Seam(0.95f, -0.06f, 0.66f)
            .Wing(-2.1f, 0.7f, 0.32f, 0.34f, 1.0f, Palette.Black),
    };
}
