using Raylib_cs;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// A main playback: a voice of a clip, or (looping from the start) a stream over the clip's bytes; whether it
/// loops and whether it is paused on its own.
/// </summary>
internal struct AudioChannel
{
    public bool InUse;
    /// <summary>None once the clip has been destroyed; the channel stays taken until its source lets go.</summary>
    public AudioClipVoices? Voices;
    public int Voice;
    /// <summary>The bytes <see cref="Music"/> streams from; none for a voice, and once the clip has been destroyed.</summary>
    public AudioClipStream? Stream;
    public Music Music;
    /// <summary>A looping clip still being made on a worker: the stream opens once it is, with these settings.</summary>
    public AudioClip? Pending;
    public float Volume;
    public float Pitch;
    public bool Loop;
    public bool Paused;

    public readonly bool Streamed => Stream is not null;
    public readonly bool IsLive => Voices is not null || Streamed || Pending is not null;
}
