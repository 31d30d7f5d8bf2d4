namespace Arcade.Game;

/// <summary>The play object: the scene layer, the main game camera and the interface canvas, for the whole game to reach.</summary>
public abstract class PlayBehaviourBase : ScriptComponent
{
    public static PlayBehaviour? This;
    static readonly RunState.Token reset = RunState.Register(static () => This = null);

    public Transform? layerScene;
    public CameraBehaviour? mainCamera;
    public CameraBehaviour? boardCamera;
    public CanvasBehaviour? uiCanvas;

    protected override void Awake() => This = this as PlayBehaviour;
}
