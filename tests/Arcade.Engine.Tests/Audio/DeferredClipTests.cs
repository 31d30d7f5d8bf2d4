/*
 * Checks when, how often and on which thread a clip from AudioClip.Deferred runs its factory.
 * Counted wraps a short synthesized beep so that a run of the factory calls back into the test,
 * which counts it or notes the thread. The second test swaps the device held by AudioPlayback,
 * which is shared state, so it puts the silent device back in a finally block.
 */
namespace Arcade.Engine.Tests.Audio;

/// <summary>A deferred clip makes its samples once, on first use, and then reads like any other clip.</summary>
public sealed class DeferredClipTests
{
    static AudioClip Counted(Action made)
        => AudioClip.Deferred("Beep", () =>
        {
            made();
            var s = new SynthBuffer(0.25f, 8000);
            s.Layer(0f).Tone(new SynthOscillator(SynthWaveform.Sine, 440f)).Mix();
            return s.ToClip("Beep");
        });

    public static TheoryData<string, Func<AudioClip, object>> FirstUses => new()
    {
        { "samples", c => c.Samples.Length },
        { "length", c => c.Length },
        { "frames", c => c.Frames },
        { "sample rate", c => c.SampleRate },
        { "wav bytes", c => c.ToWav().Length },
    };

    [Theory]
    [MemberData(nameof(FirstUses))]
    public void Nothing_is_made_until_first_use_and_then_once(string use, Func<AudioClip, object> first)
    {
        int made = 0;
        var clip = Counted(() => made++);
        Assert.Equal(0, made);
        Assert.False(clip.IsRendered);

        first(clip);
        // A factory that ran again on a second read would bring the count to 2.
        first(clip);

        Assert.True(made == 1, use);
        Assert.Equal(8000, clip.SampleRate);
        // 0.25 s at 8000 Hz gives 2000 frames.
        Assert.Equal(2000, clip.Frames);
        Assert.Equal(0.25f, clip.Length, 3);
        Assert.Equal("Beep", clip.Name);
    }

    [Fact]
    public void A_device_that_plays_samples_gets_them_made_ahead_on_a_worker()
    {
        int mainThread = Environment.CurrentManagedThreadId;
        // Starts as the main thread, so the last assertion fails unless the factory ran on another
        // one.
        int madeOn = mainThread;
        using var made = new ManualResetEventSlim();
        // Must come before the clip is created, so that the clip meets a device that reports
        // PlaysSamples.
        AudioPlayback.Use(new SamplePlayingDevice());
        try
        {
            var clip = Counted(() =>
            {
                madeOn = Environment.CurrentManagedThreadId;
                made.Set();
            });
            // The wait comes before any read of the clip, because reading Frames would itself make
            // the samples and hide a missing worker.
            Assert.True(made.Wait(TimeSpan.FromSeconds(10)), "nothing was made without being asked");
            Assert.Equal(2000, clip.Frames);
        }
        finally { AudioPlayback.Use(SilentAudioDevice.Instance); }
        Assert.NotEqual(mainThread, madeOn);
    }

    sealed class SamplePlayingDevice : IAudioDevice
    {
        public bool PlaysSamples => true;
        public void PlayOneShot(AudioClip clip, float volume, float pitch) { }
        public int Play(AudioClip clip, float volume, float pitch, bool loop) => -1;
        public void Adjust(int channel, float volume, float pitch, bool loop) { }
        public void Pause(int channel, bool paused) { }
        public void Stop(int channel) { }
        public void Release(int channel) { }
        public void PauseAll(bool paused) { }
        public void Update(float elapsed) { }
        public void Forget(AudioClip clip) { }
        public void Dispose() { }
    }
}
