/*
 * Supplies the data for a tall, square car and the steps that trim it. The body, wheels, paint and
 * mounts are fixed values, while Details adds the fittings through the kit and then models the
 * spare wheel directly on its trim mesh.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 22: a square seventies two-door wagon on a short wheelbase, its roof a removable white shell.</summary>
public static class Ridge
{
    /// <summary>
    /// TwoTone gives its upper colour to everything seen from above, so the first two paint jobs
    /// whiten the hood as well as the roof. Red Rock passes null for the fourth colour, which
    /// leaves noise above 0.72 in the third one. EngineScale 0.95 becomes 1.235 once PartLooks
    /// multiplies it by its growth of 1.3.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Ridge",
        Mass = 2000,
        Body = new BodyShape
        {
            Width = 1.9f,
            Top = [new(-2.15f, 0.72f), new(-2.12f, 1.72f), new(0.4f, 1.74f), new(0.72f, 1.3f), new(2.08f, 1.14f), new(2.15f, 0.8f)],
            Belt = [new(-2.15f, 1.16f), new(2.15f, 1.12f)],
            Bottom = [new(-2.15f, 0.28f), new(2.15f, 0.28f)],
            SideWindows = [(-1.95f, -0.75f), (-0.6f, 0.62f)],
            Tumblehome = 0.92f,
            Chamfer = 0.06f,
            ScreenSlope = 0.7f,
        },
        Wheels = new WheelSet { FrontZ = 1.35f, RearZ = -1.3f, Track = 0.78f, MountY = 0.15f, Radius = [0.47f, 0.66f, 0.82f], Width = [0.34f, 0.44f, 0.56f], Rim = new RimStyle(RimShape.Spokes, Palette.White, 8) },
        PaintJobs =
        [
            Patterns.TwoTone("Outdoorsman", Color.Hex(0x2E6E8E), Palette.White, 0.02f),
            Patterns.TwoTone("Harvest", Color.Hex(0xE08A2A), Palette.White, 0.02f),
            Patterns.Slashes("Sunset Stripes", Color.Hex(0xF1E6C8), Color.Hex(0xE8652A), 0.5f, 0.1f),
            Patterns.Camouflage("Red Rock", Color.Hex(0xB8602A), Color.Hex(0xD9A476), Color.Hex(0x8A3A1E), null, 5),
            Patterns.Flames("Wildfire", Color.Hex(0x1E1C22), Color.Hex(0xF7D23E), Color.Hex(0xE8432B), 0.55f),
        ],
        Mounts = new PartMounts(new Vector3(0, 1.14f, 1.45f), new Vector3(0.55f, 0.35f, -2.17f), new Vector3(0.96f, 1.16f, -1.95f), new Vector2(0.96f, 0.3f)) { EngineScale = 0.95f },
        Details = kit =>
        {
            // The seam at -0.65 falls in the pillar between the side windows, which ends at -0.75
            // and -0.6; shift them together.
            kit.Bumper(2.18f, 0.45f, 0.16f, 0.12f, Palette.Chrome, 1.02f)
                .Bumper(-2.18f, 0.45f, 0.16f, 0.12f, Palette.Chrome, 1.02f)
                .Grille(0.85f, 1.1f, 0.26f, 2)
                .Headlights(0.85f, 0.72f, new Vector2(0.18f, 0.18f), round: true)
                .Taillights(0.85f, 0.82f, new Vector2(0.12f, 0.3f))
                .Mirrors(0.7f, 1.16f)
                .Seam(0.7f, 0.32f, 1.12f)
                .Seam(-0.65f, 0.32f, 1.15f);
            // RevolveX spins the profile round the X axis, so the quarter turn lays that axis
            // along the car and the tyre stands flat against the tail. It is 0.24 thick, from z
            // -2.42 to -2.18, and so clears the body's end at -2.15. The placement covers only the
            // one statement under the using.
            using (kit.Trim.At(new Vector3(0, 1.2f, -2.3f), Rotations.Euler(0, 90, 0)))
                kit.Trim.RevolveX([new(-0.12f, 0.2f), new(-0.12f, 0.38f), new(0.12f, 0.38f), new(0.12f, 0.2f)], 14, Palette.Rubber);
        },
    };
}
