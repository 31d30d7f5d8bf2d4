namespace Arcade.Game;

/// <summary>The game's host of the framework screens (settings and social) on the common interface; all hidden until shown.</summary>
public class FrameworkUI : BaseUI
{
    protected override void Start() => Init();
}
