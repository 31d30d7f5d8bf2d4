namespace Arcade.Game;

/// <summary>
/// The player's place in the game (stage, challenge, mode) in statics that outlive scene changes, and every
/// change of stage: capture the screen, unload the stage scene, load the next one and make it active.
/// </summary>
public class GameBehaviour : FrameworkBehaviour
{
    const int FirstStageScene = (int)SceneIndex.Stage;

    public static int stageIndex = -1;
    public static int challengeIndex = -1;
    public static Scene currentScene;
    public static GameMode nPreMode = GameMode.NOTHING;
    public static GameMode nMode = GameMode.NOTHING;
    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        stageIndex = -1;
        challengeIndex = -1;
        currentScene = default;
        nPreMode = GameMode.NOTHING;
        nMode = GameMode.NOTHING;
    });

    public virtual void Startup() => Utility.Create("RewardInitialize");

    public virtual void ON() { }

    public void funcSuccess(object? wParam, object? lParam) { }

    public void StageLoad()
    {
        int buildIndex = GetStageSceneIndex(true) + FirstStageScene;
        SceneChanger.Change(funcStageLoad_Uncurrentstage, (SceneIndex)buildIndex, null);
    }

    /// <summary>Goes on from a cleared stage; from a cleared challenge that is back to the player's own stage.</summary>
    public void NextStage(bool skipLoad)
    {
        InputState.isEnable = false;
        if (nMode == GameMode.CHALLENGE)
        {
            ChallengeNextStage();
            return;
        }
        stageIndex = Next(stageIndex);
        Prefs.SetInt("StageIndex", stageIndex);
        // From the third stage on a caller may store the index now and load later.
        if (!skipLoad || GetStageNumber(false) <= 2) StageLoad();
    }

    public void funcNextStage(object? wParam, object? lParam) => NextStage(wParam is bool skip && skip);

    public void PreStage()
    {
        InputState.isEnable = false;
        stageIndex = Math.Max(stageIndex - 1, 0);
        StageLoad();
    }

    public void StageRestart(bool flag) => SceneChanger.Change(funcStageRestart, null, null);

    void funcStageRestart(object? wParam, object? lParam)
    {
        Utility.UnloadScene(currentScene, funcStageRestartEnd, null, null);
        currentScene = default;
    }

    /// <summary>Loads the same scene again: the challenge while one is played, else the player's stage.</summary>
    void funcStageRestartEnd(object? wParam, object? lParam)
    {
        int buildIndex = nMode == GameMode.CHALLENGE ? ChallengeSceneIndex(-1) : GetStageSceneIndex(true) + FirstStageScene;
        Utility.LoadScene(buildIndex, funcStageLoadEnd, null, null);
    }

    /// <summary>
    /// Plays the challenge scene; its clear leads back through <see cref="ChallengeNextStage"/>. A request
    /// dropped for a change already under way leaves the mode as it was.
    /// </summary>
    public void ChallengeLoad(int index)
    {
        if (SceneChanger.active != null) return;
        SceneChanger.Change(funcStageLoad_Uncurrentstage, (SceneIndex)ChallengeSceneIndex(index), null);
        if (SceneChanger.active != null) SetMode(GameMode.CHALLENGE);
    }

    static int ChallengeSceneIndex(int index)
        => index < 0 ? GetChallengeSceneIndex(true) + (int)SceneIndex.Challenge : (int)SceneIndex.Challenge;

    /// <summary>
    /// Counts the challenge as played and loads the player's own stage again, its index unchanged. The mode
    /// goes back to the stage sequence; the mode before stays the challenge, so the stage knows where the
    /// player came from.
    /// </summary>
    public void ChallengeNextStage()
    {
        nMode = GameMode.NOTHING;
        challengeIndex = Next(challengeIndex);
        Prefs.SetInt("ChallengeIndex", challengeIndex);
        StageLoad();
    }

    public void funcChallengeNextStage(object? wParam, object? lParam) => ChallengeNextStage();

    public void CurrentStageUnload() => Utility.UnloadScene(currentScene, null, null, null);

    public virtual void funcStageLoad_Uncurrentstage(object? wParam, object? lParam)
        => Utility.UnloadScene(currentScene, funcStageLoad_UncurrentstageEnd, wParam, lParam);

    public virtual void funcStageLoad_UncurrentstageEnd(object? wParam, object? lParam)
    {
        if (!TryBuildIndex(wParam, out int buildIndex))
        {
            Log.Error("Stage load: expected a build index, got " + Describe(wParam));
            return;
        }
        if (buildIndex < 0 || buildIndex >= Scenes.CountInBuild)
        {
            Log.Error("Stage load: build index " + buildIndex + " is not in the build list (" + Scenes.CountInBuild + " scenes)");
            return;
        }
        Utility.LoadScene(buildIndex, funcStageLoadEnd, null, lParam);
    }

    public virtual void funcStageLoadEnd(object? wParam, object? lParam)
    {
        if (wParam is not Scene scene)
        {
            Log.Error("Stage load: expected the loaded scene, got " + Describe(wParam));
            return;
        }
        currentScene = scene;
        Utility.SetActiveScene(scene);
        InputState.isEnable = true;
        Time.TimeScale = 1f;
        SceneChanger.Finish();
    }

    static bool TryBuildIndex(object? value, out int buildIndex)
    {
        switch (value)
        {
            case SceneIndex index: buildIndex = (int)index; return true;
            case int number: buildIndex = number; return true;
            default: buildIndex = 0; return false;
        }
    }

    static string Describe(object? value) => value == null ? "none" : value.GetType().Name;

    protected override void OnQuit()
    {
        if (GameViews.current != null) GameViews.current.Quit();
    }

    public static void SetMode(GameMode mode)
    {
        nPreMode = mode;
        nMode = mode;
    }

    public static void SetCurrentScene(Scene scene) => currentScene = scene;
    public static Scene GetCurrentStageScene() => currentScene;

    public static bool IsTutorial(Scene scene) => false;
    public static bool IsTutorial() => false;
    public static bool IsClearTutorial() => true;

    public static bool IsCheat() => Input.GetKey(KeyCode.LeftControl) && Platform.IsEditor;

    public static int GetEndStageIndex() => Scenes.CountInBuild - FirstStageScene;
    public static int GetEndLevelIndex() => GetEndStageIndex();
    public static int GetEndStageNumber() => GetEndStageIndex() + 1;
    public static int GetEndLevelNumber() => GetEndLevelIndex() + 1;
    public static int GetEndChallengeIndex() => 1;

    public static int GetStageIndex(bool wrap) => wrap ? Modulo(stageIndex, GetEndStageIndex()) : stageIndex;
    public static int GetStageNumber(bool wrap) => Next(GetStageIndex(wrap));
    public static int GetLevelIndex(bool wrap) => GetStageIndex(wrap);
    public static int GetCombineLevelIndex(bool wrap) => GetStageIndex(wrap);
    public static int GetLevelNumber(bool wrap) => GetStageNumber(wrap);
    public static int GetCombineLevelNumber(bool wrap) => Next(GetCombineLevelIndex(wrap));
    public static int GetAnalyLevelNumber(bool wrap) => GetCombineLevelNumber(wrap);

    public static int GetChallengeIndex(bool wrap) => wrap ? Modulo(challengeIndex, GetEndLevelIndex()) : challengeIndex;
    public static int GetChallengeNumber(bool wrap) => Next(GetChallengeIndex(wrap));

    public static int GetStageSceneIndex(bool wrap)
    {
        int index = wrap ? Modulo(stageIndex, Scenes.CountInBuild - FirstStageScene) : stageIndex;
        return Math.Max(index, 0);
    }

    public static int GetChallengeSceneIndex(bool wrap) => wrap ? 0 : Math.Max(challengeIndex, 0);

    /// <summary>The index or number after this one; the last int stays, it never wraps to negative.</summary>
    static int Next(int value) => value == int.MaxValue ? value : value + 1;

    /// <summary>The remainder with the dividend's sign; unchanged for 0, and 0 for −1 (which int.MinValue % −1 would overflow).</summary>
    static int Modulo(int value, int divisor)
    {
        if (divisor == 0) return value;
        if (divisor == -1) return 0;
        return value % divisor;
    }
}
