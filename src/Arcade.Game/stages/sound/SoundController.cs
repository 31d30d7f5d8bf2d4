namespace Arcade.Game;

/// <summary>The stage's sound controller: the shared effects and the car engine.</summary>
public class SoundController : SoundControllerBase
{
    public static SoundComponent? Engine;

    protected override void Start()
    {
        base.Start();
        Engine = FindSound("Engine");
    }
}
