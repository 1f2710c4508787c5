/*
 * Defines one car as static data: a CarDesign built once, when the type is initialised, and handed
 * to each reader. Outline points pair a distance along the car with a height, the nose at positive
 * Z. The Details lambda is only stored here; it adds the bolt-on pieces when it is later called
 * with a kit, and places them by plain numbers that have to agree with the outline.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 11, a racing opponent only: a huge, wide utility wagon with a flat hood and slit windows.</summary>
public static class Bulwark
{
    public static CarDesign Design { get; } = new()
    {
        Name = "Bulwark",
        Mass = 3000,
        Body = new BodyShape
        {
            Width = 2.2f,
            Top = [new(-2.45f, 0.75f), new(-2.42f, 1.75f), new(0.65f, 1.78f), new(0.95f, 1.34f), new(2.38f, 1.22f), new(2.45f, 0.8f)],
            Belt = [new(-2.45f, 1.3f), new(2.45f, 1.26f)],
            Bottom = [new(-2.45f, 0.3f), new(2.45f, 0.3f)],
            SideWindows = [(-2.0f, -1.0f), (-0.85f, -0.05f), (0.1f, 0.85f)],
            Tumblehome = 0.86f,
            Chamfer = 0.12f,
            ScreenSlope = 0.9f,
        },
        Wheels = new WheelSet { FrontZ = 1.6f, RearZ = -1.6f, Track = 0.9f, MountY = 0.18f, Radius = [0.52f, 0.7f, 0.86f], Width = [0.4f, 0.48f, 0.6f], Rim = new RimStyle(RimShape.Beadlock, Color.Hex(0x4A4F3A)) },
        PaintJobs = [Patterns.Camouflage("Convoy", Color.Hex(0x5C6B3A), Color.Hex(0x3E4A28), Color.Hex(0x8A8454), Color.Hex(0x22281A), 4)],
        Mounts = new PartMounts(new Vector3(0, 1.22f, 1.7f), new Vector3(0.7f, 0.4f, -2.47f), new Vector3(1.12f, 1.3f, -2.2f), new Vector2(1.1f, 0.3f)) { EngineScale = 1.2f },
        Details = kit =>
        {
            // Bumpers sit at 2.47 and -2.47, 0.02 beyond the body ends at 2.45, so a change in
            // body length has to be repeated here.
            kit.Bumper(2.47f, 0.45f, 0.26f, 0.18f, Palette.Black)
                .Bumper(-2.47f, 0.45f, 0.22f, 0.16f, Palette.Black)
                .Grille(0.95f, 1.1f, 0.36f, 6, Palette.Black)
                .Headlights(0.95f, 0.82f, new Vector2(0.16f, 0.16f), round: true)
                .Taillights(1.0f, 0.95f, new Vector2(0.14f, 0.2f))
                .Mirrors(0.9f, 1.3f, Palette.Black);
            // The slab spans heights 1.79 to 1.89, just clear of the roof at 1.75 to 1.78.
            kit.Trim.Box(new Vector3(0, 1.84f, -0.8f), new Vector3(1.8f, 0.1f, 2.6f), Color.Hex(0x3E4A28));
            // A thin mast on one side only. Its foot at 1.25 lies slightly under the hood line,
            // about 1.29 there, so no gap shows.
            kit.Trim.Cylinder(new Vector3(0.7f, 1.25f, 1.5f), new Vector3(0.75f, 2.4f, 1.4f), 0.015f, Palette.Black, 4);
        },
    };
}
