/*
 * Derives the open car from Boulevard.Design by a record copy that replaces name, body, mass and
 * details and keeps the hardtop's wheels, paint jobs and mounts.
 */
using Brisko.Content.Cars.Builders;
using Brisko.Content.Cars.Parts;

namespace Brisko.Content.Cars.Models;

/// <summary>Template 16: the finned boulevard car with its top down, its red leather showing.</summary>
public static class BoulevardTopless
{
    public static CarDesign Design { get; } = Boulevard.Design with
    {
        Name = "Boulevard Convertible",
        Body = Boulevard.Body with
        {
            Top = [new(-2.75f, 0.5f), new(-2.7f, 0.72f), new(2.65f, 0.68f), new(2.75f, 0.48f)],
            Cockpit = (-1.3f, 0.95f),
            CockpitFloor = 0.54f,
            SideWindows = [],
        },
        Mass = 1950,
        Details = kit =>
        {
            // The copy replaces Details whole, so the shared trim is added only because it is
            // called here.
            Boulevard.Trim(kit);
            OpenTop.Cabin(kit, 1.0f, 0.7f, 0.42f, 1.5f, Color.Hex(0xB02A2A));
        },
    };
}
