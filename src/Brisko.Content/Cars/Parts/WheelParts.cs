namespace Brisko.Content.Cars.Parts;

/// <summary>The names of the objects inside a wheel, which the tyre looks switch.</summary>
public static class WheelParts
{
    public const string Model = "Model";
    public const string Tyre = "Tyre";
    public const string Small = "Small";
    public const string Mid = "Mid";
    public const string Monster = "Monster";
    public const string Chains = "Chains";
    public const string Spikes = "Spikes";

    public static readonly string[] Classes = [Small, Mid, Monster];
}
