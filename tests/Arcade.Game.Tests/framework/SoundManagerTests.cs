/*
 * Tests looping and one-shot playback, timed stops, delays, muting and the handling of missing
 * clips. Each instance builds a headless host holding one manager and steps a frame, after which
 * the tests call SoundManager's static members and advance time in frames of an eighth of a
 * second. Results are read from the loop sources, from the recorder's list of plays or from the
 * mixed samples. Some tests create a second instance of this class to get a manager with other
 * settings, and the static calls then concern that newer one.
 */
namespace Arcade.Game.Tests.Framework;

/// <summary>
/// The sound manager on a scene of its own: a one-shot source, one loop source to copy, and the game's music,
/// button click and coin under the names "Music", "Button" and "Coin".
/// </summary>
public sealed class SoundManagerTests : IDisposable
{
    /// <summary>Exact in binary, so sums of frames land on whole and half seconds.</summary>
    const double Frame = 0.125;

    readonly LogCapture log = new();
    readonly HeadlessHost host;

    public SoundManagerTests() : this(disabled: false) { }

    /// <summary>
    /// Also called from inside tests, with a disabled manager or another clip table. Such an
    /// instance owns its host and log and must be disposed by the test that made it.
    /// </summary>
    SoundManagerTests(bool disabled, AudioClipInfo[]? infos = null, params (string key, int value)[] stored)
    {
        var config = TestGame.EmptyScenes(1, () => Build(disabled, infos));
        config.Preferences = TestGame.Store(stored);
        host = EngineHost.CreateHeadless(config);
        host.Step(Frame);
    }

    public void Dispose()
    {
        host.Dispose();
        log.Dispose();
    }

    static readonly AudioClipInfo[] GameClips =
    {
        new("Music", "Sounds/Music"), new("Button", "Sounds/Button"), new("Coin", "Sounds/Coin"),
    };

    static void Build(bool disabled, AudioClipInfo[]? infos)
    {
        var o = new SceneObject("SoundManager");
        // Inactive while it is being filled, so the manager first wakes with its sources, clips
        // and disabled flag already in place.
        o.SetActive(false);
        var manager = o.AddComponent<SoundManager>();
        manager.disabled = disabled;
        manager.oneShotAudioSource = Source(o, "OneShot");
        manager.loopAudioSource = Source(o, "Loop");
        manager.clipInfos = infos ?? GameClips;
        // Points at "Button" in GameClips; the order of that table matters to the tests that play
        // by index.
        manager.buttonClipIndex = 1;
        o.SetActive(true);
    }

    static AudioSource Source(SceneObject parent, string name)
    {
        var child = new SceneObject(name);
        child.Node.SetParent(parent.Node, false);
        var source = child.AddComponent<AudioSource>();
        // Keeps the sources silent until a test asks for sound.
        source.PlayOnAwake = false;
        return source;
    }

    static List<AudioSource> Loops => SoundManager.AudioSourceSet!.LoopList;

    static int Playing => Loops.Count(s => s.IsPlaying);

    static List<AudioPlay> Plays => AudioRecorder.Current.Plays;

    /// <summary>
    /// Turns seconds into whole frames: 0.875 is 7 frames and 0.25 is 2. Times should be multiples
    /// of an eighth, since others are rounded.
    /// </summary>
    void Seconds(double seconds) => host.StepFrames((int)Math.Round(seconds / Frame), Frame);

    /// <summary>
    /// Root mean square, a measure of loudness that scales in step with the volume. No samples give
    /// 0, which avoids dividing by zero.
    /// </summary>
    static float Rms(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float v in samples) sum += v * v;
        return samples.Length == 0 ? 0f : (float)Math.Sqrt(sum / samples.Length);
    }

    [Fact]
    public void Three_overlapping_loops_leave_three_sources_the_two_copies_under_the_manager()
    {
        SoundManager.PlayLoop("Music");
        SoundManager.PlayLoop("Coin");
        // Started by index, where 1 is "Button", to show that both forms share the same pool of
        // sources.
        SoundManager.PlayLoop(1);

        Assert.Equal(3, Loops.Count);
        Assert.Equal(3, Playing);
        // The first entry is the source handed over in Build, so the copies begin at the second.
        Assert.All(Loops.Skip(1), copy => Assert.Same(SoundManager.Instance!.Node, copy.Node.Parent));
        Assert.Equal(new[] { "Music", "Coin", "Button" }, Loops.Select(s => s.Clip!.Name));
        Assert.All(Loops, s => Assert.True(s.Loop));
    }

    [Fact]
    public void A_free_source_is_used_again_before_another_copy_is_made()
    {
        SoundManager.PlayLoop("Music");
        SoundManager.PlayLoop("Coin");
        SoundManager.StopLoop();
        SoundManager.PlayLoop("Coin");

        Assert.Equal(2, Loops.Count);
        // After the stop both sources are free and the first in the list is taken: it held "Music"
        // and now holds "Coin".
        Assert.Equal("Coin", Loops[0].Clip!.Name);
        Assert.Equal(1, Playing);
    }

    [Theory]
    // first loop's stop time, seconds until the second loop, its stop time: seconds after the first call when both have stopped
    [InlineData(2f, 1.0, 5f, 6.0)]
    // A second loop without a time keeps the pending stop: it ends with the first.
    [InlineData(2f, 1.0, 0f, 2.0)]
    [InlineData(0f, 1.0, 3f, 4.0)]
    public void A_timed_stop_ends_every_loop_and_only_the_newest_timed_stop_counts(float firstTime, double gap, float secondTime, double stopsAt)
    {
        SoundManager.PlayLoop(0, firstTime);
        Seconds(gap);
        SoundManager.PlayLoop(2, secondTime);

        // Looks a quarter second before and after the expected stop. In the first row the loops
        // start at 0 and 1, and the second one's 5 seconds replace the stop due at 2: both still
        // play at 5.75 and both are silent at 6.25.
        Seconds(stopsAt - gap - 0.25);
        Assert.Equal(2, Playing);
        Seconds(0.5);
        Assert.Equal(0, Playing);
    }

    [Fact]
    public void A_delayed_loop_starts_after_its_delay_in_real_time_and_a_stop_drops_it()
    {
        // With game time frozen, a delay counted in scaled time would never run out.
        Time.TimeScale = 0f;
        SoundManager.PlayLoop(1f, 0f, "Music");
        // Seven frames, just short of the one second delay; the two after it bring the total to
        // 1.125.
        Seconds(0.875);
        Assert.Equal(0, Playing);
        Seconds(0.25);
        Assert.Equal(1, Playing);

        SoundManager.PlayLoop(1f, 0f, "Coin");
        SoundManager.StopLoop();
        // Waits well past the delay, so a start that the stop had failed to cancel would be heard
        // by now.
        Seconds(2);
        Assert.Equal(0, Playing);
    }

    [Theory]
    // the loop volume set, mutes in a row before one unmute: the volume after it
    [InlineData(0.8f, 1, 0.8f)]
    [InlineData(0.3f, 1, 0.3f)]
    // The second mute stores the muted 0 as the volume before: nothing is left to restore.
    [InlineData(0.8f, 2, 0f)]
    public void Muting_zeroes_the_loop_volume_and_unmuting_puts_back_the_one_before_the_last_change(float volume, int mutes, float after)
    {
        SoundManager.VolumeLoop = volume;
        SoundManager.PlayLoop("Music");
        for (int i = 0; i < mutes; i++) SoundManager.MuteLoop = true;
        // The volume reaches a source that is already playing, not just the next one to start.
        Assert.Equal(0f, Loops[0].Volume);

        SoundManager.MuteLoop = false;

        Assert.Equal(after, SoundManager.VolumeLoop);
        Assert.Equal(after, Loops[0].Volume);
        Assert.False(SoundManager.MuteLoop);
    }

    [Fact]
    public void The_music_is_heard_under_its_volume_falls_silent_when_muted_and_loops_without_a_seam()
    {
        var clip = SoundManager.GetClip("Music")!;
        float volume = SoundManager.VolumeLoop;
        // Started before the loop so that the first mixed sample lines up with the first sample of
        // the clip, which the comparisons below rely on.
        var mix = AudioRecorder.Current.StartMixdown();
        SoundManager.PlayLoop("Music");
        // The second beyond the clip's length supplies samples from after the loop point.
        Seconds(clip.Length + 1.0);
        // Marks the border between the heard and the muted part. The samples are fetched again
        // later, once the mix has grown.
        int heard = mix.Samples.Length;
        SoundManager.MuteLoop = true;
        Seconds(1);

        var samples = mix.Samples;
        Assert.Equal(volume * Rms(clip.Samples), Rms(samples[..clip.Frames]), 3);
        // Guards the check above, which a silent clip would also pass as 0 equals 0.
        Assert.InRange(Rms(samples[..clip.Frames]), 0.02f, 0.08f);
        // Past the loop point the track repeats its own start, sample for sample.
        for (int i = 0; i < heard - clip.Frames; i++) Assert.Equal(samples[i], samples[i + clip.Frames], 5);
        Assert.Equal(0f, Rms(samples[heard..]));
    }

    /// <summary>
    /// The table from GameClips has indexes 0 to 2, so 7 and -1 miss it at either end, while index
    /// 0 misses when the table is empty.
    /// </summary>
    [Theory]
    [InlineData("no clips at all", 0)]
    [InlineData("an index past the end", 7)]
    [InlineData("no clip", -1)]
    public void A_loop_without_a_clip_warns_and_plays_nothing(string what, int index)
    {
        using var empty = new SoundManagerTests(false, what == "no clips at all" ? Array.Empty<AudioClipInfo>() : null);
        Plays.Clear();

        // Given a stop time of 2 seconds, and the run of 3 carries past it, so a stop with nothing
        // to end is covered as well.
        SoundManager.PlayLoop(index, 2f);
        empty.Seconds(3);

        Assert.Empty(Plays);
        Assert.True(log.Sink.Contains(LogLevel.Warning, "no clip at index " + index), what);
        Assert.Equal(0, log.Errors);
    }

    [Fact]
    public void An_unknown_name_warns_naming_it_and_plays_nothing()
    {
        SoundManager.PlayLoop("Fanfare");
        SoundManager.PlayOneShot("Fanfare");
        SoundManager.PlayLoop(0f, 0f, "Fanfare");
        // Gives the form with a delay time to run, even though its delay is 0.
        Seconds(0.5);

        Assert.Empty(Plays);
        Assert.True(log.Sink.Contains(LogLevel.Warning, "no clip named \"Fanfare\""));
        Assert.Null(SoundManager.GetClip("Fanfare"));
    }

    [Fact]
    public void A_disabled_manager_withdraws_before_its_first_frame_and_every_call_does_nothing()
    {
        // This instance already has a working manager; the disabled one takes over the static
        // state and then withdraws, which leaves Instance null.
        using var disabled = new SoundManagerTests(true);
        Plays.Clear();

        SoundManager.PlayLoop("Music");
        SoundManager.PlayLoop(0);
        SoundManager.StopLoop();
        SoundManager.PlayButtonSound();
        disabled.Seconds(0.5);

        Assert.Null(SoundManager.Instance);
        Assert.Empty(Plays);
        Assert.Equal(0, log.Errors);
    }

    [Theory]
    [InlineData(0, 0.5f, 1, 0.5f)]
    [InlineData(0, 0.8f, 1, 0.8f)]
    [InlineData(1, 0.5f, 0, 0f)]
    public void The_button_click_plays_at_the_one_shot_volume_unless_sound_is_switched_off(int notSound, float volume, int plays, float heard)
    {
        // The stored flag is reversed: 1 means sound is off.
        Prefs.SetInt("NotSound", notSound);
        SoundManager.VolumeOneShot = volume;
        Plays.Clear();

        SoundManager.PlayButtonSound();

        Assert.Equal(plays, Plays.Count(p => p.Clip == "Button" && p.OneShot));
        // Single also proves that nothing besides the click was played. With sound off there is no
        // play to measure, so the expected volume goes unused.
        if (plays > 0) Assert.Equal(heard, Plays.Single().Volume, 5);
    }

    [Fact]
    public void The_name_forms_find_the_clips_the_manager_loaded()
    {
        Assert.Same(Resources.Load<AudioClip>("Sounds/Music"), SoundManager.GetClip("Music"));
        Assert.Equal(0, SoundManager.clipNameIndexPairs["Music"]);
        // Being loaded is not the same as playing: the name is known here, yet the answer stays
        // false until the loop starts.
        Assert.False(SoundManager.IsPlayingLoop("Music"));

        SoundManager.PlayLoop("Music");

        Assert.True(SoundManager.IsPlayingLoop("Music"));
        // The whole record is compared, so the play must fall in the current frame and at the loop
        // volume of 0.5 that holds when nothing is stored.
        Assert.Equal(new AudioPlay("Music", 0.5f, 1f, Time.FrameCount, false), Plays.Single());
    }
}
