namespace Brisko.Game.Tests.Sounds;

/// <summary>
/// Finds a click at a loop's seam. A click is a jump out of line with the sound's own motion: the step from the last
/// sample to the first is measured against the steps just before and after it, and against the clip's usual step.
/// </summary>
public static class LoopSeam
{
    private const int Neighbours = 4;
    private const float Leeway = 2;

    public static bool IsClean(float[] samples, out string detail)
    {
        float seam = MathF.Abs(samples[0] - samples[^1]);
        float nearby = 0;
        for (int i = 1; i <= Neighbours; i++)
        {
            nearby = MathF.Max(nearby, MathF.Abs(samples[i] - samples[i - 1]));
            nearby = MathF.Max(nearby, MathF.Abs(samples[^i] - samples[^(i + 1)]));
        }
        float allowed = Leeway * nearby + MedianStep(samples);
        detail = $"a jump of {seam} at the seam where {allowed} would pass";
        return seam <= allowed;
    }

    private static float MedianStep(float[] samples)
    {
        var steps = new float[samples.Length - 1];
        for (int i = 0; i < steps.Length; i++)
            steps[i] = MathF.Abs(samples[i + 1] - samples[i]);
        Array.Sort(steps);
        return steps[steps.Length / 2];
    }
}
