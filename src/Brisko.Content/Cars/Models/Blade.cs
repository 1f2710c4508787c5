/*
 * Gives the sports car as one design object: lines, wheels, paint jobs and mounts are fixed when
 * the type is initialised, while Details shapes the fittings later, once a kit is passed in. Plan
 * scales the width along the car, from full at z -1.8 to 0.72 at the nose, and so makes the hood
 * pointed.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 2: a low sports car, its cabin set far back behind a long pointed hood.</summary>
public static class Blade
{
    /// <summary>
    /// The roof peaks at 0.92 near z 0.1 and the screen ends at 0.75, leaving 1.5 of hood before
    /// the nose at 2.25. CarPhysics samples Top at z 1.825, midway between front axle and nose, so
    /// the front collider reaches up to about 0.6.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Blade",
        Mass = 1450,
        Body = new BodyShape
        {
            Width = 1.82f,
            Top = [new(-2.25f, 0.4f), new(-2.2f, 0.62f), new(-1.6f, 0.64f), new(-1.0f, 0.7f), new(-0.5f, 0.9f), new(0.1f, 0.92f), new(0.75f, 0.64f), new(1.95f, 0.6f), new(2.25f, 0.34f)],
            Belt = [new(-2.25f, 0.6f), new(1.9f, 0.6f), new(2.25f, 0.44f)],
            Bottom = [new(-2.25f, -0.02f), new(-1.9f, -0.14f), new(1.9f, -0.14f), new(2.25f, -0.06f)],
            Plan = [new(-2.25f, 0.88f), new(-1.8f, 1), new(1.4f, 0.98f), new(2.25f, 0.72f)],
            SideWindows = [(-0.85f, 0.55f)],
            Tumblehome = 0.74f,
            ScreenSlope = 0.32f,
        },
        Wheels = new WheelSet { FrontZ = 1.4f, RearZ = -1.35f, Track = 0.71f, Radius = [0.38f, 0.57f, 0.74f], Rim = new RimStyle(RimShape.Spokes, Palette.Gold, 10) },
        PaintJobs =
        [
            Patterns.RacingStripes("Spearhead", Color.Hex(0xE8E4DA), Color.Hex(0x1E4FB8)),
            Patterns.Solid("Crimson", Color.Hex(0x8E1E28)),
            Patterns.Flames("Afterburner", Color.Hex(0x2C2F7A), Color.Hex(0xFFF2A8), Color.Hex(0x4FC8F0), 0.55f),
            Patterns.Checks("Finish", Palette.White, Palette.Black, Palette.White, 0.045f),
            Patterns.Lightning("Live Wire", Color.Hex(0xF2D21E), Palette.Black, Palette.White),
        ],
        Mounts = new PartMounts(new Vector3(0, 0.55f, 1.35f), new Vector3(0.5f, 0.05f, -2.28f), new Vector3(0.9f, 0.6f, -1.05f), new Vector2(0.9f, -0.12f)) { EngineScale = 0.9f },
        Details = kit =>
        {
            kit.Bumper(2.24f, 0.1f, 0.08f, 0.1f, Palette.Black, 0.7f)
                .Bumper(-2.25f, 0.12f, 0.1f, 0.1f, Palette.Black, 0.95f)
                .Headlights(0.3f, 0.5f, new Vector2(0.26f, 0.05f))
                .Taillights(0.5f, 0.62f, new Vector2(0.3f, 0.08f))
                .Mirrors(0.5f, 0.6f, Palette.Black)
                .Seam(0.55f, -0.08f, 0.58f)
                .Wing(-2.0f, 0.62f, 0.22f, 0.3f, 0.95f, Palette.Black);
            // Gills behind the front wheels.
            foreach (float side in (float[])[-1, 1])
            {
                // Three slots a side, at z 0.62, 0.53 and 0.44. The foremost ends at 0.6375, just
                // behind the largest listed tyre, whose back edge is at 1.4 - 0.74 = 0.66.
                for (int i = 0; i < 3; i++)
                    kit.Trim.Box(new Vector3(side * 0.915f, 0.32f, 0.62f - i * 0.09f), new Vector3(0.02f, 0.16f, 0.035f), Palette.Black);
            }
        },
    };
}
