/*
 * Maps each prop's name to a ready template and places props from that map. A level calls Place
 * with a name from PropNames, which looks up the template and instantiates it at the pose,
 * unrotated if no rotation is given. An unknown name throws ArgumentException instead of placing
 * nothing. PropShots walks the same keys, so an entry added here gets its own shot as well.
 */
namespace Brisko.Content.Props;

/// <summary>Every prop that a course can place, by its name in <see cref="PropNames"/>.</summary>
public static class PropCatalog
{
    /// <summary>
    /// Filled once, when the class is first used, and that reads the template of each listed prop;
    /// an exception in one of them makes the whole catalog fail to load, not just that entry. Keys
    /// match exactly, case included: "nitro bonus" is found, while the template's own name "Nitro
    /// bonus" is not. Entries are set by index, so a repeated key silently replaces the earlier
    /// template.
    /// </summary>
    public static IReadOnlyDictionary<string, Template> All { get; } = new Dictionary<string, Template>
    {
        [PropNames.Coin] = Coin.Template,
        [PropNames.Crate] = Crate.Template,
        [PropNames.NitroBonus] = NitroBonus.Template,
        [PropNames.Seesaw] = Seesaw.Template,
        [PropNames.Ramp] = Ramp.Template,
        [PropNames.PowerRamp] = Ramp.PowerTemplate,
        [PropNames.ExplodingBarrel] = ExplodingBarrelProp.Template,
        [PropNames.BlastBarrel] = BlastBarrel.Template,
        [PropNames.RollingBarrel] = RollingBarrel.Template,
        [PropNames.RollingRock] = RollingRock.Template,
        [PropNames.Cone] = Cone.Template,
        [PropNames.RailwayBarrier] = RailwayBarrier.Template,
        [PropNames.Train] = Train.Make("Train", waiting: false, emptyWagon: false),
        [PropNames.WaitingTrain] = Train.Make("Waiting train", waiting: true, emptyWagon: false),
        [PropNames.WagonTrain] = Train.Make("Train with empty wagon", waiting: false, emptyWagon: true),
        [PropNames.CableCar] = CableCar.Template,
        [PropNames.WagonString] = WagonString.Template,
        [PropNames.RacingStreetcar] = Streetcar.Racer,
        [PropNames.GantryCrane] = GantryCrane.Template,
        [PropNames.Lift] = Lift.Template,
        [PropNames.FallingContainer] = FallingContainer.Make(0),
        [PropNames.Forklift] = Forklift.Template,
        [PropNames.SlidingDoor] = SlidingDoor.Template,
        [PropNames.BasculeBridge] = BasculeBridge.Template,
        [PropNames.Hammer] = Hammer.Template,
        [PropNames.Buoy] = Buoy.Make(0),
        [PropNames.PoliceLightRed] = PoliceLight.Make("Police light red", PropPalette.Danger),
        [PropNames.PoliceLightBlue] = PoliceLight.Make("Police light blue", PropPalette.Nitro),
        [PropNames.Fireworks] = Fireworks.Template,
        [PropNames.BurningBarrel] = BurningBarrel.Template,
        [PropNames.RingOfFire] = RingOfFire.Template,
        [PropNames.SpikeStrip] = SpikeStrip.Template,
        [PropNames.Bus] = Bus.Template,
    };

    /// <summary>Places a prop in the current scene; the pose is the prop's origin, as its summary describes it.</summary>
    public static SceneObject Place(string name, Vector3 position, Quaternion? rotation = null) =>
        All.TryGetValue(name, out var template)
            ? template.Instantiate(position, rotation ?? Quaternion.Identity)
            : throw new ArgumentException($"There is no prop named {name}.", nameof(name));
}
