/*
 * Fits out an open cabin from a few measurements, adding glass, a chrome frame, four seats and a
 * steering wheel to the caller's kit, all positioned from the screen's foot and the belt height.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>The inside of an open car: a framed windscreen, two rows of seats and a wheel.</summary>
public static class OpenTop
{
    public static void Cabin(CarKit kit, float screenZ, float belt, float screenHeight, float screenWidth, Color leather)
    {
        // The screen leans back half a unit for each unit of height. A foot at Z 0.75 with belt
        // 0.76 and height 0.4 puts the top at Z 0.55, height 1.16.
        var top = new Vector3(0, belt + screenHeight, screenZ - screenHeight * 0.5f);
        // Corners go round the edge in order: lower left, lower right, upper right, upper left.
        Vector3[] glass = [new(-screenWidth / 2, belt, screenZ), new(screenWidth / 2, belt, screenZ), top + new Vector3(screenWidth / 2, 0, 0), top - new Vector3(screenWidth / 2, 0, 0)];
        // The pane is added twice with opposite facing directions so it can be seen from outside
        // and inside.
        kit.Glass.Face(glass, new Vector3(0, 0.5f, 1), BodyLoft.GlassTint);
        kit.Glass.Face(glass, new Vector3(0, -0.5f, -1), BodyLoft.GlassTint);
        foreach (float side in (float[])[-1, 1])
            kit.Chrome.Beam(new Vector3(side * screenWidth / 2, belt, screenZ), top + new Vector3(side * screenWidth / 2, 0, 0), 0.04f, Palette.Chrome);
        kit.Chrome.Beam(top - new Vector3(screenWidth / 2, 0, 0), top + new Vector3(screenWidth / 2, 0, 0), 0.04f, Palette.Chrome);
        float seatY = belt - 0.12f;
        foreach (float x in (float[])[-0.42f, 0.42f])
        {
            // With screenZ 0.75 the rows fall at Z -0.15 and -1.0, which the caller's cockpit
            // opening must contain.
            kit.Seat(screenZ - 0.9f, x, seatY, leather);
            kit.Seat(screenZ - 1.75f, x, seatY, leather);
        }
        // Same X as the left-hand seats, 0.45 ahead of the front row.
        kit.SteeringWheel(screenZ - 0.45f, -0.42f, belt + 0.05f);
    }
}
