namespace Arcade.Engine;

/// <summary>Resumes after the frame has been drawn, in the post-render pass.</summary>
public sealed class EndOfFrameWait
{
    public static readonly EndOfFrameWait Instance = new();
}
