namespace Arcade.Engine;

/// <summary>A requested scene load or unload; completes in a later frame, in request order.</summary>
public sealed class SceneOperation : AsyncOperation
{
    internal readonly bool isLoad;
    internal readonly LoadMode mode;
    internal readonly int requestFrame;

    internal SceneOperation(Scene scene, bool isLoad, LoadMode mode)
    {
        Scene = scene;
        this.isLoad = isLoad;
        this.mode = mode;
        requestFrame = Time.FrameCount;
    }

    /// <summary>The scene being loaded or unloaded; valid from the request on.</summary>
    public Scene Scene { get; }
}
