/*
 * Gives the round, rear-engined car as one design object, with a Details function that runs later
 * on a kit. The rounding comes from Top, which follows the curve in sixteen short steps. Details
 * calls the kit for bumpers, tail lamps and mirrors, then builds the headlamp pods, running boards
 * and tail slats itself, in the car's own coordinates.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 12: a round little bug, its engine in the tail and its lamps up on the fenders.</summary>
public static class Bug
{
    /// <summary>
    /// The first mount lies at z -1.72, behind the rear axle at -1.22, which goes with RearEngine.
    /// Belt lies above Top at both ends but below it amidships, so the main collider's upper edge,
    /// the lower of the two at z 0, is the belt's 0.76.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Bug",
        Mass = 1100,
        Body = new BodyShape
        {
            Width = 1.62f,
            Top =
            [
                new(-2.0f, 0.35f), new(-1.97f, 0.55f), new(-1.85f, 0.7f), new(-1.6f, 0.86f), new(-1.3f, 1.04f), new(-1.0f, 1.17f), new(-0.65f, 1.27f),
                new(-0.3f, 1.31f), new(0.05f, 1.29f), new(0.35f, 1.22f), new(0.6f, 1.06f), new(0.85f, 0.88f), new(1.2f, 0.76f), new(1.6f, 0.66f),
                new(1.85f, 0.55f), new(2.0f, 0.36f),
            ],
            Belt = [new(-2.0f, 0.78f), new(2.0f, 0.74f)],
            Bottom = [new(-2.0f, 0.02f), new(-1.6f, -0.08f), new(1.6f, -0.08f), new(2.0f, 0.02f)],
            Plan = [new(-2.0f, 0.78f), new(-1.4f, 0.96f), new(0, 1), new(1.3f, 0.95f), new(2.0f, 0.76f)],
            SideWindows = [(-1.0f, -0.25f), (-0.12f, 0.72f)],
            Tumblehome = 0.7f,
            Chamfer = 0.14f,
            ScreenSlope = 0.55f,
        },
        Wheels = new WheelSet { FrontZ = 1.22f, RearZ = -1.22f, Track = 0.65f, Radius = [0.38f, 0.57f, 0.73f], Width = [0.26f, 0.36f, 0.48f], Rim = new RimStyle(RimShape.Hubcap, Palette.Chrome) },
        PaintJobs =
        [
            Patterns.Solid("Sky Blue", Color.Hex(0x6FB6E8)),
            Patterns.Dots("Ladybird", Color.Hex(0xD8262A), Palette.Black, 0.09f),
            Patterns.TwoTone("Beach", Color.Hex(0xF2C230), Palette.White),
            Patterns.Flames("Lava", Color.Hex(0x2A2A30), Color.Hex(0xF7D23E), Color.Hex(0xE8432B), 0.55f),
            Patterns.Roundel("Number One", Palette.White, Color.Hex(0x2A2D3A), Color.Hex(0xD8342C)),
            Patterns.Camouflage("Flower Power", Color.Hex(0xF08AC0), Color.Hex(0xF2E04A), Color.Hex(0x7AD0F0), Color.Hex(0x9CE07A), 7),
            Patterns.Slashes("Zebra", Palette.White, Palette.Black, 0.08f, 0.45f),
        ],
        Mounts = new PartMounts(new Vector3(0, 0.62f, -1.72f), new Vector3(0.4f, 0.1f, -2.02f), new Vector3(0.78f, 0.7f, -1.5f), new Vector2(0.8f, -0.05f)) { EngineScale = 0.8f, RearEngine = true },
        Details = kit =>
        {
            // Headlights is not called here, because the loop below makes the lamps in pods of
            // their own.
            kit.Bumper(2.0f, 0.14f, 0.07f, 0.08f, Palette.Chrome, 1.05f)
                .Bumper(-2.0f, 0.14f, 0.07f, 0.08f, Palette.Chrome, 1.05f)
                .Taillights(0.42f, 0.62f, new Vector2(0.12f, 0.12f), round: true, inset: 0.02f)
                .Mirrors(0.75f, 0.76f);
            foreach (float side in (float[])[-1, 1])
            {
                // Lamps in pods on top of the front fenders.
                kit.Paint.Ball(new Vector3(side * 0.6f, 0.62f, 1.62f), new Vector3(0.15f, 0.14f, 0.22f), Color.White, 8);
                // The quarter turn makes the disc face forward, and its offset of 0.01 puts it at
                // z 1.84, right at the pod's tip, 1.62 + 0.22.
                using (kit.Lamps.At(new Vector3(side * 0.6f, 0.63f, 1.83f), Rotations.Euler(0, -90, 0)))
                    kit.Lamps.DiscX(0.01f, 0.1f, Palette.Headlight, 10);
                // Running boards between the wheels.
                kit.Trim.Box(new Vector3(side * 0.8f, -0.06f, 0), new Vector3(0.14f, 0.04f, 1.5f), Palette.Black);
            }
            // Five slats step down from 0.74 to 0.64; each is 0.012 high and 0.025 below the last,
            // which leaves gaps of 0.013.
            for (int i = 0; i < 5; i++)
                kit.Trim.Box(new Vector3(0, 0.74f - i * 0.025f, -1.85f + i * 0.01f), new Vector3(0.5f, 0.012f, 0.05f), Palette.Black);
        },
    };
}
