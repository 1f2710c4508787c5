namespace Brisko.Backend.Bench;

/// <summary>What a load run measured. Latencies are per call, login excluded.</summary>
public sealed record BenchResult(int Players, int Calls, int Failures, double Seconds, double CallsPerSecond, double P50Milliseconds, double P99Milliseconds);
