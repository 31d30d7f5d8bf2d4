namespace Arcade.Game;

/// <summary>How a test stage of the loop ends.</summary>
internal enum StageEnding
{
    /// <summary>A countdown clears the stage when it runs out.</summary>
    Timer,
    /// <summary>A ball rolls onto the goal pad by itself; reaching it clears the stage.</summary>
    Goal,
    /// <summary>The ball rolls only while the screen is held; a time limit fails the stage unless it reaches the goal first.</summary>
    Hold,
}
