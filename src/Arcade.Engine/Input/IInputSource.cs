namespace Arcade.Engine;

/// <summary>Where a host's input comes from: the window's devices or a test script.</summary>
public interface IInputSource
{
    /// <summary>Fills the state for this frame; called once per frame.</summary>
    void Poll(RawInput state);
}
