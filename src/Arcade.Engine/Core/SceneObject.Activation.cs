namespace Arcade.Engine;

public sealed partial class SceneObject
{
    public bool ActiveSelf
    {
        get { ThrowIfDestroyed(); return activeSelf; }
    }

    public bool ActiveInHierarchy
    {
        get { ThrowIfDestroyed(); return activeInHierarchy; }
    }

    /// <summary>Activates or deactivates; the creation and enable walk of a newly active subtree runs before this returns.</summary>
    public void SetActive(bool value)
    {
        ThrowIfDestroyed();
        if (activeSelf == value) return;
        activeSelf = value;
        Lifecycle.RefreshActivation(this);
    }

    internal bool ParentActiveInHierarchy => Node.parent is null ? IsLiveRoot : Node.parent.OwnerUnchecked!.activeInHierarchy;

    /// <summary>Roots count as active only once they belong to a running scene (not one still being built).</summary>
    bool IsLiveRoot => sceneData is not null && sceneData.isIntegrated;
}
