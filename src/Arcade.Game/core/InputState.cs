namespace Arcade.Game;

/// <summary>The game's input switch: off while a stage change is under way.</summary>
public static class InputState
{
    public static bool isEnable = true;
}
