/*
 * Checks the behaviour of AudioSource through its state and through the plays that AudioRecorder
 * logs. Source creates a speaker with its settings in place, a test plays, pauses or switches it,
 * and fixture steps let playback time pass. Plays are logged at the call itself, so several tests
 * need no step before reading them. Both clips are silent because only timing and recorded values
 * matter here.
 */
using Arcade.Engine.Tests.Support;
using static Arcade.Engine.Tests.Support.EngineFixture;

namespace Arcade.Engine.Tests.Audio;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>0.1 s: six frames at 60 per second.</summary>
    static readonly AudioClip Beep = AudioClip.FromSamples("Beep", new float[4410], 44100);
    static readonly AudioClip Coin = AudioClip.FromSamples("Coin", new float[4410], 44100);

    readonly EngineFixture fx = new();

    public void Dispose() => fx.Dispose();

    /// <summary>
    /// Looks up the current recorder on each access, so the list is right even after a test has
    /// opened a second fixture.
    /// </summary>
    static List<AudioPlay> Plays => AudioRecorder.Current.Plays;

    /// <summary>A live source with its settings in place before its first enable.</summary>
    static AudioSource Source(AudioClip? clip, bool playOnAwake = false, float volume = 1f, bool active = true)
    {
        var o = Obj("Speaker", active: false);
        var source = o.AddComponent<AudioSource>();
        source.Clip = clip;
        source.PlayOnAwake = playOnAwake;
        source.Volume = volume;
        o.SetActive(active);
        return source;
    }

    /// <summary>
    /// The three factors are multiplied and the result is capped at 1: 0.5 × 0.5 × 0.8 gives 0.2,
    /// while 0.8 × 2 gives 1.6 and is recorded as 1.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 1f, 0.5f)]
    [InlineData(0.5f, 0.5f, 0.8f, 0.2f)]
    [InlineData(0.8f, 2f, 1f, 1f)]
    [InlineData(1f, 1f, 0f, 0f)]
    public void One_shots_are_recorded_at_source_times_scale_times_listener_volume(float volume, float scale, float listener, float expected)
    {
        // The main clip is null on purpose, since a one-shot brings its own.
        var source = Source(null, volume: volume);
        AudioListener.Volume = listener;

        source.PlayOneShot(Coin, scale);

        var play = Assert.Single(Plays);
        Assert.Equal(("Coin", true, Time.FrameCount), (play.Clip, play.OneShot, play.Frame));
        Assert.Equal(expected, play.Volume, 5);
    }

    [Fact]
    public void Play_is_recorded_at_source_times_listener_volume_and_pitch()
    {
        var source = Source(Beep, volume: 0.5f);
        source.Pitch = 1.5f;
        AudioListener.Volume = 0.5f;

        source.Play();

        // Comparing whole records also covers the frame number and the one-shot flag, which must
        // be false for Play.
        Assert.Equal(new[] { new AudioPlay("Beep", 0.25f, 1.5f, Time.FrameCount, false) }, Plays);
    }

    [Fact]
    public void One_shots_overlap_and_leave_the_main_clip_alone()
    {
        var idle = Source(Beep);
        idle.PlayOneShot(Coin);
        Assert.Same(Beep, idle.Clip);
        // A one-shot does not count as playing; only the main clip does.
        Assert.False(idle.IsPlaying);

        var playing = Source(Beep);
        playing.Play();
        playing.PlayOneShot(Coin);
        playing.PlayOneShot(Coin);
        fx.Step();

        Assert.Same(Beep, playing.Clip);
        Assert.True(playing.IsPlaying);
        // Both sources log to the same list, so the first "Coin" comes from the idle one.
        Assert.Equal(new[] { "Coin", "Beep", "Coin", "Coin" }, Plays.Select(p => p.Clip));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Play_on_awake_plays_at_the_first_enable_only(bool playOnAwake, int expectedPlays)
    {
        // Created inactive, the source has not been enabled yet, so nothing may be logged before
        // SetActive.
        var source = Source(Beep, playOnAwake, active: false);
        Assert.Empty(Plays);

        source.Owner.SetActive(true);
        // Toggling first the component and then the object covers both ways of being enabled
        // again; neither may replay the clip.
        source.Enabled = false;
        source.Enabled = true;
        source.Owner.SetActive(false);
        source.Owner.SetActive(true);

        Assert.Equal(expectedPlays, Plays.Count);
    }

    [Fact]
    public void A_source_in_a_scene_plays_on_awake_when_the_scene_opens()
    {
        using var scene = new EngineFixture(Scene("Startup", static () =>
        {
            var source = new SceneObject("Music").AddComponent<AudioSource>();
            // The clip is assigned after the component is added and PlayOnAwake is left at its
            // default. The logged play shows that the default is on and that playing waits until
            // the scene opens.
            source.Clip = Beep;
        }));

        Assert.Equal("Beep", Assert.Single(Plays).Clip);
    }

    [Fact]
    public void Pause_holds_the_position_and_stop_ends_the_playback()
    {
        var source = Source(Beep);
        source.Play();
        fx.Steps(3);

        source.Pause();
        // 20 frames would outlast the six-frame clip if the pause did not hold it. With 3 frames
        // played before and 2 after, the clip is at 5 of 6 and must still be playing.
        fx.Steps(20);
        Assert.False(source.IsPlaying);

        source.UnPause();
        Assert.True(source.IsPlaying);
        fx.Steps(2);
        Assert.True(source.IsPlaying);

        source.Stop();
        Assert.False(source.IsPlaying);
        // Resuming works only after a pause; a stopped source stays stopped.
        source.UnPause();
        Assert.False(source.IsPlaying);
    }

    /// <summary>
    /// The clip lasts six frames, so 4 fall short of its end and 8 pass it. A time scale of 0 makes
    /// no difference, and the looping row runs through five lengths.
    /// </summary>
    [Theory]
    [InlineData(1f, false, 4, true)]
    [InlineData(1f, false, 8, false)]
    [InlineData(0f, false, 8, false)]
    [InlineData(1f, true, 30, true)]
    public void The_main_clip_ends_after_its_length_in_real_time(float timeScale, bool loop, int frames, bool stillPlaying)
    {
        var source = Source(Beep);
        source.Loop = loop;
        Time.TimeScale = timeScale;

        source.Play();
        fx.Steps(frames);

        Assert.Equal(stillPlaying, source.IsPlaying);
    }

    [Fact]
    public void Disabling_the_source_stops_its_main_clip()
    {
        var source = Source(Beep);
        // With looping on, the clip cannot end by itself, so only the disabling can explain the
        // stop.
        source.Loop = true;
        source.Play();

        source.Enabled = false;

        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_copy_has_the_settings_but_is_not_playing()
    {
        var source = Source(Beep, volume: 0.3f);
        source.Pitch = 1.25f;
        source.Loop = true;
        source.Play();

        var copy = EngineObject.Instantiate(source)!;

        // PlayOnAwake is false because Source set it so, and therefore enabling the copy starts
        // nothing.
        Assert.Equal((Beep, 0.3f, 1.25f, true, false), (copy.Clip, copy.Volume, copy.Pitch, copy.Loop, copy.PlayOnAwake));
        Assert.False(copy.IsPlaying);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Playing_allocates_nothing()
    {
        var source = Source(Beep);
        source.Loop = true;
        // Reserves room for the 2 plays here and 101 in each of the two rounds, so that a growing
        // list does not show up as an allocation.
        Plays.Capacity = 1000;
        source.Play();
        source.PlayOneShot(Coin);
        fx.Steps(10);
        // The first round lets the runtime settle (compilation tiers, first-use caches); the second is measured.
        PlayRound(source);

        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayRound(source);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
    }

    /// <summary>
    /// Steps the fixture after each one-shot, so the measurement covers the frame work as well as
    /// the calls. The closing Play restarts a main clip that is already looping.
    /// </summary>
    void PlayRound(AudioSource source)
    {
        for (int i = 0; i < 100; i++)
        {
            source.PlayOneShot(Coin, 0.5f);
            fx.Step();
        }
        source.Play();
    }
}
