namespace Arcade.Engine;

/// <summary>
/// Loaded scenes, the build list and the queue of scene operations. At most one operation completes per
/// frame, never in the frame it was requested, in request order.
/// </summary>
internal sealed class SceneManager
{
    readonly List<SceneDefinition> build;
    readonly List<SceneData> loaded = new();
    readonly List<SceneData> loading = new();
    readonly Queue<SceneOperation> operations = new();
    readonly Stack<SceneData> contexts = new();
    readonly List<Transform> rootScratch = new();
    readonly List<SceneData> sceneScratch = new();
    readonly SceneData persistent = new("KeepAcrossLoads", -1) { isIntegrated = true, isLoaded = true };
    readonly SceneData templates = new("Templates", -1);
    SceneData active;

    public SceneManager(List<SceneDefinition> build)
    {
        this.build = build;
        active = new SceneData("Untitled", -1) { isIntegrated = true, isLoaded = true };
        loaded.Add(active);
    }

    public int CountInBuild => build.Count;
    public int LoadedCount => loaded.Count;
    public Scene Active => new(active);
    public Scene GetAt(int i) => i >= 0 && i < loaded.Count ? new Scene(loaded[i]) : default;
    public bool HasPendingOperations => operations.Count > 0;

    public string BuildName(int index) => index >= 0 && index < build.Count ? build[index].Name : "";

    /// <summary>New roots join the scene being built or integrated, else the active scene.</summary>
    public void AdoptNewRoot(SceneObject o)
    {
        SceneData target = contexts.Count > 0 ? contexts.Peek() : active;
        o.sceneData = target;
        target.roots.Add(o.Node);
        o.activeInHierarchy = o.activeSelf && target.isIntegrated;
    }

    public void MoveToPersistent(SceneObject o)
    {
        if (ReferenceEquals(o.sceneData, persistent)) return;
        o.sceneData?.roots.Remove(o.Node);
        o.sceneData = persistent;
        persistent.roots.Add(o.Node);
    }

    /// <summary>Runs a builder with hooks held back: the whole tree exists before any of its hooks run.</summary>
    public void RunBuilder(SceneData target, Action builder)
    {
        contexts.Push(target);
        try { builder(); }
        catch (Exception e) { Hooks.Report(e, null, "building " + target.name); }
        finally { contexts.Pop(); }
    }

    public SceneObject? BuildTemplate(string path, Func<SceneObject> builder)
    {
        SceneObject? root = null;
        contexts.Push(templates);
        try { root = builder(); }
        catch (Exception e) { Hooks.Report(e, null, "building template " + path); }
        finally { contexts.Pop(); }
        return root;
    }

    /// <summary>Holds clones while their fields are copied, so no hook runs on a half-made copy.</summary>
    public void BeginHolding() => contexts.Push(templates);
    public void EndHolding() => contexts.Pop();

    public void LoadImmediately(int index)
    {
        var data = new SceneData(build[index].Name, index);
        active = data;
        Integrate(data, build[index].Build);
        RemoveIfEmptyUntitled();
        EngineRuntime.Current.Resources.RefillSoon();
    }

    void RemoveIfEmptyUntitled()
    {
        var first = loaded[0];
        if (first.buildIndex != -1 || first.roots.Count > 0 || ReferenceEquals(first, active)) return;
        first.isRemoved = true;
        loaded.RemoveAt(0);
    }

    public SceneOperation? LoadAsync(int index, LoadMode mode)
    {
        if (index < 0 || index >= build.Count)
        {
            Log.Error("Scene build index " + index + " is not in the build list (" + build.Count + " scenes)");
            return null;
        }
        var data = new SceneData(build[index].Name, index);
        loading.Add(data);
        var op = new SceneOperation(new Scene(data), true, mode);
        operations.Enqueue(op);
        return op;
    }

    public SceneOperation? UnloadAsync(Scene scene)
    {
        if (!scene.IsLoaded || ReferenceEquals(scene.data, persistent))
        {
            Log.Warning("Cannot unload " + scene + ": it is not loaded");
            return null;
        }
        var op = new SceneOperation(scene, false, LoadMode.Additive);
        operations.Enqueue(op);
        return op;
    }

    /// <summary>Completes the oldest operation when it was requested in an earlier frame.</summary>
    public void ProcessOperations()
    {
        // Frames with nothing to load are the quiet ones where warm templates get their spares.
        if (operations.Count == 0 && loading.Count == 0)
        {
            EngineRuntime.Current.Resources.RefillOne();
            return;
        }
        if (operations.Count == 0 || operations.Peek().requestFrame >= Time.FrameCount) return;
        var op = operations.Dequeue();
        if (op.isLoad) CompleteLoad(op);
        else CompleteUnload(op);
        op.Complete();
        if (op.isLoad) EngineRuntime.Current.Resources.RefillSoon();
    }

    void CompleteLoad(SceneOperation op)
    {
        var data = op.Scene.data!;
        loading.Remove(data);
        if (op.mode == LoadMode.Single) UnloadAllLoaded(data);
        Integrate(data, build[data.buildIndex].Build);
        if (op.mode != LoadMode.Single) return;
        active = data;
        RemoveIfEmptyUntitled();
    }

    /// <summary>
    /// Unloads the scenes loaded now; roots made by their teardown hooks join <paramref name="heir"/>, or the
    /// scene that becomes active when none is given. Unloading the last active scene leaves an empty
    /// placeholder behind, so the loop runs over a snapshot rather than until nothing is loaded.
    /// </summary>
    void UnloadAllLoaded(SceneData? heir)
    {
        sceneScratch.Clear();
        sceneScratch.AddRange(loaded);
        for (int i = 0; i < sceneScratch.Count; i++) Unload(sceneScratch[i], heir);
        sceneScratch.Clear();
    }

    void CompleteUnload(SceneOperation op)
    {
        var data = op.Scene.data!;
        if (data.isRemoved) return;
        Unload(data, null);
    }

    void Integrate(SceneData data, Action builder)
    {
        int early = data.roots.Count;
        RunBuilder(data, builder);
        MoveToEnd(data.roots, early);
        data.isIntegrated = true;
        loaded.Add(data);
        contexts.Push(data);
        try
        {
            for (int i = 0; i < data.roots.Count; i++) Lifecycle.RefreshActivation(data.roots[i].OwnerUnchecked!);
            // Roots the builder kept across loads left this scene's list but wake with it.
            for (int i = 0; i < persistent.roots.Count; i++) Lifecycle.RefreshActivation(persistent.roots[i].OwnerUnchecked!);
        }
        finally { contexts.Pop(); }
        data.isLoaded = true;
    }

    /// <summary>Roots that joined a scene before its builder ran (made while the old scenes went down) follow its authored roots.</summary>
    static void MoveToEnd(List<Transform> roots, int count)
    {
        if (count == 0) return;
        var early = roots.GetRange(0, count);
        roots.RemoveRange(0, count);
        roots.AddRange(early);
    }

    /// <summary>
    /// Tears a scene down. Roots made by its hooks meanwhile join <paramref name="heir"/> (the scene a single
    /// load brings in) or else the scene that is active once this one is gone, so none is left behind in a
    /// removed scene; a child cut loose from the tree meanwhile goes down with the scene.
    /// </summary>
    void Unload(SceneData data, SceneData? heir)
    {
        data.isUnloading = true;
        contexts.Push(heir ?? Successor(data));
        try
        {
            rootScratch.Clear();
            rootScratch.AddRange(data.roots);
            for (int i = 0; i < rootScratch.Count; i++) Teardown.Object(rootScratch[i].OwnerUnchecked!);
            while (data.roots.Count > 0) Teardown.Object(data.roots[0].OwnerUnchecked!);
        }
        finally
        {
            contexts.Pop();
            rootScratch.Clear();
        }
        data.isUnloading = false;
        data.isLoaded = false;
        data.isRemoved = true;
        loaded.Remove(data);
        if (!ReferenceEquals(active, data)) return;
        active = loaded.Count > 0 ? loaded[0] : NewUntitled();
    }

    /// <summary>The scene that is active once <paramref name="data"/> is gone.</summary>
    SceneData Successor(SceneData data)
    {
        if (!ReferenceEquals(active, data)) return active;
        for (int i = 0; i < loaded.Count; i++)
            if (!ReferenceEquals(loaded[i], data)) return loaded[i];
        return NewUntitled();
    }

    SceneData NewUntitled()
    {
        var data = new SceneData("Untitled", -1) { isIntegrated = true, isLoaded = true };
        loaded.Add(data);
        return data;
    }

    public bool SetActive(Scene scene)
    {
        if (!scene.IsLoaded || ReferenceEquals(scene.data, persistent)) return false;
        active = scene.data!;
        return true;
    }

    public Scene GetByBuildIndex(int index)
    {
        for (int i = 0; i < loaded.Count; i++) if (loaded[i].buildIndex == index) return new Scene(loaded[i]);
        for (int i = 0; i < loading.Count; i++) if (loading[i].buildIndex == index) return new Scene(loading[i]);
        return default;
    }

    public bool IsUnloading(Scene scene) => scene.data is not null && scene.data.isUnloading;

    /// <summary>Every loaded scene in load order, then the persistent scene.</summary>
    public int SearchCount => loaded.Count + 1;
    public SceneData SearchAt(int i) => i < loaded.Count ? loaded[i] : persistent;

    /// <summary>Tears down every scene, the persistent one last (quit).</summary>
    public void UnloadEverything()
    {
        UnloadAllLoaded(null);
        Unload(persistent, null);
    }
}
