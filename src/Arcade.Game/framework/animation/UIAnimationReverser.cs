namespace Arcade.Game;

/// <summary>Plays a set of interface animations backwards, or stops them by switching their objects off and on.</summary>
public class UIAnimationReverser : ScriptComponent
{
    public UIAnimation?[] animations = Array.Empty<UIAnimation?>();

    public void StartAnimation()
    {
        foreach (var animation in animations)
            if (animation != null) animation.StartAnimation(true, false, null);
    }

    /// <summary>Ends each one's routine; one that animates on enable starts forward afresh.</summary>
    public void StopAnimation()
    {
        foreach (var animation in animations)
        {
            if (animation == null) continue;
            animation.Owner.SetActive(false);
            animation.Owner.SetActive(true);
        }
    }
}
