/*
 * Combines a component's own switch with its owner's active state, and hands each real change of
 * the switch to Lifecycle.
 */
namespace Arcade.Engine;

/// <summary>A component that can be switched on and off.</summary>
public abstract class Behaviour : Component
{
    internal bool enabledFlag = true;
    internal bool isLive;

    public bool Enabled
    {
        get => enabledFlag;
        set
        {
            ThrowIfDestroyed();
            if (enabledFlag == value) return;
            // Read before the flag changes, since afterwards the earlier state can't be worked
            // out.
            bool wasLive = IsActiveAndEnabled;
            enabledFlag = value;
            Lifecycle.OnEnabledChanged(this, wasLive);
        }
    }

    public bool IsActiveAndEnabled => enabledFlag && !isDestroyed && OwnerUnchecked is not null && OwnerUnchecked.activeInHierarchy;
}
