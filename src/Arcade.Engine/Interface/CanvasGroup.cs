namespace Arcade.Engine;

/// <summary>Fades and blocks everything below it: alphas of nested groups multiply.</summary>
public sealed class CanvasGroup : Behaviour
{
    public float Alpha = 1f;
    public bool Interactable = true;
    public bool BlocksRaycasts = true;
    public bool IgnoreParentGroups;
}
