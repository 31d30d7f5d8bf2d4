namespace Arcade.Game;

/// <summary>
/// The whole game as the engine runs it: the build list (only stages a player can play and fail: the parking
/// stages, then the block stages), the templates and the reset of the game's statics.
/// </summary>
public static class GameContent
{
    public static EngineConfig CreateConfig()
    {
        var config = new EngineConfig
        {
            RegisterResources = Templates.Register,
            ResetStatics = ResetStatics,
        };
        config.BuildList.Add(new SceneDefinition("Startup", StartupScene.Build));
        config.BuildList.Add(new SceneDefinition("MainUI", MainUIScene.Build));
        config.BuildList.Add(new SceneDefinition("Main", MainScene.Build));
        foreach (var (name, build) in ParkingStages.All)
            config.BuildList.Add(new SceneDefinition(name, build));
        foreach (var (name, build) in BlockStages.All)
            config.BuildList.Add(new SceneDefinition(name, build));
        return config;
    }

    /// <summary>Puts every static of the game back to its start value, so each run starts cold.</summary>
    public static void ResetStatics()
    {
        GameBehaviour.stageIndex = -1;
        GameBehaviour.challengeIndex = -1;
        GameBehaviour.currentScene = default;
        GameBehaviour.nPreMode = GameMode.NOTHING;
        GameBehaviour.nMode = GameMode.NOTHING;
        CGame.fieldIndex = -1;
        ApplicationBehaviourBase.This = null;
        PlayBehaviourBase.This = null;
        StageBehaviour.current = null;
        SceneChanger.active = null;
        InputState.isEnable = true;
        Effects.effects.Clear();
        Touches.touches = null;
        Platform.isTablet = false;
        Utility.fFrameTime = 0f;
        Utility.fFrameScale = 0f;
        CanvasBehaviour.canvases.Clear();
        HostBehaviour.hosts.Clear();
        PlayerBehaviour.current = null;
        PlayerController.current = null;
        TargetCounterBehaviour.current = null;
        JoypadBehaviour.current = null;
        PlayRankingBehaviour.current = null;
        StageLevel.Levels.Clear();
        LogoScreen.Instance = null;
        ResetViews();
        ResetStageEntities();
        ResetComponents();
        SoundKit.ResetStatics();
        ParkingContent.ResetStatics();
        BlockContent.ResetStatics();
    }

    static void ResetComponents()
    {
        TrackBehaviour.current = null;
        TouchBehaviour.list.Clear();
        GameCamera.current = null;
    }

    static void ResetViews()
    {
        ViewClear.current = null;
        ViewFailed.current = null;
        ViewFinish.current = null;
        ViewFailedLegacy.current = null;
        ViewTabToStart.current = null;
        ViewLoading.current = null;
        TabToStartBehaviour.current = null;
        TutorialBehaviour.current = null;
        Wallet.current = null;
        TimerBehaviour.current = null;
    }

    static void ResetStageEntities()
    {
        GenericStageBehaviour.generic = null;
        FinishBehaviour.current = null;
        TargetBehaviourBase.targets.Clear();
        CarBehaviour.cars.Clear();
        SlotController.current = null;
        CounterBehaviour.current = null;
        ButtonShoot.current = null;
    }
}
