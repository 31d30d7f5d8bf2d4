namespace Arcade.Game;

/// <summary>The game object on the application: keeps the logo up until the game's first frame.</summary>
public class CGame : GameBehaviour
{
    public static int fieldIndex = -1;
    static readonly RunState.Token reset = RunState.Register(static () => fieldIndex = -1);

    public static bool IsPreChallenge() => nPreMode == GameMode.CHALLENGE;

    protected override void Start()
    {
        var logo = Scenes.FindFirst<LogoScreen>();
        if (logo == null) return;
        EngineObject.Destroy(logo.Owner);
    }
}
