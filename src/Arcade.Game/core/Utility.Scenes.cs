namespace Arcade.Game;

public static partial class Utility
{
    /// <summary>The first loaded or loading scene with that build index, or the invalid scene.</summary>
    public static Scene GetScene(int buildIndex) => Scenes.GetByBuildIndex(buildIndex);

    /// <summary>
    /// Loads the scene additively and calls back once it has loaded (wParam defaults to the scene). A scene
    /// that is already loaded is not loaded again: the callback runs at once.
    /// </summary>
    public static void LoadScene(int buildIndex, CallBack? callBack, object? wParam, object? lParam)
    {
        var scene = GetScene(buildIndex);
        if (scene.IsLoaded)
        {
            if (callBack != null) callBack(wParam == null ? scene : wParam, lParam);
            return;
        }
        var operation = Scenes.LoadAsync(buildIndex, LoadMode.Additive);
        if (callBack == null || operation == null) return;
        if (ApplicationBehaviourBase.This == null) return;
        ApplicationBehaviourBase.This.Wait(operation, callBack, wParam == null ? operation.Scene : wParam, lParam);
    }

    /// <summary>Unloads a loaded scene and calls back once it is gone; for a scene that is not loaded the callback runs at once.</summary>
    public static void UnloadScene(Scene scene, CallBack? callBack, object? wParam, object? lParam)
    {
        if (!scene.IsLoaded)
        {
            if (callBack != null) callBack(wParam, lParam);
            return;
        }
        var operation = Scenes.UnloadAsync(scene);
        if (callBack == null || ApplicationBehaviourBase.This == null) return;
        ApplicationBehaviourBase.This.Wait(operation, callBack, wParam, lParam);
    }

    public static void SetActiveScene(Scene scene)
    {
        if (scene.IsLoaded) Scenes.SetActive(scene);
    }
}
