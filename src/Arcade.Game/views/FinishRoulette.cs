namespace Arcade.Game;

/// <summary>The roulette bar of the finish view, through which the stage score is paid out.</summary>
public class FinishRoulette : ButtonBehaviour
{
    public int nScore;

    public void Score(int value) => nScore = value;
}
