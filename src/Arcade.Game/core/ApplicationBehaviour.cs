/*
 * Adds the weapon catalogue to the services the base Awake looks up.
 */
namespace Arcade.Game;

public class ApplicationBehaviour : ApplicationBehaviourBase
{
    public CAssets? Assets;

    protected override void Awake()
    {
        base.Awake();
        Assets = Owner.GetComponentInChildren<CAssets>();
    }
}
