/*
 * Holds the finned hardtop in separate pieces, from which BoulevardTopless derives its open car.
 * Design joins body, wheels, paints and mounts into one object and names Trim as its Details; the
 * convertible copies Design and Body with changes and calls Trim itself. An edit to a piece that
 * it doesn't replace therefore reaches both cars.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 15: a long sixties hardtop with blade fins and a full-width grille.</summary>
public static class Boulevard
{
    public static BodyShape Body { get; } = new()
    {
        Width = 2.0f,
        Top = [new(-2.75f, 0.5f), new(-2.7f, 0.72f), new(-1.4f, 0.72f), new(-1.0f, 0.74f), new(-0.6f, 1.06f), new(0.5f, 1.08f), new(1.0f, 0.74f), new(2.65f, 0.66f), new(2.75f, 0.48f)],
        Belt = [new(-2.75f, 0.72f), new(2.75f, 0.68f)],
        Bottom = [new(-2.75f, 0.02f), new(-2.4f, -0.1f), new(2.4f, -0.1f), new(2.75f, 0.0f)],
        SideWindows = [(-0.5f, 0.05f), (0.12f, 0.92f)],
        Tumblehome = 0.84f,
        Chamfer = 0.05f,
    };

    public static WheelSet Wheels { get; } = new() { FrontZ = 1.72f, RearZ = -1.6f, Track = 0.8f, Radius = [0.4f, 0.6f, 0.76f], Rim = new RimStyle(RimShape.Hubcap, Palette.Chrome) };

    public static PaintJob[] Paints { get; } =
    [
        Patterns.Spear("Drive-In", Color.Hex(0x7FC8C0), Palette.White, Palette.Chrome),
        Patterns.TwoTone("Country Club", Color.Hex(0xB83A3A), Color.Hex(0xF1E6C8)),
        Patterns.Solid("Nightshade", Color.Hex(0x3A1E4A)),
        Patterns.Flames("Sock Hop", Color.Hex(0xF1E6C8), Color.Hex(0x2A8FB0), Color.Hex(0xD8342C), 0.5f),
    ];

    public static PartMounts Mounts { get; } = new(new Vector3(0, 0.69f, 1.9f), new Vector3(0.55f, 0.06f, -2.77f), new Vector3(1.0f, 0.72f, -1.1f), new Vector2(1.0f, -0.08f));

    /// <summary>
    /// Static initialisers run from top to bottom, so this must stay below Body, Wheels, Paints and
    /// Mounts; placed above them, it would read them before they are set.
    /// </summary>
    public static CarDesign Design { get; } = new() { Name = "Boulevard", Mass = 2000, Body = Body, Wheels = Wheels, PaintJobs = Paints, Mounts = Mounts, Details = Trim };

    /// <summary>What the hardtop and the open one share.</summary>
    public static void Trim(CarKit kit)
    {
        kit.Bumper(2.77f, 0.2f, 0.14f, 0.14f, Palette.Chrome, 1.04f)
            .Bumper(-2.77f, 0.22f, 0.14f, 0.14f, Palette.Chrome, 1.04f)
            .Grille(0.45f, 1.9f, 0.26f, 6)
            .Headlights(0.45f, 0.82f, new Vector2(0.15f, 0.15f), round: true)
            .Taillights(0.5f, 0.7f, new Vector2(0.4f, 0.08f))
            .Mirrors(1.05f, 0.7f)
            .Seam(1.0f, -0.06f, 0.66f);
        foreach (float side in (float[])[-1, 1])
        {
            // Blade fins along the rear fenders.
            Vector2[] fin = [new(-2.74f, 0.7f), new(-1.2f, 0.7f), new(-2.55f, 0.86f), new(-2.72f, 0.86f)];
            // The fin is drawn as length and height; the quarter turn takes its X to the car's Z,
            // and the extrusion becomes its thickness, from 0.88 to 0.96 off the middle.
            using (kit.Paint.At(new Vector3(side * 0.92f, 0, 0), Rotations.Euler(0, -90, 0)))
                kit.Paint.Extrude([.. fin.Select(p => new Vector2(p.X, p.Y))], -0.04f, 0.04f, Color.White);
            // Centred 0.005 outside the half width of 1.0 and 0.02 thick, the strip stands 0.015
            // proud of the flank.
            kit.Chrome.Box(new Vector3(side * 1.005f, 0.45f, 0), new Vector3(0.02f, 0.03f, 4.6f), Palette.Chrome);
        }
    }
}
