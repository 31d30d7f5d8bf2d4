namespace Arcade.Engine.Tests.Support;

/// <summary>A recorder with the field kinds cloning has to tell apart: inside references, outside references, runtime state.</summary>
public sealed class Panel : Recorder
{
    public Recorder? Caption;
    public Recorder[] Parts = Array.Empty<Recorder>();
    public TextAsset? Art;
    public SceneObject? Elsewhere;
    public Link Pinned;
    public List<Link> Links = new();
    [SerializeField] int saved;
    int runtime = 5;

    public int Saved { get => saved; set => saved = value; }
    public int Runtime { get => runtime; set => runtime = value; }
}
