namespace Arcade.Game;

/// <summary>The stage's sound controller: the shared effects and the car engine.</summary>
public class SoundController : SoundControllerBase
{
    public static SoundComponent? Engine;
    static readonly RunState.Token reset = RunState.Register(static () => Engine = null);

    protected override void Start()
    {
        base.Start();
        Engine = FindSound("Engine");
    }
}
