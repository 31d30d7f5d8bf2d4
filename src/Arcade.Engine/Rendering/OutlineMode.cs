namespace Arcade.Engine;

public enum OutlineMode
{
    /// <summary>The rim shows only where nothing nearer covers it.</summary>
    OutlineVisible,

    /// <summary>The model and its rim are drawn over everything else its camera sees.</summary>
    OutlineAll,
}
