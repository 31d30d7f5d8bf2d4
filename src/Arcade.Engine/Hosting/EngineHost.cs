namespace Arcade.Engine;

public static class EngineHost
{
    /// <summary>A host with no window: fixed clock, injected input, seeded random. The start scene is open on return.</summary>
    public static HeadlessHost CreateHeadless(EngineConfig config)
    {
        config.Seed ??= 12345;
        var host = new HeadlessHost(config, new ScriptedInput());
        host.Boot();
        return host;
    }
}
