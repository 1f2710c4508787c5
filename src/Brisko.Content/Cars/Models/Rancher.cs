/*
 * Holds one car as plain data: body outline, wheels, paint, part mounts and trim. Design is built
 * once, when the type is first used, and each reader then shares that instance. The paint jobs and
 * Details are functions, so setting up the design draws nothing; colours come when a texture
 * samples a PaintJob, and trim when Details is handed a kit.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 18: a low coupe with a pickup bed where its back seat would be.</summary>
public static class Rancher
{
    /// <summary>
    /// The outlines run from tail to nose as (z, y) pairs, with the nose at positive z. Cockpit
    /// here is the pickup bed: it stops at z -0.74, just behind the cab's back wall, which climbs
    /// from 0.68 to 1.06 between -0.72 and -0.65. With the floor at 0.5 the bed is 0.18 deep, so
    /// moving the cab wall means moving the Cockpit end, the stacks at -0.85 and the seam at -0.7
    /// too.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Rancher",
        Mass = 1750,
        Body = new BodyShape
        {
            Width = 1.9f,
            Top = [new(-2.6f, 0.45f), new(-2.55f, 0.68f), new(-0.72f, 0.68f), new(-0.65f, 1.06f), new(0.3f, 1.08f), new(0.9f, 0.72f), new(2.5f, 0.62f), new(2.6f, 0.44f)],
            Belt = [new(-2.6f, 0.68f), new(2.6f, 0.64f)],
            Bottom = [new(-2.6f, 0.02f), new(-2.3f, -0.1f), new(2.3f, -0.1f), new(2.6f, 0.0f)],
            SideWindows = [(-0.55f, 0.8f)],
            Cockpit = (-2.5f, -0.74f),
            CockpitFloor = 0.5f,
            ScreenSlope = 0.5f,
        },
        Wheels = new WheelSet { FrontZ = 1.6f, RearZ = -1.5f, Track = 0.76f, Radius = [0.4f, 0.6f, 0.76f], Rim = new RimStyle(RimShape.Spokes, Palette.Chrome, 5) },
        PaintJobs =
        [
            Patterns.RacingStripes("Sport Stripe", Color.Hex(0x2A2D3A), Palette.White),
            Patterns.Solid("Copper", Color.Hex(0xB8602A)),
            Patterns.TwoTone("Lasso", Color.Hex(0xF1E6C8), Color.Hex(0x6E3A1E), -0.05f),
            Patterns.Flames("Cattle Brand", Color.Hex(0x6E1428), Color.Hex(0xFFD23A), Color.Hex(0xF08A1C), 0.5f),
            Patterns.Lightning("Thunderclap", Color.Hex(0x2E8FB0), Palette.White, Palette.Black),
        ],
        Mounts = new PartMounts(new Vector3(0, 0.66f, 1.7f), new Vector3(0.55f, 0.04f, -2.62f), new Vector3(0.96f, 0.68f, -0.85f), new Vector2(0.96f, -0.08f)),
        Details = kit => kit
            .Bumper(2.62f, 0.18f, 0.14f, 0.12f, Palette.Chrome, 1.02f)
            .Bumper(-2.62f, 0.2f, 0.14f, 0.12f, Palette.Chrome, 1.02f)
            .Grille(0.4f, 1.3f, 0.22f, 4)
            .Headlights(0.4f, 0.78f, new Vector2(0.15f, 0.15f), round: true)
            .Taillights(0.46f, 0.7f, new Vector2(0.3f, 0.1f))
            .Mirrors(0.9f, 0.66f)
            .Seam(0.88f, -0.06f, 0.62f)
            .Seam(-0.7f, -0.06f, 1.0f),
    };
}
