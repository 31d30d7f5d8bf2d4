namespace Arcade.Game;

/// <summary>The one scene change under way: the screen is frozen into a picture while stages swap.</summary>
public static class SceneChanger
{
    public static SceneChangerBehaviour? active;
    static readonly RunState.Token reset = RunState.Register(static () => active = null);

    /// <summary>Captures the screen, then calls the callback; dropped while another change is under way.</summary>
    public static void Change(CallBack? callBack, object? wParam, object? lParam)
    {
        if (active != null) return;
        var created = Canvases.Create("CaptureSceneChanger", Canvases.GetMain());
        if (created == null)
        {
            Log.Error("Scene change: no interface canvas to show the scene changer on");
            return;
        }
        active = created.GetComponent<SceneChangerBehaviour>();
        if (active == null) return;
        active.Set(-1, callBack, wParam, lParam);
    }

    /// <summary>The new stage is in place: let the frozen picture fade out.</summary>
    public static void Finish()
    {
        if (active == null) return;
        active.Enabled = true;
        active = null;
    }
}
