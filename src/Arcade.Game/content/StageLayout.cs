namespace Arcade.Game;

/// <summary>What tells one stage scene from another: its floor colour, its sky and its props.</summary>
internal sealed record StageLayout(string Name, Color Floor, Color Sky, StageProp[] Props);
