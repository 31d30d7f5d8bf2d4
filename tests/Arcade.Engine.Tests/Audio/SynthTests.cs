/*
 * Checks the synthesizer's parts by measuring the samples or values they produce: oscillators,
 * glides, envelopes, the low-pass filter and the final levelling in ToClip. Whole sounds go
 * through SynthBuffer layers, while single parts render into plain arrays at Rate. Expected values
 * follow from the parameters, with ranges where the exact sample values don't matter.
 */
namespace Arcade.Engine.Tests.Audio;

public sealed class SynthTests
{
    const int Rate = 44100;

    /// <summary>A layered sound far too loud before it is levelled.</summary>
    static float[] Loud(int seed)
    {
        var s = new SynthBuffer(0.2f);
        s.Layer(0f).Tone(new SynthOscillator(SynthWaveform.Saw, 220f, 880f, 0.1f), 4f).Noise(new SynthNoise(seed), 3f)
            .Filter(SynthFilter.LowPass(4000f, 800f)).Shape(new SynthEnvelope(0.01f, 0.05f, 0.5f, 0.05f)).Mix(2f);
        s.Layer(0.05f, 0.1f).Tone(new SynthOscillator(SynthWaveform.Square, 660f), 5f).Mix();
        return s.ToClip("Loud").Samples.ToArray();
    }

    [Fact]
    public void The_same_seed_gives_the_same_samples()
    {
        Assert.Equal(Loud(7), Loud(7));
        // The seed reaches only the noise, so this difference shows that the noise is part of the
        // mix.
        Assert.NotEqual(Loud(7), Loud(8));
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.9f)]
    [InlineData(0.4f)]
    public void A_finished_sound_peaks_at_the_asked_level_never_above_0_9(float asked)
    {
        var s = new SynthBuffer(0.1f);
        // A gain of 10 is far over full scale, so ToClip has to scale down: asking for 1 gives
        // 0.9, asking for 0.4 gives 0.4.
        s.Layer(0f).Tone(new SynthOscillator(SynthWaveform.Square, 440f), 10f).Mix();

        var clip = s.ToClip("Square", asked);

        Assert.Equal(MathF.Min(asked, 0.9f), SynthMix.Peak(clip.Samples), 6);
        Assert.True(SynthMix.Peak(clip.Samples) <= SynthMix.MaxPeak);
        // 0.1 s gives 4410 frames, which pins the buffer's default rate to 44100 Hz.
        Assert.Equal(4410, clip.Frames);
    }

    [Theory]
    [InlineData(SynthWaveform.Sine)]
    [InlineData(SynthWaveform.Square)]
    [InlineData(SynthWaveform.Triangle)]
    [InlineData(SynthWaveform.Saw)]
    public void Each_waveform_has_its_frequency_and_stays_within_its_gain(SynthWaveform waveform)
    {
        var samples = new float[Rate];
        new SynthOscillator(waveform, 441f).Render(samples, Rate, 0.5f);

        // One second at 441 Hz holds 441 cycles with two sign changes each, so about 882; the
        // margin covers the ends.
        Assert.InRange(Crossings(samples), 880, 884);
        Assert.InRange(SynthMix.Peak(samples), 0.45f, 0.6f);
    }

    [Fact]
    public void A_glide_holds_then_moves_evenly_in_pitch_to_its_end()
    {
        var glide = new SynthOscillator(SynthWaveform.Sine, 200f, 800f, 1f, 0.5f);

        // The pitch holds for 0.5 s, then glides for 1 s. Halfway, at t = 1, it is 200 × √(800 /
        // 200) = 400, where a glide linear in hertz would give 500. Past the end it stays at 800.
        Assert.Equal(new[] { 200f, 200f, 400f, 800f, 800f }, new[] { 0f, 0.5f, 1f, 1.5f, 3f }.Select(t => MathF.Round(glide.FrequencyAt(t), 2)));
    }

    [Theory]
    [InlineData(0f, 0f, 0f)]
    [InlineData(0.05f, 0.5f, 0.5f)]
    [InlineData(0.1f, 1f, 1f)]
    [InlineData(0.3f, 0.5f, 0.5f)]
    [InlineData(0.6f, 0.5f, 0.5f)]
    [InlineData(0.85f, 0.01f, 0.1f)]
    [InlineData(1f, 0f, 0f)]
    public void An_envelope_rises_decays_to_its_sustain_and_releases_to_silence(float seconds, float min, float max)
    {
        // Attack 0.1 s, decay 0.2 s to 0.5, release 0.3 s. In a 1 s sound the release begins at
        // 0.7, so 0.85 is halfway through it; the upper bound of 0.1 there rules out a straight
        // line, which would give 0.25.
        var envelope = new SynthEnvelope(0.1f, 0.2f, 0.5f, 0.3f);

        Assert.InRange(envelope.LevelAt(seconds, 1f), min - 1e-5f, max + 1e-5f);
    }

    [Theory]
    [InlineData(100f, 1.0f, 0.8f)]
    [InlineData(8000f, 0f, 0.2f)]
    public void A_low_pass_keeps_low_tones_and_takes_out_high_ones(float toneHz, float minKept, float maxKept)
    {
        var samples = new float[Rate / 2];
        new SynthOscillator(SynthWaveform.Sine, toneHz).Render(samples, Rate, 1f);

        SynthFilter.LowPass(500f).Apply(samples, Rate);

        // Only the second half is measured, so the filter's start-up doesn't count.
        float kept = SynthMix.Peak(samples.AsSpan(Rate / 4));
        // The first case lists its bounds high to low, so they are sorted here.
        Assert.InRange(kept, MathF.Min(minKept, maxKept), MathF.Max(minKept, maxKept));
    }

    /// <summary>
    /// Counts sign changes. Zero counts as positive, so a sample exactly at zero can't add a second
    /// crossing.
    /// </summary>
    static int Crossings(float[] s)
    {
        int n = 0;
        for (int i = 1; i < s.Length; i++) if ((s[i - 1] < 0f) != (s[i] < 0f)) n++;
        return n;
    }
}
