namespace Arcade.Engine;

/// <summary>Once per frame, after LateUpdate: playback positions, loop restarts and volume changes.</summary>
internal sealed class AudioSystem : EngineSystem
{
    public override void Operations() => AudioPlayback.Advance(Time.UnscaledDeltaTime);
}
