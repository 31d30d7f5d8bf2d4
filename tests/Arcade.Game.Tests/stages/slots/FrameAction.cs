namespace Arcade.Game.Tests.Stages.Slots;

/// <summary>Runs one action in its next per-frame hook.</summary>
public sealed class FrameAction : ScriptComponent
{
    public Action? action;

    protected override void Update()
    {
        var run = action;
        action = null;
        if (run != null) run();
    }
}
