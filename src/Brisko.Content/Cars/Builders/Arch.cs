namespace Brisko.Content.Cars.Builders;

/// <summary>A round cut in the body's lower edge, about a wheel's centre at full compression.</summary>
public readonly record struct Arch(float Z, float Y, float Radius)
{
    /// <summary>The height of the cut at z, or −∞ outside it.</summary>
    public float HeightAt(float z)
    {
        float d = z - Z;
        return MathF.Abs(d) >= Radius ? float.NegativeInfinity : Y + MathF.Sqrt(Radius * Radius - d * d);
    }
}
