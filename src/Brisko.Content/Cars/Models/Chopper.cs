/*
 * Describes a motorcycle as a CarDesign that sets no Body, so the machine's visible shape apart
 * from its wheels is put together piece by piece in the Details lambda. That lambda writes to the
 * kit's separate Trim, Chrome, Paint and Lamps builders. Pieces that need tilting are drawn inside
 * a using block on At, which gives them local coordinates until the block ends; the rest are
 * placed directly in the bike's own space.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 13: a long-forked chopper and its rider, on two wheels, the front one far out ahead.</summary>
public static class Chopper
{
    /// <summary>
    /// The fork legs in Details end at Z 1.3 and height 0.05, repeating FrontZ and MountY, and the
    /// frame tubes end at Z -0.95, repeating RearZ. Move a wheel and those points must move too.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Chopper",
        Mass = 450,
        OpenWheels = true,
        TwoWheels = true,
        Head = new Vector3(0, 1.62f, -0.2f),
        Wheels = new WheelSet
        {
            FrontZ = 1.3f, RearZ = -0.95f, Track = 0.12f, MountY = 0.05f, Radius = [0.36f, 0.5f, 0.64f], RearScale = 1.12f,
            Width = [0.14f, 0.2f, 0.26f], Rim = new RimStyle(RimShape.Wire, Palette.Chrome, 20),
        },
        PaintJobs = [Patterns.Flames("Ghost Flames", Color.Hex(0x141318), Color.Hex(0xB8C0C8), Color.Hex(0x6E7680), 0.7f)],
        Mounts = new PartMounts(new Vector3(0, 0.48f, 0.05f), new Vector3(0.2f, 0.25f, -1.2f), new Vector3(0.15f, 0.5f, -0.7f), new Vector2(0.15f, 0.25f)) { EngineScale = 0.55f, StackHeight = 0.5f, Aerial = new Vector3(0, 1.45f, -0.7f) },
        Details = kit =>
        {
            var frame = Palette.Black;
            // Frame: backbone, down tube and the rear stays.
            kit.Trim.Tube([new(0, 0.95f, 0.55f), new(0, 0.85f, -0.2f), new(0, 0.7f, -0.6f), new(0, 0.1f, -0.95f)], 0.045f, frame, 6);
            // Ends at the same rear point as the backbone above, which closes the frame into a
            // loop.
            kit.Trim.Tube([new(0, 0.95f, 0.6f), new(0, 0.2f, 0.3f), new(0, 0.15f, -0.4f), new(0, 0.1f, -0.95f)], 0.04f, frame, 6);
            // A chrome V-twin in the frame.
            foreach (float lean in (float[])[-28, 28])
            {
                // Both cylinders grow from one point and tip 28 degrees either way about X, giving
                // a V of 56 degrees. The block must close before the next chrome piece, which uses
                // bike coordinates.
                using (kit.Chrome.At(new Vector3(0, 0.32f, 0.05f), new Vector3(lean, 0, 0)))
                {
                    kit.Chrome.Cylinder(default, new Vector3(0, 0.42f, 0), 0.1f, Palette.Chrome, 10);
                    // Five cooling fins, each 0.02 thick and 0.06 apart, run from 0.12 to 0.38 up
                    // the 0.42 barrel and stand 0.03 out from it.
                    for (int i = 0; i < 5; i++)
                        kit.Chrome.Cylinder(new Vector3(0, 0.12f + i * 0.06f, 0), new Vector3(0, 0.14f + i * 0.06f, 0), 0.13f, Palette.Steel, 10);
                }
            }
            kit.Trim.BevelBox(new Vector3(0, 0.24f, -0.05f), new Vector3(0.26f, 0.2f, 0.5f), 0.04f, Palette.DarkSteel);
            kit.Chrome.Ball(new Vector3(0.16f, 0.45f, 0.05f), new Vector3(0.04f, 0.12f, 0.12f), Palette.Chrome, 8);
            // The tank, in paint, and the seat.
            kit.Paint.Ball(new Vector3(0, 0.98f, 0.25f), new Vector3(0.17f, 0.13f, 0.32f), Color.White, 10);
            kit.Trim.BevelBox(new Vector3(0, 0.86f, -0.35f), new Vector3(0.3f, 0.08f, 0.4f), 0.03f, Color.Hex(0x4A2A1E));
            // The backrest tube tops out at (0, 1.45, -0.7), the very point given as Aerial in the
            // mounts.
            kit.Chrome.Tube([new(0, 0.86f, -0.6f), new(0, 1.45f, -0.7f)], 0.02f, Palette.Chrome, 6);
            // The raked fork, the bars and the lamp.
            foreach (float x in (float[])[-0.09f, 0.09f])
                kit.Chrome.Cylinder(new Vector3(x, 1.05f, 0.62f), new Vector3(x, 0.05f, 1.3f), 0.03f, Palette.Chrome, 6);
            kit.Chrome.Tube([new(-0.35f, 1.45f, 0.45f), new(-0.25f, 1.2f, 0.55f), new(0.25f, 1.2f, 0.55f), new(0.35f, 1.45f, 0.45f)], 0.02f, Palette.Chrome, 6);
            // The profile is turned about local X, and the -90 degree yaw points that axis
            // forward. The shell then runs from a narrow back at Z 0.68 to its rim at 0.82.
            using (kit.Chrome.At(new Vector3(0, 1.02f, 0.78f), Rotations.Euler(0, -90, 0)))
                kit.Chrome.RevolveX([new(-0.1f, 0.03f), new(0, 0.11f), new(0.04f, 0.11f)], 10, Palette.Chrome);
            // The lens lands at Z 0.825, just ahead of the rim, and its 0.09 radius fits inside
            // the rim's 0.11.
            using (kit.Lamps.At(new Vector3(0, 1.02f, 0.82f), Rotations.Euler(0, -90, 0)))
                kit.Lamps.DiscX(0.005f, 0.09f, Palette.Headlight, 10);
            kit.Lamps.Box(new Vector3(0, 0.7f, -1.2f), new Vector3(0.1f, 0.05f, 0.03f), Palette.Taillight);
            // The bracket ends at the centre of the tail lamp, so the two share that point.
            kit.Trim.Beam(new Vector3(0, 0.78f, -0.95f), new Vector3(0, 0.7f, -1.2f), 0.04f, frame);
        },
    };
}
