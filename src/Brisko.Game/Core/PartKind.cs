namespace Brisko.Game.Core;

/// <summary>The part kinds, numbered as everywhere in the game and its files.</summary>
public static class PartKind
{
    public const int Engine = 0;
    public const int Exhaust = 1;
    public const int Tires = 2;
    public const int Suspension = 3;

    public const int Count = 4;

    /// <summary>Kinds that are upgraded with coins; the suspension is only bought.</summary>
    public const int UpgradableCount = 3;

    public const int PartsPerKind = 10;
    public const int Levels = 21;
    public const int TopLevel = Levels - 1;

    /// <summary>Status of a part not yet for sale.</summary>
    public const int Locked = -2;

    /// <summary>Status of a part for sale but not owned.</summary>
    public const int ForSale = -1;

    public static int[] DefaultStatuses() => [0, Locked, Locked, Locked, Locked, Locked, Locked, Locked, Locked, Locked];

    public static string GetPartName(int kind, bool toLower)
    {
        string name = kind switch { Engine => "Engine", Exhaust => "Exhaust", _ => "Tires" };
        return toLower ? name.ToLowerInvariant() : name;
    }
}
