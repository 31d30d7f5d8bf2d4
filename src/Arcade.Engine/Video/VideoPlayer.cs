namespace Arcade.Engine;

/// <summary>
/// A stand-in for a video player: nothing is decoded or drawn (a raw image beside it may show a placeholder). Once
/// playing, it reports itself prepared <see cref="EngineConfig.VideoPrepareFrames"/> frames after Play() or after its
/// Url last changed, when a file exists at Url (a path or a file: URL); never when the setting is −1.
/// </summary>
public sealed class VideoPlayer : Behaviour
{
    string url = "";
    bool playing;
    int startFrame;
    bool? fileFound;
    float playbackSpeed = 1f;

    /// <summary>The source: a local file path or file: URL. Changing it while playing starts preparing again.</summary>
    public string Url
    {
        get => url;
        set
        {
            value ??= "";
            if (value == url) return;
            url = value;
            Restart();
        }
    }

    public bool IsPlaying => playing;

    public bool IsPrepared
    {
        get
        {
            if (!playing) return false;
            int frames = EngineRuntime.Current.Config.VideoPrepareFrames;
            if (frames < 0 || Time.FrameCount - startFrame < frames) return false;
            fileFound ??= FileExists();
            return fileFound.Value;
        }
    }

    /// <summary>0 or more; stored for the caller, nothing plays.</summary>
    public float PlaybackSpeed
    {
        get => playbackSpeed;
        set => playbackSpeed = MathF.Max(0f, value);
    }

    public void Play()
    {
        if (playing) return;
        playing = true;
        Restart();
    }

    public void Stop()
    {
        playing = false;
        fileFound = null;
    }

    void Restart()
    {
        startFrame = Time.FrameCount;
        fileFound = null;
    }

    bool FileExists()
    {
        string path = url.StartsWith("file:", StringComparison.OrdinalIgnoreCase) && Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.IsFile
            ? uri.LocalPath
            : url;
        if (FileStore.Exists(path)) return true;
        if (url.Length > 0) Log.Warning("VideoPlayer: no video file at '" + url + "'", this);
        return false;
    }
}
