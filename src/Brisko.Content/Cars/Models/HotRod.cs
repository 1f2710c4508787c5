/*
 * Describes an open-wheeled hot rod whose body outline covers only the cabin and a narrow nose.
 * The engine block, radiator, axle and lamp stalks are not part of that outline; the Details
 * lambda builds them from primitives on the kit's Trim, Chrome and Glass builders. Many of its
 * coordinates repeat numbers from Body and Wheels, so the data and the lambda have to be changed
 * together.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 5: a chopped-roof hot rod, its engine bare in front, wire wheels out in the open, big at the back.</summary>
public static class HotRod
{
    /// <summary>
    /// Plan narrows from 1 at Z 0.3 to 0.55 at the nose. Half of Width, 0.55, times that is about
    /// 0.30, which leaves the front wheels at 0.95 well clear of the body.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Hot Rod",
        Mass = 1200,
        OpenWheels = true,
        Body = new BodyShape
        {
            Width = 1.1f,
            Top = [new(-1.6f, 0.45f), new(-1.55f, 0.82f), new(-1.1f, 1.12f), new(-0.15f, 1.14f), new(0.1f, 0.82f), new(0.4f, 0.72f), new(1.85f, 0.58f), new(1.95f, 0.4f)],
            Belt = [new(-1.6f, 0.8f), new(0.1f, 0.78f), new(1.95f, 0.6f)],
            Bottom = [new(-1.6f, 0.1f), new(1.95f, 0.2f)],
            Plan = [new(-1.6f, 0.95f), new(-1.3f, 1), new(0.3f, 1), new(0.55f, 0.6f), new(1.95f, 0.55f)],
            SideWindows = [(-1.0f, -0.2f)],
            Tumblehome = 0.9f,
            ScreenSlope = 0.9f,
        },
        Wheels = new WheelSet
        {
            FrontZ = 1.75f, RearZ = -1.15f, Track = 0.95f, MountY = 0.12f, Radius = [0.34f, 0.5f, 0.66f], RearScale = 1.3f,
            Width = [0.22f, 0.32f, 0.42f], Rim = new RimStyle(RimShape.Wire, Palette.Chrome, 18),
        },
        PaintJobs =
        [
            Patterns.Flames("Classic Flames", Palette.Black, Color.Hex(0xF7D23E), Color.Hex(0xE8432B), 0.6f),
            Patterns.Solid("Candy Red", Color.Hex(0xB0141E)),
            Patterns.Spear("Scallops", Color.Hex(0x3A2A6E), Color.Hex(0x3EC8D8), Palette.White),
            Patterns.TwoTone("Cream Top", Color.Hex(0x1E6E5A), Color.Hex(0xF1E6C8)),
            Patterns.Fade("Purple Haze", Color.Hex(0x8A2BE2), Color.Hex(0x1E1040)),
            Patterns.Checks("Drag Strip", Color.Hex(0xF2C230), Palette.Black, Palette.White),
        ],
        Mounts = new PartMounts(new Vector3(0, 0.56f, 1.05f), new Vector3(0.35f, 0.2f, -1.62f), new Vector3(0.5f, 0.8f, -1.4f), new Vector2(0.55f, 0.15f)) { EngineScale = 0.85f, StackHeight = 0.5f },
        Details = kit =>
        {
            // The bare engine block under the parts, the radiator shell, the axle and lamps on stalks.
            kit.Trim.BevelBox(new Vector3(0, 0.42f, 1.05f), new Vector3(0.55f, 0.32f, 0.8f), 0.05f, Color.Hex(0x3A3640));
            // The shell's half width of 0.31 just covers the nose, about 0.30 to a side.
            kit.Chrome.BevelBox(new Vector3(0, 0.6f, 1.92f), new Vector3(0.62f, 0.62f, 0.12f), 0.06f, Palette.Chrome);
            // The shell's front face is at 1.98 and this panel spans 1.975 to 1.995, so it is set
            // into the chrome yet stands proud of it. Flush faces would flicker.
            kit.Trim.Box(new Vector3(0, 0.6f, 1.985f), new Vector3(0.48f, 0.5f, 0.02f), Palette.Black);
            // The axle reaches from -0.95 to 0.95 at height 0.12 and Z 1.75: the Track, MountY and
            // FrontZ of the wheel set.
            kit.Chrome.Cylinder(new Vector3(-0.95f, 0.12f, 1.75f), new Vector3(0.95f, 0.12f, 1.75f), 0.035f, Palette.Chrome, 6);
            foreach (float side in (float[])[-1, 1])
            {
                // The stalk ends at Z 1.9, inside the lamp shell that covers 1.83 to 1.96, so the
                // joint is hidden.
                kit.Chrome.Beam(new Vector3(side * 0.3f, 0.6f, 1.85f), new Vector3(side * 0.5f, 0.75f, 1.9f), 0.03f, Palette.Chrome);
                // The -90 degree yaw points the profile's X axis forward, putting the narrow end
                // at the back. The placement lasts for this one shape, so the next pass draws its
                // stalk in car coordinates again.
                using (kit.Chrome.At(new Vector3(side * 0.5f, 0.75f, 1.95f), Rotations.Euler(0, -90, 0)))
                    kit.Chrome.RevolveX([new(-0.12f, 0.03f), new(-0.05f, 0.11f), new(0.01f, 0.11f)], 10, Palette.Chrome);
                kit.LampPair(2.0f, 0.75f, 0.5f, new Vector2(0.19f, 0.19f), Palette.Headlight, 1, round: true);
            }
            kit.Taillights(0.55f, 0.4f, new Vector2(0.1f, 0.1f), round: true);
            // An upright pane from height 0.825 to 1.075, its lower edge level with the cowl point
            // at (0.1, 0.82).
            kit.Glass.Box(new Vector3(0, 0.95f, 0.2f), new Vector3(0.9f, 0.25f, 0.02f), BodyLoft.GlassTint);
            // The arguments are Z, X and height, as in OpenTop.Cabin.
            kit.SteeringWheel(-0.1f, -0.25f, 0.8f);
        },
    };
}
