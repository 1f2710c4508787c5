/*
 * Writes a 44-byte header followed by the samples as little-endian 16-bit integers. All sizes are
 * computed from the sample count up front, so the stream is only written forwards and need not
 * seek. The path overload opens the file and hands over to the stream overload, which leaves its
 * stream open for the caller.
 */
using System.Buffers.Binary;

namespace Brisko.Engine.Audio;

/// <summary>Writes 16-bit PCM WAV files, so a mix or a clip can be listened to outside the game.</summary>
public static class WavWriter
{
    private const int HeaderBytes = 44;
    private const int BytesPerSample = 2;

    /// <summary>Writes interleaved samples of the given channel count; values beyond full scale are clamped.</summary>
    public static void Write(Stream stream, ReadOnlySpan<float> samples, int channels, int sampleRate = AudioClip.SampleRate)
    {
        int dataBytes = samples.Length * BytesPerSample;
        Span<byte> header = stackalloc byte[HeaderBytes];
        "RIFF"u8.CopyTo(header);
        // The RIFF size leaves out its own first 8 bytes: 1000 samples make 2000 data bytes and a
        // size of 2036.
        BinaryPrimitives.WriteInt32LittleEndian(header[4..], HeaderBytes - 8 + dataBytes);
        "WAVEfmt "u8.CopyTo(header[8..]);
        // Length of the format block that follows, up to the "data" tag.
        BinaryPrimitives.WriteInt32LittleEndian(header[16..], 16);
        // Format 1 is uncompressed PCM.
        BinaryPrimitives.WriteInt16LittleEndian(header[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(header[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(header[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(header[28..], sampleRate * channels * BytesPerSample);
        // Bytes in one frame across all channels: 4 for stereo.
        BinaryPrimitives.WriteInt16LittleEndian(header[32..], (short)(channels * BytesPerSample));
        BinaryPrimitives.WriteInt16LittleEndian(header[34..], 8 * BytesPerSample);
        "data"u8.CopyTo(header[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(header[40..], dataBytes);
        stream.Write(header);

        var block = new byte[4096 * BytesPerSample];
        for (int start = 0; start < samples.Length; start += 4096)
        {
            var part = samples.Slice(start, Math.Min(4096, samples.Length - start));
            for (int i = 0; i < part.Length; i++)
                BinaryPrimitives.WriteInt16LittleEndian(block.AsSpan(i * BytesPerSample), ToPcm(part[i]));
            // The last block may be partly filled, so only the bytes converted in this pass go
            // out.
            stream.Write(block, 0, part.Length * BytesPerSample);
        }
    }

    public static void Write(string path, ReadOnlySpan<float> samples, int channels, int sampleRate = AudioClip.SampleRate)
    {
        using var file = File.Create(path);
        Write(file, samples, channels, sampleRate);
    }

    /// <summary>
    /// Non-finite values become 0 first, because Clamp lets NaN through. Scaling by 32767 keeps
    /// both signs symmetric: −1 gives −32767, and 0.5 gives 16384.
    /// </summary>
    private static short ToPcm(float sample) =>
        (short)MathF.Round(Math.Clamp(float.IsFinite(sample) ? sample : 0, -1, 1) * short.MaxValue);
}
