namespace Brisko.Game.Core;

/// <summary>Entries of the car sound list, in its order.</summary>
public static class CarSound
{
    public const int Engine = 0;
    public const int EngineAccelerating = 1;
    public const int Skid = 2;
    public const int Nitro = 3;
    public const int Fire = 4;
    public const int Count = 5;
}
