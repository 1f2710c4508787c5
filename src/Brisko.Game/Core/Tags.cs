/*
 * Holds the tag strings in one place, grouped by cars, levels, mover commands and interface, so
 * that scenes and rules compare the same text. The string is what has to agree with the content,
 * and it does not always follow the constant's name. IsCar gathers the four tags of the player's
 * car into one exact, case-sensitive test.
 */
namespace Brisko.Game.Core;

/// <summary>The tags by which scenes, car templates and rules recognise each other's objects.</summary>
public static class Tags
{
    // Cars
    public const string Car = "car";
    public const string CarMainFrame = "carmainframe";
    public const string CarFront = "carfront";
    public const string CarBack = "carback";
    /// <summary>
    /// Not among the tags IsCar accepts, and neither are the ghost, opponent and police tags below,
    /// so a rule that concerns them has to compare the tag itself.
    /// </summary>
    public const string Head = "head";
    public const string GhostCar = "ghostcar";
    public const string RaceOpponent = "raceopponent";
    public const string PoliceCar = "policecar";
    public const string PoliceObject = "policecarjava";
    /// <summary>
    /// The capital S counts, as matching is case-sensitive; this is also a different tag from
    /// Spikes.
    /// </summary>
    public const string TireSpikes = "tireSpikes";

    // Levels
    public const string Checkpoint = "checkpoint";
    public const string FinishLine = "finishline";
    public const string OutOfBounds = "outofbounds";
    public const string Train = "train";
    public const string ExplodingBarrel = "explodingbarrel";
    public const string EmptyWagon = "emptywagon";
    public const string PassedWagon = "passedwagon";
    public const string Spikes = "spikes";
    public const string Ramp = "ramp";
    public const string PowerRamp = "powerramp";
    public const string Seesaw = "seesaw";
    public const string Box = "box";
    public const string ElevatorTrigger = "elevatorTrigger";
    public const string CableCar = "cablecar";
    public const string SanFranciscoHouse = "sanfranciscohouse";
    /// <summary>
    /// The text differs from the name: an object tagged "coin" would not match.
    /// </summary>
    public const string Coin = "dollar";
    public const string Fireworks = "fireworks";
    public const string BurningBarrel = "burningbarrel";
    public const string MovingRock = "movingrock";

    // Commands that a mover reads from the triggers it enters
    public const string CableCarForward = "cablecarforward";
    public const string CableCarBackward = "cablecarbackward";
    public const string CableCarStop = "cablecarstop";
    public const string CraneForward = "craneforward";
    public const string CraneBackward = "cranebackward";
    public const string ContainerUp = "containerup";
    public const string ContainerDown = "containerdown";
    public const string ContainerLeft = "containerleft";
    public const string ContainerRight = "containerright";
    public const string ContainerStop = "containerstop";
    public const string ChangeToCableCarForward = "changetocablecarforward";
    /// <summary>
    /// The word order differs from the cable car's tag above, so the text cannot be derived from
    /// the name.
    /// </summary>
    public const string ChangeToContainerUp = "containerchangetoup";

    // Interface
    public const string GameUi = "gameui";
    public const string CheckpointText = "checkpointtext";
    public const string HealthSlider = "healthslider";
    public const string GameFailedCanvas = "gamefailedcanvas";
    public const string GameSuccessCanvas = "gamesuccesscanvas";
    public const string PaintSetting = "paintsetting";
    public const string SpeechBubble = "speechbubble";

    /// <summary>The tag is that of the player's car or of one of its body's colliders.</summary>
    public static bool IsCar(string tag) => tag is Car or CarMainFrame or CarFront or CarBack;
}
