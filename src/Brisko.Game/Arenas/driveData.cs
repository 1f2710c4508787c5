namespace Brisko.Game.Arenas;

/// <summary>One point of a recorded drive, as the ghost car replays it.</summary>
public sealed class driveData
{
    /// <summary>World X of the car.</summary>
    public float x;

    /// <summary>World Y of the car.</summary>
    public float y;

    /// <summary>Seconds since the race started.</summary>
    public float t;

    /// <summary>Pitch in degrees, −180..180: the angle between the car's forward and world +X, negative unless it points up.</summary>
    public float a;

    /// <summary>Gas held.</summary>
    public bool g;

    /// <summary>Nitro held.</summary>
    public bool n;

    /// <summary>Brake or reverse held.</summary>
    public bool b;
}
