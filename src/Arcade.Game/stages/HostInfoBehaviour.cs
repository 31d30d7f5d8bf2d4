namespace Arcade.Game;

/// <summary>The name plate of a host: once shown it stays for the rest of the stage.</summary>
public class HostInfoBehaviour : HostInfoBehaviourBase
{
    protected override void Update() { }
}
