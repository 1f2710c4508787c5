namespace Brisko.Content.Cars.Builders;

/// <summary>The three wheel sizes that the tyre upgrades buy: small, mid-size and monster.</summary>
public static class WheelClass
{
    public const int Small = 0;
    public const int Mid = 1;
    public const int Monster = 2;
    public const int Count = 3;

    /// <summary>How far the wheel's mount moves down in each class; the wheel model follows it.</summary>
    public static readonly float[] Drop = [0, -0.25f, -0.4f];

    /// <summary>The suspension travel of each class before a car's own scale.</summary>
    public static readonly float[] Travel = [0.35f, 0.5f, 0.7f];

    /// <summary>The class that a tire value (0.1 to 1.0) drives with.</summary>
    public static int OfTireValue(float tireValue) => tireValue <= 0.31f ? Small : tireValue <= 0.71f ? Mid : Monster;
}
