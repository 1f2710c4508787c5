namespace Brisko.Tools.Bench;

/// <summary>One measured figure, such as the 99th percentile of a logic frame, under the key that --json prints.</summary>
public sealed record BenchFigure(string Key, string Description, double Value, string Unit);
