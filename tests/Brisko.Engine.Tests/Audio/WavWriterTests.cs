/*
 * Writes six samples to memory through WavWriter and reads header fields and samples back at fixed
 * byte offsets, so a change to the header's layout fails here too.
 */
using System.Buffers.Binary;
using Brisko.Engine.Audio;

namespace Brisko.Engine.Tests.Audio;

public sealed class WavWriterTests
{
    [Fact]
    public void WritesAPlayableStereoFile()
    {
        using var file = new MemoryStream();

        WavWriter.Write(file, [0, 0.5f, -1, 2, float.NaN, -0.25f], channels: 2);

        var bytes = file.ToArray();
        Assert.Equal("RIFF", System.Text.Encoding.ASCII.GetString(bytes, 0, 4));
        // The RIFF size leaves out the eight bytes of its own tag and length.
        Assert.Equal(bytes.Length - 8, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(4)));
        Assert.Equal(2, BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(22)));
        Assert.Equal(44100, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(24)));
        // Six samples of two bytes each.
        Assert.Equal(12, BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(40)));
        short[] pcm = [.. Enumerable.Range(0, 6).Select(i => BinaryPrimitives.ReadInt16LittleEndian(bytes.AsSpan(44 + 2 * i)))];
        // Full scale is 32767, so 0.5 rounds to 16384; 2 is clamped and NaN becomes silence.
        Assert.Equal([0, 16384, -32767, 32767, 0, -8192], pcm);
    }
}
