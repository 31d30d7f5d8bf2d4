namespace Arcade.Engine;

/// <summary>A state of a controller layer: a clip played at a speed, once or looping. A state without a clip poses nothing.</summary>
public sealed class AnimatorState
{
    readonly AnimationControllerAsset asset;
    AnimationClip? clip;

    internal AnimatorState(AnimationControllerAsset asset, string name, AnimationClip? clip, float speed, bool loop, int index)
    {
        this.asset = asset;
        this.clip = clip;
        Name = name;
        Speed = speed;
        Loop = loop;
        Index = index;
    }

    public string Name { get; }

    public AnimationClip? Clip
    {
        get => clip;
        set
        {
            clip = value;
            asset.Touch();
        }
    }

    public float Speed { get; set; }
    public bool Loop { get; set; }

    /// <summary>Position in its layer's state list.</summary>
    internal int Index { get; }

    /// <summary>Seconds per play: the clip's length; a state without one counts one second, so exit times still pass.</summary>
    internal float CycleLength
    {
        get
        {
            float length = ClipLength;
            return length > 0f ? length : 1f;
        }
    }

    internal float ClipLength => clip == null ? 0f : clip.Length;
}
