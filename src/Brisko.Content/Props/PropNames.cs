/*
 * Holds the text keys that join the code placing a prop to its template in PropCatalog. They are
 * constants, which lets PropShots use them as switch patterns when it picks a height. PropShots
 * also turns spaces into hyphens, so "nitro bonus" becomes the shot "prop-nitro-bonus", and
 * renaming a prop renames its shot.
 */
namespace Brisko.Content.Props;

/// <summary>The names under which <see cref="PropCatalog"/> holds the props that a course can place.</summary>
public static class PropNames
{
    public const string Coin = "coin";
    public const string Crate = "crate";
    public const string NitroBonus = "nitro bonus";
    public const string Seesaw = "seesaw";
    public const string Ramp = "ramp";
    public const string PowerRamp = "power ramp";
    public const string ExplodingBarrel = "exploding barrel";
    public const string BlastBarrel = "blast barrel";
    public const string RollingBarrel = "rolling barrel";
    public const string RollingRock = "rolling rock";
    public const string Cone = "cone";
    public const string RailwayBarrier = "railway barrier";
    /// <summary>
    /// PropShots turns a prop to face along +X if its name contains "train", as this one and the
    /// next two do. Keep that word out of the names of other props, and in those of trains.
    /// </summary>
    public const string Train = "train";
    public const string WaitingTrain = "waiting train";
    public const string WagonTrain = "train with empty wagon";
    public const string CableCar = "cable car";
    public const string WagonString = "string of empty wagons";
    public const string RacingStreetcar = "racing streetcar";
    public const string GantryCrane = "gantry crane";
    public const string Lift = "lift";
    public const string FallingContainer = "falling container";
    public const string Forklift = "forklift";
    public const string SlidingDoor = "sliding door";
    public const string BasculeBridge = "bascule bridge";
    public const string Hammer = "hammer";
    public const string Buoy = "buoy";
    public const string PoliceLightRed = "police light red";
    public const string PoliceLightBlue = "police light blue";
    public const string Fireworks = "fireworks";
    public const string BurningBarrel = "burning barrel";
    public const string RingOfFire = "ring of fire";
    public const string SpikeStrip = "spike strip";
    public const string Bus = "bus";
}
