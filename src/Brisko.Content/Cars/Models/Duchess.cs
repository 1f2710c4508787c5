/*
 * Supplies a finned coupe in reusable pieces: body, wheels, paints, mounts and a Trim method,
 * which Design gathers into one CarDesign. DuchessTopless starts from the same Design and Body and
 * calls Trim itself, so a change to any of these reaches both cars unless that class overrides it.
 * Trim keeps no state; it only adds geometry to the kit it is given.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 19: a fifties luxury coupe with towering pointed fins, a wraparound screen and white walls.</summary>
public static class Duchess
{
    /// <summary>
    /// The fins, side strips and bumpers in Trim are placed by numbers taken from this outline:
    /// length 2.85 each way and half width 1.02.
    /// </summary>
    public static BodyShape Body { get; } = new()
    {
        Width = 2.04f,
        Plan = [new(-2.85f, 0.92f), new(-2.4f, 1), new(2.4f, 1), new(2.85f, 0.95f)],
        Top = [new(-2.85f, 0.55f), new(-2.8f, 0.76f), new(-1.3f, 0.78f), new(-0.9f, 0.8f), new(-0.55f, 1.12f), new(0.45f, 1.12f), new(0.75f, 0.82f), new(2.7f, 0.74f), new(2.85f, 0.52f)],
        Belt = [new(-2.85f, 0.78f), new(2.85f, 0.74f)],
        Bottom = [new(-2.85f, 0.05f), new(-2.5f, -0.08f), new(2.5f, -0.08f), new(2.85f, 0.05f)],
        SideWindows = [(-0.5f, 0.7f)],
        Tumblehome = 0.84f,
        Chamfer = 0.05f,
    };

    public static WheelSet Wheels { get; } = new() { FrontZ = 1.8f, RearZ = -1.55f, Track = 0.8f, Radius = [0.4f, 0.6f, 0.76f], Rim = new RimStyle(RimShape.Hubcap, Palette.Gold) };

    public static PaintJob[] Paints { get; } =
    [
        Patterns.Solid("Flamingo", Color.Hex(0xF29AB8)),
        Patterns.TwoTone("Mint Julep", Color.Hex(0x9AD8C0), Palette.White),
        Patterns.Spear("Royal", Color.Hex(0x1E2A6E), Palette.Gold, Palette.Chrome),
        Patterns.Fade("Orchid", Color.Hex(0xC08AE0), Color.Hex(0x4A2A6E)),
        Patterns.Dots("Rock and Roll", Palette.Black, Palette.White, 0.06f),
    ];

    /// <summary>
    /// The first point lies on the hood and the second 0.02 behind the tail. Both places are the
    /// same on the open car, which can therefore keep these mounts.
    /// </summary>
    public static PartMounts Mounts { get; } = new(new Vector3(0, 0.76f, 1.95f), new Vector3(0.6f, 0.08f, -2.87f), new Vector3(1.02f, 0.78f, -1.0f), new Vector2(1.02f, -0.06f));

    /// <summary>
    /// Must stay below the four properties it reads. Static initialisers run in textual order, so
    /// placed higher it would capture nulls. Trim is a method and has no such limit.
    /// </summary>
    public static CarDesign Design { get; } = new() { Name = "Duchess", Mass = 2150, Body = Body, Wheels = Wheels, PaintJobs = Paints, Mounts = Mounts, Details = Trim };

    /// <summary>What the hardtop and the open one share.</summary>
    public static void Trim(CarKit kit)
    {
        kit.Bumper(2.87f, 0.22f, 0.18f, 0.16f, Palette.Chrome, 1.05f)
            .Bumper(-2.87f, 0.24f, 0.18f, 0.16f, Palette.Chrome, 1.05f)
            .Grille(0.48f, 1.3f, 0.22f, 3)
            .Headlights(0.55f, 0.78f, new Vector2(0.2f, 0.2f), round: true)
            .Mirrors(0.85f, 0.78f)
            .Seam(0.85f, -0.04f, 0.74f);
        // Bullets on the front bumper.
        foreach (float side in (float[])[-1, 1])
            kit.Chrome.Cylinder(new Vector3(side * 0.45f, 0.3f, 2.9f), new Vector3(side * 0.45f, 0.3f, 3.05f), 0.07f, Palette.Chrome, 8, 0.02f);
        // Multiplying X by -1 and then 1 mirrors each piece about the centre line.
        foreach (float side in (float[])[-1, 1])
        {
            // Blade fins along the rear fenders.
            Vector2[] fin = [new(-2.84f, 0.74f), new(-1.0f, 0.76f), new(-2.6f, 1.12f), new(-2.78f, 1.1f)];
            // The outline is written as (Z, height) pairs; the -90 degree yaw turns its local X
            // along the car. The extrusion then makes a blade 0.08 thick around X 0.94. Its lower
            // edge at 0.74 to 0.76 sits a little under the rear deck, which hides the joint, and
            // its peak at 1.12 equals the roof height.
            using (kit.Paint.At(new Vector3(side * 0.94f, 0, 0), Rotations.Euler(0, -90, 0)))
                kit.Paint.Extrude([.. fin.Select(p => new Vector2(p.X, p.Y))], -0.04f, 0.04f, Color.White);
            // The strip covers X 1.015 to 1.035, so it is partly sunk into the side at 1.02 and
            // shows no gap.
            kit.Chrome.Box(new Vector3(side * 1.025f, 0.3f, 0), new Vector3(0.02f, 0.05f, 4.9f), Palette.Chrome);
            kit.LampPair(-2.8f, 1.02f, 0.92f, new Vector2(0.06f, 0.12f), Palette.Taillight, -1);
        }
    }
}
