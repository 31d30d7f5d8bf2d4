namespace Arcade.Game;

/// <summary>
/// Pools of inactive copies of templates, keyed by the template's name, so that objects that come and go
/// often are reused instead of made and destroyed. Each pool waits under a holder object of its own below the
/// manager. Every pooled copy bears exactly its template's name, so pushing it back finds its pool. A pooled
/// copy destroyed meanwhile is dropped, never handed out; without a live manager a pull makes a plain copy and
/// a push destroys what it is given.
/// </summary>
public class ObjectManager : ScriptComponent
{
    public static ObjectManager? Instance { get; private set; }
    public static Dictionary<string, InstanceSet> objectPool = new();
    static bool warnedNoManager;

    static readonly RunState.Token reset = RunState.Register(static () =>
    {
        Instance = null;
        objectPool = new Dictionary<string, InstanceSet>();
        warnedNoManager = false;
    });

    protected override void Awake()
    {
        if (Instance != null)
        {
            Utility.Inactive(Owner);
            return;
        }
        Instance = this;
        objectPool = new Dictionary<string, InstanceSet>();
    }

    /// <summary>Ensures the template's pool and adds that many new copies to it.</summary>
    public static void NewTemplate(SceneObject? template, int count)
    {
        if (template == null)
        {
            Log.Warning("ObjectManager: no template to pool");
            return;
        }
        var manager = Live();
        if (manager == null) return;
        var set = PoolOf(manager, template.Name);
        for (int i = 0; i < count; i++)
        {
            var copy = EngineObject.Instantiate(template, set.Parent);
            if (copy == null) return;
            copy.Name = template.Name;
            set.Instaces.Add(copy);
            copy.SetActive(false);
        }
    }

    /// <summary>The oldest pooled copy, inactive and still under its holder: the caller places and activates it.</summary>
    public static SceneObject? Pull(SceneObject? template)
    {
        if (template == null)
        {
            Log.Warning("ObjectManager: no template to pull a copy of");
            return null;
        }
        var manager = Live();
        if (manager == null) return PlainCopy(template);
        if (!objectPool.ContainsKey(template.Name)) NewTemplate(template, 2);
        var list = PoolOf(manager, template.Name).Instaces;
        DropDestroyed(list);
        if (list.Count == 0) NewTemplate(template, 1);
        if (list.Count == 0) return null;
        var instance = list[0];
        list.RemoveAt(0);
        instance.SetActive(false);
        return instance;
    }

    /// <summary>Puts an instance back in the pool of its name (a pool made for it when there is none), inactive under its holder.</summary>
    public static void Push(SceneObject? instance)
    {
        if (instance == null) return;
        var manager = Live();
        if (manager == null)
        {
            EngineObject.Destroy(instance);
            return;
        }
        var set = PoolOf(manager, instance.Name);
        if (set.Instaces.Contains(instance)) return;
        set.Instaces.Add(instance);
        instance.Node.SetParent(set.Parent, false);
        instance.SetActive(false);
    }

    /// <summary>Pushes the instance after the delay, unless it has been destroyed meanwhile.</summary>
    public static void ReservePush(SceneObject? instance, float time, bool useRealTime = false)
    {
        var manager = Live();
        if (manager == null || instance == null) return;
        manager.DelayExecute(time, () => Push(instance), useRealTime);
    }

    /// <summary>Pushes every instance of the list in order, then empties it.</summary>
    public static void PushList(List<SceneObject>? list)
    {
        if (list == null) return;
        for (int i = 0; i < list.Count; i++) Push(list[i]);
        list.Clear();
    }

    /// <summary>The live manager; a destroyed one is forgotten with its pools.</summary>
    static ObjectManager? Live()
    {
        if (Instance != null) return Instance;
        if (objectPool.Count > 0) objectPool = new Dictionary<string, InstanceSet>();
        if (warnedNoManager) return null;
        warnedNoManager = true;
        Log.Warning("ObjectManager: no live manager; copies are made and destroyed without a pool");
        return null;
    }

    /// <summary>The pool of that name, with a fresh holder under the manager when it has none or its holder is gone.</summary>
    static InstanceSet PoolOf(ObjectManager manager, string name)
    {
        if (objectPool.TryGetValue(name, out var set) && set.Parent != null) return set;
        var holder = new SceneObject(name);
        holder.Node.SetParent(manager.Node, false);
        holder.Layer = manager.Owner.Layer;
        set = new InstanceSet(holder.Node, new List<SceneObject>());
        objectPool[name] = set;
        return set;
    }

    static void DropDestroyed(List<SceneObject> list)
    {
        for (int i = list.Count - 1; i >= 0; i--)
            if (list[i] == null) list.RemoveAt(i);
    }

    static SceneObject? PlainCopy(SceneObject template)
    {
        var copy = EngineObject.Instantiate(template);
        if (copy == null) return null;
        copy.Name = template.Name;
        copy.SetActive(false);
        return copy;
    }

    protected override void OnDestroy()
    {
        if (!ReferenceEquals(Instance, this)) return;
        Instance = null;
        objectPool = new Dictionary<string, InstanceSet>();
    }
}
