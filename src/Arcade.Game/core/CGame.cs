namespace Arcade.Game;

/// <summary>The game object on the application: keeps the logo up until the game's first frame, then starts the music.</summary>
public class CGame : GameBehaviour
{
    public static int fieldIndex = -1;
    static readonly RunState.Token reset = RunState.Register(static () => fieldIndex = -1);

    public static bool IsPreChallenge() => nPreMode == GameMode.CHALLENGE;

    protected override void Start()
    {
        var logo = Scenes.FindFirst<LogoScreen>();
        if (logo != null) EngineObject.Destroy(logo.Owner);
        BackgroundMusic.Apply();
    }
}
