/*
 * Covers two kinds of sound component: one that fires a clip through the sound service, and one
 * that plays and pauses the audio source on its own object. Tests build a component, step the
 * services and read ServiceHost.Plays, the list of sounds played. The component under test is made
 * after the services field, which xUnit creates anew for each case.
 */
namespace Arcade.Game.Tests.Components.Sound;

/// <summary>Sound components fire their clip through the sound service; a sound behaviour never restarts a playing source.</summary>
public class SoundComponentTests : IDisposable
{
    readonly ServiceHost services = new();

    public void Dispose() => services.Dispose();

    static SoundComponent Component(string? clip, bool playOnAwake, float volume = 1f)
    {
        SoundComponent? sound = null;
        // The fields are filled in inside the build callback, which has to run before Ui returns
        // because the last line relies on the captured component.
        ServiceHost.Ui("Effect", node =>
        {
            sound = node.AddComponent<SoundComponent>();
            sound.clip = clip == null ? null : ServiceHost.Clip(clip);
            sound.PlayOnAwake = playOnAwake;
            sound.volume = volume;
        });
        return sound!;
    }

    [Theory]
    [InlineData("Sounds/Coin", true, 1)]
    [InlineData("Sounds/Coin", false, 0)]
    [InlineData(null, true, 0)]
    public void Play_on_awake_fires_the_clip_before_the_first_frame_only_when_there_is_one(string? clip, bool playOnAwake, int plays)
    {
        Component(clip, playOnAwake);
        services.Steps(1);

        Assert.Equal(plays, ServiceHost.Plays.Count);
    }

    [Fact]
    public void ON_plays_the_clip_at_its_volume_through_the_service_after_the_delay()
    {
        var sound = Component("Sounds/Shoot", false, 0.6f);

        sound.ON(0.25f);
        services.Steps(1);
        Assert.Empty(ServiceHost.Plays);
        services.Steps(2);

        var play = Assert.Single(ServiceHost.Plays);
        Assert.Equal("Sounds/Shoot", play.Clip);
        // The component's 0.6 is expected as 0.3, half of it, so the volume passes through the
        // service's scaling and not straight to the output.
        Assert.Equal(0.3f, play.Volume, 5);
    }

    [Fact]
    public void Play_starts_the_source_once_and_leaves_it_playing_on_a_second_call()
    {
        var node = new SceneObject("Music");
        var source = node.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        // Looping keeps the source playing however short the clip is, so the second Play surely
        // meets a source still in use.
        source.Loop = true;
        source.Clip = ServiceHost.Clip("Sounds/Engine");
        var music = node.AddComponent<BgsoundBehaviour>();

        music.Play();
        services.Steps(1);
        music.Play();

        var play = Assert.Single(ServiceHost.Plays);
        // The clip plays on the source itself and not as a one-shot, which is what lets Pause stop
        // it.
        Assert.False(play.OneShot);
        Assert.True(source.IsPlaying);

        music.Pause();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_sound_behaviour_without_an_audio_source_ignores_play_and_pause()
    {
        var sound = new SceneObject("Silent").AddComponent<SoundBehaviour>();

        sound.Play();
        sound.Pause();
        services.Steps(1);

        // The behaviour does not add a source of its own when it finds none.
        Assert.Null(sound.m_audio);
        Assert.Empty(ServiceHost.Plays);
        Assert.Equal(0, services.Errors);
    }
}
