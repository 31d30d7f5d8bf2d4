using System.Diagnostics;
using Arcade.Engine;
using Arcade.Engine.Hosting.Raylib;
using Arcade.Game;
using Rl = Raylib_cs.Raylib;

namespace Arcade.Bench;

/// <summary>
/// The background music costs a frame nothing: a parking stage waiting and in play, headless, with the music
/// loop running beside the same stage with background sound switched off. Where a sound device opens, the
/// device's per-frame work of keeping the streamed loop going, beside bare raylib streaming the same clip.
/// (A bare library has nothing to set beside the headless figures: there the sound goes to a recorder.)
/// </summary>
static class MusicBench
{
    const string Stage = "Parking02";
    const int DeviceFrames = 300;
    // Paced frames run first and not counted, so neither side is measured cold.
    const int WarmFrames = 60;
    // Past the stage's own one-off start-up (its hint appears about three seconds in).
    const int SettleFrames = 300;

    public static int Run()
    {
        var on = Headless(true);
        var off = Headless(false);
        if (on == null || off == null) return 1;
        Report.Print("managed bytes allocated per steady frame (" + Stage + ", waiting, music playing)", on.Value.idleBytes, "B");
        Report.Print("managed bytes allocated per steady frame (" + Stage + ", waiting, background sound off)", off.Value.idleBytes, "B");
        Report.Print("managed bytes allocated per in-play frame (" + Stage + ", music playing)", on.Value.playBytes, "B");
        Report.Print("managed bytes allocated per in-play frame (" + Stage + ", background sound off)", off.Value.playBytes, "B");
        Report.Print("median headless frame time (" + Stage + ", waiting, music playing)", on.Value.idleMs, "ms");
        Report.Print("median headless frame time (" + Stage + ", waiting, background sound off)", off.Value.idleMs, "ms");
        Report.Ratio("frame time with the music to without", on.Value.idleMs, off.Value.idleMs);
        Device();
        return 0;
    }

    /// <summary>The stage waiting, then played through a second time (the first play warms every path up).</summary>
    static (double idleMs, double idleBytes, double playBytes)? Headless(bool music)
    {
        var config = GameContent.CreateConfig();
        var store = new MemoryPreferenceStore();
        store.SetInt("StageIndex", config.BuildList.FindIndex(s => s.Name == Stage) - (int)SceneIndex.Stage);
        store.SetInt("NotBgsound", music ? 0 : 1);
        config.Preferences = store;
        using var host = EngineHost.CreateHeadless(config);
        if (!HeadlessFrameBench.WaitForStage(host, Stage, default) || SoundManager.IsPlayingLoop(BackgroundMusic.ClipName) != music)
        {
            Console.Error.WriteLine(Stage + " did not load with the music " + (music ? "on" : "off"));
            return null;
        }
        host.StepFrames(SettleFrames);
        // The headless device records every sound in a list; room for them keeps its growth out of the count.
        AudioRecorder.Current.Plays.Capacity = AudioRecorder.Current.Plays.Count + 1000;
        var idle = HeadlessFrameBench.Measure(host, 0);
        HeadlessFrameBench.Play(host, HeadlessFrameBench.TapGate);
        var first = Scenes.GetActive();
        ApplicationBehaviourBase.This!.Game!.StageRestart(false);
        if (!HeadlessFrameBench.WaitForStage(host, Stage, first)) return null;
        AudioRecorder.Current.Plays.Clear();
        var (playBytes, _, _) = HeadlessFrameBench.Play(host, HeadlessFrameBench.TapGate);
        return (idle.medianMs, idle.bytesPerFrame, playBytes);
    }

    /// <summary>Frames paced at 60 a second, since a stream only has work when the device has played its buffer.</summary>
    static void Device()
    {
        var device = AudioDevice.Open();
        if (device is not AudioDevice)
        {
            Console.WriteLine("music on the sound device: skipped, no sound device");
            return;
        }
        using (device)
        {
            var music = SoundRecipes.Loops[0].Build();
            var wav = music.ToWav();
            int channel = device.Play(music, 0.5f, 1f, true);
            var ours = Paced(() => device.Update(1f / 60f));
            device.Stop(channel);
            var bare = Rl.LoadMusicStreamFromMemory(".wav", wav);
            Rl.PlayMusicStream(bare);
            var theirs = Paced(() => Rl.UpdateMusicStream(bare));
            Rl.UnloadMusicStream(bare);
            Report.Print("keeping the music going, per frame (our device)", ours.us, "us");
            Report.Print("keeping the music going, per frame (bare raylib)", theirs.us, "us");
            Report.Print("managed bytes allocated per frame keeping the music going (our device)", ours.bytes, "B");
            Report.Print("managed bytes allocated per frame keeping the music going (bare raylib)", theirs.bytes, "B");
            Report.Ratio("keeping the music going", ours.us, theirs.us);
        }
    }

    static (double us, double bytes) Paced(Action frame)
    {
        var clock = Stopwatch.StartNew();
        var work = new Stopwatch();
        long before = 0;
        for (int i = 0; i < WarmFrames + DeviceFrames; i++)
        {
            if (i == WarmFrames) before = GC.GetAllocatedBytesForCurrentThread();
            if (i >= WarmFrames) work.Start();
            frame();
            work.Stop();
            double due = (i + 1) / 60.0;
            while (clock.Elapsed.TotalSeconds < due) Thread.Sleep(1);
        }
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        return (work.Elapsed.TotalMilliseconds * 1000.0 / DeviceFrames, (double)allocated / DeviceFrames);
    }
}
