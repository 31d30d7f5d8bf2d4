using System.Collections;

namespace Arcade.Game;

/// <summary>
/// The framework's sound front: stored volume and mute settings for the one-shot and the loop channel, a
/// set of looping sources that grows when every one is busy, delayed and timed playback, and the click of
/// framework buttons. Every operation is static and does nothing while no manager is live.
/// </summary>
public class SoundManager : ScriptComponent
{
    const float DefaultVolume = 0.5f;

    public static SoundManager? Instance { get; private set; }
    public static AudioClip?[] clips = Array.Empty<AudioClip?>();
    public static Dictionary<string, int> clipNameIndexPairs = new();
    public static AudioSourceSet? AudioSourceSet { get; private set; }

    static Routine? stopLoopRoutine;
    static Routine? delayPlayOneShotRoutine;
    static Routine? delayPlayLoopRoutine;

    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        Instance = null;
        clips = Array.Empty<AudioClip?>();
        clipNameIndexPairs = new Dictionary<string, int>();
        AudioSourceSet = null;
        stopLoopRoutine = null;
        delayPlayOneShotRoutine = null;
        delayPlayLoopRoutine = null;
    });

    /// <summary>Withdraws the manager before its first frame: every operation is then without effect.</summary>
    public bool disabled;
    public AudioSource? oneShotAudioSource;
    /// <summary>The first looping source, and the template of the ones added when every source is busy.</summary>
    public AudioSource? loopAudioSource;
    public AudioClipInfo[] clipInfos = Array.Empty<AudioClipInfo>();
    /// <summary>Index into <see cref="clips"/> of the button click; −1 for none.</summary>
    public int buttonClipIndex = -1;

    public static float VolumeOneShot
    {
        get => Prefs.GetFloat("VolumeOneShot", DefaultVolume);
        set
        {
            Prefs.SetFloat("PreVolumeOneShot", VolumeOneShot);
            Prefs.SetFloat("VolumeOneShot", value);
            ApplyOneShotVolume();
        }
    }

    public static float VolumeLoop
    {
        get => Prefs.GetFloat("VolumeLoop", DefaultVolume);
        set
        {
            Prefs.SetFloat("PreVolumeLoop", VolumeLoop);
            Prefs.SetFloat("VolumeLoop", value);
            ApplyLoopVolume();
        }
    }

    /// <summary>The one-shot volume before its last change.</summary>
    public static float PreVolumeOneShot
    {
        get => Prefs.GetFloat("PreVolumeOneShot", DefaultVolume);
        set => Prefs.SetFloat("PreVolumeOneShot", value);
    }

    /// <summary>The loop volume before its last change.</summary>
    public static float PreVolumeLoop
    {
        get => Prefs.GetFloat("PreVolumeLoop", DefaultVolume);
        set => Prefs.SetFloat("PreVolumeLoop", value);
    }

    /// <summary>
    /// Muting zeroes the volume and unmuting puts back the volume from before the last change, so muting
    /// twice in a row leaves nothing to put back.
    /// </summary>
    public static bool MuteOneShot
    {
        get => Prefs.GetInt("MuteOneShot", 0) != 0;
        set
        {
            VolumeOneShot = value ? 0f : PreVolumeOneShot;
            Prefs.SetInt("MuteOneShot", value ? 1 : 0);
            ApplyOneShotVolume();
        }
    }

    /// <summary>The loop channel's mute; the same rule as <see cref="MuteOneShot"/>.</summary>
    public static bool MuteLoop
    {
        get => Prefs.GetInt("MuteLoop", 0) != 0;
        set
        {
            VolumeLoop = value ? 0f : PreVolumeLoop;
            Prefs.SetInt("MuteLoop", value ? 1 : 0);
            ApplyLoopVolume();
        }
    }

    protected override void Awake()
    {
        if (Instance != null)
        {
            Utility.Inactive(Owner);
            return;
        }
        Instance = this;
        var loops = new List<AudioSource>();
        if (loopAudioSource != null) loops.Add(loopAudioSource);
        AudioSourceSet = new AudioSourceSet(oneShotAudioSource, loops);
    }

    protected override void Start()
    {
        if (disabled)
        {
            if (ReferenceEquals(Instance, this)) Instance = null;
            return;
        }
        StartRoutine(LoadAudioClips(this));
    }

    /// <summary>Loads every clip of the manager's list, so the name forms find them; ends a frame later.</summary>
    public static IEnumerator LoadAudioClips(SoundManager instance)
    {
        LoadClips(instance.clipInfos);
        RestoreSoundState();
        yield return null;
    }

    static void LoadClips(AudioClipInfo[] infos)
    {
        clips = new AudioClip?[infos.Length];
        clipNameIndexPairs = new Dictionary<string, int>(infos.Length);
        for (int i = 0; i < infos.Length; i++)
        {
            clips[i] = Resources.Load<AudioClip>(infos[i].Path);
            if (clips[i] == null) Log.Warning("The sound manager found no clip at \"" + infos[i].Path + "\"");
            clipNameIndexPairs[infos[i].Name] = i;
        }
    }

    /// <summary>Reads both stored volumes back onto the sources.</summary>
    public static void RestoreSoundState()
    {
        if (Instance == null) return;
        ApplyOneShotVolume();
        ApplyLoopVolume();
    }

    protected override void OnPause(bool paused)
    {
        if (!paused) RestoreSoundState();
    }

    public static void PlayLoop(int clipIndex, float time = 0f)
    {
        var manager = Instance;
        if (manager == null) return;
        var clip = ClipAt(clipIndex);
        if (clip == null) return;
        var source = FreeLoopSource(manager);
        if (source == null) return;
        source.Clip = clip;
        source.Loop = true;
        source.Volume = LoopLevel();
        source.Play();
        if (time != 0f) manager.SafeDelayExecute(ref stopLoopRoutine, time, StopLoop, true);
    }

    public static void PlayLoop(string clipName, float time = 0f)
    {
        if (Instance == null) return;
        if (!TryIndex(clipName, out int index)) return;
        PlayLoop(index, time);
    }

    /// <summary>Starts the named loop after <paramref name="delay"/> seconds of real time; a newer request replaces a pending one.</summary>
    public static void PlayLoop(float delay, float loopTime, string clipName)
    {
        var manager = Instance;
        if (manager == null) return;
        manager.SafeDelayExecute(ref delayPlayLoopRoutine, delay, () => PlayLoop(clipName, loopTime), true);
    }

    /// <summary>Stops every looping sound, whichever call started it, and drops a pending delayed loop.</summary>
    public static void StopLoop()
    {
        var manager = Instance;
        if (manager == null || AudioSourceSet == null) return;
        manager.SafeStopRoutine(ref delayPlayLoopRoutine);
        foreach (var source in AudioSourceSet.LoopList)
        {
            if (source == null) continue;
            source.Loop = false;
            source.Stop();
        }
    }

    public static void Stop()
    {
        if (Instance == null) return;
        StopLoop();
    }

    /// <summary>Whether a loop source is sounding the clip of that name.</summary>
    public static bool IsPlayingLoop(string clipName)
    {
        if (Instance == null || AudioSourceSet == null) return false;
        var clip = GetClip(clipName);
        if (clip == null) return false;
        foreach (var source in AudioSourceSet.LoopList)
            if (source != null && source.IsPlaying && source.Clip == clip) return true;
        return false;
    }

    public static void DelayPlayOneShot(float delay, string clipName, float volumeScale = 0.5f)
    {
        var manager = Instance;
        if (manager == null) return;
        manager.SafeDelayExecute(ref delayPlayOneShotRoutine, delay, () => PlayOneShot(clipName, volumeScale), true);
    }

    /// <summary>Plays the clip once on the one-shot source; the player's sound switch and the channel's volume apply.</summary>
    public static void PlayOneShot(int clipIndex, float volumeScale = 0.5f)
    {
        if (Instance == null || AudioSourceSet == null || !Options.IsSound()) return;
        var clip = ClipAt(clipIndex);
        var source = AudioSourceSet.OneShot;
        if (clip == null || source == null) return;
        source.PlayOneShot(clip, volumeScale);
    }

    public static void PlayOneShot(string clipName, float volumeScale = 0.5f)
    {
        if (Instance == null) return;
        if (!TryIndex(clipName, out int index)) return;
        PlayOneShot(index, volumeScale);
    }

    /// <summary>One-shots ring out once started: there is nothing to stop.</summary>
    public static void StopOneShot() { }

    /// <summary>The channel's level follows its stored volume only; a scale has no effect.</summary>
    public static void SetVolumeOneShot(float volumeScale) { }

    /// <summary>The channel's level follows its stored volume only; a scale has no effect.</summary>
    public static void SetVolumeLoop(float volumeScale) { }

    /// <summary>The click of framework buttons.</summary>
    public static void PlayButtonSound()
    {
        var manager = Instance;
        if (manager == null || manager.buttonClipIndex == -1) return;
        PlayOneShot(manager.buttonClipIndex, 1f);
    }

    public static AudioClip? GetClip(string clipName)
    {
        if (!TryIndex(clipName, out int index)) return null;
        return ClipAt(index);
    }

    static bool TryIndex(string clipName, out int index)
    {
        if (clipNameIndexPairs.TryGetValue(clipName, out index)) return true;
        Log.Warning("The sound manager has no clip named \"" + clipName + "\"");
        return false;
    }

    static AudioClip? ClipAt(int index)
    {
        if (index >= 0 && index < clips.Length && clips[index] != null) return clips[index];
        Log.Warning("The sound manager has no clip at index " + index);
        return null;
    }

    /// <summary>The first loop source not playing; when all are, a copy of the first, under the manager.</summary>
    static AudioSource? FreeLoopSource(SoundManager manager)
    {
        if (AudioSourceSet == null) return null;
        var loops = AudioSourceSet.LoopList;
        foreach (var source in loops)
            if (source != null && !source.IsPlaying) return source;
        if (loops.Count == 0 || loops[0] == null)
        {
            Log.Warning("The sound manager has no loop source to copy");
            return null;
        }
        var copy = EngineObject.Instantiate(loops[0], manager.Node);
        if (copy == null) return null;
        copy.Stop();
        loops.Add(copy);
        return copy;
    }

    static float LoopLevel() => MuteLoop ? 0f : VolumeLoop;

    static float OneShotLevel() => MuteOneShot ? 0f : VolumeOneShot;

    static void ApplyLoopVolume()
    {
        if (Instance == null || AudioSourceSet == null) return;
        float level = LoopLevel();
        foreach (var source in AudioSourceSet.LoopList)
            if (source != null) source.Volume = level;
    }

    static void ApplyOneShotVolume()
    {
        if (Instance == null || AudioSourceSet == null || AudioSourceSet.OneShot == null) return;
        AudioSourceSet.OneShot.Volume = OneShotLevel();
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(Instance, this)) return;
        Instance = null;
        AudioSourceSet = null;
        stopLoopRoutine = null;
        delayPlayOneShotRoutine = null;
        delayPlayLoopRoutine = null;
    }
}
