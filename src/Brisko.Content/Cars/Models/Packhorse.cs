/*
 * Describes a pickup as one static CarDesign, using the cockpit opening of BodyShape to hollow out
 * the load bed instead of a cabin. The outline, wheels, seven paint jobs and mounts are data.
 * Details is a single fluent chain that adds bumpers, lamps, mirrors and seams when called with a
 * kit, and its seam positions depend on where the cab and the bed meet.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 8: a full-size pickup, a tall cab and an open bed.</summary>
public static class Packhorse
{
    /// <summary>
    /// Top jumps from 0.95 to 1.68 between Z -0.6 and -0.55, which forms the cab's back wall, and
    /// Belt steps up over the same stretch. Cockpit ends at -0.62, just behind that wall, and its
    /// floor at 0.66 makes the bed 0.29 deep below the 0.95 rail. Letting the opening run past -0.6
    /// would cut into the cab. The seam at -0.58 falls on the same step and marks the gap between
    /// cab and bed.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Packhorse",
        Mass = 2200,
        Body = new BodyShape
        {
            Width = 2.0f,
            Top = [new(-2.6f, 0.55f), new(-2.55f, 0.95f), new(-0.6f, 0.95f), new(-0.55f, 1.68f), new(0.5f, 1.7f), new(0.98f, 1.2f), new(2.45f, 1.04f), new(2.55f, 0.7f)],
            Belt = [new(-2.6f, 0.95f), new(-0.6f, 0.95f), new(-0.55f, 1.08f), new(2.6f, 1.06f)],
            Bottom = [new(-2.6f, 0.1f), new(2.55f, 0.1f)],
            SideWindows = [(-0.45f, 0.8f)],
            Cockpit = (-2.5f, -0.62f),
            CockpitFloor = 0.66f,
            Tumblehome = 0.92f,
            Chamfer = 0.07f,
        },
        Wheels = new WheelSet { FrontZ = 1.62f, RearZ = -1.55f, Track = 0.8f, MountY = 0.12f, Radius = [0.45f, 0.64f, 0.8f], Rim = new RimStyle(RimShape.Steelie, Palette.Chrome) },
        PaintJobs =
        [
            Patterns.TwoTone("Ranch Hand", Color.Hex(0x8E2A22), Color.Hex(0xE9E2CF), 0.08f),
            Patterns.Solid("Forest", Color.Hex(0x2E5A3A)),
            Patterns.Camouflage("Hunter", Color.Hex(0x6B5A3A), Color.Hex(0x3E4A2A), Color.Hex(0x9C8A5A), Palette.Black, 5),
            Patterns.Flames("Farm Fire", Color.Hex(0x1E3A6E), Color.Hex(0xFFF2A8), Color.Hex(0xF08A1C), 0.5f),
            Patterns.SideStripe("Work Crew", Palette.White, Color.Hex(0xE8652A)),
            Patterns.Slashes("Road Works", Color.Hex(0xF2C21E), Palette.Black, 0.16f, 0.5f),
            Patterns.Fade("Rust Bucket", Color.Hex(0x8A5A3A), Color.Hex(0x4A2A1E)),
        ],
        Mounts = new PartMounts(new Vector3(0, 1.04f, 1.75f), new Vector3(0.6f, 0.15f, -2.62f), new Vector3(1.02f, 1.1f, -0.45f), new Vector2(1.0f, 0.05f)) { EngineScale = 1.1f, StackHeight = 1.0f },
        Details = kit => kit
            .Bumper(2.56f, 0.32f, 0.2f, 0.16f, Palette.Chrome, 1.02f)
            .Bumper(-2.62f, 0.3f, 0.16f, 0.12f, Palette.Chrome, 1.0f)
            .Grille(0.72f, 1.3f, 0.36f, 3)
            .Headlights(0.72f, 0.8f, new Vector2(0.22f, 0.2f))
            .Taillights(0.78f, 0.9f, new Vector2(0.1f, 0.28f))
            .Mirrors(0.95f, 1.1f)
            .Seam(0.9f, 0.12f, 1.05f)
            .Seam(-0.58f, 0.12f, 1.6f),
    };
}
