/*
 * Checks when a VideoPlayer reports itself prepared, counted in engine frames after Play or after
 * its Url is set. Each test owns a Clip, which bundles a temporary file, an engine with a chosen
 * VideoPrepareFrames and a player. FramesToPrepared drives the engine and turns the wait into a
 * number to compare.
 */
using Arcade.Engine.Tests.PlatformTests;
using Arcade.Engine.Tests.Support;

namespace Arcade.Engine.Tests.Video;

public sealed class VideoPlayerTests
{
    sealed class Clip : IDisposable
    {
        readonly TempFolder folder = new();

        public Clip(int prepareFrames)
        {
            Path = folder.File("clip.mp4");
            // These bytes are a counting pattern and not a real video, so the tests cover file
            // lookup and frame counting, not decoding.
            File.WriteAllBytes(Path, LoopbackServer.VideoBytes);
            Engine = new EngineFixture(c => c.VideoPrepareFrames = prepareFrames);
            Player = new SceneObject("Video").AddComponent<VideoPlayer>();
        }

        public string Path { get; }
        public EngineFixture Engine { get; }
        public VideoPlayer Player { get; }

        /// <summary>The first frame after Play at which the player reported itself prepared, or -1 within 10 frames.</summary>
        public int FramesToPrepared()
        {
            // The check comes before the step, so 0 means prepared with no frame run, and 10 is
            // the highest frame that can be returned.
            for (int frame = 0; frame <= 10; frame++)
            {
                if (Player.IsPrepared) return frame;
                Engine.Step();
            }
            return -1;
        }

        public void Dispose()
        {
            Engine.Dispose();
            folder.Dispose();
        }
    }

    /// <summary>
    /// A setting of 0 is prepared as soon as Play returns; -1 is never prepared within the frames
    /// watched.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(5, 5)]
    [InlineData(-1, -1)]
    public void A_player_with_an_existing_file_is_prepared_the_configured_frames_after_play(int setting, int expected)
    {
        using var clip = new Clip(setting);
        clip.Player.Url = clip.Path;

        clip.Player.Play();

        Assert.True(clip.Player.IsPlaying);
        Assert.Equal(expected, clip.FramesToPrepared());
    }

    [Fact]
    public void A_file_url_of_the_file_prepares_as_its_path_does()
    {
        using var clip = new Clip(2);
        clip.Player.Url = new Uri(clip.Path).AbsoluteUri;

        clip.Player.Play();

        Assert.Equal(2, clip.FramesToPrepared());
    }

    [Theory]
    [InlineData("missing.mp4", 1)]
    [InlineData("", 0)]
    public void Without_its_file_a_player_never_prepares_and_warns_once_about_a_missing_one(string name, int warnings)
    {
        using var clip = new Clip(2);
        // An empty name leaves the Url empty, which expects no warning; the other name points
        // beside the real clip, where no file exists.
        clip.Player.Url = name.Length == 0 ? "" : System.IO.Path.Combine(System.IO.Path.GetDirectoryName(clip.Path)!, name);

        clip.Player.Play();

        Assert.Equal(-1, clip.FramesToPrepared());
        Assert.Equal(warnings, clip.Engine.LogSink.Count(LogLevel.Warning));
    }

    [Fact]
    public void Playing_before_the_download_lands_prepares_once_the_url_is_set_to_the_file()
    {
        using var clip = new Clip(2);
        clip.Player.Play();
        // Five frames exceed the two configured, so the 2 expected below shows that counting
        // starts when the Url is set.
        clip.Engine.Steps(5);
        Assert.False(clip.Player.IsPrepared);

        clip.Player.Url = clip.Path;

        Assert.Equal(2, clip.FramesToPrepared());
    }

    [Fact]
    public void Stop_ends_playing_and_preparation()
    {
        // With 0 frames the player is already prepared after Play, so Stop has a finished
        // preparation to undo.
        using var clip = new Clip(0);
        clip.Player.Url = clip.Path;
        clip.Player.Play();

        clip.Player.Stop();

        Assert.False(clip.Player.IsPlaying);
        Assert.False(clip.Player.IsPrepared);
    }
}
