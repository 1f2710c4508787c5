/*
 * Guards the wrapped generator with one lock per draw, because a Random instance is not in general
 * safe for concurrent use.
 */
namespace Brisko.Backend.Rules;

/// <summary>Lets one handed-in generator serve calls of many players at once.</summary>
internal sealed class SharedRandom(Random inner) : Random
{
    private readonly Lock gate = new();

    public override int Next(int maxValue)
    {
        lock (gate)
            return inner.Next(maxValue);
    }

    public override int Next(int minValue, int maxValue)
    {
        lock (gate)
            return inner.Next(minValue, maxValue);
    }

    public override int Next()
    {
        lock (gate)
            return inner.Next();
    }

    public override double NextDouble()
    {
        lock (gate)
            return inner.NextDouble();
    }

    /// <summary>
    /// Needs no lock here, since NextDouble takes the gate itself.
    /// </summary>
    protected override double Sample() => NextDouble();
}
