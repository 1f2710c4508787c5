/*
 * Describes a box van as a static CarDesign with eight paint jobs and a largely windowless side
 * for them to show on. Body, wheels, paints and mounts are plain data fixed at initialisation.
 * Details is a delegate that takes a kit, adds the lamps, bumpers and door seams through a fluent
 * chain, and then builds a roof rack from separate boxes laid out to the roof's height.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 7: a tall box van with a stubby nose and blank sides, made for murals.</summary>
public static class Hauler
{
    /// <summary>
    /// The side windows cover 0.7 to 1.6 at the cab and -2.3 to -1.85 at the tail. Between them
    /// 2.55 units of side stay blank, so a new window there would cut into the artwork.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Hauler",
        Mass = 2300,
        Body = new BodyShape
        {
            Width = 2.0f,
            Top = [new(-2.4f, 0.55f), new(-2.37f, 1.88f), new(0.95f, 1.9f), new(1.5f, 1.3f), new(2.25f, 0.95f), new(2.4f, 0.55f)],
            Belt = [new(-2.4f, 1.02f), new(2.4f, 1.0f)],
            Bottom = [new(-2.4f, 0.02f), new(2.4f, 0.02f)],
            Plan = [new(-2.4f, 0.98f), new(1.5f, 1), new(2.4f, 0.92f)],
            SideWindows = [(0.7f, 1.6f), (-2.3f, -1.85f)],
            Tumblehome = 0.95f,
            Chamfer = 0.1f,
            ScreenSlope = 0.6f,
        },
        Wheels = new WheelSet { FrontZ = 1.55f, RearZ = -1.5f, Track = 0.8f, MountY = 0.08f, Radius = [0.42f, 0.62f, 0.78f], Rim = new RimStyle(RimShape.Steelie, Palette.White) },
        PaintJobs =
        [
            Patterns.TwoTone("Surf Van", Color.Hex(0x2E8FB0), Palette.White, 0.05f),
            Patterns.Solid("Plain White", Palette.White),
            Patterns.Flames("Hell Van", Palette.Black, Color.Hex(0xFFD23A), Color.Hex(0xE8432B), 0.7f),
            Patterns.Fade("Sunrise Mural", Color.Hex(0xF7B733), Color.Hex(0xC0306A)),
            Patterns.Camouflage("Army Surplus", Color.Hex(0x5C6B3A), Color.Hex(0x3E4A28), Color.Hex(0x8A8454), Color.Hex(0x22281A), 4),
            Patterns.Slashes("Rally Stripes", Color.Hex(0xE8E4DA), Color.Hex(0xD8342C), 0.25f, 0.25f),
            Patterns.Dots("Confetti", Color.Hex(0x6E3AB8), Color.Hex(0xF2C230), 0.09f),
            Patterns.Checks("Pit Crew", Color.Hex(0x1E1C22), Palette.White, Color.Hex(0xD8342C), 0.07f),
        ],
        Mounts = new PartMounts(new Vector3(0, 0.95f, 2.05f), new Vector3(0.6f, 0.1f, -2.42f), new Vector3(1.02f, 1.0f, -0.2f), new Vector2(1.0f, 0.0f)) { EngineScale = 0.8f, StackHeight = 1.1f },
        Details = kit =>
        {
            // The seams at 1.65 and 0.65 lie 0.05 outside the cab window's ends and so outline the
            // front door. The one at -0.1 runs up to 1.85, almost to the roof, because the side
            // behind the cab has no window to stop at.
            kit.Bumper(2.42f, 0.2f, 0.16f, 0.14f, Palette.Chrome)
                .Bumper(-2.42f, 0.2f, 0.16f, 0.14f, Palette.Chrome)
                .Grille(0.6f, 1.1f, 0.28f, 4)
                .Headlights(0.6f, 0.75f, new Vector2(0.18f, 0.18f), round: true)
                .Taillights(0.75f, 0.85f, new Vector2(0.12f, 0.35f))
                .Mirrors(1.45f, 1.05f, Palette.Black)
                .Seam(1.65f, 0.05f, 1.0f)
                .Seam(0.65f, 0.05f, 1.0f)
                .Seam(-0.1f, 0.05f, 1.85f);
            // A roof rack.
            foreach (float x in (float[])[-0.8f, 0.8f])
                kit.Trim.Box(new Vector3(x, 1.96f, -0.7f), new Vector3(0.05f, 0.05f, 2.6f), Palette.Black);
            // Crossbars land at Z -1.9, -1.3, -0.7, -0.1 and 0.5, which is 0.1 inside each end of
            // the rails (-2.0 to 0.6). Their 1.65 width reaches exactly to the rails' outer faces,
            // 0.8 + 0.025 on each side. Changing the count or spacing means checking the rail
            // length.
            for (int i = 0; i < 5; i++)
                kit.Trim.Box(new Vector3(0, 1.96f, -1.9f + i * 0.6f), new Vector3(1.65f, 0.04f, 0.05f), Palette.Black);
        },
    };
}
