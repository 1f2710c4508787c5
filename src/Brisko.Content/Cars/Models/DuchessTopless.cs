/*
 * Derives the open car by copying Duchess.Design and replacing name, body, mass and details;
 * wheels, paints and mounts remain the same shared objects.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 20: the finned luxury coupe with its top down and white leather.</summary>
public static class DuchessTopless
{
    /// <summary>
    /// Top drops the roof points and runs straight along the deck.
    /// </summary>
    public static CarDesign Design { get; } = Duchess.Design with
    {
        Name = "Duchess Convertible",
        Body = Duchess.Body with
        {
            Top = [new(-2.85f, 0.55f), new(-2.8f, 0.76f), new(2.7f, 0.74f), new(2.85f, 0.52f)],
            Cockpit = (-1.2f, 0.7f),
            CockpitFloor = 0.54f,
            SideWindows = [],
        },
        Mass = 2100,
        Details = kit =>
        {
            // Setting Details replaces the inherited delegate, so the shared trim has to be called
            // here.
            Duchess.Trim(kit);
            OpenTop.Cabin(kit, 0.75f, 0.76f, 0.4f, 1.6f, Color.Hex(0xF1E6C8));
        },
    };
}
