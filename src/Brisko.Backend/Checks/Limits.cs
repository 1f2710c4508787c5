namespace Brisko.Backend.Checks;

/// <summary>Sizes and ranges that requests must keep to. The host refuses larger bodies before they are read.</summary>
public static class Limits
{
    /// <summary>A recorded drive of two minutes is about 70 KB of JSON.</summary>
    public const int MaxBodyBytes = 256 * 1024;
    public const int MaxTextBytes = 64 * 1024;
    public const int MinCustomIdLength = 16;
    public const int MaxCustomIdLength = 128;
    public const int MaxDisplayNameLength = 32;
    public const long MaxCurrency = 1_000_000_000;
    public const int MaxTrophies = 1_000_000;
    public const int MaxPendingLoss = 1_000;
    public const int MaxQueryLimit = 100;
    public const int MaxChildren = 1_000;
}
