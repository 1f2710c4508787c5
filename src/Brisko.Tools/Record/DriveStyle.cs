namespace Brisko.Tools.Record;

/// <summary>How a recorded driver handles the air.</summary>
public enum DriveStyle
{
    /// <summary>The autopilot's own drive: the nose held to each landing.</summary>
    Steady,

    /// <summary>A backflip over each gap with room for one.</summary>
    Flips,

    /// <summary>Backflips through every air time, room or not, which lands most drives on the roof.</summary>
    Reckless,
}
