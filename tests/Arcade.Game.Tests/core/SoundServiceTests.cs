/*
 * Sends sound requests through Sounds on a full set of services and checks the plays that
 * ServiceHost records. Delayed sounds wait in the application's message queue, so some tests also
 * check that nothing was left there. The switch is the NotSound preference, where 1 means off, and
 * the tick tests move engine time by chosen amounts.
 */
namespace Arcade.Game.Tests.Core;

/// <summary>The sound service plays one-shots at half volume, honours the sound switch, also for delayed sounds, and rate-limits the progress tick.</summary>
public class SoundServiceTests : IDisposable
{
    const string Button = "Sounds/Button";

    readonly ServiceHost services = new();

    public void Dispose() => services.Dispose();

    [Theory]
    [InlineData(1f, 0.5f)]
    [InlineData(0.5f, 0.25f)]
    public void A_sound_plays_once_as_a_one_shot_at_half_the_asked_volume(float volume, float heard)
    {
        Sounds.Play(Button, volume, 0f);

        // Assert.Single both demands exactly one play and returns it for the checks below.
        var play = Assert.Single(ServiceHost.Plays);
        Assert.Equal(Button, play.Clip);
        Assert.True(play.OneShot);
        Assert.Equal(heard, play.Volume, 5);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_delayed_sound_waits_its_delay_and_is_dropped_when_sound_is_switched_off_meanwhile(bool switchOff, int plays)
    {
        Sounds.Play(Button, 1f, 0.5f);
        services.Steps(3);
        Assert.Empty(ServiceHost.Plays);

        // Set while the sound is already waiting, so it can only be dropped if the switch is read
        // again when the delay ends.
        if (switchOff) Prefs.SetInt("NotSound", 1);
        services.Steps(4);

        Assert.Equal(plays, ServiceHost.PlaysOf(Button));
    }

    [Fact]
    public void A_delayed_sound_keeps_its_volume()
    {
        Sounds.Play(Button, 0.4f, 0.25f);
        services.Steps(4);

        // Half of the asked 0.4, the same scaling as for an immediate sound.
        Assert.Equal(0.2f, Assert.Single(ServiceHost.Plays).Volume, 5);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.25f)]
    public void With_sound_switched_off_nothing_plays_or_waits(float delay)
    {
        Prefs.SetInt("NotSound", 1);

        Sounds.Play(Button, 1f, delay);
        services.Steps(4);

        Assert.Empty(ServiceHost.Plays);
        // An empty queue shows that the delayed request was refused at once and not merely
        // silenced later.
        Assert.Empty(ServiceHost.Application.MessageQueue!.Messages);
    }

    [Fact]
    public void Unknown_paths_empty_paths_and_missing_clips_play_nothing()
    {
        Sounds.Play("Sounds/none", 1f, 0f);
        Sounds.Play("", 1f, 0f);
        // The casts pick the overload, since a bare null would fit both string and AudioClip.
        Sounds.Play((string?)null, 1f, 0f);
        Sounds.Play((AudioClip?)null, 1f, 0f);
        // Goes straight to the service with a delay, so a null clip must not be queued either.
        ServiceHost.Application.Sound!.ON(null, 1f, 0.25f);
        services.Steps(4);

        Assert.Empty(ServiceHost.Plays);
        Assert.Empty(ServiceHost.Application.MessageQueue!.Messages);
    }

    /// <summary>
    /// The gaps of 0.034 and 0.036 s sit on either side of the 35 ms limit, so only the second lets
    /// another tick through.
    /// </summary>
    [Theory]
    [InlineData(0.02, 1)]
    [InlineData(0.034, 1)]
    [InlineData(0.036, 2)]
    [InlineData(0.5, 2)]
    public void The_progress_tick_sounds_at_most_once_per_35_ms_of_engine_time(double gap, int ticks)
    {
        services.Seconds(1.0);

        Sounds.PlayProgress();
        services.Seconds(gap);
        Sounds.PlayProgress();

        Assert.Equal(ticks, ServiceHost.PlaysOf("Sounds/progress_sample"));
    }

    [Fact]
    public void Progress_asked_every_frame_ticks_at_the_limited_rate()
    {
        services.Seconds(1.0);

        for (int frame = 0; frame < 60; frame++)
        {
            Sounds.PlayProgress();
            services.Host.Step(1.0 / 60.0);
        }

        // A frame lasts about 16.7 ms, so two frames (33.3 ms) are too short and three (50 ms) are
        // enough. A tick sounds in frames 0, 3, 6 and so on up to 57, which makes 20.
        Assert.Equal(20, ServiceHost.PlaysOf("Sounds/progress_sample"));
    }
}
