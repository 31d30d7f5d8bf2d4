/*
 * Creates, finds, activates and destroys scene objects for the rest of the game. The Create
 * overloads funnel into two that instantiate: one places the copy explicitly, the other keeps the
 * template's placement. Path overloads first go through LoadTemplate, and a null template comes
 * out as a null transform, so callers must check the result.
 */
namespace Arcade.Game;

public static partial class Utility
{
    public static Transform? Create(Transform? parent, Vector3 position, Quaternion rotation, SceneObject? template)
    {
        if (template == null) return null;
        var copy = EngineObject.Instantiate(template, position, rotation, parent);
        return copy == null ? null : copy.Node;
    }

    public static Transform? Create(Vector3 position, Quaternion rotation, SceneObject? template)
        => Create(null, position, rotation, template);

    public static Transform? Create(Transform? parent, Vector3 position, SceneObject? template)
        => Create(parent, position, Quaternion.Identity, template);

    public static Transform? Create(Vector3 position, SceneObject? template)
        => Create(null, position, Quaternion.Identity, template);

    /// <summary>Under the parent, keeping the template's local placement.</summary>
    public static Transform? Create(Transform? parent, SceneObject? template)
    {
        if (template == null) return null;
        // Without a parent, the overload that takes none is used.
        var copy = parent == null ? EngineObject.Instantiate(template) : EngineObject.Instantiate(template, parent);
        return copy == null ? null : copy.Node;
    }

    /// <summary>The top of the node's hierarchy: the node itself when it has no parent.</summary>
    public static Transform? Root(Transform? node)
    {
        while (node != null && node.Parent != null) node = node.Parent;
        // Null only when the node passed in was null.
        return node;
    }

    /// <summary>The template at a resource path; a path with nothing behind it is logged, naming the path.</summary>
    public static SceneObject? LoadTemplate(string path)
    {
        var template = Resources.Load<SceneObject>(path);
        if (template == null) Log.Warning("No template at the resource path \"" + path + "\"");
        return template;
    }

    /// <summary>
    /// An invalid path returns null without a log entry; a valid path that finds nothing is logged
    /// by LoadTemplate, and the null template then yields null.
    /// </summary>
    public static Transform? Create(Vector3 position, Quaternion rotation, string? path)
        => IsValid(path) ? Create(position, rotation, LoadTemplate(path!)) : null;

    public static Transform? Create(Vector3 position, string? path)
        => IsValid(path) ? Create(position, LoadTemplate(path!)) : null;

    public static Transform? Create(Transform? parent, string? path)
        => IsValid(path) ? Create(parent, LoadTemplate(path!)) : null;

    public static Transform? Create(string? path) => Create((Transform?)null, path);

    /// <summary>Activates the object, first cancelling a pending <see cref="EnableBehaviour"/> that could undo it.</summary>
    public static void Active(SceneObject? sceneObject)
    {
        if (sceneObject == null) return;
        var pending = sceneObject.GetComponent<EnableBehaviour>();
        if (pending != null)
        {
            // The cast addresses the Enabled member declared on Behaviour, while the line before
            // goes through EnableBehaviour's own type. Both are set before the component is
            // destroyed, and all of this precedes SetActive below.
            pending.Enabled = true;
            ((Behaviour)pending).Enabled = false;
            EngineObject.Destroy(pending);
        }
        if (!sceneObject.ActiveSelf) sceneObject.SetActive(true);
    }

    /// <summary>
    /// Has the two-argument shape of a stored callback, so activation can be handed over as one;
    /// lParam is ignored.
    /// </summary>
    public static void funcActive(object? wParam, object? lParam)
    {
        if (wParam is SceneObject sceneObject)
        {
            Active(sceneObject);
            return;
        }
        // The exact type test lets only a plain Transform through; an instance of a derived
        // transform type is ignored.
        if (wParam is Transform node && node != null && node.GetType() == typeof(Transform)) Active(node.Owner);
    }

    public static void Inactive(SceneObject? sceneObject)
    {
        if (sceneObject == null || !sceneObject.ActiveSelf) return;
        sceneObject.SetActive(false);
    }

    public static bool IsActive(SceneObject? sceneObject, bool inHierarchy)
    {
        // ActiveSelf is the object's own flag; ActiveInHierarchy also depends on its ancestors.
        if (sceneObject == null) return false;
        return inHierarchy ? sceneObject.ActiveInHierarchy : sceneObject.ActiveSelf;
    }

    public static void Destroy(SceneObject? sceneObject) => EngineObject.Destroy(sceneObject);

    public static void Destroy(Component? component) => EngineObject.Destroy(component);

    public static void funcDestroy(object? wParam, object? lParam)
    {
        // Anything other than a scene object or component, null included, is ignored.
        if (wParam is SceneObject or Component) EngineObject.Destroy((EngineObject)wParam);
    }
}
