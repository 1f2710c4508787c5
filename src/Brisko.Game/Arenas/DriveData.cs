namespace Brisko.Game.Arenas;

/// <summary>One unpacked point of a recorded drive: position, race seconds, pitch in degrees and the held controls.</summary>
public readonly record struct DriveData(float X, float Y, float T, float A, bool G, bool N, bool B);
