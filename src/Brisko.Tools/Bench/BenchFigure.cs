namespace Brisko.Tools.Bench;

/// <summary>One measured figure, such as the mean length of a logic frame in a level.</summary>
public sealed record BenchFigure(string Area, string Name, double Value, string Unit);
