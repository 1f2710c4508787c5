/*
 * Measures how many managed bytes one Render call allocates on the calling thread, averaged over
 * 200 blocks. The sources are set playing first, and one block is mixed uncounted so that
 * first-use allocations stay out of the average.
 */
using Brisko.Engine.Audio;

namespace Brisko.Tools.Bench;

/// <summary>Mixes twenty playing sources block by block, as the sound device asks, and counts what that allocates.</summary>
public static class MixerBench
{
    private const int Sources = 20;
    private const int Blocks = 200;
    private const int BlockSamples = 2048;

    public static IEnumerable<BenchFigure> Measure()
    {
        using var runtime = new Runtime(new RuntimeOptions());
        for (int i = 0; i < Sources; i++)
        {
            var samples = new float[AudioClip.SampleRate / 5];
            for (int s = 0; s < samples.Length; s++)
                samples[s] = 0.5f * MathF.Sin(2 * MathF.PI * (100 + i) * s / AudioClip.SampleRate);
            // Even-numbered sources loop; odd ones play their fifth of a second once.
            new SceneObject("source").Add(new AudioSource { Clip = new AudioClip($"sine {i}", samples), Loop = i % 2 == 0 }).Play();
        }
        var block = new float[BlockSamples];
        runtime.Tick();
        runtime.Audio.Render(block);

        long allocated = 0;
        for (int i = 0; i < Blocks; i++)
        {
            runtime.Tick();
            // The counter is read after Tick, so what the frame itself allocates is left out.
            long before = GC.GetAllocatedBytesForCurrentThread();
            runtime.Audio.Render(block);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        yield return new("mixerBytesPerBlock", $"managed allocation a mixed block of {Sources} sources", allocated / (double)Blocks, "bytes");
    }
}
