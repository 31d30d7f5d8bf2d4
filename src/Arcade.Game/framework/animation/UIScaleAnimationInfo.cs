namespace Arcade.Game;

/// <summary>The settings of a <see cref="UIScaleAnimation"/> that can be carried to another.</summary>
[Serializable]
public struct UIScaleAnimationInfo
{
    public bool useRealTime;
    public float delayTime;
    public float animTime;
    public bool scaleToInitScale;
    public Vector3 deltaScale;
    public AnimationCurve animCurve;
}
