namespace Arcade.Game;

/// <summary>
/// Publishes the stage's sound effects, each a sound component on a child of a fixed name, so that any
/// code can play them. The fields keep the components of the last controller that started.
/// </summary>
public abstract class SoundControllerBase : TransformBehaviour
{
    public static SoundComponent? Button;
    public static SoundComponent? Coin;
    public static SoundComponent? Reload;
    public static SoundComponent? Shoot;
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        Button = null;
        Coin = null;
        Reload = null;
        Shoot = null;
    });

    protected override void Start()
    {
        Button = FindSound("Button");
        Coin = FindSound("Coin");
        Reload = FindSound("Reload");
        Shoot = FindSound("Shoot");
    }

    /// <summary>The first sound component on the direct child of that name or below it; none without either.</summary>
    public SoundComponent? FindSound(string name)
    {
        var node = Transform;
        if (node == null) return null;
        var child = node.Find(name);
        if (child == null) return null;
        return child.GetComponentInChildren<SoundComponent>();
    }
}
