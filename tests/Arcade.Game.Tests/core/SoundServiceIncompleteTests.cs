/*
 * Builds applications that lack either the audio source or the whole sound service, and checks
 * that both immediate and delayed requests end without a play or an error.
 */
namespace Arcade.Game.Tests.Core;

/// <summary>Sound requests without the components that play them do nothing and log no error.</summary>
public class SoundServiceIncompleteTests
{
    [Fact]
    public void A_sound_service_without_an_audio_source_plays_nothing()
    {
        using var services = new ServiceHost(root =>
        {
            var sound = new SceneObject("Sound");
            sound.Node.SetParent(root.Node, false);
            sound.AddComponent<CSound>();
        });

        // Covers both routes, at once and after a delay; the four steps give the delayed request
        // time to come due.
        Sounds.Play("Sounds/Button", 1f, 0f);
        Sounds.Play("Sounds/Button", 1f, 0.25f);
        services.Steps(4);

        Assert.Null(ServiceHost.Application.Sound!.audioSource);
        Assert.Empty(ServiceHost.Plays);
        Assert.Equal(0, services.Errors);
    }

    [Fact]
    public void An_application_without_a_sound_service_plays_nothing()
    {
        // The empty builder adds no services at all, so the requests find no CSound.
        using var services = new ServiceHost(_ => { });
        services.Seconds(1.0);

        Sounds.Play("Sounds/Button", 1f, 0f);
        Sounds.PlayProgress();

        Assert.Empty(ServiceHost.Plays);
        Assert.Equal(0, services.Errors);
    }
}
