namespace Brisko.Content.Cars.Parts;

public enum RimShape
{
    /// <summary>Straight spokes from the hub to the rim.</summary>
    Spokes,

    /// <summary>A pressed steel dish with round holes, as work vehicles wear.</summary>
    Steelie,

    /// <summary>A flat disc with a chrome cap and a thin ring, as the classics wear.</summary>
    Hubcap,

    /// <summary>A deep dish with a heavy ring of bolts.</summary>
    Beadlock,

    /// <summary>Many thin spokes, as a bike or a hot rod wears.</summary>
    Wire,
}

/// <summary>How a car's wheel centres look.</summary>
public sealed record RimStyle(RimShape Shape, Color Color, int Spokes = 5)
{
    public static RimStyle Sport { get; } = new(RimShape.Spokes, Palette.Chrome, 5);
}
