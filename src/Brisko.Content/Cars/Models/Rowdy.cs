/*
 * Describes a compact car as one shared, read-only design, with paint jobs that are evaluated
 * point by point and a Details function that adds trim on request. Positions are absolute, so the
 * ducktail, lamps and bumpers do not follow when the body profile is edited.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 1: a compact pony car with a long fastback and a ducktail. Its fifth paint job is the racing opponents' livery.</summary>
public static class Rowdy
{
    /// <summary>
    /// The fastback is the long rise in Top from (-1.75, 0.66) to (-0.1, 1.02), and the Wing call
    /// sits at the height where the deck ends, 0.64. Its dark colour is fixed and stays the same
    /// under each paint job. Keep Roundel fifth, at index 4, because the livery is known by its
    /// place in the list. Its disc has radius 0.14 in side-view units; divided by the aspect of
    /// 2.8, that covers 0.05 of the car's length either way from the middle.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Rowdy",
        Mass = 1650,
        Body = new BodyShape
        {
            Width = 1.78f,
            Top = [new(-2.15f, 0.4f), new(-2.1f, 0.64f), new(-1.75f, 0.66f), new(-0.1f, 1.02f), new(0.35f, 1.04f), new(0.95f, 0.7f), new(2.02f, 0.6f), new(2.15f, 0.42f)],
            Belt = [new(-2.15f, 0.63f), new(2.15f, 0.6f)],
            Bottom = [new(-2.15f, -0.02f), new(-1.8f, -0.13f), new(1.8f, -0.13f), new(2.15f, -0.04f)],
            Plan = [new(-2.15f, 0.92f), new(-1.7f, 1), new(1.6f, 1), new(2.15f, 0.9f)],
            SideWindows = [(-0.95f, -0.25f), (-0.15f, 0.85f)],
            ScreenSlope = 0.2f,
        },
        Wheels = new WheelSet { FrontZ = 1.32f, RearZ = -1.3f, Track = 0.7f, Radius = [0.39f, 0.58f, 0.74f], Rim = new RimStyle(RimShape.Spokes, Palette.DarkSteel, 6) },
        PaintJobs =
        [
            Patterns.RacingStripes("Wild Red", Color.Hex(0xC8262A), Palette.White),
            Patterns.Solid("Go Green", Color.Hex(0x3FB36B)),
            Patterns.Fade("Sunset", Color.Hex(0xF6B63A), Color.Hex(0xC2265A)),
            Patterns.Slashes("Tiger Stripe", Color.Hex(0xF08A1C), Palette.Black, 0.1f, 0.3f),
            Patterns.Roundel("Rival", Color.Hex(0x2A2D3A), Palette.White, Color.Hex(0xF2C230)),
        ],
        Mounts = new PartMounts(new Vector3(0, 0.63f, 1.5f), new Vector3(0.42f, 0.02f, -2.18f), new Vector3(0.9f, 0.64f, -0.6f), new Vector2(0.89f, -0.1f)),
        Details = kit => kit
            .Bumper(2.15f, 0.14f, 0.1f, 0.1f, Palette.Chrome, 0.96f)
            .Bumper(-2.15f, 0.16f, 0.1f, 0.1f, Palette.Chrome, 0.96f)
            .Grille(0.36f, 1.0f, 0.22f, 3, Palette.Black)
            .Headlights(0.36f, 0.6f, new Vector2(0.15f, 0.15f), round: true)
            .Taillights(0.45f, 0.45f, new Vector2(0.45f, 0.12f))
            .Mirrors(0.9f, 0.62f)
            .Seam(0.9f, -0.08f, 0.58f)
            .Wing(-2.05f, 0.64f, 0.05f, 0.18f, 0.95f, Color.Hex(0x1E1C22)),
    };
}
