/*
 * Sets out a short hatchback as one static CarDesign, with the body outline, wheels, a single
 * paint job and mounts held as data. The Details lambda runs when a kit is passed to it: a fluent
 * chain adds the standard fittings, then direct Trim boxes add the parts special to this car.
 * Those boxes are placed from the wheel and nose positions by hand, so the numbers must be kept in
 * step.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 9, a racing opponent only: a boxy rally hatchback with a light pod and mud flaps.</summary>
public static class Frost
{
    /// <summary>
    /// The two window spans leave 0.1 between them, from -0.45 to -0.35, for the pillar. Both stay
    /// under the raised part of Top, which is where the cabin is.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Frost",
        Mass = 1300,
        Body = new BodyShape
        {
            Width = 1.76f,
            Top = [new(-1.95f, 0.45f), new(-1.9f, 0.86f), new(-1.6f, 1.14f), new(0.1f, 1.17f), new(0.8f, 0.76f), new(1.85f, 0.64f), new(1.95f, 0.45f)],
            Belt = [new(-1.95f, 0.68f), new(1.95f, 0.64f)],
            Bottom = [new(-1.95f, 0.0f), new(1.95f, 0.0f)],
            SideWindows = [(-1.4f, -0.45f), (-0.35f, 0.66f)],
            Tumblehome = 0.86f,
            Chamfer = 0.07f,
        },
        Wheels = new WheelSet { FrontZ = 1.22f, RearZ = -1.2f, Track = 0.7f, MountY = 0.05f, Radius = [0.38f, 0.57f, 0.73f], Rim = new RimStyle(RimShape.Spokes, Palette.White, 6) },
        PaintJobs = [Patterns.Slashes("Ice Rally", Palette.White, Color.Hex(0x1E7FD8), 0.2f, 0.3f)],
        Mounts = new PartMounts(new Vector3(0, 0.7f, 1.35f), new Vector3(0.5f, 0.06f, -1.97f), new Vector3(0.9f, 0.72f, -1.6f), new Vector2(0.89f, -0.02f)) { EngineScale = 0.85f },
        Details = kit =>
        {
            // Each call returns the kit, which lets the next one chain. The wing at Z -1.66 and
            // height 1.1 sits just behind the roof's rear edge at (-1.6, 1.14).
            kit.Bumper(1.96f, 0.2f, 0.18f, 0.1f, Palette.Black)
                .Bumper(-1.96f, 0.2f, 0.18f, 0.1f, Palette.Black)
                .Grille(0.45f, 0.9f, 0.14f, 2, Palette.Black)
                .Headlights(0.47f, 0.62f, new Vector2(0.3f, 0.12f))
                .Taillights(0.7f, 0.72f, new Vector2(0.14f, 0.22f))
                .Mirrors(0.75f, 0.7f, Palette.Black)
                .Wing(-1.66f, 1.1f, 0.04f, 0.2f, 0.9f, Palette.Black);
            // Four rally lamps on a bar, and flaps behind the wheels.
            kit.Trim.Box(new Vector3(0, 0.7f, 1.92f), new Vector3(1.2f, 0.05f, 0.05f), Palette.Black);
            for (int i = 0; i < 4; i++)
                kit.LampPair(1.97f, 0.8f, 0.18f + 0.34f * (i % 2), new Vector2(0.15f, 0.15f), Palette.Headlight, 1, round: true, bezel: Palette.Black);
            // Each flap is one sheet across the car, 0.52 behind an axle: 1.22 - 0.52 = 0.7 and
            // -1.2 - 0.52 = -1.72. Changing FrontZ or RearZ means changing these as well.
            foreach (float z in (float[])[0.7f, -1.72f])
                kit.Trim.Box(new Vector3(0, 0.02f, z), new Vector3(1.7f, 0.3f, 0.02f), Color.Hex(0xD8342C));
        },
    };
}
