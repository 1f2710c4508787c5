namespace Brisko.Game.Vehicle;

/// <summary>
/// Where the player's drive goes, point by point, to be stored and raced against later; the hub's track data
/// answers to it. The recorder stamps each point with the race time.
/// </summary>
public interface IDriveRecorder
{
    /// <summary>Starts an empty recording, dropping the one before.</summary>
    void BeginRecording();

    /// <summary>x and y in world units, the pitch in degrees, and the gas, brake and nitro buttons held.</summary>
    void AddRecordingPoint(float x, float y, float angle, bool gas, bool brake, bool nitro);
}
