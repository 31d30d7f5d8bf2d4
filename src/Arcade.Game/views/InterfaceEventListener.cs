namespace Arcade.Game;

/// <summary>Switches the interface panels between the phases of a stage.</summary>
public class InterfaceEventListener : FrameworkBehaviour
{
    public static void Play(bool show) { }

    public static void Main(bool show) { }

    public static void Level(bool show) { }

    public static void Score(int value) { }
}
