/*
 * Builds a complete WAV file in memory from interleaved float samples. Write sizes one array for
 * header and data, WriteHeader fills the front, and ToPcm16 converts each sample into the two
 * bytes that follow in the same order.
 */
using System.Buffers.Binary;

namespace Arcade.Engine;

/// <summary>Writes RIFF WAV files: 16-bit little-endian PCM behind the canonical 44-byte header.</summary>
internal static class WavWriter
{
    public const int HeaderSize = 44;

    public static byte[] Write(ReadOnlySpan<float> interleaved, int channels, int sampleRate)
    {
        int dataSize = interleaved.Length * 2;
        var wav = new byte[HeaderSize + dataSize];
        WriteHeader(wav, channels, sampleRate, dataSize);
        var data = wav.AsSpan(HeaderSize);
        for (int i = 0; i < interleaved.Length; i++)
            BinaryPrimitives.WriteInt16LittleEndian(data.Slice(i * 2), ToPcm16(interleaved[i]));
        return wav;
    }

    static void WriteHeader(Span<byte> h, int channels, int sampleRate, int dataSize)
    {
        int blockAlign = channels * 2;
        "RIFF"u8.CopyTo(h);
        // The RIFF size leaves out its own tag and size field, the first 8 bytes: 44 − 8 = 36,
        // plus the data.
        BinaryPrimitives.WriteInt32LittleEndian(h.Slice(4), 36 + dataSize);
        "WAVE"u8.CopyTo(h.Slice(8));
        "fmt "u8.CopyTo(h.Slice(12));
        BinaryPrimitives.WriteInt32LittleEndian(h.Slice(16), 16);
        BinaryPrimitives.WriteInt16LittleEndian(h.Slice(20), 1);
        BinaryPrimitives.WriteInt16LittleEndian(h.Slice(22), (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(h.Slice(24), sampleRate);
        // Bytes per second: 44100 Hz stereo gives 44100 × 4 = 176400.
        BinaryPrimitives.WriteInt32LittleEndian(h.Slice(28), sampleRate * blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(h.Slice(32), (short)blockAlign);
        BinaryPrimitives.WriteInt16LittleEndian(h.Slice(34), 16);
        "data"u8.CopyTo(h.Slice(36));
        BinaryPrimitives.WriteInt32LittleEndian(h.Slice(40), dataSize);
    }

    static short ToPcm16(float sample)
    {
        float clamped = sample < -1f ? -1f : sample > 1f ? 1f : sample;
        // Scaling by 32767 keeps +1 within a short, whose maximum is 32767; −1 becomes −32767.
        return (short)MathF.Round(clamped * 32767f);
    }
}
