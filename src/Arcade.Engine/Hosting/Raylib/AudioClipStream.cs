using System.Runtime.InteropServices;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// One clip as WAV bytes in native memory, for looping playbacks: Raylib streams such a playback from those
/// bytes and wraps round to the first sample inside its own buffer, so the loop has no seam, however the
/// frames fall. The bytes stay put until every stream over them has been unloaded.
/// </summary>
internal sealed unsafe class AudioClipStream : IDisposable
{
    private readonly byte* wav;
    private readonly int size;

    private AudioClipStream(byte[] bytes)
    {
        size = bytes.Length;
        wav = (byte*)NativeMemory.Alloc((nuint)size);
        bytes.CopyTo(new Span<byte>(wav, size));
    }

    public static AudioClipStream Upload(AudioClip clip) => new(clip.ToWav());

    /// <summary>A new looping stream at its start, not yet playing; none when Raylib refuses the bytes.</summary>
    public Music? Open()
    {
        Music music;
        fixed (byte* type = ".wav\0"u8) music = Rl.LoadMusicStreamFromMemory((sbyte*)type, wav, size);
        if (!Rl.IsMusicValid(music)) return null;
        music.Looping = true;
        return music;
    }

    public void Dispose() => NativeMemory.Free(wav);
}
