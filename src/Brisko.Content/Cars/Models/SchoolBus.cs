/*
 * Defines the bus as shared data plus a Details function for its many fittings. The kit's helpers
 * place the ordinary parts, then boxes go straight onto the lamp, trim and glass meshes for the
 * warning lamps, stop sign, rails and door. Those boxes are centred on their position and given
 * full sizes, so each must reach past the body's half-width of 1.2 to be seen on the side.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 4: a yellow school bus with a short nose, lifted over monster wheels. It keeps its own paint.</summary>
public static class SchoolBus
{
    /// <summary>
    /// Must stay above Design: static initialisers run in textual order, and further down it would
    /// still hold its default value when the paint job reads it.
    /// </summary>
    private static readonly Color Yellow = Color.Hex(0xF4B81C);

    /// <summary>
    /// The eight equal side windows start every 0.8 and are 0.66 long, leaving pillars of 0.14: the
    /// first spans -3.7 to -3.04, the last 1.9 to 2.56. StackHeight is raised because the default
    /// 0.7 above the mount at 1.4 would end at 2.1, under the roof at 2.12; 1.2 allows up to 2.6.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Monster Bus",
        Mass = 4200,
        Body = new BodyShape
        {
            Width = 2.4f,
            Top = [new(-4.0f, 0.7f), new(-3.98f, 2.1f), new(2.7f, 2.12f), new(2.9f, 1.95f), new(3.15f, 1.35f), new(4.3f, 1.2f), new(4.4f, 0.85f)],
            Belt = [new(-4.0f, 1.32f), new(4.4f, 1.32f)],
            Bottom = [new(-4.0f, 0.45f), new(4.4f, 0.45f)],
            Plan = [new(-4.0f, 0.97f), new(-3.8f, 1), new(3.4f, 1), new(3.6f, 0.76f), new(4.4f, 0.74f)],
            SideWindows = [.. Enumerable.Range(0, 8).Select(i => (-3.7f + i * 0.8f, -3.7f + i * 0.8f + 0.66f)), (2.75f, 3.05f)],
            Tumblehome = 0.95f,
            Chamfer = 0.1f,
            ScreenSlope = 1.2f,
        },
        Wheels = new WheelSet
        {
            FrontZ = 3.25f, RearZ = -2.1f, Track = 0.95f, MountY = 0.05f, Radius = [0.8f, 0.95f, 1.12f],
            Width = [0.55f, 0.62f, 0.72f], TravelScale = 1.3f, Rim = new RimStyle(RimShape.Beadlock, Color.Hex(0xC8302A), 8),
        },
        PaintJobs = [Patterns.SideStripe("School Run", Yellow, Palette.Black)],
        Mounts = new PartMounts(new Vector3(0, 1.2f, 3.75f), new Vector3(0.7f, 0.55f, -4.02f), new Vector3(1.2f, 1.4f, 2.6f), new Vector2(1.2f, 0.5f)) { EngineScale = 1.5f, StackHeight = 1.2f },
        Details = kit =>
        {
            // The body runs from z -4.0 to 4.4, so front and rear fittings are not mirror images.
            kit.Bumper(4.4f, 0.62f, 0.22f, 0.14f, Palette.Black)
                .Bumper(-4.02f, 0.62f, 0.22f, 0.14f, Palette.Black)
                .Grille(0.95f, 0.9f, 0.32f, 5)
                .Headlights(0.95f, 0.66f, new Vector2(0.2f, 0.2f), round: true)
                .Taillights(1.0f, 0.95f, new Vector2(0.16f, 0.16f), round: true)
                .Mirrors(3.2f, 1.35f, Palette.Black);
            // Warning lamps over the windscreen and at the back, and the folding stop sign.
            foreach (float side in (float[])[-1, 1])
            {
                // In front the lamp at negative x is red and the other takes the indicator colour;
                // at the back both are red.
                kit.Lamps.Box(new Vector3(side * 0.8f, 2.0f, 2.82f), new Vector3(0.16f, 0.12f, 0.05f), side < 0 ? Palette.Taillight : Palette.Indicator);
                kit.Lamps.Box(new Vector3(side * 0.8f, 2.0f, -4.03f), new Vector3(0.16f, 0.12f, 0.05f), Palette.Taillight);
            }
            // The sign's inner face is at x 1.235, outside both the body side and the door glass,
            // which ends at 1.21.
            kit.Trim.Box(new Vector3(1.25f, 1.05f, 2.4f), new Vector3(0.03f, 0.36f, 0.36f), Palette.Red);
            kit.Trim.Box(new Vector3(1.2f, 1.05f, 2.4f), new Vector3(0.05f, 0.06f, 0.5f), Palette.Black);
            // Rub rails along the sides and the door.
            foreach (float y in (float[])[0.75f, 1.0f])
                kit.Trim.Box(new Vector3(0, y, 0), new Vector3(2.43f, 0.04f, 7.9f), Palette.Black);
            // The door is a thin pane from x 1.2 to 1.21, just proud of the body side, on the
            // positive x side only.
            kit.Glass.Box(new Vector3(1.205f, 1.3f, 2.35f), new Vector3(0.01f, 1.1f, 0.5f), BodyLoft.GlassTint);
        },
    };
}
