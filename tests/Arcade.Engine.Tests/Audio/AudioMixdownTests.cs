/*
 * Checks the samples that a headless mixdown collects from playing sources. A test starts the
 * mixdown first, plays a synthesized loop, steps the fixture in frames of 1/64 s and then compares
 * the mix with the clip's own samples. Source builds the speaker, while Rms and MaxStep reduce
 * samples to loudness and roughness. Because a frame is a whole number of samples, positions in
 * the mix can be computed exactly from frame counts.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Audio;

/// <summary>What the headless device would have sounded: loops without seams, pauses as silence, levels as set.</summary>
public sealed class AudioMixdownTests : IDisposable
{
    /// <summary>
    /// At 1/64 s per frame this gives 125 samples a frame, the factor behind the sample positions
    /// below.
    /// </summary>
    const int Rate = 8000;
    /// <summary>Exact in binary and a whole number of samples at <see cref="Rate"/>.</summary>
    const double Frame = 1.0 / 64.0;

    readonly EngineFixture fx = new();

    public AudioMixdownTests() => fx.RunFirstFrame();

    public void Dispose() => fx.Dispose();

    /// <summary>A quarter-second loop: silence, then a note struck at 0.1 s that still rings at the loop point.</summary>
    static AudioClip Loop()
    {
        // The buffer is 0.4 s or 3200 samples. The loop keeps 2000, and the remaining 1200 are
        // folded onto its start.
        var s = new SynthBuffer(0.4f, Rate);
        s.Layer(0.1f, 0.3f).Tone(new SynthOscillator(SynthWaveform.Triangle, 330f)).Shape(new SynthEnvelope(0.01f, 0.1f, 0.6f, 0.05f)).Mix();
        return s.ToLoopClip("Loop", 0.25f, 0.8f);
    }

    static AudioSource Source(AudioClip clip, float volume = 1f)
    {
        // The object stays inactive until the settings are in place, so that PlayOnAwake is
        // already off when it is first enabled.
        var o = Obj("Speaker", active: false);
        var source = o.AddComponent<AudioSource>();
        source.Clip = clip;
        source.Loop = true;
        source.Volume = volume;
        source.PlayOnAwake = false;
        o.SetActive(true);
        return source;
    }

    static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float v in samples) sum += v * v;
        // An empty span gives 0 instead of dividing by zero.
        return samples.Length == 0 ? 0f : (float)Math.Sqrt(sum / samples.Length);
    }

    /// <summary>
    /// Finds the largest jump between neighbouring samples; with fewer than two samples the result
    /// is 0.
    /// </summary>
    static float MaxStep(ReadOnlySpan<float> samples)
    {
        float max = 0f;
        for (int i = 1; i < samples.Length; i++) max = MathF.Max(max, MathF.Abs(samples[i] - samples[i - 1]));
        return max;
    }

    [Fact]
    public void A_folded_loop_is_as_long_as_asked_and_its_wrap_is_no_rougher_than_its_inside()
    {
        var clip = Loop();
        var samples = clip.Samples;

        Assert.Equal(2000, clip.Frames);
        // In a loop the last sample is followed by the first, so this difference is the step heard
        // at the seam.
        float wrap = MathF.Abs(samples[0] - samples[^1]);
        Assert.True(wrap <= MaxStep(samples), "the wrap jumps " + wrap);
        // Silent before the note is struck, but for the note's tail, which rings on past the loop point.
        Assert.True(Rms(samples[..800]) > 0.02f, "no tail at the start: " + Rms(samples[..800]));
    }

    [Fact]
    public void A_looping_playback_repeats_sample_for_sample_across_its_loop_point()
    {
        var mix = AudioRecorder.Current.StartMixdown(Rate);
        var clip = Loop();
        Source(clip, 0.5f).Play();

        // 48 frames make 6000 samples, exactly three rounds of the 2000-sample loop. Whole rounds
        // are what allow the loudness below to be compared with the clip's.
        fx.Steps(48, Frame);

        var samples = mix.Samples;
        Assert.Equal(0.75f, mix.Seconds, 3);
        for (int i = 0; i < samples.Length - clip.Frames; i++) Assert.Equal(samples[i], samples[i + clip.Frames], 5);
        Assert.Equal(0.5f * Rms(clip.Samples), Rms(samples), 3);
        // Halving the volume halves the largest step too; the small addition absorbs float
        // rounding.
        Assert.True(MaxStep(samples) <= 0.5f * MaxStep(clip.Samples) + 1e-5f);
    }

    /// <summary>
    /// Each entry must silence a playing loop by itself. Some act on the source, others on the
    /// listener or on playback as a whole.
    /// </summary>
    public static TheoryData<string, Action<AudioSource>> Silencers => new()
    {
        { "source volume 0", static s => s.Volume = 0f },
        { "listener volume 0", static _ => AudioListener.Volume = 0f },
        { "listener paused", static _ => AudioListener.Pause = true },
        { "the host in the background", static _ => AudioPlayback.SetInBackground(true) },
        { "source stopped", static s => s.Stop() },
        { "source paused", static s => s.Pause() },
    };

    [Theory]
    [MemberData(nameof(Silencers))]
    public void A_playing_loop_falls_silent_from_the_next_frame(string how, Action<AudioSource> silence)
    {
        var mix = AudioRecorder.Current.StartMixdown(Rate);
        var source = Source(Loop());
        source.Play();
        fx.Steps(8, Frame);
        // Marks sample 1000, the end of the audible frames. Silence must begin exactly there, with
        // no fade or late frame.
        int before = mix.Samples.Length;

        silence(source);
        fx.Steps(16, Frame);

        Assert.True(Rms(mix.Samples[..before]) > 0.1f, how);
        Assert.Equal(0f, Rms(mix.Samples[before..]));
    }

    [Fact]
    public void A_lifted_pause_picks_the_sound_up_where_it_stood()
    {
        var mix = AudioRecorder.Current.StartMixdown(Rate);
        var source = Source(Loop());
        source.Loop = false;
        source.Play();
        fx.Steps(4, Frame);

        AudioListener.Pause = true;
        // 64 frames are one second, four times the clip's length, so a sound that ran on during
        // the pause would have ended.
        fx.Steps(64, Frame);
        Assert.True(source.IsPlaying, "a held sound does not run on to its end");
        AudioListener.Pause = false;
        fx.Steps(16, Frame);

        var samples = mix.Samples;
        // The clip played 500 samples before the pause, then 8000 silent ones followed. Its
        // remaining 1500 must therefore sit at 8500 to 10000 in the mix, unchanged.
        int paused = 4 * 125, held = 64 * 125, clip = source.Clip!.Frames;
        Assert.Equal(Loop().Samples[paused..clip].ToArray(), samples.Slice(paused + held, clip - paused).ToArray());
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void One_shots_are_mixed_once_each_over_what_plays()
    {
        var mix = AudioRecorder.Current.StartMixdown(Rate);
        var clip = Loop();
        var source = Source(clip);
        // Two copies at half volume add up to the clip at full level. The source's main clip is
        // not started, so nothing else is in the mix.
        source.PlayOneShot(clip, 0.5f);
        source.PlayOneShot(clip, 0.5f);

        // 32 frames are 4000 samples: the clip fills the first 2000 and the rest must be silent.
        fx.Steps(32, Frame);

        var samples = mix.Samples;
        for (int i = 0; i < clip.Frames; i++) Assert.Equal(clip.Samples[i], samples[i], 5);
        Assert.Equal(0f, Rms(samples[clip.Frames..]));
    }

    [Fact]
    public void A_clip_of_known_shape_plays_headless_without_its_samples_being_made()
    {
        int made = 0;
        // The factory counts its calls. Length, channels and rate come from the declared values,
        // so the count must still be 0 after playing.
        var clip = AudioClip.Deferred("Long", 44100 * 20, 1, 44100, () =>
        {
            made++;
            return AudioClip.FromSamples("Long", new float[44100 * 20], 44100);
        });
        var source = Source(clip);

        source.Play();
        fx.Steps(30, Frame);

        Assert.Equal((0, 20f, 1, 44100), (made, clip.Length, clip.Channels, clip.SampleRate));
        Assert.True(source.IsPlaying);
        Assert.Equal("Long", Assert.Single(AudioRecorder.Current.Plays).Clip);
    }

    [Fact]
    public void The_mixdown_writes_out_as_a_wav_file_that_reads_back_the_same()
    {
        var mix = AudioRecorder.Current.StartMixdown(Rate);
        Source(Loop(), 0.5f).Play();
        fx.Steps(16, Frame);
        string path = Path.Combine(Path.GetTempPath(), "mixdown-" + Guid.NewGuid().ToString("N") + ".wav");

        try
        {
            File.WriteAllBytes(path, mix.ToWav());
            var bytes = File.ReadAllBytes(path);
            Assert.Equal(WavWriter.HeaderSize + 2 * mix.Samples.Length, bytes.Length);
            // A sample takes two bytes, so sample 100 starts 200 bytes after the header. Dividing
            // by 32767 restores its range, and three decimals leave room for 16-bit rounding.
            short first = BitConverter.ToInt16(bytes, WavWriter.HeaderSize + 2 * 100);
            Assert.Equal(mix.Samples[100], first / 32767f, 3);
        }
        finally { File.Delete(path); }
    }
}
