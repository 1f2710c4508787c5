/*
 * Describes a road tractor by its lines, wheels and mounts, and builds much of what makes it a
 * truck in Details. That function first adds the common fittings through the kit, then shapes
 * hitch, tanks, frame, trailing wheels and roof lamps directly in the kit's Trim, Chrome and
 * Lamps. Physics mounts just the four wheels of the WheelSet, so the trailing pair is looks alone.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Paint;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 21: a long-nosed road tractor with a sleeper cab, tandem rear wheels and a hitch plate.</summary>
public static class BigRig
{
    /// <summary>
    /// Top climbs from 1.1 to 2.75 within 0.05 of length, which makes the upright back wall of the
    /// cab. The rear collider samples Top halfway between rear axle and tail, at z -2.55, so it
    /// stays as low as the deck, about 1.07.
    /// </summary>
    public static CarDesign Design { get; } = new()
    {
        Name = "Big Rig",
        Mass = 5000,
        Body = new BodyShape
        {
            Width = 2.4f,
            Top = [new(-3.2f, 1.05f), new(-1.35f, 1.1f), new(-1.3f, 2.75f), new(0.55f, 2.8f), new(0.75f, 2.15f), new(1.0f, 1.75f), new(3.0f, 1.6f), new(3.2f, 1.1f)],
            Belt = [new(-3.2f, 1.1f), new(-1.35f, 1.1f), new(-1.3f, 1.9f), new(3.2f, 1.8f)],
            Bottom = [new(-3.2f, 0.65f), new(3.2f, 0.5f)],
            Plan = [new(-3.2f, 0.9f), new(-1.4f, 0.92f), new(-1.3f, 1), new(1.0f, 1), new(1.3f, 0.92f), new(3.2f, 0.88f)],
            SideWindows = [(0.0f, 0.7f), (-1.1f, -0.6f)],
            Tumblehome = 0.95f,
            Chamfer = 0.08f,
            ScreenSlope = 1.0f,
        },
        Wheels = new WheelSet { FrontZ = 2.3f, RearZ = -1.9f, Track = 0.86f, MountY = 0.15f, Radius = [0.58f, 0.74f, 0.9f], Width = [0.4f, 0.5f, 0.62f], TravelScale = 1.2f, Rim = new RimStyle(RimShape.Steelie, Palette.Chrome) },
        PaintJobs = [Patterns.Flames("Long Haul", Color.Hex(0xA8141E), Palette.Chrome, Color.Hex(0xF2C230), 0.4f)],
        Mounts = new PartMounts(new Vector3(0, 1.6f, 2.2f), new Vector3(0.6f, 0.6f, -3.22f), new Vector3(1.2f, 1.9f, -1.45f), new Vector2(1.2f, 0.55f)) { EngineScale = 1.4f, StackHeight = 1.6f },
        Details = kit =>
        {
            kit.Bumper(3.22f, 0.7f, 0.3f, 0.16f, Palette.Chrome, 1.05f)
                .Grille(1.2f, 1.3f, 0.7f, 8)
                .Headlights(0.8f, 0.95f, new Vector2(0.26f, 0.16f))
                .Taillights(0.9f, 0.5f, new Vector2(0.14f, 0.1f))
                .Mirrors(0.9f, 1.85f, Palette.Chrome);
            // Hitch plate, fuel tanks, the trailing axle and mud flaps.
            kit.Trim.Cylinder(new Vector3(0, 1.12f, -2.3f), new Vector3(0, 1.18f, -2.3f), 0.5f, Palette.DarkSteel, 12);
            foreach (float side in (float[])[-1, 1])
            {
                // RevolveX turns the profile about X, so the quarter turn lays the tank along the
                // car: 1.1 long and 0.28 in radius. The end points at radius 0.01 all but close
                // its ends.
                using (kit.Chrome.At(new Vector3(side * 1.0f, 0.75f, -0.3f), Rotations.Euler(0, -90, 0)))
                    kit.Chrome.RevolveX([new(-0.55f, 0.01f), new(-0.55f, 0.28f), new(0.55f, 0.28f), new(0.55f, 0.01f)], 12, Palette.Chrome);
                kit.Trim.Box(new Vector3(side * 0.95f, 0.55f, -3.05f), new Vector3(0.5f, 0.5f, 0.03f), Palette.Black);
            }
            kit.Trim.Box(new Vector3(0, 0.62f, -2.3f), new Vector3(1.1f, 0.22f, 2.0f), Palette.Black);
            // The trailing axle's wheels stand still under the hitch.
            var trailing = Tyres.Build(0, 0.56f, 0.4f, new RimStyle(RimShape.Steelie, Palette.Chrome));
            using (kit.Trim.At(new Vector3(0.86f, -0.02f, -2.95f)))
                kit.Trim.Append(trailing);
            // The mirrored scale reuses the one tyre mesh with its outer face turned outward on
            // this side too.
            using (kit.Trim.At(new Vector3(-0.86f, -0.02f, -2.95f), scale: new Vector3(-1, 1, 1)))
                kit.Trim.Append(trailing);
            // Each lamp spans 2.795 to 2.845 in height, its foot just inside the roof, which is
            // about 2.8 there.
            foreach (float x in (float[])[-0.7f, -0.35f, 0, 0.35f, 0.7f])
                kit.Lamps.Box(new Vector3(x, 2.82f, 0.5f), new Vector3(0.1f, 0.05f, 0.08f), Palette.Indicator);
        },
    };
}
