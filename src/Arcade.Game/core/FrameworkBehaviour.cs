namespace Arcade.Game;

/// <summary>Base of every game component that needs the running application.</summary>
public class FrameworkBehaviour : TransformBehaviour
{
    protected ApplicationBehaviour? application;

    protected override void Awake()
    {
        base.Awake();
        application = ApplicationBehaviourBase.This;
    }
}
