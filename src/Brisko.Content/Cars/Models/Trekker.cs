/*
 * Describes an open car whose body is little more than a tub, so much of its look comes from
 * Details. That function mixes kit helpers, the shared OpenTop cabin and hand-placed trim for the
 * grille slats, roll cage, fenders and spare. The hand-placed pieces repeat numbers from the body
 * and wheels and must be kept in step with them.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 17: a short open off-roader with flat sides, a roll cage, an upright screen and a spare at the back.</summary>
public static class Trekker
{
    /// <summary>
    /// The cockpit floor at 0.66 lies 0.36 below the rim at 1.02. Tumblehome of 1 goes with the
    /// flat sides, and no SideWindows are given.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Trekker",
        Mass = 1500,
        Body = new BodyShape
        {
            Width = 1.68f,
            Top = [new(-1.85f, 0.6f), new(-1.83f, 1.02f), new(0.55f, 1.02f), new(1.8f, 1.0f), new(1.85f, 0.7f)],
            Belt = [new(-1.85f, 1.02f), new(1.85f, 1.0f)],
            Bottom = [new(-1.85f, 0.2f), new(1.85f, 0.2f)],
            Cockpit = (-1.75f, 0.45f),
            CockpitFloor = 0.66f,
            Tumblehome = 1,
            Chamfer = 0.04f,
        },
        Wheels = new WheelSet { FrontZ = 1.2f, RearZ = -1.15f, Track = 0.67f, MountY = 0.12f, Radius = [0.45f, 0.64f, 0.8f], Width = [0.34f, 0.44f, 0.56f], Rim = new RimStyle(RimShape.Steelie, Color.Hex(0x2A2830)) },
        PaintJobs =
        [
            Patterns.Solid("Savanna", Color.Hex(0x6E7A3A)),
            Patterns.Camouflage("Woodland", Color.Hex(0x4E5B32), Color.Hex(0x7A6446), Color.Hex(0x2E3424), Palette.Black, 5),
            Patterns.TwoTone("Lifeguard", Color.Hex(0xF2C230), Color.Hex(0xE8652A), -0.1f),
            Patterns.Slashes("Trail Mix", Color.Hex(0xD8342C), Palette.White, 0.3f, 0.12f),
            Patterns.Dots("Mud Spatter", Color.Hex(0x3A6EA8), Color.Hex(0x6B4A2A), 0.05f),
        ],
        Mounts = new PartMounts(new Vector3(0, 1.0f, 1.2f), new Vector3(0.5f, 0.3f, -1.87f), new Vector3(0.86f, 1.0f, -1.5f), new Vector2(0.86f, 0.22f)) { EngineScale = 0.9f },
        Details = kit =>
        {
            kit.Bumper(1.9f, 0.32f, 0.14f, 0.12f, Palette.Black, 1.1f)
                .Bumper(-1.9f, 0.32f, 0.14f, 0.12f, Palette.Black, 1.05f)
                .Headlights(0.8f, 0.58f, new Vector2(0.18f, 0.18f), round: true);
            // Seven slats at x -0.3 to 0.3, each 0.045 wide with gaps of 0.055. The start is minus
            // half of six steps of 0.1, so a different count needs a new start to stay centred.
            for (int i = 0; i < 7; i++)
                kit.Trim.Box(new Vector3(-0.3f + i * 0.1f, 0.8f, 1.86f), new Vector3(0.045f, 0.24f, 0.02f), Palette.Black);
            kit.Taillights(0.75f, 0.7f, new Vector2(0.1f, 0.14f));
            // The 1.02 and 0.45 match the body's rim height and the front end of Cockpit; change
            // them together.
            OpenTop.Cabin(kit, 0.5f, 1.02f, 0.45f, 1.5f, Color.Hex(0x2A2830));
            // Roll cage, flat fenders and the spare.
            foreach (float side in (float[])[-1, 1])
            {
                // One hoop per side: up from the front foot, back along the top at 1.75, and down
                // again. The feet start at 1.0, a little under the rim, so that no gap shows.
                kit.Trim.Tube([new(side * 0.75f, 1.0f, -0.3f), new(side * 0.72f, 1.75f, -0.45f), new(side * 0.72f, 1.75f, -1.45f), new(side * 0.75f, 1.0f, -1.6f)], 0.04f, Palette.Black, 6);
                // Centred on FrontZ, 1.2, and reaching from x 0.79 to 0.91, so it is rooted in the
                // body side at 0.84 and overhangs by 0.07.
                kit.Trim.Box(new Vector3(side * 0.85f, 0.98f, 1.2f), new Vector3(0.12f, 0.04f, 1.3f), Palette.Black);
            }
            // Joins the hoops at their front top corners, so its ends must equal the second point
            // of each tube.
            kit.Trim.Beam(new Vector3(-0.72f, 1.75f, -0.45f), new Vector3(0.72f, 1.75f, -0.45f), 0.08f, Palette.Black);
            // The turn points the tyre's axle along the car. Its front face is at z -1.93, behind
            // the body's end at -1.85 and the bumper's position at -1.9.
            using (kit.Trim.At(new Vector3(0, 0.75f, -2.05f), Rotations.Euler(0, 90, 0)))
                kit.Trim.RevolveX([new(-0.12f, 0.2f), new(-0.12f, 0.36f), new(0.12f, 0.36f), new(0.12f, 0.2f)], 14, Palette.Rubber);
        },
    };
}
