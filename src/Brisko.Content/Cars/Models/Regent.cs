/*
 * Defines a single shared car design whose shape, mounts and trim are all given in the car's own
 * coordinates, so a change to the body outline has to be carried through to the lamps, bumpers and
 * mounts by hand.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 10, a racing opponent only: a silver grand tourer with a flowing roofline and a slatted grille.</summary>
public static class Regent
{
    /// <summary>
    /// Plan scales the width along the car: full from z -1.9 to 1.7, then down to 0.86 at the tail
    /// and 0.84 at the nose. Mounts leaves Aerial unset, so NamePlate works out the flag's foot
    /// from Tail and Stacks: x is -0.5 * 0.8 = -0.4, y is 0.64 and z is -2.42. Changing the stacks'
    /// height therefore also moves the flag and the driver's name.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Regent",
        Mass = 1700,
        Body = new BodyShape
        {
            Width = 1.86f,
            Top = [new(-2.4f, 0.42f), new(-2.35f, 0.64f), new(-1.7f, 0.7f), new(-0.55f, 1.02f), new(0.2f, 1.04f), new(0.95f, 0.68f), new(2.28f, 0.56f), new(2.4f, 0.38f)],
            Belt = [new(-2.4f, 0.64f), new(2.4f, 0.58f)],
            Bottom = [new(-2.4f, 0.0f), new(-2.0f, -0.12f), new(2.0f, -0.12f), new(2.4f, -0.04f)],
            Plan = [new(-2.4f, 0.86f), new(-1.9f, 1), new(1.7f, 1), new(2.4f, 0.84f)],
            SideWindows = [(-1.2f, 0.82f)],
            Tumblehome = 0.76f,
            ScreenSlope = 0.24f,
        },
        Wheels = new WheelSet { FrontZ = 1.45f, RearZ = -1.4f, Track = 0.72f, Radius = [0.4f, 0.6f, 0.76f], Rim = new RimStyle(RimShape.Spokes, Palette.Chrome, 8) },
        PaintJobs = [Patterns.SideStripe("Quicksilver", Color.Hex(0xBFC6CE), Color.Hex(0x2A2D3A))],
        Mounts = new PartMounts(new Vector3(0, 0.62f, 1.55f), new Vector3(0.5f, 0.04f, -2.42f), new Vector3(0.92f, 0.64f, -1.1f), new Vector2(0.92f, -0.1f)),
        Details = kit => kit
            .Bumper(2.4f, 0.12f, 0.1f, 0.1f, Palette.Chrome, 0.8f)
            .Bumper(-2.4f, 0.14f, 0.1f, 0.1f, Palette.Chrome, 0.85f)
            .Grille(0.3f, 0.7f, 0.2f, 6)
            .Headlights(0.34f, 0.68f, new Vector2(0.34f, 0.09f))
            .Taillights(0.46f, 0.66f, new Vector2(0.38f, 0.1f))
            .Mirrors(0.85f, 0.6f)
            .Seam(0.9f, -0.08f, 0.58f),
    };
}
