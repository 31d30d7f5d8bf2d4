using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Arcade.Engine.Hosting.Raylib;

/// <summary>
/// One clip as Raylib sounds: the uploaded samples plus aliases that share them, so up to
/// <see cref="VoiceCount"/> copies of the clip sound at once.
/// </summary>
internal sealed class AudioClipVoices : IDisposable
{
    public const int VoiceCount = 8;

    private readonly Sound[] voices = new Sound[VoiceCount];
    private readonly bool[] sounding = new bool[VoiceCount];
    private readonly VoicePool pool = new(VoiceCount);
    // The voices held by a pause of every sound, to be resumed when it lifts; bit i is voice i.
    private int held;

    private AudioClipVoices(Sound sound)
    {
        voices[0] = sound;
        for (int i = 1; i < VoiceCount; i++) voices[i] = Rl.LoadSoundAlias(sound);
    }

    /// <summary>The clip uploaded through its WAV bytes; none when Raylib refuses it.</summary>
    public static AudioClipVoices? Upload(AudioClip clip)
    {
        Wave wave = Rl.LoadWaveFromMemory(".wav", clip.ToWav());
        if (!Rl.IsWaveValid(wave)) return null;
        Sound sound = Rl.LoadSoundFromWave(wave);
        Rl.UnloadWave(wave);
        return Rl.IsSoundValid(sound) ? new AudioClipVoices(sound) : null;
    }

    /// <summary>Starts a voice from the clip's beginning; a held one is kept for a main playback. −1 when all are held.</summary>
    public int Start(float volume, float pitch, bool hold)
    {
        for (int i = 0; i < VoiceCount; i++) sounding[i] = Rl.IsSoundPlaying(voices[i]);
        int voice = pool.Take(sounding, hold);
        if (voice < 0) return -1;
        Adjust(voice, volume, pitch);
        Rl.PlaySound(voices[voice]);
        return voice;
    }

    public void Adjust(int voice, float volume, float pitch)
    {
        Rl.SetSoundVolume(voices[voice], volume);
        Rl.SetSoundPitch(voices[voice], pitch);
    }

    public bool IsSounding(int voice) => Rl.IsSoundPlaying(voices[voice]);

    public void Restart(int voice) => Rl.PlaySound(voices[voice]);

    public void Pause(int voice, bool paused)
    {
        held &= ~(1 << voice);
        if (paused) Rl.PauseSound(voices[voice]);
        else Rl.ResumeSound(voices[voice]);
    }

    /// <summary>Pauses the voice until <see cref="ResumeHeld"/>.</summary>
    public void Hold(int voice)
    {
        Rl.PauseSound(voices[voice]);
        held |= 1 << voice;
    }

    /// <summary>Holds every voice that is sounding.</summary>
    public void HoldSounding()
    {
        for (int i = 0; i < VoiceCount; i++)
            if (Rl.IsSoundPlaying(voices[i])) Hold(i);
    }

    public void ResumeHeld()
    {
        for (int i = 0; i < VoiceCount; i++)
            if ((held & (1 << i)) != 0) Rl.ResumeSound(voices[i]);
        held = 0;
    }

    public void Stop(int voice)
    {
        held &= ~(1 << voice);
        Rl.StopSound(voices[voice]);
    }

    public void Free(int voice) => pool.Free(voice);

    public void Dispose()
    {
        for (int i = 1; i < VoiceCount; i++) Rl.UnloadSoundAlias(voices[i]);
        Rl.UnloadSound(voices[0]);
    }
}
