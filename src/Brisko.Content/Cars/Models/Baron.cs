/*
 * Describes one long saloon as plain data plus a function. CarPhysics reads the lines and wheels
 * for its colliders and mounts, while Details runs only when it is handed a CarKit and adds
 * bumpers, lamps and seams through chained calls. The body's lines are points of position along
 * the car and height, listed from tail to nose, with +Z forward.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 6: a long four-door luxury saloon, all chrome, with a formal roof and white-wall wheels.</summary>
public static class Baron
{
    /// <summary>
    /// Kept as one stored instance because MeshCache finds built meshes by the design object; a new
    /// object on each read would miss them. CarPhysics takes the main collider's height from the
    /// lines at z 0: Bottom gives -0.1, and the lower of Belt, about 0.69, and Top gives the upper
    /// edge.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Baron",
        Mass = 2100,
        Body = new BodyShape
        {
            Width = 1.98f,
            Top = [new(-2.7f, 0.46f), new(-2.65f, 0.66f), new(-1.3f, 0.7f), new(-0.98f, 0.74f), new(-0.75f, 1.1f), new(0.55f, 1.12f), new(1.05f, 0.76f), new(2.6f, 0.68f), new(2.7f, 0.5f)],
            Belt = [new(-2.7f, 0.7f), new(2.7f, 0.68f)],
            Bottom = [new(-2.7f, 0.02f), new(-2.4f, -0.1f), new(2.4f, -0.1f), new(2.7f, 0.0f)],
            SideWindows = [(-0.62f, -0.02f), (0.08f, 0.98f)],
            Tumblehome = 0.86f,
            Chamfer = 0.06f,
        },
        Wheels = new WheelSet { FrontZ = 1.75f, RearZ = -1.55f, Track = 0.78f, Radius = [0.4f, 0.6f, 0.76f], Rim = new RimStyle(RimShape.Hubcap, Palette.Chrome) },
        PaintJobs =
        [
            Patterns.Solid("Midnight Blue", Color.Hex(0x1B2A52)),
            Patterns.TwoTone("Gentleman", Color.Hex(0x2A2A30), Color.Hex(0xD8D2C4)),
            Patterns.SideStripe("Pinstripe", Color.Hex(0x6E1428), Palette.Gold),
            Patterns.Spear("Gold Spear", Palette.Black, Palette.Gold, Palette.Chrome),
            Patterns.Fade("Champagne", Color.Hex(0xE9D7AE), Color.Hex(0x8C6A3E)),
            Patterns.Camouflage("Marble", Palette.White, Color.Hex(0xD8D8DE), Color.Hex(0xA8A8B2), null, 9),
        ],
        Mounts = new PartMounts(new Vector3(0, 0.7f, 1.9f), new Vector3(0.55f, 0.04f, -2.72f), new Vector3(1.0f, 0.7f, -1.0f), new Vector2(0.99f, -0.08f)),
        Details = kit => kit
            .Bumper(2.72f, 0.18f, 0.16f, 0.14f, Palette.Chrome, 1.04f)
            .Bumper(-2.72f, 0.2f, 0.16f, 0.14f, Palette.Chrome, 1.04f)
            .Grille(0.42f, 1.0f, 0.32f, 8)
            .Headlights(0.42f, 0.78f, new Vector2(0.28f, 0.13f))
            .Taillights(0.48f, 0.72f, new Vector2(0.3f, 0.2f))
            .Mirrors(1.05f, 0.7f)
            .Seam(1.02f, -0.05f, 0.66f)
            .Seam(0.02f, -0.05f, 0.7f)
            .Seam(-0.95f, -0.05f, 0.7f),
    };
}
