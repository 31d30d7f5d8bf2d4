namespace Arcade.Game;

/// <summary>The place the player must reach: reaching it clears the stage one second later, with a goal effect.</summary>
public class GoalBehaviour : TransformBehaviour
{
    public const float ClearDelay = 1f;

    public Vector3 GetPosition() => Transform == null ? Vector3.Zero : Transform.Position;

    /// <summary>The player has reached the goal; a stage that has already ended shows no effect and refuses the clear.</summary>
    public void In()
    {
        var stage = StageBehaviour.Get();
        if (stage == null) return;
        if (!stage.IsComplete()) Effects.Create(GetPosition(), "Effects/Goal");
        stage.Clear(ClearDelay);
    }
}
