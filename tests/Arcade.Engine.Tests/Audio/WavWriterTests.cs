/*
 * Checks the bytes ToWav writes and the length a clip reports. The header test reads each field at
 * its fixed offset in the 44-byte header, and the sample test reads the 16-bit values that follow
 * it.
 */
using System.Buffers.Binary;
using System.Text;

namespace Arcade.Engine.Tests.Audio;

public sealed class WavWriterTests
{
    [Theory]
    [InlineData(1, 44100, 10)]
    [InlineData(2, 22050, 6)]
    public void The_header_describes_16_bit_pcm_of_the_clip(int channels, int sampleRate, int samples)
    {
        // The sample count covers all channels together, so 6 stereo samples are 3 frames.
        var clip = AudioClip.FromSamples("Clip", new float[samples], channels, sampleRate);

        var wav = clip.ToWav();

        Assert.Equal(44 + samples * 2, wav.Length);
        Assert.Equal("RIFF", Encoding.ASCII.GetString(wav, 0, 4));
        // The RIFF size leaves out the 8 bytes of its own tag and size field.
        Assert.Equal(wav.Length - 8, Int32At(wav, 4));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(wav, 8, 8));
        Assert.Equal(16, Int32At(wav, 16));
        Assert.Equal(new[] { 1, channels }, new int[] { Int16At(wav, 20), Int16At(wav, 22) });
        // Bytes per second is rate × channels × 2; the stereo case gives 22050 × 2 × 2 = 88200.
        Assert.Equal(new[] { sampleRate, sampleRate * channels * 2 }, new[] { Int32At(wav, 24), Int32At(wav, 28) });
        Assert.Equal(new[] { channels * 2, 16 }, new int[] { Int16At(wav, 32), Int16At(wav, 34) });
        Assert.Equal("data", Encoding.ASCII.GetString(wav, 36, 4));
        Assert.Equal(samples * 2, Int32At(wav, 40));
    }

    [Fact]
    public void Samples_become_little_endian_pcm_clamped_to_full_scale()
    {
        var clip = AudioClip.FromSamples("Clip", new[] { 0f, 0.5f, -1f, 1f, 2f, -3f }, 44100);

        var wav = clip.ToWav();

        var pcm = Enumerable.Range(0, 6).Select(i => Int16At(wav, 44 + i * 2));
        // The scale is 32767 both ways: 0.5 gives 16383.5, rounded to 16384, and -1 gives -32767,
        // not -32768. The inputs 2 and -3 clamp instead of wrapping around.
        Assert.Equal(new short[] { 0, 16384, -32767, 32767, 32767, -32767 }, pcm);
    }

    [Fact]
    public void Length_is_frames_over_the_sample_rate()
    {
        Assert.Equal(0.5f, AudioClip.FromSamples("Mono", new float[22050], 44100).Length);
        // 22050 stereo samples are 11025 frames, hence half the mono length.
        Assert.Equal(0.25f, AudioClip.FromSamples("Stereo", new float[22050], 2, 44100).Length);
        Assert.Equal(0.5f, AudioClip.FromPcm16("Pcm", new short[8000], 1, 16000).Length);
    }

    /// <summary>
    /// Reads little-endian whatever the byte order of the machine running the test.
    /// </summary>
    static int Int32At(byte[] b, int at) => BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(at));
    static short Int16At(byte[] b, int at) => BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(at));
}
