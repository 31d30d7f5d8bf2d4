namespace Arcade.Game;

/// <summary>What tells one stage scene from another: its floor colour, its sky, its props, how it ends and its time in seconds.</summary>
internal sealed record StageLayout(string Name, Color Floor, Color Sky, StageProp[] Props, StageEnding Ending, float Seconds);
