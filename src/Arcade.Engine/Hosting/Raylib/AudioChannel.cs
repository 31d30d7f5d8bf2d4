namespace Arcade.Engine.Hosting.Raylib;

/// <summary>A main playback: which voice of which clip, and whether it loops or is paused.</summary>
internal struct AudioChannel
{
    public bool InUse;
    /// <summary>None once the clip has been destroyed; the channel stays taken until its source lets go.</summary>
    public AudioClipVoices? Voices;
    public int Voice;
    public bool Loop;
    public bool Paused;
}
